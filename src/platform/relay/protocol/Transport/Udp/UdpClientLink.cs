/*
 * Connects in two steps: the name is resolved in the background from construction on, and the
 * first Poll after that opens the socket and starts to connect. Events reach the listener only
 * inside Poll. Flush transmits if something was sent since the last transmission; without threads,
 * Poll transmits as well, because nothing else keeps the connection alive. Close may be called at
 * any time, also by the listener during Poll.
 */
using System.Net;
using System.Net.Sockets;

namespace Skirmline.Relay;

/// <summary>A client's link, with a socket of its own that is opened once the host's name has been resolved.</summary>
internal sealed class UdpClientLink(UdpTransport transport, string address, bool hasThreads) : IClientLink
{
    private Task<IPEndPoint?>? resolving = ResolveAsync(address);
    private UdpSocket? socket;
    private ILink? server;
    private double flushedAt = transport.Now;
    private bool hasSent;
    private bool isPolling;
    private bool isClosed;

    public int Backlog => server?.Backlog ?? 0;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        server?.Send(packet, delivery);
        hasSent = true;
    }

    public void Poll(ILinkListener listener)
    {
        if (resolving is { IsCompleted: true, Result: var remote })
        {
            // Cleared so that the outcome is handled once.
            resolving = null;
            if (remote is null || !TryConnect(remote))
            {
                listener.OnClosed(this, DisconnectCause.Unreachable);
            }
        }

        // While this is set, a Close from within the listener leaves the socket alone, as it is
        // still handing out events. ReleaseIfClosed then disposes it right after.
        isPolling = true;
        socket?.Poll(listener);
        isPolling = false;
        ReleaseIfClosed();
        if (!hasThreads)
        {
            Transmit();
        }
    }

    public void Flush()
    {
        if (hasSent)
        {
            Transmit();
        }
    }

    /// <summary>
    /// Tells the peer before the socket goes. Dropping the pending resolution keeps a later Poll
    /// from opening a socket for a closed link.
    /// </summary>
    public void Close(DisconnectCause cause)
    {
        server?.Close(cause);
        (server, resolving, isClosed) = (null, null, true);
        ReleaseIfClosed();
    }

    private static async Task<IPEndPoint?> ResolveAsync(string address)
    {
        // A missing port shows as -1, and is refused like 0.
        if (!Uri.TryCreate($"udp://{address}", UriKind.Absolute, out var uri) || uri.Port <= 0)
        {
            return null;
        }

        try
        {
            var found = await Dns.GetHostAddressesAsync(uri.IdnHost).ConfigureAwait(false);
            // False sorts before true, so an IPv4 address wins if there is one; an empty result
            // gives null.
            var host = found.MinBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork);
            return host is null ? null : new IPEndPoint(host, uri.Port);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            return null;
        }
    }

    private bool TryConnect(IPEndPoint remote)
    {
        var any = remote.AddressFamily == AddressFamily.InterNetwork ? IPAddress.Any : IPAddress.IPv6Any;
        try
        {
            // The local address has to be of the remote's family. Port 0 lets the system choose a
            // free one.
            var local = IPAddress.IsLoopback(remote.Address) ? remote.Address : any;
            socket = new UdpSocket(new IPEndPoint(local, 0), hasThreads);
            server = socket.Connect(remote);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void Transmit()
    {
        var now = transport.Now;
        // Passes the time since the last transmission, which a socket without threads needs to
        // advance its timers.
        socket?.Flush(now - flushedAt);
        (flushedAt, hasSent) = (now, false);
    }

    private void ReleaseIfClosed()
    {
        if (isClosed && !isPolling)
        {
            socket?.Dispose();
            socket = null;
        }
    }
}
