namespace Skirmline.Game;

// In search and destroy the master counts who is still alive, and ends the round when a team is wiped out.
public sealed partial class nk_RoomSettings
{
    /// <summary>The deaths that each player had when the round's count was taken, by nickname.</summary>
    private readonly Dictionary<string, int> PlayerStats = [];

    public int DeltaAlive { get; private set; }

    public int ReconAlive { get; private set; }

    public bool isEnemyTeamAllDead =>
        m_Manager.LocalPlayerTeam != Team.None && Alive(m_Manager.LocalPlayerTeam.Opponent) == 0;

    private bool IsCountingDeaths =>
        m_GameMode == GameMode.SND && TimeManager.BDRoundStarted && BombDefuse is not { isRoundFinished: true };

    /// <summary>
    /// Begins a round's count with every place of both teams alive. Without bots the places are empty but for the
    /// players, so it counts the players.
    /// </summary>
    public void GetAlivePlayer()
    {
        (DeltaAlive, ReconAlive) = BotsActive
            ? (AIManager.Team1PlayersSlots.Count, AIManager.Team2PlayersSlots.Count)
            : (RoomMenu.GetPlayerInDeltaCount, RoomMenu.GetPlayerInReconCount);
        TakeSnapshot();
        ShareAliveCounts();
    }

    /// <summary>Notes the deaths of every player in a team, against which the next ones count.</summary>
    public void TakeSnapshot()
    {
        PlayerStats.Clear();
        foreach (var player in Network.Players.Where(player => player.GetPlayerTeam() != Team.None))
        {
            PlayerStats[player.Name] = player.GetDeaths();
        }
    }

    /// <summary>
    /// Without bots the count is of players, so on the master whoever takes a team during a round's count is one more
    /// of it.
    /// </summary>
    public void CheckNewcomer(Player player)
    {
        var team = player.GetPlayerTeam();
        if (!BotsActive
            && team != Team.None
            && IsCountingDeaths
            && Network.IsMaster
            && PlayerStats.TryAdd(player.Name, player.GetDeaths()))
        {
            Raise(team);
            ShareAliveCounts();
        }
    }

    /// <summary>
    /// On the master, when the round starts: whoever fell in the count-down is spawned again, and whoever took a bot's
    /// place in it plays, so both count among the living.
    /// </summary>
    public void CountTheFallenIn()
    {
        if (!IsCountingDeaths || !Network.IsMaster)
        {
            return;
        }

        foreach (var player in Network.Players.Where(player => player.GetPlayerTeam() != Team.None))
        {
            if (!PlayerStats.TryGetValue(player.Name, out var deaths) || deaths != player.GetDeaths())
            {
                PlayerStats[player.Name] = player.GetDeaths();
                Raise(player.GetPlayerTeam());
            }
        }

        ShareAliveCounts();
    }

    private void Raise(Team team)
    {
        DeltaAlive += team == Team.Delta ? 1 : 0;
        ReconAlive += team == Team.Recon ? 1 : 0;
    }

    /// <summary>The counts change sides with the players at half time.</summary>
    public void SwapAliveCounts()
    {
        (DeltaAlive, ReconAlive) = (ReconAlive, DeltaAlive);
        ShareAliveCounts();
    }

    /// <summary>On the master, each post of deaths that differs from the round's snapshot costs the team one.</summary>
    public void CheckPlayerDeath(Player player, IReadOnlyProperties changes)
    {
        if (IsCountingDeaths
            && Network.IsMaster
            && changes.Contains(PropertiesKeys.DeathsKey)
            && player.GetDeaths() != PlayerStats.GetValueOrDefault(player.Name))
        {
            LoseOne(player.GetPlayerTeam());
        }
    }

    /// <summary>A leaver who was counted in and had not fallen no longer counts as alive.</summary>
    public void CheckDisconnectedPlayer(Player player)
    {
        if (IsCountingDeaths
            && Network.IsMaster
            && PlayerStats.Remove(player.Name, out var deaths)
            && player.GetDeaths() == deaths)
        {
            LoseOne(player.GetPlayerTeam());
        }
    }

    public void CheckAIDeath(Team team)
    {
        if (IsCountingDeaths && Network.IsMaster)
        {
            Lower(team);
            if (nk_GameManager.isAlive && Alive(m_Manager.LocalPlayerTeam) <= 1)
            {
                Announcement.Make(Announcement.LastAlive);
            }

            ShareAliveCounts();
            CheckElimination();
        }
    }

    /// <summary>Shows the counts, and on the master sends them to the others.</summary>
    public void ShareAliveCounts()
    {
        UI.UpdateAlivePlayerUI();
        if (Network.IsMaster)
        {
            View.Call(SyncAlivePlayers, CallTarget.Others, DeltaAlive, ReconAlive);
        }
    }

    [RemoteCall(SentBy.Master)]
    private void SyncAlivePlayers(int delta, int recon)
    {
        (DeltaAlive, ReconAlive) = (delta, recon);
        TakeSnapshot();
        UI.UpdateAlivePlayerUI();
    }

    private int Alive(Team team) => team == Team.Delta ? DeltaAlive : ReconAlive;

    private void LoseOne(Team team)
    {
        Lower(team);
        ShareAliveCounts();
        CheckElimination();
    }

    private void Lower(Team team)
    {
        DeltaAlive -= team == Team.Delta ? 1 : 0;
        ReconAlive -= team == Team.Recon ? 1 : 0;
    }

    /// <summary>On the master, ends the round if a team is wiped out. A planted bomb fights on for Recon.</summary>
    private void CheckElimination()
    {
        if (!IsCountingDeaths)
        {
            return;
        }

        if (DeltaAlive <= 0)
        {
            TimeManager.ResetBDRound(true, nameof(Team.Delta));
        }
        else if (ReconAlive <= 0 && BombDefuse is not { IsBombActive: true })
        {
            TimeManager.ResetBDRound(true, nameof(Team.Recon));
        }
    }
}
