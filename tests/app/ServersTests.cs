/*
 * Runs the servers inside the test process and talks to them over loopback sockets. Play starts
 * them on a data folder, runs a script as that folder's guest and shuts them down again, so two
 * calls in a row show what survives a restart. One test needs no servers at all: it hands the
 * client a task that it completes itself.
 */
using System.Net;
using Skirmline.Backend;
using Skirmline.Relay;
using VRK;

namespace Skirmline.Launcher.Tests;

public sealed class ServersTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public async Task A_client_reaches_the_relay_over_real_sockets_and_its_last_write_outlives_the_servers()
    {
        await Play(data.FullName, client =>
        {
            client.TakeName("Ann");
            client.Connect("eu");
            Assert.Equal(("Ann", "eu"), (Network.Nickname, Network.Region));
            // The script ends without waiting for these writes, so closing down must carry them
            // through. The 250 read back below is a balance of 200 plus these 50.
            DBManager.IncreaseFunds(DBManager.Gold, 50);
            DBManager.SavePlayerScore(777);
        });

        await Play(data.FullName, _ => Assert.Equal((250, 777), (DBManager.GoldCount, DBManager.Score)));
    }

    [Fact]
    public void The_games_own_servers_may_take_minutes_to_start_but_a_failure_is_told_at_once()
    {
        var starting = new TaskCompletionSource<Servers>();
        using var client = Servers.ClientOf(starting.Task);
        BackendError? failure = null;
        client.Send(new DeviceLoginRequest("device-of-ann"), onFailure: error => failure = error);
        // Passes the time in one call without really waiting; the request must still be pending.
        client.Pump(600);
        Assert.True(client.IsBusy);

        starting.SetException(new IOException("The disk is full."));
        // The failure may arrive from another thread, so it is polled for. Pumping 0 adds no time,
        // which rules out a timeout as the cause.
        Patience.Until(() =>
        {
            client.Pump(0);
            return !client.IsBusy;
        });

        Assert.Contains("The disk is full.", failure?.Message);
    }

    [Fact]
    public async Task The_staff_file_of_the_data_folder_gives_its_accounts_roles_and_a_bad_line_stops_the_servers()
    {
        var (id, staff) = ("", Path.Combine(data.FullName, StaffFile.Name));
        // This first run only learns the id that the servers gave the guest, which the staff file
        // needs.
        await Play(data.FullName, _ => id = BackendManager.userId);
        File.WriteAllText(staff, $"# Who wears a tag\n{id} DEV 00C7FF\n");
        await Play(data.FullName, _ => Assert.Equal($"{id} DEV 00C7FFFF", string.Join('\n', BackendManager.GameTeam)));

        File.AppendAllText(staff, "Ann admin\n");
        var refusal = await Assert.ThrowsAsync<FormatException>(
            () => Servers.StartAsync(data.FullName, new IPEndPoint(IPAddress.Loopback, 0)));
        Assert.StartsWith($"{staff}: Line 3 ", refusal.Message);
    }

    /// <summary>Runs a script as the guest of a data folder, against the servers that keep their data there.</summary>
    internal static async Task Play(string dataFolder, Action<SocketClient> script)
    {
        // Run returns only after its client is closed, so the servers are disposed last.
        using var servers = await Servers.StartAsync(dataFolder, new IPEndPoint(IPAddress.Loopback, 0));
        SocketClient.Run(dataFolder, servers.Address, script);
    }
}
