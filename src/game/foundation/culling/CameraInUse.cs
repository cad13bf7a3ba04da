namespace Skirmline.Game;

/// <summary>Marks its camera as the one that shows the game.</summary>
public sealed class CameraInUse : Component
{
    public Camera m_Camera { get; set; } = null!;

    protected override void OnEnable() => CullingManager.CameraInUse = m_Camera;

    protected override void OnDisable() => CullingManager.CameraInUse = null;
}
