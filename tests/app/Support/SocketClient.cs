using Skirmline.Backend;
using Skirmline.Device;
using Skirmline.Relay;
using Skirmline.Scenes;
using VRK;

namespace Skirmline.Launcher.Tests;

/// <summary>A client without a window on real sockets, signed in as the guest of a data folder.</summary>
internal sealed class SocketClient : INetworkListener
{
    private const int FrameMs = 10;

    private readonly App app;
    private IReadOnlyList<FriendStatus>? friends;

    private SocketClient(App app) => this.app = app;

    /// <summary>Runs a script inside the client, and closes that. It must have nothing to complain of.</summary>
    public static void Run(string dataFolder, BackendAddress server, Action<SocketClient> script)
    {
        var backend = new BackendClient(new HttpBackendConnection(server));
        var services = new GameServices(
            backend, DeviceServices.InFolder(dataFolder, backend), new UdpTransport(), new MemoryPreferenceStore());
        var log = new List<LogEntry>();
        using (var app = GameApp.Create(services, seed: 1, log.Add))
        using (app.Enter())
        {
            var (client, isSignedIn) = (new SocketClient(app), false);
            Scene.Load(new SceneDefinition("Empty", () => { }));
            BackendManager.ReceiveSuccessEvent += () => isSignedIn = true;
            BackendManager.LoginWithDevice();
            client.StepUntil(() => isSignedIn);
            script(client);
        }

        Assert.DoesNotContain(log, entry => entry.Level != LogLevel.Info);
    }

    public void TakeName(string name)
    {
        BackendManager.UpdateUsernameOnStart(name);
        StepUntil(() => BackendManager.username == name);
    }

    public void Connect(string? region = null)
    {
        Network.GameVersion = Game.nk_Lobby.AppVersion;
        Network.Connect(region);
        StepUntil(() => Network.State == NetworkState.Connected);
    }

    /// <summary>The names of the rooms that the relay has these players in.</summary>
    public IEnumerable<string> RoomsOf(params string[] players)
    {
        Network.AddListener(this);
        Network.FindFriends(players);
        StepUntil(() => friends is not null);
        return friends!.Select(friend => friend.RoomName);
    }

    public void OnFriendList(IReadOnlyList<FriendStatus> friends) => this.friends = friends;

    private void StepUntil(Func<bool> condition)
    {
        Assert.True(Patience.Until(StepAndAsk, FrameMs), "The servers did not answer.");

        // Its time passes slowly, so that it never gives up on a server that is only starved of processor time.
        bool StepAndAsk()
        {
            app.Step(0.1f * FrameMs / 1000);
            return condition();
        }
    }
}
