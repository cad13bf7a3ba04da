using VRK;

namespace Skirmline.Game;

/// <summary>The level table: a level for every <see cref="ScorePerLevel"/> of experience, without end.</summary>
public sealed class nk_LevelManager
{
    public const string AssetName = "LevelManager";

    private const int BotLead = 4;

    public static nk_LevelManager Instance => Assets.Load<nk_LevelManager>(AssetName);

    /// <summary>By level, at least one; levels past the end wear the last.</summary>
    public required IReadOnlyList<Sprite> LevelIcons { get; init; }

    public int ScorePerLevel { get; init; }

    /// <summary>The local player's.</summary>
    public LevelInfo GetLevel() => GetLevel(DBManager.Score);

    public LevelInfo GetLevel(int score) => Describe(GetLevelID(score));

    /// <summary>The local player's.</summary>
    public int GetLevelID() => GetLevelID(DBManager.Score);

    public int GetLevelID(int score) => ScorePerLevel == 0 ? 0 : score / ScorePerLevel;

    public Sprite GetLevelIcon(int LevelID) => LevelIcons[Math.Clamp(LevelID, 0, LevelIcons.Count - 1)];

    public LevelInfo GetPlayerLevelInfo(Player player) => GetLevel(player.Properties.GetInt(PropertiesKeys.TotalScore));

    /// <summary>A level for a bot: anything up to a little above the local player's.</summary>
    public LevelInfo GetRandomLevel() => Describe(Dice.Range(0, GetLevelID() + BotLead + 1));

    private LevelInfo Describe(int level) => new($"Lv. {level}", ScorePerLevel * level, GetLevelIcon(level));
}
