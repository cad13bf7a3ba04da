namespace Skirmline.Game;

/// <summary>The way from one level to the next, with how far the player has come.</summary>
public sealed class LevelBar : Component
{
    public Slider LvlProgressBar { get; set; } = null!;

    /// <summary>Lies under the other, and keeps how far the player had come before the match.</summary>
    public Slider PrevLvlProgressBar { get; set; } = null!;

    public Text LvlText { get; set; } = null!;

    public Text NextLvlText { get; set; } = null!;

    /// <summary>Spans the level of the experience that the player brings to the match, and marks it.</summary>
    public void Begin(int experience)
    {
        SpanLevelOf(experience);
        (PrevLvlProgressBar.Min, PrevLvlProgressBar.Max) = (LvlProgressBar.Min, LvlProgressBar.Max);
        PrevLvlProgressBar.Value = experience;
    }

    /// <summary>Stands at an experience, between the bounds of its level.</summary>
    public void Show(int experience)
    {
        var level = SpanLevelOf(experience);
        LvlProgressBar.Value = experience;
        LvlText.Value = string.Format(nk_GameTexts.LevelNamePrefix, level);
        NextLvlText.Value = string.Format(nk_GameTexts.LevelNamePrefix, level + 1);
    }

    private int SpanLevelOf(int experience)
    {
        var levels = nk_LevelManager.Instance;
        var level = levels.GetLevelID(experience);
        LvlProgressBar.Min = level * levels.ScorePerLevel;
        LvlProgressBar.Max = (level + 1) * levels.ScorePerLevel;
        return level;
    }
}
