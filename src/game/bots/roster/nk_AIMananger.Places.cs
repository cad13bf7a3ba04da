namespace Skirmline.Game;

// The places follow from the players' teams and the bots' records, so clients that agree on those agree on these.
public sealed partial class nk_AIMananger
{
    /// <summary>Delta's places: half of the room's, always.</summary>
    public List<PlayersSlots> Team1PlayersSlots { get; } = [];

    /// <summary>Recon's places: half of the room's, always.</summary>
    public List<PlayersSlots> Team2PlayersSlots { get; } = [];

    /// <summary>Whether a player could join: a bot gives way to him.</summary>
    public bool hasSpaceInTeam(Team team) => SlotsOf(team).Exists(place => place.Player == "");

    /// <summary>Whether a place is held by nobody.</summary>
    public bool hasSpaceInTeamForBot(Team team) => SlotsOf(team).Contains(PlayersSlots.Free);

    /// <summary>None for a name that is no bot's.</summary>
    public Team GetBotTeam(string name) => GetStats(name)?.Team ?? Team.None;

    private List<PlayersSlots> SlotsOf(Team team) => team == Team.Recon ? Team2PlayersSlots : Team1PlayersSlots;

    private void SetUpSlots()
    {
        Log.Info("Slot On");
        var places = (Network.Room?.MaxPlayers ?? 0) / 2;
        Team1PlayersSlots.AddRange(Enumerable.Repeat(PlayersSlots.Free, places));
        Team2PlayersSlots.AddRange(Enumerable.Repeat(PlayersSlots.Free, places));
    }

    /// <summary>Hands out each team's places, first to its players and then to its bots.</summary>
    private void GetSlot()
    {
        foreach (var team in Teams)
        {
            var (players, places) = (GetPlayersInTeam(team.ToString()), SlotsOf(team));
            for (var i = 0; i < places.Count; i++)
            {
                places[i] = i < players.Count ? new PlayersSlots(players[i].Name, "") : PlayersSlots.Free;
            }

            BotsStatistics.FindAll(bot => bot.Team == team).ForEach(bot => CheckPlayerSlot(bot.Name, team));
        }
    }

    /// <summary>Gives a bot the team's first free place, if there is one.</summary>
    private void CheckPlayerSlot(string name, Team team)
    {
        if (hasSpaceInTeamForBot(team))
        {
            var places = SlotsOf(team);
            places[places.IndexOf(PlayersSlots.Free)] = new PlayersSlots("", name);
        }
    }

    /// <summary>A place in a team, with the name of the player or the bot who holds it; the other is empty.</summary>
    public sealed record PlayersSlots(string Player, string Bot)
    {
        public static readonly PlayersSlots Free = new("", "");
    }
}
