using VRK;

namespace Skirmline.Game;

// Every client books the match for itself.
public sealed partial class nk_UIReferences
{
    private const int FinishingScore = 100;

    /// <summary>The reward lines that have not been announced yet.</summary>
    private readonly List<nk_AnInfo> m_CacheInfo = [];

    /// <summary>The boosters that were active during the match, read before the match used them up.</summary>
    private (bool Experience, bool Coins) boosted;

    public LevelBar LevelBar { get; set; } = null!;

    public Text EarnedXPText { get; set; } = null!;

    /// <summary>Plays the reward lines, one after another.</summary>
    public nk_AnnouncerManager m_UnlockAnnouncer { get; set; } = null!;

    /// <summary>For kills, head shots, melee kills, assists, experience and coins.</summary>
    public Sprite[] m_UnlockIcons { get; set; } = null!;

    private void BookMatch()
    {
        nk_EventHandler.OnKillEvent("Round Finished", FinishingScore, isKill: false, KillType: 0);
        DBManager.SaveInfo();
        DBManager.SaveMatchKill(Headshots, Assist, Melee);
        var equipment = nk_ClassManager.Instance;
        // A kill's weapon score is booked here alone, so a weapon that has scored for the first time needs a record.
        MatchWeaponStat.ForEach(record => equipment.SetWeaponLevel(record.GunName, record.m_Score));
        equipment.SaveWeaponStat();
        boosted = (IsBoosted(Booster.Experience), IsBoosted(Booster.Coins));
        for (var booster = 0; booster < Booster.Count; booster++)
        {
            equipment.SetBoosterData(booster, -1);
        }
    }

    private void CollectData(bool won)
    {
        var reward = new MatchReward
        {
            Won = won,
            Score = Network.LocalPlayer.GetPlayerScore(),
            Kills = Network.LocalPlayer.GetKills(),
            Headshots = Headshots,
            timePlayed = Maths.RoundToInt(GM.PlayedTime),
            Money = CurrentScore,
            ReachedNewLevel = isReachedNewLevel,
            DoublesExperience = boosted.Experience,
            DoublesCoins = boosted.Coins,
        };
        BackendManager.UpdateWinLoseStats(won);
        DBManager.SavePlayerScore(reward.Experience);
        DBManager.IncreaseFunds(DBManager.Coins, reward.Coins);
        EarnedXPText.Value = $"+{reward.Experience}";
        LevelBar.Show(ScoreCache);
        ListRewards(reward);
    }

    private void ListRewards(MatchReward reward)
    {
        (string Title, int Amount, int Icon, bool IsEarned)[] lines =
        [
            ("KILL", reward.Kills, 0, reward.Kills > 0),
            ("HEADSHOT", Headshots, 1, Headshots > 0),
            ("Melee Kill", Melee, 2, Melee > 0),
            ("Assist", Assist, 3, Assist > 0),
            ("BP", reward.CoinsForMoney, 5, reward.Money > 0),
            ("EXP", reward.Experience, 4, reward.Experience > 0),
            ("CREDITS", reward.Coins, 5, reward.Coins > 0),
        ];
        foreach (var line in lines.Where(line => line.IsEarned))
        {
            m_CacheInfo.Add(new nk_AnInfo
            {
                KillName = $"{line.Title} <color=#00C7FF>+{line.Amount}</color>",
                m_Type = AnnouncerType.WithIcon,
                m_Icon = m_UnlockIcons[line.Icon],
            });
        }
    }

    private void AnnounceRewards()
    {
        m_CacheInfo.ForEach(m_UnlockAnnouncer.AddAnnouncer);
        m_CacheInfo.Clear();
    }
}
