using System.CommandLine;
using System.Net;
using Skirmline.Art;
using Skirmline.Backend;
using Skirmline.Desktop;
using Skirmline.Device;
using Skirmline.Engine;
using Skirmline.Game;
using Skirmline.Relay;
using Skirmline.Scenes;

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
        LoginRehearsal.Begin();

        // The own servers start while the window opens, and stop after the client has sent its last writes.
        var ownServers = server is null ? Servers.StartAsync(dataFolder, new IPEndPoint(IPAddress.Loopback, 0)) : null;
        try
        {
            var connection = server is null
                ? new HttpBackendConnection(AddressOf(ownServers!))
                : new HttpBackendConnection(server);
            Play(ServicesIn(dataFolder, new BackendClient(connection)), touch);
            return 0;
        }
        catch (Exception problem) when (problem is NoDisplayException or IOException or UnauthorizedAccessException)
        {
            return Shell.Fail(problem.Message);
        }
        finally
        {
            ownServers?.ContinueWith(Stop).Wait();
        }
    }

    private static void Play(GameServices services, bool touch)
    {
        using var window = new GameWindow(new WindowOptions());
        _ = Task.Run(Atlas.Prepare);
        using (var app = GameApp.Create(services, Random.Shared.Next(), Shell.Print))
        {
            app.Input.Mode = touch ? InputMode.Touch : InputMode.Desktop;
            using var signals = new StopSignals(app.Quit);
            window.Run(app);
        }

        services.Preferences.Save();
    }

    private static GameServices ServicesIn(string dataFolder, BackendClient backend) =>
        new(
            backend,
            DeviceServices.InFolder(dataFolder, backend),
            new UdpTransport(),
            new FilePreferenceStore(dataFolder))
        {
            Links = new GameLinks(
                Shell.Setting("STORE_URL"),
                Shell.Setting("COMMUNITY_URL"),
                Shell.Setting("SOCIAL_URL"),
                Shell.Setting("FEEDBACK_EMAIL")),
        };

    private static async Task<BackendAddress> AddressOf(Task<Servers> servers) => (await servers).Address;

    private static void Stop(Task<Servers> servers)
    {
        if (servers.IsCompletedSuccessfully)
        {
            servers.Result.Dispose();
        }
    }
}
