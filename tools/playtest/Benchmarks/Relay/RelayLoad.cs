using Skirmline.Relay;
using Skirmline.Server.Relay;

namespace Skirmline.Playtest;

/// <summary>Fills a relay on loopback with full rooms of streaming clients, and times every state.</summary>
internal sealed class RelayLoad(int clients, double seconds)
{
    public const int RoomSize = 8;

    private const int Threads = 4;
    private const double ArrivalSeconds = 2;
    private const double JoinSeconds = 60;
    private const double WarmUpSeconds = 4;
    private const double DrainSeconds = 1;

    private readonly UdpTransport transport = new(hasThreads: false);
    private int seated;
    private volatile bool isOver;

    public double Now => transport.Now;

    /// <summary>States sent from this time on count, for the length of the run.</summary>
    private double StartsAt { get; set; } = double.PositiveInfinity;

    public bool Counts(double sentAt) => sentAt >= StartsAt && sentAt < StartsAt + seconds;

    public void NoteSeated() => Interlocked.Increment(ref seated);

    public (int Clients, double Delivered, double P99Ms) Run()
    {
        // Every client comes from this machine's one address.
        var settings = new RelaySettings(Guid.NewGuid().ToString(), ["bench"]) { ConnectionsOfOneAddress = clients };
        using var host = new RelayHost(settings);
        var all = Enumerable.Range(0, clients).Select(number =>
        {
            var access = new LocalDirectory(settings, $"{host.EndPoint}", $"Client {number}").AccessTo(null);
            return new LoadClient(this, transport, access, $"Room {number / RoomSize}");
        }).ToList();

        // A room's ticks count from its creation, so rooms all made in one instant would tick as no real ones do.
        var opening = Now;
        foreach (var (number, client) in all.Index())
        {
            client.ArrivesAt = opening + (ArrivalSeconds * (number / RoomSize * RoomSize) / clients);
        }

        var threads = all.Chunk((clients + Threads - 1) / Threads).Select(Drive).ToList();
        SpinWait.SpinUntil(() => Volatile.Read(ref seated) == clients, TimeSpan.FromSeconds(JoinSeconds));
        StartsAt = Now + WarmUpSeconds;
        Thread.Sleep(TimeSpan.FromSeconds(WarmUpSeconds + seconds + DrainSeconds));
        isOver = true;
        threads.ForEach(thread => thread.Join());

        var held = all.Count(client => client.IsSeated);
        all.ForEach(client => client.Dispose());
        var delays = all.SelectMany(client => client.DelaysMs).Order().ToList();
        var expected = all.Sum(client => client.ExpectedDeliveries);
        return delays.Count == 0
            ? (held, 0, 0)
            : (held, delays.Count / (double)expected, delays[(int)(delays.Count * 0.99)]);
    }

    private Thread Drive(LoadClient[] share)
    {
        var thread = new Thread(() =>
        {
            while (!isOver)
            {
                Array.ForEach(share, static client => client.Step());
                Thread.Sleep(1);
            }
        });
        thread.Start();
        return thread;
    }
}
