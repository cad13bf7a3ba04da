namespace Skirmline.Game;

/// <summary>Tells whether a model is in view, so that work for its looks can be spared when it is not.</summary>
public sealed class CustomCulling : Component
{
    /// <summary>The box around the model, relative to its node's position.</summary>
    public Bounds PlayerMesh { get; set; } = Bounds.Around(Vector3.Up, new Vector3(2.4f));

    public bool IsVisible() =>
        CullingManager.Instance is { } manager
        && manager.planes.Intersects(Bounds.Around(Node.Position + PlayerMesh.Center, PlayerMesh.Size));
}
