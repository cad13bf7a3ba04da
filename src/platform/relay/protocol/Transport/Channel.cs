/*
 * Sits between messages and states on one side and a link's packets on the other. Send and
 * SendStream only collect bytes, which leave with the flush methods, except that a full stream
 * packet goes at once and a probe never waits. Receive sorts packets by delivery and first byte:
 * reliable bytes gather in incoming until a message is whole, while states pass through
 * StreamOrder, which drops the outdated ones. The buffers are reused from call to call.
 */
namespace Skirmline.Relay;

/// <summary>
/// Packs what one end says into few packets, and unpacks what it hears. Reliable packets form one run of
/// length-prefixed messages, cut anywhere; an unreliable packet holds a clock probe or the states of some views.
/// </summary>
public sealed class Channel(ILink link, int maxIncomingMessageBytes)
{
    // An unreliable packet starts with this mark, or with the sequence number of its states.
    private const byte ProbeMark = 0x80;
    private const int StreamHeaderBytes = 7;

    private readonly PacketWriter scratch = new();
    private readonly PacketWriter outgoing = new();
    private readonly PacketWriter incoming = new();
    private readonly PacketWriter streams = new();
    private readonly StreamOrder order = new();
    private int sentSequence;

    public bool HasMessages => outgoing.Length > 0;

    public bool HasStreams => streams.Length > 0;

    /// <summary>Bytes that wait to be sent, here and (at most) in the link.</summary>
    public long Backlog => outgoing.Length + ((long)link.Backlog * RelayLimits.PacketBytes);

    public void Send(Message message)
    {
        // The message is encoded apart first, because its length has to stand before it in
        // outgoing.
        scratch.Clear();
        message.Encode(scratch);
        outgoing.WriteBlock(scratch.Written);
    }

    public void SendStream(int view, ReadOnlySpan<byte> state)
    {
        // Checked before writing, so that the packet stays within its bound: with 900 bytes
        // waiting and a state of 100, 900 + 7 + 100 exceeds 1000 and the waiting states go first.
        if (streams.Length + StreamHeaderBytes + state.Length > RelayLimits.PacketBytes)
        {
            FlushStreams();
        }

        if (!HasStreams)
        {
            // Only the low seven bits are sent, so 127 is followed by 0. This keeps the first byte
            // below ProbeMark, by which Receive tells the two kinds of packet apart.
            streams.WriteByte((byte)(++sentSequence & StreamOrder.SequenceMask));
        }

        streams.WriteViewId(view);
        streams.WriteBlock(state);
    }

    public void SendProbe(double clientTime, double relayTime)
    {
        scratch.Clear();
        scratch.WriteByte(ProbeMark);
        scratch.WriteDouble(clientTime);
        scratch.WriteDouble(relayTime);
        link.Send(scratch.Written, Delivery.Unreliable);
    }

    public void FlushMessages()
    {
        // Cuts without regard to message ends: 2300 bytes go as 1000, 1000 and 300. The receiver
        // can join them only because reliable packets arrive once and in order.
        for (var start = 0; start < outgoing.Length; start += RelayLimits.PacketBytes)
        {
            var size = Math.Min(RelayLimits.PacketBytes, outgoing.Length - start);
            link.Send(outgoing.Written.Slice(start, size), Delivery.Reliable);
        }

        outgoing.Clear();
    }

    public void FlushStreams()
    {
        if (HasStreams)
        {
            link.Send(streams.Written, Delivery.Unreliable);
            streams.Clear();
        }
    }

    /// <exception cref="InvalidDataException">The packet is malformed; the channel is of no further use.</exception>
    public void Receive(ReadOnlySpan<byte> packet, Delivery delivery, IChannelReceiver receiver)
    {
        // Must come first, since the test for the mark reads packet[0].
        PacketReader.Require(packet.Length is > 0 and <= RelayLimits.PacketBytes, "A packet has a wrong size.");
        if (delivery == Delivery.Reliable)
        {
            incoming.WriteRaw(packet);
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

    /// <summary>
    /// A count ends at its first byte below 0x80. A lone 0xAC therefore waits for more, while 0xAC
    /// 0x02 can be read. From five bytes on the reader may try in any case.
    /// </summary>
    private static bool StartsWithWholeCount(ReadOnlySpan<byte> bytes) =>
        bytes.Length > sizeof(int) || bytes.ContainsAnyInRange((byte)0, (byte)0x7F);

    private void ReceiveMessages(IChannelReceiver receiver)
    {
        var rest = incoming.Written;
        while (StartsWithWholeCount(rest))
        {
            var reader = new PacketReader(rest);
            var size = reader.ReadCount(maxIncomingMessageBytes);
            if (size > reader.Remaining)
            {
                // The message is not whole yet. Its length stays in incoming too, and is read
                // again when the next packet has been added.
                break;
            }

            receiver.OnMessage(Message.Decode(reader.ReadRaw(size)));
            rest = rest[^reader.Remaining..];
        }

        // What was read is removed once, after the loop, because rest is a view into this same
        // buffer.
        incoming.RemoveFirst(incoming.Length - rest.Length);
    }

    private void ReceiveStreams(ReadOnlySpan<byte> packet, IChannelReceiver receiver)
    {
        var reader = new PacketReader(packet);
        var sequence = order.Unwrap(reader.ReadCount(StreamOrder.SequenceMask));
        while (reader.Remaining > 0)
        {
            var view = reader.ReadViewId();
            // The state is read even if it is then dropped, as the next view starts right behind
            // it.
            var state = reader.ReadBlock(RelayLimits.StreamBytes);
            if (order.Admit(view, sequence))
            {
                receiver.OnStream(view, state);
            }
        }
    }
}
