/*
 * Sorts what a shot meets and deals the damage. FireOneShot hands each ray's hit to OnBulletHit,
 * which asks for the hit-box layer first, then for holograms, and treats the rest as surfaces
 * unless their layer is NoImpact. Bodies go through Wound, which picks the damage by the box
 * struck, and Hurt, which delivers it. Flames enter by OnFlameHit and share that path, but show no
 * blood.
 */
namespace Skirmline.Game;

// What a bullet does to what it meets. The shooter's client alone decides a hit and its damage.
public sealed partial class nk_Gun
{
    private const float HardCoreFactor = 2.5f;
    private const int BulletPropDamage = 15;
    private const int FlamePropDamage = 10;

    public void OnBulletHit(in RayHit hit)
    {
        if (hit.Node.Layer == Layers.HitBox)
        {
            // A node on this layer with any other tag stops the ray without effect or damage.
            if (IsBody(hit.Node))
            {
                ShowBlood(hit);
                Wound(hit.Node);
            }
        }
        else if (hit.Node.Layer != Layers.NoImpact && hit.Node.Tag == Tags.Hologram)
        {
            hit.Node.GetInParents<HoloSoldierStreak>()?.OnHit();
        }
        else if (hit.Node.Layer != Layers.NoImpact)
        {
            StrikeSurface(hit, BulletPropDamage);
        }
    }

    public void OnFlameHit(Node touched)
    {
        if (IsBody(touched))
        {
            Wound(touched);
        }

        Destructible.On(touched)?.ApplyDamage(FlamePropDamage);
    }

    /// <summary>The damage of a hit to the body after its fall-off with distance.</summary>
    public int CalculatePlayerDamage(Node target)
    {
        // With a Damage of 40, a MinRange of 20, a Range of 100 and a MinDamage of 10, a hit at 15
        // deals 40, at 50 deals 20, and at 90 works out at 4 but is raised to 10. MinDamage must
        // not exceed Damage, or Math.Clamp throws.
        var distance = Vector3.Distance(Node.Position, target.Position);
        return distance < Info.MinRange
            ? Info.Damage
            : Math.Clamp((int)((Info.Range - distance) / Info.Range * Info.Damage), Info.MinDamage, Info.Damage);
    }

    private static bool IsBody(Node node) => node is { Layer: Layers.HitBox, Tag: Tags.BodyPart or Tags.AI };

    private void Wound(Node box)
    {
        // Hard core scales legs and body, 20 becoming 50, but leaves HeadDamage as it is. A box
        // without an nk_BodyPart counts as body.
        var factor = GManager.isHardCore ? HardCoreFactor : 1;
        Hurt(box, box.Get<nk_BodyPart>() switch
        {
            { TakeHeatShot: true } => Info.HeadDamage,
            { isLeg: true } => factor * Info.LegDamage,
            _ => factor * CalculatePlayerDamage(box),
        });
    }

    private void Hurt(Node box, float damage)
    {
        var team = Network.LocalPlayer.GetPlayerTeam();
        box.Get<nk_BodyPart>()?.GetDamage(damage, LocalName, Info.Name, Node.Position, Team.None);
        // The cast drops the fraction, so 37.5 reaches a bot as 37.
        box.Get<nk_AIHitBox>()?.DoDamage((int)damage, Info.Name, Node.Position, nk_GameManager.m_view, false, team);
    }

    private void ShowBlood(in RayHit hit) =>
        EffectPool.Spawn(GManager.bloodParticle, hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));

    private void StrikeSurface(in RayHit hit, int propDamage)
    {
        Destructible.On(hit.Node)?.ApplyDamage(propDamage);
        EffectPool.Spawn(GManager.genericParticle, hit.Point, Quaternion.Looking(hit.Normal));
    }
}
