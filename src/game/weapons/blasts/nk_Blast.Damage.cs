namespace Skirmline.Game;

// Whom an explosion reaches, and how hard.
public sealed partial class nk_Blast
{
    /// <summary>Cover is judged from a little above the centre, which may lie on the ground.</summary>
    private const float SightLift = 0.1f;

    private const int InstaKillOdds = 5;

    private float DistanceTo(Node body) => Vector3.Distance(Node.Position, body.Position);

    private int DamageTo(Node body) =>
        (int)(explosionDamage * MathF.Max(explosionRadius - DistanceTo(body), 0) / explosionRadius);

    private bool Reaches(Node body) =>
        !Physics.CastLine(Node.Position + (Vector3.Up * SightLift), body.Position, out var hit)
        || hit.Node.IsWithin(body);

    private void HurtSoldiers()
    {
        var ownTeam = Network.LocalPlayer.GetPlayerTeam();

        // A death takes its body off the list at once.
        foreach (var actor in m_Manager.AllPlayersInScene.ToArray())
        {
            var body = actor.m_Actor;
            if (body == null || body.Get<nk_PlayerDamageManager>() is not { } soldier)
            {
                continue;
            }

            var isSpared = !soldier.isMine && GetGameMode.AreFriends(actor.m_PlayerTeam, ownTeam);
            if (!isSpared && DamageTo(body) is > 0 and var damage && Reaches(body))
            {
                soldier.GetDamage(new nk_OnDamageInfo
                {
                    mDamage = damage,
                    mDirection = Node.Position,
                    mFrom = LocalName,
                    mWeapon = WeaponName,
                    InstaKill = Dice.Range(0, InstaKillOdds) == 1,
                });
            }
        }
    }

    /// <summary>Each is hurt once, however many of its colliders are near, and cover does not help.</summary>
    private void HurtBotsAndProps()
    {
        var near = Physics.FindInSphere(Node.Position, explosionRadius).Select(collider => collider.Node).ToList();
        var bots = near.Where(node => node.Tag == Tags.AI).Select(node => node.GetInParents<nk_AIShooterAgent>());
        foreach (var bot in bots.OfType<nk_AIShooterAgent>().Distinct().Where(bot => DamageTo(bot.Node) > 0))
        {
            bot.DoDamage(DamageTo(bot.Node), WeaponName, Node.Position, AIViewID, isFromBot, AITeam);
        }

        foreach (var prop in near.Select(IProp.On).OfType<IProp>().Distinct().Where(prop => DamageTo(prop.Node) > 0))
        {
            prop.ApplyDamage(DamageTo(prop.Node));
        }
    }

    /// <summary>
    /// A flash on the screen blinds by its distance, whatever stands in between; out of reach it adds no glare but
    /// still rings as loud as the glare already is.
    /// </summary>
    private void Blind()
    {
        var soldier = m_Manager.OurPlayer;
        if (soldier != null && !soldier.PDM.dead && FlashCulling?.IsVisible() == true)
        {
            soldier.PDM.FlashBang(DamageTo(soldier.Node));
        }
    }
}
