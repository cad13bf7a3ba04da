/*
 * Declares the "match" command and turns its options into a MatchPlan, which Run hands to a
 * MatchRun. Run plays the match, gathers a script's failure and the session's logged errors into
 * one tally, and prints a report that counts as a success only if the match finished, the clients
 * agree and the tally is empty.
 */
using System.CommandLine;
using Skirmline.Game;

namespace Skirmline.Playtest;

internal static class MatchCommand
{
    public static Command Create()
    {
        var mode = new Option<GameMode>("--mode") { DefaultValueFactory = _ => GameMode.TDM };
        var players = new Option<int>("--players")
        {
            Description = "Bots take the other places.",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var map = new Option<string>("--map").AcceptOnlyFromAmong([.. Art.Atlas.Maps.Select(each => each.Name)]);
        var minutes = new Option<float?>("--minutes")
        {
            Description = "The time on the clock; bomb rounds keep their own.",
        };
        var latency = new Option<int>("--latency") { Description = "Milliseconds each way." };
        var loss = new Option<float>("--loss") { Description = "Percent of the packets." };
        var lateJoin = new Option<float?>("--late-join") { Description = "Seconds after which one more player comes." };
        var hostLeaves = new Option<float?>("--host-leaves") { Description = "Seconds after which the master quits." };
        // Read only when the master is removed, so it does nothing without --host-leaves.
        var cut = new Option<bool>("--cut") { Description = "The master's line is cut instead of his quitting." };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture every ten seconds." };
        var command = new Command("match", "Scripted players play one match to its rewards.")
        {
            mode, players, seed, map, minutes, latency, loss, lateJoin, hostLeaves, cut, shots,
        };
        // On the option, which sees its own default: the command's validators see 0 when --players is not given.
        players.Validators.Add(given =>
        {
            // The late player needs one of the names too: with eight names and --late-join,
            // --players may be at most 7.
            var room = MatchRun.MostPlayers - (given.GetValue(lateJoin) is null ? 0 : 1);
            var count = given.GetValueOrDefault<int>();
            if (count < 1 || count > room)
            {
                given.AddError($"There is room for 1 to {room} players.");
            }
        });
        command.SetAction(given => Run(
            new MatchPlan(given.GetValue(mode), given.GetValue(players), given.GetValue(seed))
            {
                Map = given.GetValue(map),
                Minutes = given.GetValue(minutes),
                LatencyMs = given.GetValue(latency),
                LossPercent = given.GetValue(loss),
                LateJoin = given.GetValue(lateJoin),
                HostLeaves = given.GetValue(hostLeaves),
                CutsLine = given.GetValue(cut),
            },
            given.GetValue(shots)));
        return command;
    }

    private static int Run(MatchPlan plan, string? shots)
    {
        var errors = new ErrorTally();
        using var run = new MatchRun(plan);
        using var camera = shots is null ? null : new MatchCamera(run.Session, shots);
        run.Session.Stepping += () => camera?.ShootIfDue();
        // Stands when Play throws. Agreed holds for an empty list of clients, so it is Finished
        // being false that marks the failure.
        var outcome = new MatchOutcome(false, 0, []);
        try
        {
            outcome = run.Play();
        }
        catch (ScriptException stuck)
        {
            errors.Add(stuck.Message);
        }

        // Taken after a failure as well, to show where the script got stuck.
        camera?.Shoot();
        run.Session.Errors.ForEach(errors.Add);
        // The errors are in the tally by now. Left here, they would make the session throw when it
        // is disposed at the end of this method, after the report is printed.
        run.Session.Errors.Clear();
        return Report.Print(
            new { outcome.Finished, Errors = errors.Count, outcome.Agreed, outcome.DownBytesPerS, outcome.Clients },
            outcome.Finished && outcome.Agreed && errors.Count == 0);
    }
}
