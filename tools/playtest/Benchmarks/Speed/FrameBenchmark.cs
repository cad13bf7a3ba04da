/*
 * Plays the whole game through its real window and reports the worst figures over the matches. Run
 * starts a GameHost on an empty data folder, times the launch up to the guest button, loads the
 * tutorial, and then has Play leave the current room, seek a match on one map and let a Pilot play
 * it. Load times each map, and FrameTimes collects the frames between. The steps share one player
 * and one process, so their order matters. Only errors fail the command.
 */
using System.CommandLine;
using System.Diagnostics;
using Skirmline.Art;
using Skirmline.Game;
using Skirmline.Launcher;
using Skirmline.Relay;

namespace Skirmline.Playtest;

/// <summary>
/// A new player starts the game as <c>./play</c> does, skips the tutorial and plays against seven bots on one map after
/// another. The worst map counts. Memory is read at the end of each match; its peak comes while a map loads.
/// </summary>
internal static class FrameBenchmark
{
    private const float Patience = 60;

    /// <summary>The size at which the figures are given, whatever the screen.</summary>
    private static readonly (int, int) MeasuredSize = (1280, 720);

    public static Command Create()
    {
        var seconds = new Option<float>("--seconds") { Description = "Of each match.", DefaultValueFactory = _ => 30 };
        var matches = new Option<int>("--matches") { Description = "One on each map, unless given." };
        var command = new Command("frame", "The whole game in its window: frames, loading, memory.")
        {
            seconds,
            matches,
        };
        command.SetAction(given =>
        {
            // A fresh folder for each run keeps the player new. Run disposes of the game before
            // returning, so the folder is deleted only after that, even when a wait fails.
            var data = Directory.CreateTempSubdirectory("skirmline-");
            try
            {
                return Run(data.FullName, given.GetValue(matches), given.GetValue(seconds));
            }
            finally
            {
                data.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Run(string dataFolder, int count, float seconds)
    {
        using var process = Process.GetCurrentProcess();
        var screenWatch = Stopwatch.StartNew();
        VirtualScreen.StartIfNeeded();
        // Moves the start forward by the time the virtual screen took, so that it does not count
        // as launch. If the process began at 12:00:00 and the screen took 2 s, a guest button seen
        // at 12:00:05 gives a launch of 3 s.
        var started = process.StartTime + screenWatch.Elapsed;

        var errors = new ErrorTally();
        using var game = new GameHost(dataFolder, server: null, errors.Note, MeasuredSize);
        game.Window.Feed(game.App);
        var player = new WindowPlayer(game);
        player.WaitToSee("Play as guest", Patience);
        var launch = DateTime.Now - started;

        player.BecomeGuest();
        var tutorialLoad = Load(player, SceneNames.Tutorial);
        // Without the option, count is 0 and each map gets one match. ToList makes the matches run
        // here, before the memory is read below.
        var matches = Enumerable.Range(0, count > 0 ? count : Atlas.Maps.Count)
            .Select(number => Play(player, number, seconds)).ToList();
        // Process keeps the values it has read, so the peak needs a refresh.
        process.Refresh();
        // The worst match is the lowest for rates and the highest for times and memory, so the
        // figures may come from different maps. The tutorial's load competes with those of the
        // matches.
        var figures = new
        {
            FpsMedian = matches.Min(match => match.FpsMedian),
            FpsP1 = matches.Min(match => match.FpsP1),
            LaunchS = Math.Round(launch.TotalSeconds, 2),
            MapLoadS = Math.Max(matches.Max(match => match.MapLoadS), tutorialLoad),
            RssMib = matches.Max(match => match.RssMib),
            PeakRssMib = process.PeakWorkingSet64 >> 20,
            Errors = errors.Count,
            Matches = matches,
        };
        return Report.Print(figures, errors.Count == 0);
    }

    private static MatchFigures Play(WindowPlayer player, int number, float seconds)
    {
        // Wraps round when more matches are asked for than there are maps.
        var map = Atlas.Maps[number % Atlas.Maps.Count].Name;
        player.Do(() => nk_RoomMenu.Instance.LeftOfRoom());
        player.WaitForLobby();
        // Leaves the lobby a single map to offer, because SeekMatch is given only the mode. Single
        // throws if the name is missing or appears twice.
        player.Do(() =>
            nk_Lobby.Instance.m_scenes = [nk_Lobby.Instance.m_scenes.Single(each => each.m_SceneName == map)]);
        player.SeekMatch(GameMode.TDM);
        var load = Load(player, map);
        var times = player.Play(new Pilot(player.App, seed: number), seconds);
        return new MatchFigures(
            map,
            times.MedianRate,
            times.WorstPercentileRate,
            Math.Round(times.LongestMs),
            load,
            Environment.WorkingSet >> 20,
            GC.GetGCMemoryInfo().TotalCommittedBytes >> 20);
    }

    /// <summary>The seconds from entering a room, through the loading card, until its map has been drawn.</summary>
    private static double Load(WindowPlayer player, string map)
    {
        // The watch starts only once the room is entered, which keeps the search for a match out
        // of the load time.
        player.WaitUntil(() => Network.InRoom, Patience);
        var watch = Stopwatch.StartNew();
        player.WaitUntil(() => Scene.Name == map && Scene.SecondsSinceLoad > 0, Patience);
        return Math.Round(watch.Elapsed.TotalSeconds, 2);
    }

    private sealed record MatchFigures(
        string Map,
        double FpsMedian,
        double FpsP1,
        double LongestFrameMs,
        double MapLoadS,
        long RssMib,
        long ManagedMib);
}
