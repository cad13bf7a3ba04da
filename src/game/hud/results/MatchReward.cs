/*
 * Turns the tallies that CollectData gathers at the end of a match into experience and coins. The
 * sums are worked out anew at each read, and the time played counts towards both.
 */
namespace Skirmline.Game;

/// <summary>What the local player did in a match, and what that earns him.</summary>
public sealed record MatchReward
{
    private const int WinExperience = 100;
    private const int LossExperience = 50;
    private const int ExperiencePerHeadshot = 25;
    private const int PerSecond = 5;
    private const int CoinsPerKill = 25;
    private const int CoinsPerHeadshot = 10;
    private const int LevelUpCoins = 50;
    private const int MoneyPerCoin = 10;

    public bool Won { get; init; }

    public int Score { get; init; }

    public int Kills { get; init; }

    public int Headshots { get; init; }

    public int timePlayed { get; init; }

    /// <summary>The match money that was not spent.</summary>
    public int Money { get; init; }

    public bool ReachedNewLevel { get; init; }

    public bool DoublesExperience { get; init; }

    /// <summary>All but those for the money.</summary>
    public bool DoublesCoins { get; init; }

    /// <summary>
    /// The booster doubles the whole sum, score included: a win with score 300, 2 headshots and 600
    /// seconds gives 300 + 100 + 3000 + 50 = 3450, or 6900 doubled.
    /// </summary>
    public int Experience => (DoublesExperience ? 2 : 1) * (Score + winScore + scorePerTime + hsscore);

    /// <summary>
    /// Whole-number division drops the rest, so 1239 money gives 123 coins.
    /// </summary>
    public int CoinsForMoney => Money / MoneyPerCoin;

    public int Coins => CoinsForMoney + ((DoublesCoins ? 2 : 1) * CoinsForDeeds);

    private int winScore => Won ? WinExperience : LossExperience;

    private int hsscore => ExperiencePerHeadshot * Headshots;

    private int scorePerTime => PerSecond * timePlayed;

    /// <summary>
    /// The level-up coins lie inside the sum that Coins doubles, so 50 become 100.
    /// </summary>
    private int CoinsForDeeds =>
        (CoinsPerKill * Kills) + (CoinsPerHeadshot * Headshots) + scorePerTime + (ReachedNewLevel ? LevelUpCoins : 0);
}
