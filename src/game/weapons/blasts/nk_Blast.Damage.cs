namespace Skirmline.Game;

// Whom an explosion reaches, and how hard.
public sealed partial class nk_Blast
{
    private const int InstaKillOdds = 5;

    /// <summary>The last body's line of sight; a ray that meets nothing leaves it as the body before left it.</summary>
    private bool NoCover;

    private float DistanceTo(Node body) => Vector3.Distance(Node.Position, body.Position);

    private int DamageTo(Node body) =>
        (int)(explosionDamage * MathF.Max(explosionRadius - DistanceTo(body), 0) / explosionRadius);

    private bool Reaches(Node body)
    {
        if (Physics.Raycast(Node.Position, body.Position - Node.Position, out var hit))
        {
            NoCover = hit.Node.IsWithin(body);
        }

        return NoCover;
    }

    /// <summary>Whoever is reached within the radius is told, a spared friend too, with what he takes.</summary>
    private void HurtSoldiers()
    {
        var ownTeam = Network.LocalPlayer.GetPlayerTeam();

        // A death takes its body off the list at once.
        foreach (var actor in m_Manager.AllPlayersInScene.ToArray())
        {
            var body = actor.m_Actor;
            if (body == null || DistanceTo(body) >= explosionRadius)
            {
                continue;
            }

            if (!Reaches(body) || body.Get<nk_PlayerDamageManager>() is not { } soldier)
            {
                continue;
            }

            var isSpared = !soldier.isMine && GetGameMode.AreFriends(actor.m_PlayerTeam, ownTeam);
            soldier.GetDamage(new nk_OnDamageInfo
            {
                mDamage = isSpared ? 0 : DamageTo(body),
                mDirection = Node.Position,
                mFrom = LocalName,
                mWeapon = WeaponName,
                InstaKill = Dice.Range(0, InstaKillOdds) == 1,
            });
        }
    }

    /// <summary>
    /// Every collider near is visited on its own, so a bot is hurt once for each of its hit boxes in reach, each by its
    /// own distance, and cover does not help.
    /// </summary>
    private void HurtBotsAndProps()
    {
        foreach (var collider in Physics.FindInSphere(Node.Position, explosionRadius))
        {
            var struck = collider.Node;
            if (struck.Tag == Tags.AI)
            {
                var damage = DamageTo(struck);
                if (struck.Get<nk_AIShooterAgent>() is { } bot)
                {
                    bot.DoDamage(damage, WeaponName, Node.Position, AIViewID, isFromBot, AITeam);
                }
                else
                {
                    struck.Get<nk_AIHitBox>()?.DoDamage(damage, WeaponName, Node.Position, AIViewID, isFromBot, AITeam);
                }
            }

            Destructible.On(struck)?.ApplyDamage(DamageTo(struck));
        }
    }

    /// <summary>
    /// A flash on the screen blinds by its distance, whatever stands in between; out of reach it adds no glare but
    /// still rings as loud as the glare already is.
    /// </summary>
    private void Blind()
    {
        var soldier = m_Manager.OurPlayer;
        if (soldier != null && FlashCulling?.IsVisible() == true)
        {
            soldier.PDM.FlashBang(DamageTo(soldier.Node));
        }
    }
}
