namespace Skirmline.Game;

/// <summary>The way from one level to the next, with how far the player has come.</summary>
public sealed class LevelBar : Component
{
    private int experienceBefore;
    private int? shownLevel;

    public Slider LvlProgressBar { get; set; } = null!;

    /// <summary>Lies over the other, and shows how far the player had come before the match.</summary>
    public Slider PrevLvlProgressBar { get; set; } = null!;

    public Text LvlText { get; set; } = null!;

    public Text NextLvlText { get; set; } = null!;

    public Image LevelIcon { get; set; } = null!;

    /// <summary>Shown once the bar has passed the level at which the match began.</summary>
    public Node LevelUpMark { get; set; } = null!;

    public void Begin(int experience)
    {
        experienceBefore = experience;
        Show(experience);
    }

    /// <summary>Stands at an experience, between the bounds of its level.</summary>
    public void Show(int experience)
    {
        var level = nk_LevelManager.Instance.GetLevelID(experience);
        if (level != shownLevel)
        {
            ShowLevel(level);
        }

        LvlProgressBar.Value = experience;
    }

    private void ShowLevel(int level)
    {
        var levels = nk_LevelManager.Instance;
        shownLevel = level;
        LvlProgressBar.Min = PrevLvlProgressBar.Min = level * levels.ScorePerLevel;
        LvlProgressBar.Max = PrevLvlProgressBar.Max = (level + 1) * levels.ScorePerLevel;
        PrevLvlProgressBar.Value = experienceBefore;
        LvlText.Value = string.Format(nk_GameTexts.LevelNamePrefix, level);
        NextLvlText.Value = string.Format(nk_GameTexts.LevelNamePrefix, level + 1);
        LevelIcon.Sprite = levels.GetLevelIcon(level);
        LevelUpMark.SetActive(level > levels.GetLevelID(experienceBefore));
    }
}
