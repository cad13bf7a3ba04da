namespace Skirmline.Engine;

/// <summary>Draws a mesh at its node while it is running.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Matte;

    /// <summary>Multiplies the material's colour; for values that change every frame.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => Mesh.Data.Bounds.Transformed(Node.WorldMatrix);

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);
}
