using System.Net;
using System.Net.Sockets;

namespace Skirmline.Relay;

/// <summary>A client's link, with a socket of its own that is opened once the host's name has been resolved.</summary>
internal sealed class UdpClientLink(UdpTransport transport, string address, bool hasThreads) : IClientLink
{
    private Task<IPEndPoint?>? _resolving = ResolveAsync(address);
    private UdpSocket? _socket;
    private ILink? _link;
    private double _flushedAt = transport.Now;
    private bool _hasSent;
    private bool _isPolling;
    private bool _isClosed;

    public int Backlog => _link?.Backlog ?? 0;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        _link?.Send(packet, delivery);
        _hasSent = true;
    }

    public void Poll(ILinkListener listener)
    {
        if (_resolving is { IsCompleted: true, Result: var remote })
        {
            _resolving = null;
            if (remote is null || !TryConnect(remote))
            {
                listener.OnClosed(this, DisconnectCause.Unreachable);
            }
        }

        _isPolling = true;
        _socket?.Poll(listener);
        _isPolling = false;
        ReleaseIfClosed();
        if (!hasThreads)
        {
            Transmit();
        }
    }

    public void Flush()
    {
        if (_hasSent)
        {
            Transmit();
        }
    }

    public void Close(DisconnectCause cause)
    {
        _link?.Close(cause);
        (_link, _resolving, _isClosed) = (null, null, true);
        ReleaseIfClosed();
    }

    private static async Task<IPEndPoint?> ResolveAsync(string address)
    {
        if (!Uri.TryCreate($"udp://{address}", UriKind.Absolute, out var uri) || uri.Port <= 0)
        {
            return null;
        }

        try
        {
            var found = await Dns.GetHostAddressesAsync(uri.IdnHost).ConfigureAwait(false);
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
            var local = IPAddress.IsLoopback(remote.Address) ? remote.Address : any;
            _socket = new UdpSocket(new IPEndPoint(local, 0), hasThreads);
            _link = _socket.Connect(remote);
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
        _socket?.Flush(now - _flushedAt);
        (_flushedAt, _hasSent) = (now, false);
    }

    private void ReleaseIfClosed()
    {
        if (_isClosed && !_isPolling)
        {
            _socket?.Dispose();
            _socket = null;
        }
    }
}
