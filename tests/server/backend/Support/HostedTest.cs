/*
 * Starts a host before each test and takes everything down after it, as xUnit awaits
 * InitializeAsync and DisposeAsync around the test. Tests reach the host through visitors, which
 * are collected here and disposed with the hosts. Hosts started from Options share one folder,
 * clock and list of faults.
 */
using System.Collections.Concurrent;

namespace Skirmline.Server.Backend.Tests;

/// <summary>Gives each test a backend of its own on loopback, and fails the test on any fault of that server.</summary>
public abstract class HostedTest(string? connectionString = null) : IAsyncLifetime
{
    /// <summary>
    /// Concurrent because the server may report faults from several threads at once; visitors is
    /// too, as tests make guests in parallel.
    /// </summary>
    private readonly ConcurrentQueue<string> faults = new();
    private readonly List<BackendHost> hosts = [];
    private readonly ConcurrentQueue<Visitor> visitors = new();

    private protected TestClock Clock { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("skirmline-").FullName;

    protected BackendHost Host => hosts[0];

    /// <summary>
    /// Each read builds new options, so a test can alter its copy using "with". Without a
    /// connection string the data stays in files under Folder.
    /// </summary>
    protected BackendOptions Options => new()
    {
        DataFolder = Folder,
        Content = Sample.Content,
        Relay = Sample.Relay,
        ConnectionString = connectionString,
        Time = Clock,
        LogFault = faults.Enqueue,
    };

    public Task InitializeAsync() => Start(Options);

    public async Task DisposeAsync()
    {
        foreach (var visitor in visitors)
        {
            visitor.Dispose();
        }

        // Clients go first, then the hosts, and only then the folder whose files the hosts hold
        // open. Faults are checked last, so those of the shutdown count and a failure leaves
        // nothing behind.
        foreach (var host in hosts)
        {
            await host.DisposeAsync();
        }

        Directory.Delete(Folder, recursive: true);
        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    protected async Task<BackendHost> Start(BackendOptions options)
    {
        hosts.Add(await BackendHost.StartAsync(options));
        return hosts[^1];
    }

    private protected Visitor Stranger(BackendAddress? address = null) =>
        Visiting(new HttpBackendConnection(address ?? Host.Address));

    /// <summary>A stranger on another machine, which stands at a loopback address such as 127.0.0.2.</summary>
    private protected Visitor StrangerAt(string address) => Visiting(new LineFrom(address, Host.Address));

    private Visitor Visiting(IBackendConnection connection)
    {
        var visitor = new Visitor(connection);
        visitors.Enqueue(visitor);
        return visitor;
    }

    private protected async Task<Visitor> Guest(string device, BackendHost? host = null)
    {
        var guest = Stranger(host?.Address);
        // The device name decides the account: the same name on the same host signs in to the same
        // player. The query fills Login.Info.
        await guest.Does(new DeviceLoginRequest($"device-of-{device}", Sample.Everything));
        return guest;
    }

    private protected async Task<Visitor> Registered(string name, BackendHost? host = null)
    {
        var player = Stranger(host?.Address);
        await player.Does(new RegisterRequest($"{name}@example.org", name, Sample.Password, name));
        return player;
    }
}
