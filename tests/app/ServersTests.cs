using System.Net;
using Skirmline.Backend;
using Skirmline.Device;
using Skirmline.Engine;
using Skirmline.Relay;
using Skirmline.Scenes;
using VRK;

namespace Skirmline.Launcher.Tests;

public sealed class ServersTests : IDisposable
{
    private const int FrameMs = 10;
    private const int MostFrames = 3000;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly List<LogEntry> complaints = [];

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public async Task A_client_reaches_the_relay_over_real_sockets_and_its_last_write_outlives_the_servers()
    {
        await Play(app =>
        {
            BackendManager.UpdateUsernameOnStart("Ann");
            StepUntil(app, () => BackendManager.username == "Ann");
            Network.Connect("eu");
            StepUntil(app, () => Network.State == NetworkState.Connected);
            Assert.Equal(("Ann", "eu"), (Network.Nickname, Network.Region));
            DBManager.IncreaseFunds(DBManager.Gold, 50);
            DBManager.SavePlayerScore(777);
        });

        await Play(_ => Assert.Equal((250, 777), (DBManager.GoldCount, DBManager.Score)));
        Assert.Empty(complaints);
    }

    [Fact]
    public async Task The_games_own_servers_may_take_minutes_to_start_but_a_failure_is_told_at_once()
    {
        var starting = new TaskCompletionSource<Servers>();
        using var client = Servers.ClientOf(starting.Task);
        BackendError? failure = null;
        client.Send(new DeviceLoginRequest("device-of-ann"), onFailure: error => failure = error);
        client.Pump(600);
        Assert.True(client.IsBusy);

        starting.SetException(new IOException("The disk is full."));
        for (var frame = 0; client.IsBusy && frame < MostFrames; frame++)
        {
            await Task.Delay(FrameMs);
            client.Pump(0);
        }

        Assert.Contains("The disk is full.", failure?.Message);
    }

    private async Task Play(Action<App> script)
    {
        using var servers = await Servers.StartAsync(data.FullName, new IPEndPoint(IPAddress.Loopback, 0));
        var backend = new BackendClient(new HttpBackendConnection(servers.Address));
        var services = new GameServices(
            backend, DeviceServices.InFolder(data.FullName, backend), new UdpTransport(), new MemoryPreferenceStore());
        using var app = GameApp.Create(services, seed: 1, complaints.Add);
        using (app.Enter())
        {
            var isSignedIn = false;
            Scene.Load(new SceneDefinition("Empty", () => { }));
            BackendManager.ReceiveSuccessEvent += () => isSignedIn = true;
            BackendManager.LoginWithDevice();
            StepUntil(app, () => isSignedIn);
            script(app);
        }

        complaints.RemoveAll(entry => entry.Level == LogLevel.Info);
    }

    private static void StepUntil(App app, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MostFrames, "The servers did not answer.");
            app.Step(FrameMs / 1000f);
            Thread.Sleep(FrameMs);
        }
    }
}
