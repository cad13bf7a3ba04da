namespace Skirmline.Relay;

/// <summary>A client's connection below the level of rooms: it greets the relay, keeps time and carries bytes.</summary>
public sealed class RelayConnection : ILinkListener, IChannelReceiver
{
    private const double ProbeSeconds = 1;

    private readonly IRelayTransport _transport;
    private readonly IConnectionReceiver _receiver;
    private readonly IClientLink _link;
    private readonly Channel _channel;
    private readonly RelayClock _clock = new();
    private double _openedAt;
    private double _nextProbeAt = double.PositiveInfinity;
    private long _lastTick;
    private bool _isOpen;

    public RelayConnection(IRelayTransport transport, RelayAccess access, string version, IConnectionReceiver receiver)
    {
        _transport = transport;
        _receiver = receiver;
        _link = transport.Open(access.Address);
        _channel = new Channel(_link, RelayLimits.ServerMessageBytes);
        Send(new Hello(RelayLimits.ProtocolVersion, access.Ticket, access.Region, version));
    }

    /// <summary>Why the connection ended; null while it lasts.</summary>
    public DisconnectCause? ClosedBy { get; private set; }

    public double RelayTime => _transport.Now + _clock.Offset;

    public double RoundTrip => _clock.RoundTrip;

    public void Send(Message message) => _channel.Send(message);

    public void SendStream(int view, ReadOnlySpan<byte> state) => _channel.SendStream(view, state);

    /// <summary>
    /// True once for each stream tick. Every client times its ticks to reach the relay at the same moment, where
    /// they share one packet to each receiver.
    /// </summary>
    public bool TakeStreamTick()
    {
        var tick = (long)((RelayTime + (RoundTrip / 2)) * RelayLimits.StreamTicksPerSecond);
        var isDue = tick != _lastTick;
        _lastTick = tick;
        return isDue;
    }

    public void Poll() => _link.Poll(this);

    public void Flush()
    {
        if (!_isOpen)
        {
            return;
        }

        // A probe rides with a stream tick when it can.
        if (_transport.Now >= _nextProbeAt + (_channel.HasStreams ? 0 : ProbeSeconds / 2))
        {
            _nextProbeAt = _transport.Now + ProbeSeconds;
            _channel.SendProbe(_transport.Now, 0);
        }

        _channel.FlushMessages();
        _channel.FlushStreams();
        _link.Flush();
    }

    public void Close(DisconnectCause cause)
    {
        if (ClosedBy is null)
        {
            Flush();
            (ClosedBy, _isOpen) = (cause, false);
            _link.Close(cause);
        }
    }

    void ILinkListener.OnOpened(ILink link) => (_isOpen, _openedAt) = (true, _transport.Now);

    void ILinkListener.OnClosed(ILink link, DisconnectCause cause)
    {
        _isOpen = false;
        Close(cause);
    }

    void ILinkListener.OnPacket(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        try
        {
            if (_isOpen)
            {
                _channel.Receive(packet, delivery, this);
            }
        }
        catch (InvalidDataException)
        {
            Close(DisconnectCause.Malformed);
        }
    }

    void IConnectionReceiver.OnMessage(Message message)
    {
        if (message is Welcome welcome)
        {
            _clock.Sample(_openedAt, welcome.RelayTime, _transport.Now);
            _nextProbeAt = double.NegativeInfinity;
        }

        _receiver.OnMessage(message);
    }

    void IConnectionReceiver.OnStream(int view, ReadOnlySpan<byte> state) => _receiver.OnStream(view, state);

    void IChannelReceiver.OnProbe(double clientTime, double relayTime) =>
        _clock.Sample(clientTime, relayTime, _transport.Now);
}
