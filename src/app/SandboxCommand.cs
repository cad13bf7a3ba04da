/*
 * Offers the sandbox command, which runs the weapon range in a window of its own without a
 * GameHost, and so without servers or saved preferences. A missing display gives exit code 1.
 */
using System.CommandLine;
using Skirmline.Desktop;
using Skirmline.Range;

namespace Skirmline.Launcher;

internal static class SandboxCommand
{
    public static Command Create()
    {
        var command = new Command("sandbox", "Opens the weapon range, which needs no account and no server.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        try
        {
            using var window = new GameWindow(new WindowOptions());
            using var app = RangeScene.CreateApp(Random.Shared.Next());
            using var signals = new StopSignals(app.Quit);
            app.Logged = Shell.Print;
            // Runs in the background so that the window's loop can start without waiting for the
            // art.
            _ = Task.Run(RangeScene.PrepareArt);
            window.Run(app);
            return 0;
        }
        catch (NoDisplayException problem)
        {
            return Shell.Fail(problem.Message);
        }
    }
}
