namespace Skirmline.Game;

public enum CameraShakeState
{
    FadingOut = 1,
    Inactive = 3,
}
