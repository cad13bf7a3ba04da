/*
 * Adjusts a weapon's figures and look from outside choices: ApplyPerks sets animation speeds,
 * FitAttachments reads the stored barrel and applies its effect, and ShowRim recolours the
 * renderers. The barrel's changes and the knife's shorter interval are added to the present
 * values, so running either step twice on the same figures would stack them.
 */
namespace Skirmline.Game;

// What barrels, perks and spawn protection change on a weapon.
public sealed partial class nk_Gun
{
    private const float FastDrawSpeed = 1.5f;
    private const float FastReloadSpeed = 1.3f;
    private const float FastKnifeSpeed = 1.2f;
    private const float FastKnifeSaving = 0.1f;

    private Color shownRim;

    public BarrelType CurrentBarrelType { get; set; }

    public IReadOnlyList<MeshRenderer> m_AllRenderer { get; set; } = null!;

    internal void ApplyPerks(nk_ClassManager loadouts)
    {
        if (loadouts.IsPerkEnable(Perk.FastDraw))
        {
            Animat.DrawSpeed = Animat.HideSpeed = FastDrawSpeed;
        }

        if (loadouts.IsPerkEnable(Perk.FastReload))
        {
            Animat.ReloadSpeed = FastReloadSpeed;
        }

        if (loadouts.IsPerkEnable(Perk.FastKnife) && Info.Type == GunType.Knife)
        {
            Animat.FireSpeed = FastKnifeSpeed;
            // FireRate is the time between swings, so 0.6 becomes 0.5 and the knife strikes
            // sooner.
            Info.FireRate -= FastKnifeSaving;
        }
    }

    internal void ShowRim(Color rim)
    {
        // Repeating a colour costs nothing, as materials are replaced only on a change.
        if (rim != shownRim)
        {
            shownRim = rim;
            foreach (var renderer in m_AllRenderer)
            {
                renderer.Material = renderer.Material with { Rim = rim };
            }
        }
    }

    private void FitAttachments()
    {
        if (reader is null)
        {
            return;
        }

        // Must precede Read, which fits the shown barrel to m_Gun and so sets the
        // CurrentBarrelType that the switch below uses.
        reader.m_Gun = this;
        reader.Read();
        // A MuzzleBreak turns a MinRange of 20 and a Range of 100 into 30 and 110.
        var (range, tightening, steadying, climb) = CurrentBarrelType switch
        {
            BarrelType.Silencer => (-3, 0.1f, 0f, 0f),
            BarrelType.Comp => (0, 0, 0.5f, 0.01f),
            BarrelType.MuzzleBreak => (10, 0, 0.1f, 0),
            BarrelType.Choke => (0, 0.15f, 0, 0),
            _ => default,
        };

        (Info.MinRange, Info.Range) = (Info.MinRange + range, Info.Range + range);
        (baseSpread, maxSpread) = (baseSpread - tightening, maxSpread - tightening);
        Info.ShakeAmount -= steadying;
        Info.recoilPerShotMin += new Vector2(climb, 0);
        Info.recoilPerShotMax += new Vector2(climb, 0);
    }
}
