/*
 * Holds the images of one weapon icon; Dress restyles the background and both tints but leaves the
 * weapon's sprite alone.
 */
namespace Skirmline.Sandbox;

public sealed class WeaponIconController : Component
{
    public Image iconBackGround = null!;
    public Image iconWeapon = null!;

    public Image GetIconBackground() => iconBackGround;

    public Image GetIconWeapon() => iconWeapon;

    public void Dress(Sprite background, Color backgroundTint, Color weaponTint) =>
        (iconBackGround.Sprite, iconBackGround.Color, iconWeapon.Color) = (background, backgroundTint, weaponTint);
}
