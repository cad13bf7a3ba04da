namespace Skirmline.Game;

/// <summary>
/// Draws a model only while it is in view of the camera that shows the game, and tells whether it is, so that work
/// for its looks can be spared when it is not.
/// </summary>
public sealed class CustomCulling : Component
{
    /// <summary>The renderers of the model, switched together; the box around them is what is tested.</summary>
    public IReadOnlyList<MeshRenderer> PlayerMesh { get; init; } = [];

    public CullingManager? Manager { get; private set; }

    public bool IsVisible() => PlayerMesh.Count > 0 && Manager != null && Manager.planes.Intersects(WorldBounds());

    protected override void OnCreate() => Manager = CullingManager.Instance;

    protected override void OnEnable()
    {
        Switch(true);
        Manager ??= CullingManager.Instance;
    }

    protected override void Tick()
    {
        Manager ??= CullingManager.Instance;
        if (PlayerMesh.Count > 0)
        {
            Switch(IsVisible());
        }
    }

    protected override void OnDisable() => Switch(false);

    private Bounds WorldBounds()
    {
        var bounds = PlayerMesh[0].WorldBounds;
        for (var i = 1; i < PlayerMesh.Count; i++)
        {
            bounds = bounds.Including(PlayerMesh[i].WorldBounds);
        }

        return bounds;
    }

    private void Switch(bool on)
    {
        foreach (var renderer in PlayerMesh)
        {
            renderer.Enabled = on;
        }
    }
}
