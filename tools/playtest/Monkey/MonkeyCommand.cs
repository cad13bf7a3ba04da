using System.CommandLine;
using Skirmline.Range;

namespace Skirmline.Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the whole run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Simulated.", DefaultValueFactory = _ => 5 };
        var sandbox = new Option<bool>("--sandbox") { Description = "Play on the weapon range." };
        var command = new Command("monkey", "Presses, drags and types at random on whatever is on screen.")
        {
            seed, minutes, sandbox,
        };
        command.SetAction(given =>
        {
            var errors = new ErrorTally();
            Func<int, float, ErrorTally, Monkey> play = given.GetValue(sandbox) ? PlayRange : PlayGame;
            var monkey = play(given.GetValue(seed), given.GetValue(minutes) * 60, errors);
            return Report.Print(new { Errors = errors.Count, monkey.Actions, monkey.ScreensSeen }, errors.Count == 0);
        });
        return command;
    }

    private static Monkey PlayRange(int seed, float seconds, ErrorTally errors)
    {
        using var app = errors.Watch(RangeScene.CreateApp(seed));
        var monkey = new Monkey(app, seed, () => app.Step(Session.Frame));
        monkey.Play(seconds);
        return monkey;
    }

    private static Monkey PlayGame(int seed, float seconds, ErrorTally errors)
    {
        using var session = new Session(seed);
        var client = session.Launch("Monkey");
        var monkey = new Monkey(client.App, seed, () => session.Step());
        monkey.Play(seconds);
        if (!monkey.FindsWayOn())
        {
            var shown = string.Join(" | ", client.VisibleTexts());
            errors.Add($"No way on from scene \"{client.Read(() => Scene.Name)}\", which shows: {shown}");
        }

        client.Quit();
        session.Errors.ForEach(errors.Add);
        session.Errors.Clear();
        return monkey;
    }
}
