/*
 * Simulates one direction of a connection at each end: Send works out delay and loss at once and
 * queues a copy at the opposite end, whose Poll hands it to a listener when the relay's clock
 * reaches its due time. Close leaves a farewell there in the same way. All chance comes from the
 * relay's one Random, so a run repeats only if the calls come in the same order.
 */
using System.Buffers;

namespace Skirmline.Server.Relay;

/// <summary>One end of a simulated connection, holding the packets that are on their way to it.</summary>
internal sealed class SimulatedEnd(SimulatedConnection connection, TrafficMeter sent, int hopsToOpen) : IClientLink
{
    /// <summary>Seconds, beyond a round trip, after which a lost reliable packet is sent again.</summary>
    private const double RepeatDelay = 0.025;
    private const int MaxRepeats = 20;

    private readonly SimulatedRelay relay = connection.Relay;
    /// <summary>
    /// The order settles equal due times, which the queue alone would not keep in turn.
    /// </summary>
    private readonly PriorityQueue<Packet, (double Due, long Order)> arriving = new();
    private readonly double opensAt =
        connection.Relay.Now + (hopsToOpen * connection.Relay.Conditions.LatencyMs / 1000);
    private (double Due, DisconnectCause Cause)? farewell;
    /// <summary>
    /// Starts at creation, so an end that never opens times out as well.
    /// </summary>
    private double heardAt = connection.Relay.Now;
    private double keptAliveAt;
    private double lastReliableDue;
    private long order;
    private bool isOpen;

    public int Backlog => connection.Opposite(this).arriving.Count;

    public bool IsClosed { get; private set; }

    private double Latency => relay.Conditions.LatencyMs / 1000;

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        if (IsClosed)
        {
            return;
        }

        sent.CountPacket(packet.Length, delivery, relay.Now);
        var due = relay.Now + Latency + (relay.Random.NextDouble() * relay.Conditions.JitterMs / 1000);
        if (delivery == Delivery.Reliable)
        {
            // At 50 ms one way each loss adds 0.125 s. After 20 repeats the packet goes through
            // regardless, so a reliable one is late but not lost.
            for (var repeats = 0; repeats < MaxRepeats && IsLost(); repeats++)
            {
                due += (2 * Latency) + RepeatDelay;
                sent.CountRepeat(packet.Length);
            }

            // A reliable packet due at 1.10 behind one due at 1.30 is moved to 1.30, so it cannot
            // overtake.
            due = lastReliableDue = Math.Max(due, lastReliableDue);
        }
        else if (IsLost() || connection.IsSevered)
        {
            // Reliable packets are queued even on a cut line, and arrive if it is restored before
            // the end times out.
            return;
        }

        // A rented array can be longer than asked for, so the packet carries its own length.
        var bytes = ArrayPool<byte>.Shared.Rent(packet.Length);
        packet.CopyTo(bytes);
        connection.Opposite(this).arriving.Enqueue(new Packet(bytes, packet.Length, delivery), (due, order++));
    }

    public void Flush()
    {
    }

    public void Close(DisconnectCause cause)
    {
        if (!IsClosed && !connection.IsSevered)
        {
            // Due no earlier than the last reliable packet, so that one is heard first. On a
            // severed line no farewell is left and the other end must time out.
            connection.Opposite(this).farewell = (Math.Max(relay.Now + Latency, lastReliableDue), cause);
        }

        IsClosed = true;
    }

    public void Poll(ILinkListener listener)
    {
        if (IsClosed)
        {
            return;
        }

        if (!connection.IsSevered && relay.Now >= opensAt)
        {
            Hear(listener);
        }

        var hasTimedOut = relay.Now - heardAt > RelayLimits.TimeoutSeconds;
        if (!IsClosed && (hasTimedOut || relay.Now >= farewell?.Due))
        {
            // Set before the listener is told, so that a Close from inside OnClosed sends no
            // farewell.
            IsClosed = true;
            var silence = isOpen ? DisconnectCause.Timeout : DisconnectCause.Unreachable;
            listener.OnClosed(this, farewell?.Cause ?? silence);
        }
    }

    private bool IsLost() => relay.Random.NextDouble() * 100 < relay.Conditions.LossPercent;

    private void Hear(ILinkListener listener)
    {
        // A link keeps itself alive, so the other end is heard whether or not its user polls it.
        heardAt = connection.Opposite(this).IsClosed ? heardAt : relay.Now;
        if (relay.Now >= keptAliveAt + 1)
        {
            keptAliveAt = relay.Now;
            sent.CountKeepAlive();
        }

        if (!isOpen)
        {
            isOpen = true;
            listener.OnOpened(this);
        }

        // IsClosed is asked each time, because the listener may close this end while it handles a
        // packet.
        while (!IsClosed && arriving.TryPeek(out var packet, out var when) && when.Due <= relay.Now)
        {
            arriving.Dequeue();
            if (packet.Delivery == Delivery.Reliable)
            {
                sent.CountAcknowledgement(relay.Now);
            }

            listener.OnPacket(this, packet.Bytes.AsSpan(0, packet.Length), packet.Delivery);
            // The array goes back to the pool here, so a listener must not hold on to the span.
            ArrayPool<byte>.Shared.Return(packet.Bytes);
        }
    }

    private readonly record struct Packet(byte[] Bytes, int Length, Delivery Delivery);
}
