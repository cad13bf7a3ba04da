using System.Diagnostics;
using System.Net;

namespace Skirmline.Server.Relay;

/// <summary>Runs a relay on a UDP port, on a thread of its own, until disposed.</summary>
public sealed class RelayHost : IDisposable
{
    private const int BusyPauseMs = 1;

    /// <summary>The pause while there is nobody to relay to.</summary>
    private const int IdlePauseMs = 15;

    private readonly RelayServer server;
    private readonly UdpSocket socket;
    private readonly Thread thread;
    private volatile bool isStopping;

    /// <param name="listen">Port 0 takes any free port; null takes one on loopback.</param>
    /// <exception cref="IOException">The port cannot be opened.</exception>
    public RelayHost(RelaySettings settings, IPEndPoint? listen = null)
    {
        listen ??= new IPEndPoint(IPAddress.Loopback, 0);
        server = new RelayServer(settings with { Failed = settings.Failed ?? Console.Error.WriteLine });
        socket = new UdpSocket(listen, hasThreads: false, (RelayLimits.Connections, settings.ConnectionsOfOneAddress));
        EndPoint = new IPEndPoint(listen.Address, socket.Port);
        thread = new Thread(Run) { Name = "Relay", IsBackground = true };
        thread.Start();
    }

    public IPEndPoint EndPoint { get; }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        while (!isStopping)
        {
            var before = server.Now;
            server.Now = clock.Elapsed.TotalSeconds;
            socket.Poll(server);
            server.Update();
            socket.Flush(server.Now - before);
            Thread.Sleep(server.Connections > 1 ? BusyPauseMs : IdlePauseMs);
        }

        server.Stop();
        socket.Dispose();
    }
}
