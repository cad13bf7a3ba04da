namespace Skirmline.Game;

// The turn of rounds in search and destroy and control points.
public sealed partial class nk_RoundTime
{
    private const float ResultSeconds = 6;
    private const float HalfTimeSeconds = 5;

    private float nextRequest;

    /// <summary>On the master, ends the round by the elimination of <paramref name="team"/>, or else by time.</summary>
    public void ResetBDRound(bool byDeath, string team)
    {
        if (!isFinish && (byDeath || MayAskAgain()) && Network.IsMaster)
        {
            View.Call(ResetBDRPC, CallTarget.AllOrderedBuffered, byDeath, team);
        }
    }

    /// <summary>On every client: books and shows the result of a round, and leads on to the next. The first one counts.</summary>
    public void EndRound(Team winner)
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

        UI.SetMatchDoneNotice(m_Manager.LocalPlayerTeam == winner);
        StartRoutine(Intermission());
    }

    // Runs in the relay's order, as the bomb's calls do: whichever came first decides the round.
    [RemoteCall(SentBy.Master)]
    private void ResetBDRPC(bool byDeath, string team)
    {
        var winner = byDeath && team == nameof(Team.Delta) ? Team.Recon : Team.Delta;
        var bomb = RoomSettings.BombDefuse;
        if (bomb is not { isRoundFinished: true } && (winner == Team.Recon || bomb is not { IsBombActive: true }))
        {
            EndRound(winner);
        }
    }

    /// <summary>Keeps a time-out from being reported in every step while the first report is on its way.</summary>
    private bool MayAskAgain()
    {
        var may = Clock.Time >= nextRequest;
        nextRequest = may ? Clock.Time + 1 : nextRequest;
        return may;
    }

    private IEnumerator<Wait> Intermission()
    {
        yield return Wait.Seconds(ResultSeconds);
        m_Manager.DestroyPlayer(true);
        RoomSettings.AIManager.DestroyAllBots();
        if (RoomSettings.CheckHalfTime)
        {
            UI.ShowHalfTime(true);
            yield return Wait.Seconds(HalfTimeSeconds);
            UI.ShowHalfTime(false);
        }

        ResetBDRoundPublic();
    }

    private void ResetBDRoundPublic()
    {
        UI.FinalUINotice.SetActive(false);
        if (!RoomSettings.CheckForBDRound)
        {
            CallFinishRound();
            return;
        }

        if (Network.IsMaster)
        {
            // Whoever joins from now on must not hear of the rounds gone by.
            View.ClearBufferedCalls();
        }

        RoomSettings.Reset();
        Refresh();
        GetTime(RoundPhase.PreRoundCountdown);
        isFinish = false;
        if (RoomSettings.CheckHalfTime)
        {
            SwitchTeam();
        }

        RoomSettings.GetAlivePlayer();
        RoomMenu.OnSpectate(false);
        UI.SetSpawnMenu();
        RoomSettings.AIManager.SpawnBot();
    }

    private void SwitchTeam()
    {
        if (Network.IsMaster)
        {
            TeamScores.Swap();
        }

        RoomSettings.AIManager.SwitchTeam();
        RoomMenu.RegisterSideTeam();
    }
}
