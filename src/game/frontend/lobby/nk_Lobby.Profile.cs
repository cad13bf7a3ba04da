/*
 * Fills the profile page from DBManager's counters: plain numbers, two ratios, the play time, the
 * favourite weapon and the level bars. UpdateProfile does this in one go and can be called again
 * whenever the counters may have changed, as after founding a clan. It also schedules the drawing
 * of the leaderboard.
 */
using System.Globalization;
using VRK;

namespace Skirmline.Game;

public sealed partial class nk_Lobby
{
    /// <summary>The leaderboard shows whatever has arrived by then.</summary>
    private const float LeaderBoardDelay = 0.5f;

    public Text KillScore { get; set; } = null!;

    public Text DeathScore { get; set; } = null!;

    public Text KDScore { get; set; } = null!;

    public Text WinScore { get; set; } = null!;

    public Text LoseScore { get; set; } = null!;

    public Text WLRate { get; set; } = null!;

    public Text ScoreText { get; set; } = null!;

    public Text PlayedGames { get; set; } = null!;

    public Text TotalPlayTime { get; set; } = null!;

    public Text HeadShotCount { get; set; } = null!;

    public Text MeleeKillCount { get; set; } = null!;

    public Text AssistCount { get; set; } = null!;

    public Text FavoriteGunText { get; set; } = null!;

    public Image FavoriteGunIcon { get; set; } = null!;

    public Slider LvlProgressTopBar { get; set; } = null!;

    public Slider LvlProgressBar { get; set; } = null!;

    public Text LvlProgressText { get; set; } = null!;

    public List<Text> LvlProfileText { get; } = [];

    public List<Image> LvlIcon { get; } = [];

    public void UpdateProfile()
    {
        KillScore.SetNumber(DBManager.Kill);
        DeathScore.SetNumber(DBManager.Death);
        WinScore.SetNumber(DBManager.Win);
        LoseScore.SetNumber(DBManager.Lose);
        ScoreText.SetNumber(DBManager.Score);
        PlayedGames.SetNumber(DBManager.GamePlayed);
        HeadShotCount.SetNumber(DBManager.HeadShot);
        MeleeKillCount.SetNumber(DBManager.Melee);
        AssistCount.SetNumber(DBManager.Assist);
        KDScore.Value = Ratio(DBManager.Kill, DBManager.Death, "0.00");
        WLRate.Value = Ratio(DBManager.Win, DBManager.Lose, "0.0");
        TotalPlayTime.Value = nk_UtilityHelper.TimeFormat(DBManager.TotalTime);
        FavoriteGunText.Value = nk_ClassManager.Instance.GetHighestWeapon();
        // The icon is looked up by the name just shown, so the text has to be set first.
        FavoriteGunIcon.Sprite = nk_GameData.Instance.GetWeaponIcon(FavoriteGunText.Value);
        ShowLevel();
        // Drops a redraw that is still waiting, so that several calls in quick succession end in
        // one redraw, half a second after the last.
        CancelCall(LeaderBoardUpdate);
        CallAfter(LeaderBoardDelay, LeaderBoardUpdate);
    }

    /// <summary>
    /// A zero on either side gives "0.0", which also avoids dividing by zero. Otherwise 7 to 2
    /// shows as 3.50 or 3.5, depending on the format, with a decimal point in every culture.
    /// </summary>
    private static string Ratio(int good, int bad, string format) =>
        good == 0 || bad == 0 ? "0.0" : ((float)good / bad).ToString(format, CultureInfo.InvariantCulture);

    private void ShowLevel()
    {
        var levels = nk_LevelManager.Instance;
        var level = levels.GetLevelID();
        // If a level takes 1000 points, the bars of level 3 run from 3000 to 4000, and a score of
        // 3400 stands at 40 percent.
        var (from, to) = (level * levels.ScorePerLevel, (level + 1) * levels.ScorePerLevel);
        // The tuple assigns from left to right, so each bar has its new range before it gets its
        // value.
        foreach (var bar in new[] { LvlProgressTopBar, LvlProgressBar })
        {
            (bar.Min, bar.Max, bar.Value) = (from, to, DBManager.Score);
        }

        // Sets the total score against the level's upper end, as in 3400/4000, not the points
        // gained within the level.
        LvlProgressText.Value = $"{DBManager.Score}/{to}";
        LvlProfileText.ForEach(text => text.Value = $"Lv. {level}");
        LvlIcon.ForEach(icon => icon.Sprite = levels.GetLevelIcon(level));
    }
}
