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

/// <summary>The game as a player starts it: a window, a client and, unless others are named, its own servers.</summary>
public sealed class GameHost : IDisposable
{
    private readonly Task<Servers>? ownServers;
    private readonly GameServices services;

    /// <param name="size">Opens the window at this size; without it, where the player left it last time.</param>
    /// <exception cref="NoDisplayException">There is nowhere to open the window.</exception>
    public GameHost(string dataFolder, BackendAddress? server, Action<LogEntry> log, (int, int)? size = null)
    {
        LoginRehearsal.Begin();

        // The own servers start while the window opens, and stop after the client has sent its last writes.
        ownServers = server is null ? Servers.StartAsync(dataFolder, new IPEndPoint(IPAddress.Loopback, 0)) : null;
        try
        {
            var backend = server is null
                ? Servers.ClientOf(ownServers!)
                : new BackendClient(new HttpBackendConnection(server));
            services = ServicesIn(dataFolder, backend);
            Window = new GameWindow(new WindowOptions
            {
                Size = size,
                Preferences = size is null ? services.Preferences : null,
            });
            _ = Task.Factory.StartNew(Stockroom.Fill, TaskCreationOptions.LongRunning);
            App = GameApp.Create(services, Random.Shared.Next(), log);
        }
        catch
        {
            StopServers();
            throw;
        }
    }

    public GameWindow Window { get; }

    public App App { get; }

    public void Dispose()
    {
        try
        {
            App.Dispose();
            services.Preferences.Save();
        }
        finally
        {
            Window.Dispose();
            StopServers();
        }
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

    private void StopServers() => ownServers?.ContinueWith(servers =>
    {
        if (servers.IsCompletedSuccessfully)
        {
            servers.Result.Dispose();
        }
    }).Wait();
}
