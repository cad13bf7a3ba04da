/*
 * Measures the master's App.Step without a window, in a new Session for each map. Play starts an
 * endless match with bots, lets a Pilot play through the opening untimed, then steps the master
 * and the relay by hand so that only the master's frame is timed. Run takes the highest figure
 * over the maps and always reports success, so judging the numbers is left to the reader.
 */
using System.CommandLine;
using System.Diagnostics;
using Skirmline.Art;
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Times the frames of a master who plays against seven bots, undrawn. The worst map counts.</summary>
internal static class SimBenchmark
{
    private const float OpeningSeconds = 30;

    public static Command Create()
    {
        var mode = new Option<GameMode>("--mode") { DefaultValueFactory = _ => GameMode.TDM };
        var minutes = new Option<float>("--minutes") { Description = "On each map.", DefaultValueFactory = _ => 5 };
        var command = new Command("sim", "The master's frame without drawing: time and garbage.") { mode, minutes };
        command.SetAction(given => Run(given.GetValue(mode), given.GetValue(minutes) * 60));
        return command;
    }

    private static int Run(GameMode mode, float seconds)
    {
        var maps = Atlas.Maps.Select(map => Play(new DirectMatch(mode, map.Name), seconds)).ToList();
        var figures = new
        {
            FrameMsMean = maps.Max(map => map.FrameMsMean),
            FrameMsP99 = maps.Max(map => map.FrameMsP99),
            BytesPerFrame = maps.Max(map => map.BytesPerFrame),
            Maps = maps,
        };
        return Report.Print(figures, succeeded: true);
    }

    private static MapFigures Play(DirectMatch match, float seconds)
    {
        using var session = new Session();
        // Twice the time needed, so the clock cannot end the match during the run: five minutes
        // give (30 + 300) * 2 = 660 seconds. The score limit is lifted for the same reason.
        var ample = (int)(OpeningSeconds + seconds) * 2;
        var endless = match with { WithBots = true, Limit = int.MaxValue, Seconds = ample };
        var master = endless.Start(session, "Ann")[0];
        var pilot = new Pilot(master.App, seed: 1);
        // Steers the master while session.Run drives the opening. The loop below steps the app
        // directly, so it calls the pilot itself, before the clock starts.
        session.Stepping += () => pilot.Play(Session.Frame);
        session.Run(OpeningSeconds);

        // The gun game ends by its own rule.
        var (times, bytes, frames, room) = (new FrameTimes(), 0L, 0, master.Hub.RoomMenu);
        for (; frames < seconds / Session.Frame && !room.isFinish; frames++)
        {
            pilot.Play(Session.Frame);
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            master.App.Step(Session.Frame);
            // Read before times.Add, so that growth of the list of times is not charged to the
            // game.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(Stopwatch.GetElapsedTime(began).TotalSeconds);
            // The relay still has to advance with each frame, but outside the measured span.
            session.Relay.Step(Session.Frame);
        }

        var deaths = room.RoomSetting.AIManager.BotsStatistics.Sum(bot => bot.Deaths);
        return new MapFigures(match.Map, times.MeanMs, times.WorstPercentileMs, bytes / frames, deaths);
    }

    private sealed record MapFigures(
        string Map, double FrameMsMean, double FrameMsP99, long BytesPerFrame, int BotDeaths);
}
