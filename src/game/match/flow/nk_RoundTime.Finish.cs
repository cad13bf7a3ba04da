namespace Skirmline.Game;

public sealed partial class nk_RoundTime
{
    private const int ResultsSeconds = 35;

    private int m_countdown = ResultsSeconds;

    /// <summary>On the master, ends the match for everyone; not while a round's result is shown.</summary>
    public void CallFinishRound()
    {
        if (!isFinish)
        {
            SendFinish();
        }
    }

    private void SendFinish()
    {
        if (Network.IsMaster && !RoomMenu.isFinish)
        {
            View.Call(FinishRound, CallTarget.AllOrdered, UI.GunRace.GetWinnerPlayer.PlayerName);
        }
    }

    // Runs in the relay's order on the master too, so that everyone judges the match by the same team scores. Each
    // client ranks its own score ahead of the relay, so the master's ranking comes with the call.
    [RemoteCall(SentBy.Master)]
    private void FinishRound(string rankedFirst)
    {
        nk_EventHandler.OnRoundEndEvent();
        UI.Crosshair.Show(false);
        if (RoomMenu.isFinish)
        {
            return;
        }

        isFinish = RoomMenu.isFinish = m_Manager.GameFinish = true;
        UI.SetCountDown(m_countdown);
        CallRepeatedly(1, 1, countdown);
        UI.CallFinalRound(RoomSettings.GetWinnerName(rankedFirst));
    }

    private void countdown()
    {
        UI.SetCountDown(--m_countdown);
        if (m_countdown <= 0)
        {
            FinishGame();
            CancelCall(countdown);
            m_countdown = ResultsSeconds;
        }
    }

    private void FinishGame()
    {
        nk_UtilityHelper.LockCursor(false);
        RoomMenu.LeftOfRoom();
    }
}
