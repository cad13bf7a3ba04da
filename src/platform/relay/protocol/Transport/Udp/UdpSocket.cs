using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skirmline.Relay;

/// <summary>One UDP port and the connections on it, for the relay and for a client alike.</summary>
public sealed class UdpSocket : IDisposable
{
    private const int PacketsPerPoll = 4096;
    private const int ConnectAttempts = 12;

    private readonly LiteNetManager manager;
    private readonly bool hasThreads;
    private ILinkListener? listener;

    // The library would write a line to the console for every stray datagram that anyone cares to send.
    static UdpSocket() => NetDebug.Logger = new Silence();

    /// <param name="hasThreads">
    /// Whether the socket keeps its connections alive by itself. Without, it works only inside <see cref="Poll"/>
    /// and <see cref="Flush"/>.
    /// </param>
    /// <param name="maxIncoming">The connections that others may open, and how many of them from one address.</param>
    /// <exception cref="IOException">The port cannot be opened.</exception>
    public UdpSocket(IPEndPoint local, bool hasThreads, (int All, int OfOneAddress) maxIncoming = default)
    {
        var events = new EventBasedLiteNetListener();
        events.ConnectionRequestEvent += request => Answer(request, maxIncoming);
        events.PeerConnectedEvent += peer => listener?.OnOpened(LinkOf(peer));
        events.PeerDisconnectedEvent += (peer, info) => listener?.OnClosed(LinkOf(peer), CauseOf(info));
        events.NetworkReceiveEvent += (peer, packet, method) => listener?.OnPacket(
            LinkOf(peer),
            packet.GetRemainingBytesSpan(),
            method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable);

        this.hasThreads = hasThreads;
        var isVersion6 = local.AddressFamily == AddressFamily.InterNetworkV6;
        manager = new LiteNetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = isVersion6,
            DisconnectTimeout = RelayLimits.TimeoutSeconds * 1000,
            MaxConnectAttempts = ConnectAttempts,
            MaxPacketPerManualReceive = PacketsPerPoll,

            // Every packet fits a datagram, so nobody can make this end hoard fragments.
            MaxFragmentsCount = 1,
        };

        var version4 = !isVersion6 ? local.Address
            : local.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!manager.Start(version4, isVersion6 ? local.Address : IPAddress.IPv6Any, local.Port, !hasThreads))
        {
            throw new IOException($"UDP port {local} cannot be opened.");
        }
    }

    public int Port => manager.LocalPort;

    public ILink Connect(IPEndPoint remote) => LinkOf(manager.Connect(remote, ""));

    public void Poll(ILinkListener listener)
    {
        this.listener = listener;
        manager.PollEvents();
    }

    /// <summary>Sends what is due, <paramref name="elapsedSeconds"/> after the last time.</summary>
    public void Flush(double elapsedSeconds)
    {
        if (hasThreads)
        {
            manager.TriggerUpdate();
        }
        else
        {
            manager.ManualUpdate((float)(elapsedSeconds * 1000));
        }
    }

    public void Dispose() => manager.Stop();

    private static ILink LinkOf(LiteNetPeer peer) => (ILink)(peer.Tag ??= new UdpPeerLink(peer));

    private static DisconnectCause CauseOf(DisconnectInfo info)
    {
        if (info.AdditionalData is { IsNull: false, AvailableBytes: 1 } told
            && (DisconnectCause)told.GetByte() is var cause and not DisconnectCause.ByClient
            && Enum.IsDefined(cause))
        {
            return cause;
        }

        return info.Reason switch
        {
            DisconnectReason.Timeout => DisconnectCause.Timeout,
            DisconnectReason.RemoteConnectionClose or DisconnectReason.PeerNotFound => DisconnectCause.ServerStopped,
            _ => DisconnectCause.Unreachable,
        };
    }

    private void Answer(LiteConnectionRequest request, (int All, int OfOneAddress) maxIncoming)
    {
        var address = request.RemoteEndPoint.Address;
        if (manager.ConnectedPeersCount < maxIncoming.All
            && manager.Count(peer => peer.ConnectionState == ConnectionState.Connected && peer.Address.Equals(address))
                < maxIncoming.OfOneAddress)
        {
            request.Accept();
        }
        else
        {
            request.RejectForce([(byte)DisconnectCause.ServerFull]);
        }
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
