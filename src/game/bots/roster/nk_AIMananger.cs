namespace Skirmline.Game;

/// <summary>
/// Keeps the places that people leave empty filled with bots. The master decides who they are and owns their bodies;
/// every client holds their records, so that the next master carries on with the same bots.
/// </summary>
public sealed partial class nk_AIMananger : nk_RelayHelper
{
    /// <summary>Within this time every player's change of side has reached the master.</summary>
    private const float SettlingSeconds = 2;

    private static readonly Team[] Teams = [Team.Delta, Team.Recon];

    private readonly List<string> BotsNames = [];

    /// <summary>From a fill until the round's bots are destroyed. Kept by all, for the next master.</summary>
    private bool isOnDuty;

    private bool areSidesChanging;

    public Template AIPrefab { get; set; } = null!;

    public Template AIAnimPrefab { get; set; } = null!;

    public nk_RoomSettings RoomSetting { get; set; } = null!;

    private bool IsInCharge => Network.IsMaster && RoomSetting.BotsActive;

    /// <summary>In search and destroy, whoever is out of the round stays out.</summary>
    private bool HasRespawns => GetGameMode != GameMode.SND;

    public void Init()
    {
        SetUpSlots();
        nk_RelayCallbacks.PlayerPropertiesUpdate += OnRelayPlayerPropertiesChanged;
        nk_RelayCallbacks.MasterClientChange += OnMasterClientChanged;
        nk_RelayCallbacks.PlayerEnteredRoom += OnPlayerEnter;
        nk_RelayCallbacks.PlayerLeftRoom += OnPlayerLeft;
        nk_EventHandler.OnJoinTeam += Refill;
    }

    /// <summary>Begins a match or a round: the master fills both teams and gives every bot a body.</summary>
    public void SpawnBot()
    {
        // A player whose change of side came after the fill would push out a bot and count as fallen.
        if (areSidesChanging)
        {
            areSidesChanging = false;
            CallAfter(SettlingSeconds, SpawnBot);
            return;
        }

        isOnDuty = true;
        Refill(getsBody: static _ => true);
    }

    /// <summary>At half time the bots change sides too. The next fill waits until all the players have.</summary>
    public void SwitchTeam()
    {
        areSidesChanging = true;
        if (IsInCharge)
        {
            BotsStatistics.ForEach(record => record.Team = record.Team.Opponent);
            GetSlot();
            ShareStatistics(CallTarget.Others);
        }
    }

    protected override void OnDisable()
    {
        nk_RelayCallbacks.PlayerPropertiesUpdate -= OnRelayPlayerPropertiesChanged;
        nk_RelayCallbacks.MasterClientChange -= OnMasterClientChanged;
        nk_RelayCallbacks.PlayerEnteredRoom -= OnPlayerEnter;
        nk_RelayCallbacks.PlayerLeftRoom -= OnPlayerLeft;
        nk_EventHandler.OnJoinTeam -= Refill;
    }

    private static bool IsPlayersName(string name) =>
        Network.Players.Any(player => player.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private void OnRelayPlayerPropertiesChanged(Player player, IReadOnlyProperties changes)
    {
        if (RoomSetting.BotsActive && changes.Contains(PropertiesKeys.TeamKey))
        {
            Refill();
        }
    }

    private void OnPlayerEnter(Player player)
    {
        if (Network.IsMaster && !player.IsLocal)
        {
            ShareStatistics(player);
        }
    }

    private void OnPlayerLeft(Player player) => Refill();

    // The bodies went with the last master, and he may not have told a newcomer of the records.
    private void OnMasterClientChanged(Player newMaster)
    {
        if (newMaster.IsLocal)
        {
            Refill();
            ShareStatistics(CallTarget.Others);
        }
    }

    private void Refill() => Refill(getsBody: record => HasRespawns || record.IsAlive);

    /// <summary>Brings the places up to date, and on the master the bots that hold them.</summary>
    private void Refill(Predicate<BotsStats> getsBody)
    {
        if (IsInCharge && isOnDuty)
        {
            ReplaceNamesakes();
            foreach (var team in Teams)
            {
                Staff(team);
            }

            BotsStatistics.FindAll(record => IsBotGone(record.Name) && getsBody(record)).ForEach(SpawnBot);
        }

        GetSlot();
    }

    /// <summary>Kills are credited by name, so a bot that has a player's hands its life on to another.</summary>
    private void ReplaceNamesakes()
    {
        foreach (var namesake in BotsStatistics.FindAll(record => IsPlayersName(record.Name)))
        {
            DeleteBot(namesake.Name);
            Enlist(namesake.Team).ViewID = namesake.ViewID;
            ShareStatistics(CallTarget.Others);
        }
    }

    private void Staff(Team team)
    {
        var wanted = Math.Max(SlotsOf(team).Count - GetPlayersInTeam(team.ToString()).Count, 0);
        var bots = BotsStatistics.FindAll(record => record.Team == team);

        // A newcomer takes the first bot's place, and counts as fallen for the rest of the round.
        foreach (var surplus in bots.SkipLast(wanted))
        {
            if (surplus.IsAlive)
            {
                RoomSetting.CheckAIDeath(team);
            }

            DeleteBot(surplus.Name);
        }

        for (var count = bots.Count; count < wanted; count++)
        {
            Enlist(team);
        }

        if (bots.Count < wanted)
        {
            ShareStatistics(CallTarget.Others);
        }
    }

    private BotsStats Enlist(Team team)
    {
        var record = new BotsStats { Name = DrawName(), Team = team };
        BotsStatistics.Add(record);
        OnBotStatChange?.Invoke(record);
        return record;
    }

    private string DrawName()
    {
        string name;
        do
        {
            if (BotsNames.Count == 0)
            {
                BotsNames.AddRange(nk_GameTexts.RandomNames);
            }

            name = Dice.Pick(BotsNames);
            BotsNames.Remove(name);
        }
        while (IsPlayersName(name) || GetStats(name) is not null);
        return name;
    }
}
