namespace Skirmline.Game;

/// <summary>A viewpoint for the menu camera, at its node.</summary>
public sealed class CameraLookAt : Component
{
    public float FOV { get; set; } = 60;

    public void SetLookAt() => CameraManager.Instance.SetCameraTo(this);
}
