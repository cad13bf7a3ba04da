/*
 * Die runs on every client after the owner's SyncDamage finds the health used up. It marks the
 * copy dead and detaches the model as a corpse; then the owner books his death and schedules the
 * node's removal, while the others look for a kill or assist of their own. Comparing the killer's
 * name with the local one decides which client posts what.
 */
namespace Skirmline.Game;

public sealed partial class nk_PlayerDamageManager
{
    private const float RemovalDelay = 0.15f;

    /// <summary>Marks where a team-mate fell.</summary>
    public Template DeathIcon { get; set; } = null!;

    /// <summary>Raised on every client when this soldier dies.</summary>
    public event Action? Died;

    private static nk_AIMananger Bots => UI.RoomMenu.RoomSetting.AIManager;

    [RemoteCall(SentBy.Owner)]
    private void Die(string killer, bool headShot, string weapon)
    {
        dead = true;
        m_CharacterController.Enabled = false;
        // This must come before BookOwnDeath, which throws the current gun.
        if (isMine && nk_ClassManager.Instance.IsPerkEnable(Perk.LastGift))
        {
            GunManager.CurrentGun?.FireOneProjectile(true);
        }

        var killedByBot = Bots.GetStats(killer) is not null;
        // Every client gets here, so only the master counts the bot's kill, or it would be counted
        // once per client.
        if (killedByBot && Network.IsMaster)
        {
            Bots.SetBotKill(killer);
        }

        LeaveCorpse(killer, weapon);
        if (isMine)
        {
            BookOwnDeath(killer, weapon, killedByBot);
        }
        else
        {
            WitnessDeath(killer, headShot, weapon);
        }

        PlayerSync.m_Setting.DisableObjects();
        Died?.Invoke();
    }

    private void LeaveCorpse(string killer, string weapon)
    {
        if (PlayerSync.TPInstance is { } model)
        {
            // Clearing the reference makes later hits skip the model, which Ragdolled unparents so
            // that it outlasts the soldier's node.
            PlayerSync.TPInstance = null;
            model.m_BodyPartManager.Ragdolled(isMine, killer, weapon);
            model.OnHitPlayer(die: true);
        }

        nk_EventHandler.OnRemoteActorChange(Node, false, PlayerSync.RemoteTeam, View);
    }

    private void WitnessDeath(string killer, bool headShot, string weapon)
    {
        if (killer == LocalName)
        {
            KillCredit.AddKill(PlayerSync.RemotePlayerName, headShot, weapon);
        }
        else
        {
            // Witnesses who dealt nothing come here too; AddAssist ignores 5 or less. For 40 it
            // shows 20 and posts a score of 2.
            KillCredit.AddAssist(localdamagegiven);
        }

        if (PlayerSync.RemoteTeam == Network.LocalPlayer.GetPlayerTeam())
        {
            EffectPool.Spawn(DeathIcon, Node.Position, Quaternion.Identity);
        }
    }

    private void BookOwnDeath(string killer, string weapon, bool killedByBot)
    {
        var (player, team) = (Network.LocalPlayer, PlayerSync.RemoteTeam);
        nk_GameManager.isAlive = false;
        nk_EventHandler.PlayerLocalDeathEvent();
        player.PostDeaths(1);
        // A kill by another player raises no event here, because his own client does so in
        // AddKill.
        if (killer == LocalName)
        {
            nk_EventHandler.KillEvent(player.NickNameAndRole(), "", nk_GameTexts.CommittedSuicide, team.ToString());
        }
        else if (killedByBot)
        {
            nk_EventHandler.KillEvent(killer, Node.Name, weapon, team.Opponent.ToString());
        }

        GunManager.ThrowCurrent();
        CallAfter(RemovalDelay, () => Network.Destroy(Node));
    }
}
