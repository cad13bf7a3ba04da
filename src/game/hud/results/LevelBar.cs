namespace Skirmline.Game;

/// <summary>The way from one level to the next, which fills with the experience that a match has earned.</summary>
public sealed class LevelBar : Component
{
    private const float Delay = 1;
    private const float Seconds = 2.5f;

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

    public void Run(int from, int to) => StartRoutine(Fill(from, to));

    private IEnumerator<Wait> Fill(int from, int to)
    {
        Show(from);
        yield return Wait.Seconds(Delay);
        for (var time = 0f; time < Seconds; time += Clock.Delta)
        {
            Show((int)Maths.SmoothStep(from, to, time / Seconds));
            yield return Wait.NextFrame;
        }

        Show(to);
    }

    private void Show(int experience)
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
