/*
 * Keeps two lists of team places and one of bot records, created with the object and never
 * replaced, so a caller may hold on to a list. GetStats can answer null, which its callers must
 * handle.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_AIMananger : nk_RelayHelper
{
    public List<PlayersSlots> Team1PlayersSlots { get; } = [];

    public List<PlayersSlots> Team2PlayersSlots { get; } = [];

    public List<BotsStats> BotsStatistics { get; } = [];

    public void Init() { }

    public void SpawnBot() { }

    public void DestroyAllBots() { }

    public void SwitchTeam() { }

    public BotsStats? GetStats(string name) => null;

    public void SetBotKill(string killer) { }

    public sealed class PlayersSlots { }

    public sealed class BotsStats { public string Name { get; set; } = ""; public int Kills { get; set; } public int Deaths { get; set; } public int Score { get; set; } public Team Team { get; set; } }
}
