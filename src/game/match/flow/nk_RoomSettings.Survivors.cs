namespace Skirmline.Game;

// In search and destroy the master counts who is still alive, and ends the round when a team is wiped out.
public sealed partial class nk_RoomSettings
{
    /// <summary>The deaths that each player had when he was counted in, by nickname.</summary>
    private readonly Dictionary<string, int> PlayerStats = [];

    /// <summary>The players whose death in this round has been counted.</summary>
    private readonly HashSet<Player> fallen = [];

    public int DeltaAlive { get; private set; }

    public int ReconAlive { get; private set; }

    public bool isEnemyTeamAllDead =>
        m_Manager.LocalPlayerTeam != Team.None && Alive(m_Manager.LocalPlayerTeam.Opponent) == 0;

    private bool IsCountingDeaths => m_GameMode == GameMode.SND && TimeManager.BDRoundStarted;

    /// <summary>Begins a round's count with every place of both teams alive; without bots, every player.</summary>
    public void GetAlivePlayer()
    {
        (DeltaAlive, ReconAlive) = BotsActive
            ? (AIManager.Team1PlayersSlots.Count, AIManager.Team2PlayersSlots.Count)
            : (RoomMenu.GetPlayerInDeltaCount, RoomMenu.GetPlayerInReconCount);
        ForgetTheFallen();

        ShareAliveCounts();
    }

    public void ForgetTheFallen()
    {
        fallen.Clear();
        PlayerStats.Clear();
        foreach (var player in Network.Players.Where(player => player.GetPlayerTeam() != Team.None))
        {
            PlayerStats[player.Name] = player.GetDeaths();
        }
    }

    /// <summary>Whoever died during the count-down is spawned again when the round starts.</summary>
    public void CountTheFallenIn()
    {
        if (IsCountingDeaths && Network.IsMaster)
        {
            DeltaAlive += fallen.Count(player => player.IsInRoom && player.GetPlayerTeam() == Team.Delta);
            ReconAlive += fallen.Count(player => player.IsInRoom && player.GetPlayerTeam() == Team.Recon);
            ShareAliveCounts();
        }

        ForgetTheFallen();
    }

    /// <summary>The counts change sides with the players at half time.</summary>
    public void SwapAliveCounts()
    {
        (DeltaAlive, ReconAlive) = (ReconAlive, DeltaAlive);
        ShareAliveCounts();
    }

    /// <summary>
    /// Someone who joins a round with bots takes a fallen place, and his death is not counted again. Without bots he
    /// adds to his team.
    /// </summary>
    public void CheckNewcomer(Player player)
    {
        var isNew = player.GetPlayerTeam() != Team.None && PlayerStats.TryAdd(player.Name, player.GetDeaths());
        if (isNew && IsCountingDeaths && BotsActive)
        {
            fallen.Add(player);
        }
        else if (isNew && IsCountingDeaths && Network.IsMaster)
        {
            DeltaAlive = Math.Max(DeltaAlive, m_Manager.DeltaPlayers.Except(fallen).Count());
            ReconAlive = Math.Max(ReconAlive, m_Manager.ReconPlayers.Except(fallen).Count());
            ShareAliveCounts();
        }
    }

    public void CheckPlayerDeath(Player player, IReadOnlyProperties changes)
    {
        var before = PlayerStats.GetValueOrDefault(player.Name);
        if (changes.Contains(PropertiesKeys.DeathsKey) && player.GetDeaths() > before)
        {
            CountOut(player);
        }
    }

    /// <summary>A leaver no longer counts as alive.</summary>
    public void CheckDisconnectedPlayer(Player player)
    {
        CountOut(player);
        PlayerStats.Remove(player.Name);
    }

    public void CheckAIDeath(Team team)
    {
        if (IsCountingDeaths && Network.IsMaster)
        {
            LoseOne(team);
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
        var before = Alive(m_Manager.LocalPlayerTeam);
        var places = (Network.Room?.MaxPlayers ?? 0) / 2;
        (DeltaAlive, ReconAlive) = (Math.Clamp(delta, 0, places), Math.Clamp(recon, 0, places));
        UI.UpdateAlivePlayerUI();
        AnnounceLastAlive(before);
    }

    private int Alive(Team team) => team == Team.Delta ? DeltaAlive : ReconAlive;

    // Every client notes who fell, so that a new master does not count anyone twice.
    private void CountOut(Player player)
    {
        if (IsCountingDeaths && fallen.Add(player) && Network.IsMaster)
        {
            LoseOne(player.GetPlayerTeam());
        }
    }

    private void LoseOne(Team team)
    {
        var before = Alive(m_Manager.LocalPlayerTeam);
        DeltaAlive = Math.Max(DeltaAlive - (team == Team.Delta ? 1 : 0), 0);
        ReconAlive = Math.Max(ReconAlive - (team == Team.Recon ? 1 : 0), 0);
        ShareAliveCounts();
        AnnounceLastAlive(before);
        CheckElimination();
    }

    /// <summary>On the master, ends the round if a team is wiped out. A planted bomb fights on for Recon.</summary>
    public void CheckElimination()
    {
        if (!IsCountingDeaths)
        {
            return;
        }

        if (DeltaAlive == 0)
        {
            TimeManager.ResetBDRound(true, nameof(Team.Delta));
        }
        else if (ReconAlive == 0 && BombDefuse is not { IsBombActive: true })
        {
            TimeManager.ResetBDRound(true, nameof(Team.Recon));
        }
    }

    private void AnnounceLastAlive(int aliveBefore)
    {
        if (nk_GameManager.isAlive && aliveBefore > 1 && Alive(m_Manager.LocalPlayerTeam) == 1)
        {
            Announcement.Make(Announcement.LastAlive);
        }
    }
}
