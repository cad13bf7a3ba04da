namespace Skirmline.Game;

public sealed partial class nk_RoundTime
{
    private const int StationAwaySeconds = 60;
    private const int StationStaySeconds = 30;

    private int BattleStationCount;

    public void Init()
    {
        if (RoomSettings.IsTutorial)
        {
            UI.StartCountDown.Node.Parent?.SetActive(false);
        }
        else if (IsStamped)
        {
            BeginCountDown();
        }
        else if (Network.IsMaster && RoomSettings.BotsActive)
        {
            Refresh();
            BeginCountDown();
        }
        else
        {
            ResetTimer();
            RoomSettings.ShowObjectives(false);
            CountTheLiving();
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

    private void CountTheLiving()
    {
        if (GetGameMode.IsPlayedInRounds)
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
            Refresh();
            View.Call(RpcStartTime, CallTarget.AllBuffered);
        }
    }

    [RemoteCall(SentBy.Master)]
    private void RpcStartTime()
    {
        if (!Initialized)
        {
            BeginCountDown();
            RoomMenu.OnSpectate(false);
            UI.SetSpawnMenu();
        }
    }

    private void StartRound()
    {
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
        BattleStationCount = StationAwaySeconds;
        CancelCall(BattleStationCountDown);
        CallRepeatedly(1, 1, BattleStationCountDown);
        RoomSettings.CountTheFallenIn();

        // The HUD makes the opening announcement itself at a player's first spawn in a running round.
        var isFirstSpawn = UI.SpawnCount == 0;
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

        if (m_Manager.OurPlayer != null && !isFirstSpawn)
        {
            Announcement.Make(GetGameMode.OpeningAnnouncement);
        }
    }

    // Every client counts along, so that a new master carries on where the last one stopped.
    private void BattleStationCountDown()
    {
        if (--BattleStationCount > 0 || RoomMenu.isFinish)
        {
            return;
        }

        var show = !RoomMenu.BattleStation.IsSetActive;
        BattleStationCount = show ? StationStaySeconds : StationAwaySeconds;
        if (Network.IsMaster)
        {
            RoomMenu.ScoreStreak.SpawnBattleStation(show);
        }
    }
}
