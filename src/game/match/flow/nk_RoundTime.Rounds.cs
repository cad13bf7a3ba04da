namespace Skirmline.Game;

// The turn of rounds in search and destroy and control points.
public sealed partial class nk_RoundTime
{
    private const float ResultSeconds = 6;
    private const float HalfTimeSeconds = 5;

    private Routine? intermission;

    /// <summary>On the master, ends the round by the elimination of <paramref name="team"/>, or else by time.</summary>
    public void ResetBDRound(bool byDeath, string team)
    {
        if (!isFinish && Network.IsMaster)
        {
            // Kept for whoever joins in the break, so that he too changes sides at half time.
            View.Call(ResetBDRPC, CallTarget.AllBuffered, byDeath, team);
        }
    }

    /// <summary>On every client: books a round's result, shows it, and leads on. The first result counts.</summary>
    public void EndRound(Team winner, float noticeDelay = 0)
    {
        if (isFinish)
        {
            return;
        }

        isFinish = true;
        if (Network.IsMaster)
        {
            TeamScores.AddPoint(winner);
        }

        intermission = StartRoutine(Intermission(winner, noticeDelay));
    }

    /// <summary>The elimination of Delta wins the round for Recon; any other end, for Delta.</summary>
    private static Team WinnerOf(bool byDeath, string team) =>
        byDeath && team == nameof(Team.Delta) ? Team.Recon : Team.Delta;

    [RemoteCall(SentBy.Master)]
    private void ResetBDRPC(bool byDeath, string team) => EndRound(WinnerOf(byDeath, team));

    private IEnumerator<Wait> Intermission(Team winner, float noticeDelay)
    {
        // A round that ended before this client joined is replayed to him: he neither sees nor is paid its result.
        var tookPart = !nk_RoomSettings.IsCatchingUp;
        yield return Wait.Seconds(noticeDelay);
        if (tookPart)
        {
            UI.SetMatchDoneNotice(m_Manager.LocalPlayerTeam == winner);
        }

        yield return Wait.Seconds(ResultSeconds);
        m_Manager.DestroyPlayer(true);
        RoomSettings.AIManager.DestroyAllBots();
        if (RoomSettings.CheckHalfTime)
        {
            UI.ShowHalfTime(true);
            yield return Wait.Seconds(HalfTimeSeconds);
            UI.ShowHalfTime(false);
        }

        UI.FinalUINotice.SetActive(false);
        yield return Wait.Until(() => Network.IsMaster);
        CallNextRoundOrFinish();
    }

    private void CallNextRoundOrFinish()
    {
        if (RoomSettings.CheckForBDRound)
        {
            RoomSettings.GetAlivePlayer();
        }

        if (!RoomSettings.CheckForBDRound || RoomSettings.isEnemyTeamAllDead)
        {
            SendFinish();
            return;
        }

        // Whoever joins from now on must not hear of the rounds gone by.
        View.ClearBufferedCalls();
        Refresh();
        View.Call(ResetBDRoundPublic, CallTarget.All);
    }

    // The master gives the word, since someone who joined during the break began his own wait late.
    [RemoteCall(SentBy.Master)]
    private void ResetBDRoundPublic()
    {
        if (!isFinish || RoomMenu.isFinish)
        {
            return;
        }

        intermission?.Stop();
        UI.ShowHalfTime(false);
        UI.FinalUINotice.SetActive(false);
        RoomSettings.Reset();
        RoomSettings.TakeSnapshot();
        GetTime(RoundPhase.PreRoundCountdown);
        isFinish = false;
        if (RoomSettings.CheckHalfTime)
        {
            SwitchTeam();
        }

        UI.SetSpawnMenu();
        RoomSettings.AIManager.SpawnBot();
        RoomMenu.OnSpectate(false);
    }

    private void SwitchTeam()
    {
        if (Network.IsMaster)
        {
            TeamScores.Swap();
            RoomSettings.SwapAliveCounts();
        }

        RoomSettings.AIManager.SwitchTeam();
        RoomMenu.RegisterSideTeam();
    }
}
