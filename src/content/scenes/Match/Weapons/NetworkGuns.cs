namespace Skirmline.Scenes;

/// <summary>The weapons that others see in a soldier's hand.</summary>
public static class NetworkGuns
{
    private const float LoudWithin = 8;
    private const float HeardWithin = 110;

    /// <summary>A hidden weapon in the figure's hand; none for an item that is no weapon.</summary>
    public static nk_NetworkGun? Build(ThirdPersonInstancer model, SoldierFigure figure, int id)
    {
        if (Catalogue.Items[id] is not Weapon weapon)
        {
            return null;
        }

        var held = figure.Arm(weapon.Design);
        held.Node.SetActive(false);
        var fitted = Fittings.Build(held.Node.AddChild("Fitted"), weapon);
        fitted.Node.SetActive(false);
        return held.Node.Add(new nk_NetworkGun
        {
            WeaponID = id,
            TPInstance = model,
            PlainModel = held.Node.Require<MeshRenderer>(),
            FittedModel = fitted,
            LeftHandPosition = held.LeftHandTarget,
            MuzzleFlash = weapon.IsFirearm
                ? MuzzleFlashes.ThirdPerson(held.Muzzle, WeaponEffects.FlashScale(weapon))
                : null,
            DesactiveOnOffAmmo = weapon.IsLauncher ? fitted.Node.Find(WeaponModel.MagazineName) : null,

            // On the body, so that a shot rings out although the weapon is put away, or was never shown.
            Source = model.Node.Add(new AudioSource
            {
                Spatial = 1,
                MinDistance = LoudWithin,
                MaxDistance = weapon.IsFirearm ? HeardWithin : 2 * LoudWithin,
            }),
        });
    }
}
