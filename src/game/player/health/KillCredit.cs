namespace Skirmline.Game;

/// <summary>Books the local player's kills and assists, of soldiers and bots alike.</summary>
public static class KillCredit
{
    private const float LeastAssistDamage = 5;
    private const int LeastBotAssistDamage = 10;
    private const int ScavengedRounds = 10;
    private const int PlainKind = 0;
    private const int BotKind = 1;
    private const int HeadShotKind = 2;

    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    /// <param name="victim">His shown name.</param>
    /// <param name="headShot">Whether the last hit was to the head.</param>
    /// <param name="weapon">An item's name, or a cause.</param>
    public static void AddKill(string victim, bool headShot, string weapon)
    {
        var (player, room) = (Network.LocalPlayer, UI.RoomMenu.RoomSetting);
        var team = player.GetPlayerTeam();
        nk_EventHandler.KillEvent(player.NickNameAndRole(), victim, weapon, team.ToString());
        player.PostKill(1);
        if (nk_ClassManager.Instance.IsPerkEnable(Perk.Forager))
        {
            nk_EventHandler.OnResupplyAmmo(ScavengedRounds);
        }

        var score = ShowScore(headShot);
        ShowMedals(room, headShot, weapon);
        UI.AddWeaponScore(weapon, score);
        player.PostScore(score);
        MoveMatchOn(room.m_GameMode, team);
    }

    /// <summary>A bot's death by the local player's hand: a plain kill or a melee one, with no other medal.</summary>
    /// <param name="victim">The bot's name.</param>
    /// <param name="weapon">An item's name, or a cause.</param>
    public static void AddBotKill(string victim, string weapon)
    {
        var (player, room, data) = (Network.LocalPlayer, UI.RoomMenu.RoomSetting, nk_GameData.Instance);
        var team = player.GetPlayerTeam();
        nk_EventHandler.KillEvent(player.NickNameAndRole(), victim, weapon, team.ToString());
        player.PostKill(1);
        nk_EventHandler.OnKillEvent(nk_GameTexts.KilledEnemy, data.ScorePerKill, true, BotKind);
        var isMelee = weapon.Contains("Knife");
        nk_KillNotifierUtils.GetManager.NewKill(heatshot: false, MeleeKill: isMelee);
        if (isMelee)
        {
            UI.Melee++;
        }

        nk_ClassManager.Instance.SetWeaponLevel(weapon, data.ScorePerKill);
        player.PostScore(data.ScorePerKill);
        MoveMatchOn(room.m_GameMode, team);
    }

    /// <param name="damageDealt">What the local player had dealt to someone whom another has killed.</param>
    public static void AddAssist(float damageDealt)
    {
        if (damageDealt > LeastAssistDamage)
        {
            nk_EventHandler.OnKillEvent("Assist", (int)(damageDealt * 0.5f), false, PlainKind);
            Network.LocalPlayer.PostScore((int)(damageDealt * 0.05f));
            UI.Assist++;
        }
    }

    /// <param name="damageDealt">What the local player had dealt to a bot that another bot has killed.</param>
    public static void AddBotAssist(int damageDealt)
    {
        if (damageDealt > LeastBotAssistDamage)
        {
            nk_EventHandler.OnKillEvent("Assist", damageDealt, true, BotKind);
            Network.LocalPlayer.PostScore(damageDealt);
            UI.Assist++;
        }
    }

    /// <summary>A kill is a point for the team, or in the gun game the next weapon.</summary>
    private static void MoveMatchOn(GameMode mode, Team team)
    {
        if (mode.KillsScoreForTheTeam)
        {
            TeamScores.AddPoint(team);
        }
        else if (mode == GameMode.GR)
        {
            UI.GunRace.GetNextGun();
        }
    }

    private static int ShowScore(bool headShot)
    {
        var data = nk_GameData.Instance;
        if (headShot)
        {
            nk_EventHandler.OnKillEvent(nk_GameTexts.HeatShotBonus, data.HeadShotScoreBonus, true, HeadShotKind);
            UI.Headshots++;
        }

        nk_EventHandler.OnKillEvent(nk_GameTexts.KilledEnemy, data.ScorePerKill, !headShot, PlainKind);
        return data.ScorePerKill + (headShot ? data.HeadShotScoreBonus : 0);
    }

    private static void ShowMedals(nk_RoomSettings room, bool headShot, string weapon)
    {
        var notifier = nk_KillNotifierUtils.GetManager;
        if (room.m_GameMode.KillsScoreForTheTeam && room.Team_1_Score + room.Team_2_Score == 0)
        {
            notifier.NewSpecificKill(nk_KillNotifierManager.FirstKillNotice);
        }

        if (weapon.Contains("Knife"))
        {
            notifier.NewKill(heatshot: false, MeleeKill: true);
            UI.Melee++;
        }
        else if (weapon.Contains("Grenade"))
        {
            notifier.NewSpecificKill(nk_KillNotifierManager.GrenadeKillNotice);
        }
        else
        {
            notifier.NewKill(headShot, MeleeKill: false);
        }
    }
}
