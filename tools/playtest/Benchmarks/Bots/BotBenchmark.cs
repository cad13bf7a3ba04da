using System.CommandLine;
using Skirmline.Art;
using Skirmline.Game;
using Skirmline.Relay;

namespace Skirmline.Playtest;

/// <summary>Plays a lone player's match on every map, for whoever tunes the bots or draws a map.</summary>
internal static class BotBenchmark
{
    private const int Minutes = 6;

    public static Command Create()
    {
        var mode = new Option<GameMode>("--mode");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("bots", "How the bots use each map, and how a new player fares.") { mode, seed };
        command.SetAction(given =>
        {
            var matches =
                from map in Atlas.Maps
                from habit in Enum.GetValues<Novice.Habit>()
                select (Match: new DirectMatch(given.GetValue(mode), map.Name), Habit: habit);
            var results = matches.AsParallel().AsOrdered()
                .Select(each => Play(each.Match, each.Habit, given.GetValue(seed)));
            return Report.Print(new { Matches = results.ToList() }, succeeded: true);
        });
        return command;
    }

    private static object Play(DirectMatch match, Novice.Habit habit, int seed)
    {
        using var session = new Session(seed);
        var player = (match with { WithBots = true, Limit = int.MaxValue }).Start(session, "Novice")[0];
        var (survey, novice) = (new BotSurvey(player), new Novice(player, habit));
        survey.Watch(Minutes * 60, novice.Play);
        var bots = player.Read(() => nk_RoomMenu.Instance.RoomSetting.AIManager.BotsStatistics);
        var (kills, deaths) = player.Read(() => (Network.LocalPlayer.GetKills(), Network.LocalPlayer.GetDeaths()));
        return new
        {
            match.Map,
            Player = habit.ToString(),
            Coverage = Math.Round(survey.Coverage, 2),
            Upstairs = Math.Round(survey.Upstairs, 3),
            Indoors = Math.Round(survey.Indoors, 3),
            LongestStuckS = Math.Round(survey.LongestStuckSeconds, 1),
            BotKillsPerMinute = Math.Round((double)bots.Sum(bot => bot.Kills) / Minutes, 1),
            PlayerKills = kills,
            PlayerDeaths = deaths,
            PlayerLifeS = Math.Round(novice.SecondsAlive / (deaths + 1)),
        };
    }
}
