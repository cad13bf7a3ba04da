/*
 * Shows a weapon as six figures, each printed as a number and drawn as a bar that is full at 100
 * unless a scale is passed.
 */
namespace Skirmline.Game;

/// <summary>The panel of a weapon's figures.</summary>
public sealed record HUDDetailContent(
    Node Root, StatBar Damage, StatBar Accuracy, StatBar Rate, StatBar Range, StatBar Ammo, StatBar Weight)
{
    private const float LongestRange = 200;
    private const float ShownPerWeight = 10;
    private const float HeaviestShown = 20;

    public void Show(nk_GunInfo weapon)
    {
        Damage.Show(weapon.Damage);
        Accuracy.Show(weapon.Accuracy);
        Rate.Show(weapon.DetailFireRate);
        Range.Show(weapon.Range, LongestRange);
        Ammo.Show(weapon.FPSPrefab?.Prototype.GetInChildren<nk_Gun>(includeInactive: true)?.bulletsPerClip ?? 0);
        // A weight of 1.5 prints as 15 and fills three quarters of the bar.
        Weight.Show(weapon.Weight * ShownPerWeight, HeaviestShown);
    }
}
