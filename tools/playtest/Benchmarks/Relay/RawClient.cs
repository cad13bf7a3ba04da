using System.Diagnostics;
using System.Net;
using Skirmline.Relay;

namespace Skirmline.Playtest;

/// <summary>A client without the game, on a loopback address of its choosing, that says what it is told to.</summary>
internal sealed class RawClient : ILinkListener, IChannelReceiver, IDisposable
{
    private readonly UdpSocket socket;
    private readonly Channel channel;
    private readonly Action<RawClient, Message>? hear;
    private long pumpedAt = Stopwatch.GetTimestamp();
    private bool isOpen;

    /// <param name="hear">Hears every message but <see cref="RoomJoined"/>, which goes to <see cref="Room"/>.</param>
    public RawClient(IPAddress address, IPEndPoint relay, RegionAccess access, Action<RawClient, Message>? hear = null)
    {
        this.hear = hear;
        socket = new UdpSocket(new IPEndPoint(address, 0), hasThreads: false);
        channel = new Channel(socket.Connect(relay), RelayLimits.ServerMessageBytes);
        Send(new Hello(RelayLimits.ProtocolVersion, access.Ticket, access.Region, "bench"));
    }

    public bool IsOpen => isOpen && ClosedBy is null;

    public DisconnectCause? ClosedBy { get; private set; }

    public RoomJoined? Room { get; private set; }

    /// <summary>The client's own id in its room.</summary>
    public int Id => Room?.Players[^1].Id ?? 0;

    public RawClient Send(Message message)
    {
        channel.Send(message);
        return this;
    }

    /// <summary>Hears what has come and sends what is due.</summary>
    public void Pump()
    {
        socket.Poll(this);
        if (IsOpen)
        {
            channel.FlushMessages();
        }

        socket.Flush(Stopwatch.GetElapsedTime(pumpedAt).TotalSeconds);
        pumpedAt = Stopwatch.GetTimestamp();
    }

    public void Dispose() => socket.Dispose();

    void ILinkListener.OnOpened(ILink link) => isOpen = true;

    void ILinkListener.OnPacket(ILink link, ReadOnlySpan<byte> packet, Delivery delivery) =>
        channel.Receive(packet, delivery, this);

    void ILinkListener.OnClosed(ILink link, DisconnectCause cause) => ClosedBy ??= cause;

    void IConnectionReceiver.OnMessage(Message message)
    {
        if (message is RoomJoined joined)
        {
            Room = joined;
        }
        else
        {
            hear?.Invoke(this, message);
        }
    }

    void IConnectionReceiver.OnStream(int view, ReadOnlySpan<byte> state)
    {
    }

    void IChannelReceiver.OnProbe(double clientTime, double relayTime)
    {
    }
}
