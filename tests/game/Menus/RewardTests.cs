/*
 * Checks what a match pays, first as plain arithmetic on MatchReward and then in played matches.
 * The played ones compare the sums on the reward screen, on the level bar and in the account, the
 * last of these after both clients have been restarted. The expected amounts are worked out from
 * kills, headshots and time played, with boosters doubling a part of them.
 */
namespace Skirmline.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// The rows differ by one effect at a time. A win adds 50 experience, and the first booster
    /// doubles 2200 to 4400. The other raises the coins by 1770 and not by 1893, so 123, a tenth of
    /// Money, is paid once only. A new level adds 50 coins, or 100 when coins are doubled.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, 2200, 1893)]
    [InlineData(true, false, false, false, 2250, 1893)]
    [InlineData(false, true, false, true, 4400, 1943)]
    [InlineData(false, false, true, false, 2200, 3663)]
    [InlineData(false, false, true, true, 2200, 3763)]
    public void A_match_pays_for_deeds_and_time(
        bool won, bool moreXp, bool moreCoins, bool levelUp, int experience, int coins)
    {
        var reward = new MatchReward
        {
            Score = 600,
            Kills = 10,
            Headshots = 2,
            timePlayed = 300,
            Money = 1230,
            Won = won,
            DoublesExperience = moreXp,
            DoublesCoins = moreCoins,
            ReachedNewLevel = levelUp,
        };

        Assert.Equal((experience, coins), (reward.Experience, reward.Coins));
    }

    [Fact]
    public void The_last_match_of_a_booster_is_doubled_and_all_is_on_the_account_after_a_restart()
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.TDM) { Limit = 3 };
        // Each booster has one match left, which this one uses up: the account must show zeros
        // after the restart.
        var ann = match.Join(session, "Ann", () => Array.Fill(nk_ClassManager.Instance.BoosterData, 1));
        var bob = match.Join(session, "Bob");
        // Read before any kill, so that what the match adds can be told from what she had.
        var purse = ann.Read(() => DBManager.PlayerCurrency);
        ann.Score(2);
        ann.Score(1, headShots: true);
        // Two plain kills at 50 and a headshot kill at 75 make the 175, and the booster doubles
        // the sum.
        Assert.Equal(2 * (175 + 100), ann.Hub.CurrentScore);
        ann.WaitToSee("VICTORY");
        bob.WaitToSee("FAILURE");

        ann.WaitForResults();
        // Time pays 5 for each second played, rounded to a whole number before it enters both
        // sums.
        var forTime = 5 * ann.Read(() => Maths.RoundToInt(nk_GameManager.Instance.PlayedTime));
        // The 55 is a tenth of the 550 points just scored. It stands outside the doubling and has
        // its own line, BP, on the reward screen.
        var (experience, coins) = (2 * (175 + 100 + forTime + 25), 55 + (2 * (75 + 10 + forTime)));
        ann.Press("Rewards");
        ann.WaitToSee("KILL +3");
        Assert.Equal(
            ["KILL +3", "HEADSHOT +1", "BP +55", $"EXP +{experience}", $"CREDITS +{coins}"],
            ann.Read(() => ann.Hub.m_UnlockAnnouncer.Kills.Select(line => line.KillName.Replace("<color=#00C7FF>", "")
                .Replace("</color>", "")).ToList()));

        // A restart gives a new client, so the old variables are replaced and all that follows is
        // read from what was stored.
        ann = ann.Restart().SignIn();
        bob = bob.Restart().SignIn();
        ann.Do(() =>
        {
            Assert.Equal((experience, purse + coins), (DBManager.Score, DBManager.PlayerCurrency));
            Assert.Equal(
                (3, 1, 1, 1, 0),
                (DBManager.Kill, DBManager.HeadShot, DBManager.GamePlayed, DBManager.Win, DBManager.Lose));
            Assert.Equal([0, 0, 0], nk_ClassManager.Instance.BoosterData);
            // The weapon is credited with the plain 175, without the doubling.
            Assert.Equal(
                ("Kestrel", 175),
                nk_ClassManager.Instance.WeaponStats.Select(stat => (stat.GunName, stat.m_Score)).Single());
        });
        Assert.Equal((0, 1), bob.Read(() => (DBManager.Win, DBManager.Lose)));
    }

    [Fact]
    public void A_level_reached_in_the_match_is_announced_with_the_stored_level_and_the_bar_stands_at_the_match_s_experience()
    {
        using var session = new Session();
        // She starts 50 points short of 2500, so that a single kill brings the level up during the
        // match.
        var ann = new DirectMatch().Join(session, "Ann", () => DBManager.Score = 2450);
        ann.Score(1);
        ann.WaitToSee("LEVEL UP");
        Assert.True(ann.Hub.isReachedNewLevel);
        var icons = ann.Read(() => nk_LevelManager.Instance.LevelIcons);
        Assert.Equal(icons[0], ann.Hub.Announcer.IconNotifier.m_Icon!.Sprite);

        ann.EndMatch();
        ann.WaitForResults();
        // The bar gets 4 seconds to come to rest before its value is compared.
        session.Run(4);

        Assert.Equal(ann.Hub.ScoreCache, ann.Hub.LevelBar.LvlProgressBar.Value);
        Assert.Equal("Lvl 1", ann.Hub.LevelBar.LvlText.PlainValue);
    }
}
