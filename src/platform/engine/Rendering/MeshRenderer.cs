namespace Skirmline.Engine;

/// <summary>Draws a mesh at its node while it is running.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    private bool isStatic;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Matte;

    /// <summary>Multiplies the material's colour; for values that change every frame.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => Mesh.Data.Bounds.Transformed(Node.WorldMatrix);

    private Roster<MeshRenderer> Roster => isStatic ? Stage.Current.StaticRenderers : Stage.Current.Renderers;

    protected override void OnEnable()
    {
        isStatic = Node.IsWithinStatic;
        Roster.Add(this);
        NoteChange();
    }

    protected override void OnDisable()
    {
        Roster.Remove(this);
        NoteChange();
    }

    private void NoteChange()
    {
        if (isStatic)
        {
            Stage.Current.StaticVersion++;
        }
    }
}
