namespace Skirmline.Server.Relay;

/// <summary>
/// Counts one direction of a line as sockets would carry it: with the headers of IP, UDP and the transport, its
/// acknowledgements, keep-alives and repeats.
/// </summary>
public sealed class TrafficMeter
{
    private const int DatagramHeader = 20 + 8;
    private const int MaxDatagram = 1024;
    private const int MergeHeader = 3;
    private const int ReliableHeader = 4;
    private const int UnreliableHeader = 1;
    private const int Acknowledgement = 13;
    private const int Ping = 3;
    private const int Pong = 11;

    private double datagramAt = double.NaN;
    private double acknowledgedAt = double.NaN;
    private int datagramBytes;

    public long Bytes { get; private set; }

    internal void CountPacket(int size, Delivery delivery, double now) =>
        Count(size + (delivery == Delivery.Reliable ? ReliableHeader : UnreliableHeader), now);

    internal void CountRepeat(int size) => Bytes += DatagramHeader + ReliableHeader + size;

    internal void CountKeepAlive() => Bytes += DatagramHeader + Ping + DatagramHeader + Pong;

    internal void CountAcknowledgement(double now)
    {
        if (now != acknowledgedAt)
        {
            acknowledgedAt = now;
            Count(Acknowledgement, now);
        }
    }

    /// <summary>Packets sent at one moment share a datagram while they fit.</summary>
    private void Count(int size, double now)
    {
        var isMerged = now == datagramAt && datagramBytes + MergeHeader + size <= MaxDatagram;
        Bytes += size + (isMerged ? MergeHeader : DatagramHeader);
        (datagramAt, datagramBytes) = (now, isMerged ? datagramBytes + MergeHeader + size : size);
    }
}
