/*
 * Keeps the scoreboard's rows in step with the room's players and the bots' records. Network
 * callbacks, bot changes and, while the board is open, a timer all lead to UpdateScoreboard, which
 * drops stale rows, adds missing ones and then places and refreshes the whole list. The rows are
 * borrowed from PoolManager, so they enter cachePlayerScoreboard through AddRow and leave it
 * through RemoveUIPlayer, which hands them back.
 */
namespace Skirmline.Game;

// Every player who has a team and every bot has exactly one row, in the panel of his team.
public sealed partial class nk_UIReferences
{
    private const float ScoreboardRefresh = 1;

    private readonly List<nk_PlayerScoreboardUI> cachePlayerScoreboard = [];

    public Node ScoreboardUI { get; set; } = null!;

    public Node TwoTeamsScoreboard { get; set; } = null!;

    public Node OneTeamScoreboard { get; set; } = null!;

    public Node Team1Panel { get; set; } = null!;

    public Node Team2Panel { get; set; } = null!;

    public Node FFAPanel { get; set; } = null!;

    public bool isScoreboardActive => State == RoomMenuState.Scoreboard;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<nk_PlayerScoreboardUI> ScoreboardRows => cachePlayerScoreboard;

    public void OnPlayerLeft(Player player) => UpdateScoreboard();

    /// <summary>
    /// What changed does not matter, because the update compares the whole list with the room; a
    /// change of team is picked up this way too.
    /// </summary>
    public void OnPlayerPropertiesChanged(Player player, IReadOnlyProperties changes) => UpdateScoreboard();

    public void OnRoomPropertiesChanged(IReadOnlyProperties changes) => UpdateScoreboard();

    public void ShowScoreboard(bool active)
    {
        ScoreboardUI.SetActive(active);
        State = active ? RoomMenuState.Scoreboard : RoomMenuState.Hidde;
        // Cancelling before starting keeps a second call with true from running two timers side by
        // side; with false it is what ends the refresh.
        CancelCall(UpdateScoreboard);
        if (active)
        {
            UpdateScoreboard();
            CallRepeatedly(ScoreboardRefresh, ScoreboardRefresh, UpdateScoreboard);
        }
    }

    /// <summary>Shows the scoreboard as it stands, without refreshing it.</summary>
    public void ActiveScoreboard()
    {
        ScoreboardUI.SetActive(true);
        State = RoomMenuState.Scoreboard;
    }

    /// <summary>
    /// Goes by the node itself, so it also closes a board that ActiveScoreboard opened.
    /// </summary>
    public void ToggleScoreboard() => ShowScoreboard(!ScoreboardUI.IsSetActive);

    public void UpdateScoreboard()
    {
        if (!isRoomReady)
        {
            return;
        }

        DropStaleRows();
        foreach (var player in Network.Players)
        {
            if (player.GetPlayerTeam() != Team.None && !ExistPlayerOnList(player))
            {
                AddRow(new RoomPlayerList(player));
            }
        }

        UpdateBotScoreboard();
        // Comes last, so that rows added just above also get their panel and their figures in this
        // update.
        ArrangeRows();
    }

    public bool ExistPlayerOnList(Player player) => GetPlayerScoreboardUI(player) is not null;

    public nk_PlayerScoreboardUI? GetPlayerScoreboardUI(Player player) =>
        cachePlayerScoreboard.Find(row => row.cachePlayer == player);

    public nk_PlayerScoreboardUI? GetBotScoreboardUI(nk_AIMananger.BotsStats bot) =>
        cachePlayerScoreboard.Find(row => row.Shown?.m_BotStat == bot);

    /// <summary>A bot that still has a record gets a new row with the next update.</summary>
    public void RemoveUIBot(string Name)
    {
        if (cachePlayerScoreboard.Find(row => row.Shown?.m_BotStat?.Name == Name) is { } found)
        {
            RemoveUIPlayer(found);
        }
    }

    private void OnBotStatChange(nk_AIMananger.BotsStats bot) => UpdateScoreboard();

    private void UpdateBotScoreboard()
    {
        foreach (var bot in AIManager.BotsStatistics)
        {
            if (GetBotScoreboardUI(bot) is null)
            {
                AddRow(new RoomPlayerList(bot));
            }
        }
    }

    private void RemoveUIPlayer(nk_PlayerScoreboardUI row)
    {
        cachePlayerScoreboard.Remove(row);
        PoolManager.DespawnObject(row);
    }

    private void DropStaleRows()
    {
        // Runs backwards because a removal shifts the later rows down. With rows 1 and 2 stale, a
        // forward loop would remove 1, find the old 2 in its place and step past it.
        for (var i = cachePlayerScoreboard.Count - 1; i >= 0; i--)
        {
            if (!TakesPart(cachePlayerScoreboard[i].Shown))
            {
                RemoveUIPlayer(cachePlayerScoreboard[i]);
            }
        }
    }

    /// <summary>
    /// A bot counts for as long as its record is listed, whatever its team; a player must be in the
    /// room and have a team. A row bound to nobody yields false and is dropped.
    /// </summary>
    private bool TakesPart(RoomPlayerList? contender) => contender?.m_BotStat is { } bot
        ? AIManager.BotsStatistics.Contains(bot)
        : contender is { m_Player.IsInRoom: true, Team: not Team.None };

    private void AddRow(RoomPlayerList contender)
    {
        var row = PoolManager.EnableScoreboardItem();
        row.Init(contender);
        cachePlayerScoreboard.Add(row);
    }

    private void ArrangeRows()
    {
        foreach (var row in cachePlayerScoreboard)
        {
            // Worked out anew at each update, so a player who changes sides moves to the other
            // panel. Outside free-for-all, whoever is not on Delta goes to the second one.
            var panel = GetGameMode.IsEveryoneForHimself ? FFAPanel
                : row.Shown!.Team == Team.Delta ? Team1Panel
                : Team2Panel;
            if (row.Node.Parent != panel)
            {
                row.Node.SetParent(panel, keepWorldPose: false);
            }

            // Sending each row to the end in turn leaves a panel in list order: A, B and C end up
            // as A, B, C, even if B has just come from the other panel.
            row.Node.MoveToLast();
            row.Refresh();
        }
    }
}
