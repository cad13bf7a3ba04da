namespace Skirmline.Relay;

/// <summary>One end of a connection. It keeps itself alive, even while its user is busy.</summary>
public interface ILink
{
    /// <summary>Reliable packets that still wait their turn.</summary>
    int Backlog { get; }

    /// <summary>Sends at most <see cref="RelayLimits.PacketBytes"/> bytes.</summary>
    void Send(ReadOnlySpan<byte> packet, Delivery delivery);

    /// <summary>Ends the connection and tells the other end why. What is still on its way may be lost.</summary>
    void Close(DisconnectCause cause);
}
