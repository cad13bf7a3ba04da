/*
 * Builds the root command, which starts the game when no subcommand is given. Create turns the
 * options into arguments for Run, which opens a GameHost, routes stop signals to the app's Quit
 * and blocks in the window's loop until play ends. Run's result becomes the exit code: 0 after a
 * normal end, 1 through Shell.Fail.
 */
using System.CommandLine;
using Skirmline.Backend;
using Skirmline.Desktop;
using Skirmline.Engine;

namespace Skirmline.Launcher;

internal static class PlayCommand
{
    private const string Help = """
        Skirmline, a shooter for eight players. Without --server it runs its own servers, for this machine alone.

        The menus' links are set by SKIRMLINE_STORE_URL, SKIRMLINE_COMMUNITY_URL, SKIRMLINE_SOCIAL_URL and
        SKIRMLINE_FEEDBACK_EMAIL.
        """;

    public static RootCommand Create()
    {
        var data = Shell.DataOption();
        var touch = new Option<bool>("--touch") { Description = "Use the touch controls; the mouse is a finger." };
        var server = new Option<BackendAddress?>("--server")
        {
            Description = "The address that './play serve' printed.",
            HelpName = "ADDRESS",
            CustomParser = given =>
            {
                if (!BackendAddress.TryParse(given.Tokens[0].Value, out var address, out var problem))
                {
                    // An error added here keeps the action from running, so the address returned
                    // below does not reach Run when it failed to parse.
                    given.AddError(problem);
                }

                return address;
            },
        };
        var command = new RootCommand(Help) { data, server, touch };
        command.SetAction(given =>
            Run(Path.GetFullPath(given.GetRequiredValue(data)), given.GetValue(server), given.GetValue(touch)));
        return command;
    }

    private static int Run(string dataFolder, BackendAddress? server, bool touch)
    {
        try
        {
            using var game = new GameHost(dataFolder, server, Shell.Print);
            // Declared after the game and so disposed before it: the handlers are unregistered
            // before the app whose Quit they call is torn down.
            using var signals = new StopSignals(game.App.Quit);
            game.App.Input.Mode = touch ? InputMode.Touch : InputMode.Desktop;
            game.Window.Run(game.App);
            return 0;
        }
        catch (Exception problem) when (problem is NoDisplayException or IOException or UnauthorizedAccessException)
        {
            return Shell.Fail(problem.Message);
        }
    }
}
