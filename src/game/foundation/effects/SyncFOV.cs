namespace Skirmline.Game;

/// <summary>Keeps one camera's field of view equal to another's.</summary>
public sealed class SyncFOV : Component
{
    public Camera m_TargetCamera { get; set; } = null!;

    public Camera SourceCam { get; set; } = null!;

    protected override void LateTick() => m_TargetCamera.FieldOfView = SourceCam.FieldOfView;
}
