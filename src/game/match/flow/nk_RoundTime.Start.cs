namespace Skirmline.Game;

public sealed partial class nk_RoundTime
{
    private const int StationAwaySeconds = 60;
    private const int StationStaySeconds = 30;

    private int BattleStationCount;
    private bool BattleStationSent;

    public void Init()
    {
        if (RoomSettings.IsTutorial)
        {
            UI.StartCountDown.Node.Parent?.SetActive(false);
        }
        else if (Network.IsMaster && RoomSettings.BotsActive)
        {
            Refresh();
            BeginCountDown();
        }
        else if (!Network.IsMaster && IsStamped)
        {
            // A fresh clock starts in the count-down; the buffered start moves a late joiner into the round.
            GetTime(m_CurrentState);
        }
        else
        {
            // Without bots the master stamps the room now, and the count-down that follows the wait keeps this stamp.
            Refresh();
            ResetTimer();
            RoomSettings.ShowObjectives(false);
            CountTheLiving();
            if (!Network.IsMaster && GetGameMode.IsPlayedInRounds)
            {
                UI.UpdateAlivePlayerUI();
            }
        }
    }

    /// <summary>Stops the clock to wait for players.</summary>
    public void ResetTimer()
    {
        (m_CurrentState, Initialized) = (RoundPhase.InRound, false);
        UI.SetWaitingPlayersText(true);
    }

    private void BeginCountDown()
    {
        GetTime(RoundPhase.PreRoundCountdown);
        UI.SetWaitingPlayersText(false);
        RoomSettings.ShowObjectives(true);
        CountTheLiving();
    }

    /// <summary>The master takes the counts; the others have them from him.</summary>
    private void CountTheLiving()
    {
        if (GetGameMode.IsPlayedInRounds && Network.IsMaster)
        {
            RoomSettings.GetAlivePlayer();
        }
    }

    private void OnPlayerPropertiesUpdate(Player player, IReadOnlyProperties changes)
    {
        RoomSettings.CheckPlayerDeath(player, changes);
        RoomSettings.CheckNewcomer(player);
        if (!Initialized && Network.IsMaster && RoomMenu is { GetPlayerInDeltaCount: > 0, GetPlayerInReconCount: > 0 })
        {
            View.Call(RpcStartTime, CallTarget.AllBuffered);
        }
    }

    [RemoteCall(SentBy.Master)]
    private void RpcStartTime()
    {
        if (!Initialized)
        {
            BeginCountDown();

            // Whoever ran about while he waited starts the match from the spawn menu like the rest.
            m_Manager.DestroyPlayer(true);
            UI.SetSpawnMenu();
        }
    }

    private void StartRound()
    {
        // Stamped before the call goes out, or the others would read the count-down's stamp when it reaches them.
        if (Network.IsMaster)
        {
            Refresh();
            View.Call(OnStartRound, CallTarget.AllBuffered);
        }
    }

    [RemoteCall(SentBy.Master)]
    private void OnStartRound()
    {
        GetTime(RoundPhase.InRound);
        (BattleStationCount, BattleStationSent) = (StationAwaySeconds, false);

        // Each round start adds a count, so the station comes round sooner from round to round.
        if (Network.IsMaster)
        {
            CallRepeatedly(1, 1, BattleStationCountDown);
        }
        RoomSettings.CountTheFallenIn();

        // With bots, whoever comes into a running round has taken a fallen place, and waits for the next.
        if (GetGameMode == GameMode.SND && m_Manager.OurPlayer == null && m_Manager.isEnterinGamePlay)
        {
            if (Network.IsReplaying && RoomSettings.BotsActive)
            {
                RoomMenu.SitOut();
            }
            else
            {
                UI.SpawnPlayer();
            }
        }

        if (m_Manager.OurPlayer != null)
        {
            Announcement.Make(GetGameMode.OpeningAnnouncement);
        }
    }

    private void BattleStationCountDown()
    {
        if (--BattleStationCount > 0)
        {
            return;
        }

        BattleStationSent = !BattleStationSent;
        BattleStationCount = BattleStationSent ? StationStaySeconds : StationAwaySeconds;
        RoomMenu.ScoreStreak.SpawnBattleStation(BattleStationSent);
    }
}
