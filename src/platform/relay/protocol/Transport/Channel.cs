namespace Skirmline.Relay;

/// <summary>
/// Packs what one end says into few packets, and unpacks what it hears. Reliable packets form one run of
/// length-prefixed messages, cut anywhere; an unreliable packet holds a clock probe or the states of some views.
/// </summary>
public sealed class Channel(ILink link, int maxIncomingMessageBytes)
{
    // An unreliable packet starts with this mark, or with the sequence number of its states.
    private const byte ProbeMark = 0x80;
    private const int SequenceMask = 0x7F;

    // States this many packets behind the newest were overtaken; any further behind follow a long gap.
    private const int OvertakingWindow = 32;
    private const int StreamHeaderBytes = 7;

    private readonly PacketWriter _scratch = new();
    private readonly PacketWriter _outgoing = new();
    private readonly PacketWriter _incoming = new();
    private readonly PacketWriter _streams = new();
    private int _sentSequence;
    private int _receivedSequence;

    public bool HasMessages => _outgoing.Length > 0;

    public bool HasStreams => _streams.Length > 0;

    /// <summary>Bytes that wait to be sent, here and (at most) in the link.</summary>
    public long Backlog => _outgoing.Length + ((long)link.Backlog * RelayLimits.PacketBytes);

    public void Send(Message message)
    {
        _scratch.Clear();
        message.Encode(_scratch);
        _outgoing.WriteBlock(_scratch.Written);
    }

    public void SendStream(int view, ReadOnlySpan<byte> state)
    {
        if (_streams.Length + StreamHeaderBytes + state.Length > RelayLimits.PacketBytes)
        {
            FlushStreams();
        }

        if (!HasStreams)
        {
            _streams.WriteByte((byte)(++_sentSequence & SequenceMask));
        }

        _streams.WriteViewId(view);
        _streams.WriteBlock(state);
    }

    public void SendProbe(double clientTime, double relayTime)
    {
        _scratch.Clear();
        _scratch.WriteByte(ProbeMark);
        _scratch.WriteDouble(clientTime);
        _scratch.WriteDouble(relayTime);
        link.Send(_scratch.Written, Delivery.Unreliable);
    }

    public void FlushMessages()
    {
        for (var start = 0; start < _outgoing.Length; start += RelayLimits.PacketBytes)
        {
            var size = Math.Min(RelayLimits.PacketBytes, _outgoing.Length - start);
            link.Send(_outgoing.Written.Slice(start, size), Delivery.Reliable);
        }

        _outgoing.Clear();
    }

    public void FlushStreams()
    {
        if (HasStreams)
        {
            link.Send(_streams.Written, Delivery.Unreliable);
            _streams.Clear();
        }
    }

    /// <exception cref="InvalidDataException">The packet is malformed; the channel is of no further use.</exception>
    public void Receive(ReadOnlySpan<byte> packet, Delivery delivery, IChannelReceiver receiver)
    {
        PacketReader.Require(packet.Length is > 0 and <= RelayLimits.PacketBytes, "A packet has a wrong size.");
        if (delivery == Delivery.Reliable)
        {
            _incoming.WriteRaw(packet);
            ReceiveMessages(receiver);
        }
        else if (packet[0] == ProbeMark)
        {
            var reader = new PacketReader(packet[1..]);
            receiver.OnProbe(reader.ReadDouble(), reader.ReadDouble());
        }
        else
        {
            ReceiveStreams(packet, receiver);
        }
    }

    private static bool StartsWithWholeCount(ReadOnlySpan<byte> bytes) =>
        bytes.Length > sizeof(int) || bytes.ContainsAnyInRange((byte)0, (byte)0x7F);

    private void ReceiveMessages(IChannelReceiver receiver)
    {
        var rest = _incoming.Written;
        while (StartsWithWholeCount(rest))
        {
            var reader = new PacketReader(rest);
            var size = reader.ReadCount(maxIncomingMessageBytes);
            if (size > reader.Remaining)
            {
                break;
            }

            receiver.OnMessage(Message.Decode(reader.ReadRaw(size)));
            rest = rest[^reader.Remaining..];
        }

        _incoming.RemoveFirst(_incoming.Length - rest.Length);
    }

    private void ReceiveStreams(ReadOnlySpan<byte> packet, IChannelReceiver receiver)
    {
        var reader = new PacketReader(packet);
        var sequence = reader.ReadCount(SequenceMask);
        if (((_receivedSequence - sequence) & SequenceMask) < OvertakingWindow)
        {
            return;
        }

        _receivedSequence = sequence;
        while (reader.Remaining > 0)
        {
            receiver.OnStream(reader.ReadViewId(), reader.ReadBlock(RelayLimits.StreamBytes));
        }
    }
}
