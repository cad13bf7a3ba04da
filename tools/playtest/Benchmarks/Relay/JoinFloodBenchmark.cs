using System.CommandLine;
using Skirmline.Relay;
using Skirmline.Server.Relay;

namespace Skirmline.Playtest;

internal static class JoinFloodBenchmark
{
    private const double MostGrowthMiB = 100;
    private const double MostRoundTripMs = 50;

    /// <summary>A call of the largest size, with what the relay counts for keeping it.</summary>
    private const int CallEntryBytes = RelayLimits.CallArgumentBytes + 64;

    public static Command Create()
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The port of the servers that it starts.",
            DefaultValueFactory = _ => 7779,
        };
        var command = new Command(
            "relay-joins",
            $"The servers' memory and another room's round trip while {JoinFlood.Raiders} connections from one address"
            + $" join and leave a full room {JoinFlood.JoinsOfARaider} times at once.")
        {
            port,
        };
        command.SetAction(given =>
        {
            using var servers = new ServeProcess(given.GetValue(port));
            var share = new RelaySettings("", []).HistoryShare(RelayLimits.RoomPlayers);
            var figures = new JoinFlood(servers).Run(Math.Min(JoinFlood.CallsOfAMember, share / CallEntryBytes));
            return Report.Print(
                figures,
                succeeded: figures.GrowthMiB <= MostGrowthMiB
                    && figures is { WorstRoundTripDuringMs: < MostRoundTripMs, RoundTrips: > 0 }
                    && figures.MembersLeft == JoinFlood.Members);
        });
        return command;
    }
}
