/*
 * Drives one link and its channel for a client. The constructor starts connecting and queues the
 * Hello, which leaves with the first Flush after the link has opened. From then on the owner calls
 * Poll to take in packets and Flush to send what has gathered. The Welcome gives the clock its
 * first sample and starts the probes, whose answers refine RelayTime and RoundTrip. Whichever side
 * ends it, Close records the first cause and closes the link.
 */
namespace Skirmline.Relay;

/// <summary>A client's connection below the level of rooms: it greets, keeps time and carries bytes.</summary>
public sealed class RelayConnection : ILinkListener, IChannelReceiver
{
    private const double ProbeSeconds = 1;

    private readonly IRelayTransport transport;
    private readonly IConnectionReceiver receiver;
    private readonly IClientLink link;
    private readonly Channel channel;
    private readonly RelayClock clock = new();
    private double openedAt;
    /// <summary>
    /// Infinity holds the probes back until the Welcome sets this to negative infinity, which makes
    /// one due at the next Flush.
    /// </summary>
    private double nextProbeAt = double.PositiveInfinity;
    private long lastTick;
    private bool isOpen;

    public RelayConnection(IRelayTransport transport, RegionAccess access, string version, IConnectionReceiver receiver)
    {
        this.transport = transport;
        this.receiver = receiver;
        link = transport.Open(access.Address);
        channel = new Channel(link, RelayLimits.ServerMessageBytes);
        Send(new Hello(RelayLimits.ProtocolVersion, access.Ticket, access.Region, version));
    }

    /// <summary>Why the connection ended; null while it lasts.</summary>
    public DisconnectCause? ClosedBy { get; private set; }

    public double RelayTime => transport.Now + clock.Offset;

    public double RoundTrip => clock.RoundTrip;

    public void Send(Message message) => channel.Send(message);

    public void SendStream(int view, ReadOnlySpan<byte> state) => channel.SendStream(view, state);

    /// <summary>
    /// True once for each stream tick. The clients of a room time their ticks from its creation so as to reach the
    /// relay together, where they share one packet to each receiver.
    /// </summary>
    public bool TakeStreamTick(double roomCreatedAt)
    {
        // Half a round trip is added to get the time at which a packet sent now would arrive. With
        // 10 s since the room's creation and a round trip of 0.1 s, 10.05 * 15 gives tick 150.
        // Ticks missed during a long frame yield one true, not several.
        var tick = (long)((RelayTime - roomCreatedAt + (RoundTrip / 2)) * RelayLimits.StreamTicksPerSecond);
        var isDue = tick != lastTick;
        lastTick = tick;
        return isDue;
    }

    public void Poll() => link.Poll(this);

    public void Flush()
    {
        if (!isOpen)
        {
            // Messages stay queued in the channel until the link is open.
            return;
        }

        // A probe rides with a stream tick when it can.
        if (transport.Now >= nextProbeAt + (channel.HasStreams ? 0 : ProbeSeconds / 2))
        {
            nextProbeAt = transport.Now + ProbeSeconds;
            channel.SendProbe(transport.Now, 0);
        }

        channel.FlushMessages();
        channel.FlushStreams();
        link.Flush();
    }

    public void Close(DisconnectCause cause)
    {
        // Only the first cause counts, and a repeated call does nothing.
        if (ClosedBy is null)
        {
            // Comes before isOpen is cleared, so that the last messages are handed to the link.
            // After OnClosed, which clears it first, this sends nothing.
            Flush();
            (ClosedBy, isOpen) = (cause, false);
            link.Close(cause);
        }
    }

    void ILinkListener.OnOpened(ILink link) => (isOpen, openedAt) = (true, transport.Now);

    void ILinkListener.OnClosed(ILink link, DisconnectCause cause)
    {
        isOpen = false;
        Close(cause);
    }

    void ILinkListener.OnPacket(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        try
        {
            // Packets that still arrive after closing, even within the same Poll, are ignored.
            if (isOpen)
            {
                channel.Receive(packet, delivery, this);
            }
        }
        catch (InvalidDataException)
        {
            // This also catches an InvalidDataException thrown by the receiver, since it runs
            // inside channel.Receive.
            Close(DisconnectCause.Malformed);
        }
    }

    void IConnectionReceiver.OnMessage(Message message)
    {
        if (message is Welcome welcome)
        {
            // The opening stands in for the sending time. Opened at 2.0, welcomed at 2.2 with
            // relay time 50, the offset is 50 - 2.1 = 47.9 and the round trip 0.2.
            clock.Sample(openedAt, welcome.RelayTime, transport.Now);
            nextProbeAt = double.NegativeInfinity;
        }

        receiver.OnMessage(message);
    }

    void IConnectionReceiver.OnStream(int view, ReadOnlySpan<byte> state) => receiver.OnStream(view, state);

    void IChannelReceiver.OnProbe(double clientTime, double relayTime) =>
        clock.Sample(clientTime, relayTime, transport.Now);
}
