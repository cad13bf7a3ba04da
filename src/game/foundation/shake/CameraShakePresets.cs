namespace Skirmline.Game;

public static class CameraShakePresets
{
    /// <summary>Turns the view, mostly up and down, and does not move it.</summary>
    public static CameraShakeInstance Explosion =>
        new(magnitude: 5, roughness: 10, fadeInTime: 0, fadeOutTime: 1.5f) { RotationInfluence = new Vector3(4, 1, 1) };
}
