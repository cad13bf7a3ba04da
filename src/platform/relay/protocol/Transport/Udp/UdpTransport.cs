using System.Diagnostics;

namespace Skirmline.Relay;

/// <summary>Reaches relays over real sockets.</summary>
/// <param name="hasThreads">
/// Whether each link has threads that keep it alive while the client loads a map. A load test does without.
/// </param>
public sealed class UdpTransport(bool hasThreads = true) : IRelayTransport
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Now => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public IClientLink Open(string address) => new UdpClientLink(this, address, hasThreads);
}
