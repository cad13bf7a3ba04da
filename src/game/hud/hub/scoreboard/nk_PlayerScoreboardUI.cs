namespace Skirmline.Game;

/// <summary>One row of the scoreboard.</summary>
public sealed class nk_PlayerScoreboardUI : Component
{
    private const int BotLevels = 10;
    private const float OwnRowOpacity = 0.35f;

    private int BotLevel;

    public Text NameText { get; set; } = null!;

    public Text KillsText { get; set; } = null!;

    public Text DeathsText { get; set; } = null!;

    public Text ScoreText { get; set; } = null!;

    public Image LevelIcon { get; set; } = null!;

    /// <summary>Made translucent on the local player's row; the others keep it as it is.</summary>
    public Image BackgroundImage { get; set; } = null!;

    /// <summary>Whom the row was last bound to.</summary>
    public RoomPlayerList? Shown { get; private set; }

    /// <summary>None on a bot's row.</summary>
    public Player? cachePlayer => Shown?.m_Player;

    public void Init(RoomPlayerList contender)
    {
        Shown = contender;
        BotLevel = cachePlayer is null ? Dice.Range(0, BotLevels) : 0;
        Node.Name = contender.Name;
        if (cachePlayer is { IsLocal: true })
        {
            BackgroundImage.Color = BackgroundImage.Color.WithAlpha(OwnRowOpacity);
        }
    }

    public void Refresh()
    {
        if (Shown is not { } shown)
        {
            return;
        }

        NameText.Value = shown.PlayerName;
        KillsText.SetNumber(shown.Kill);
        DeathsText.SetNumber(shown.Deaths);
        ScoreText.SetNumber(shown.Score);
        var levels = nk_LevelManager.Instance;
        LevelIcon.Sprite = cachePlayer is { } player
            ? levels.GetPlayerLevelInfo(player).Icon
            : levels.GetLevelIcon(BotLevel);
    }
}
