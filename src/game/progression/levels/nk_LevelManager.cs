namespace Skirmline.Game;

/// <summary>The level table: a level for every <see cref="ScorePerLevel"/> of experience, without end.</summary>
public sealed class nk_LevelManager
{
    public const string AssetName = "LevelManager";

    public static nk_LevelManager Instance => Assets.Load<nk_LevelManager>(AssetName);

    /// <summary>By level, at least one; levels past the end wear the last.</summary>
    public required IReadOnlyList<Sprite> LevelIcons { get; init; }

    public int ScorePerLevel { get; init; }

    public LevelInfo GetLevel(int score) => Describe(GetLevelID(score));

    public int GetLevelID(int score) => ScorePerLevel == 0 ? 0 : score / ScorePerLevel;

    public Sprite GetLevelIcon(int LevelID) => LevelIcons[Math.Clamp(LevelID, 0, LevelIcons.Count - 1)];

    private LevelInfo Describe(int level) => new($"Lv. {level}", ScorePerLevel * level, GetLevelIcon(level));
}
