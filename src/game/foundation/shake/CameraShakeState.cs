/*
 * Derived afresh from a shake's fade level at each read, never stored.
 */
namespace Skirmline.Game;

public enum CameraShakeState
{
    FadingIn,
    FadingOut,
    Sustained,
    Inactive,
}
