/*
 * Adapts a library peer to ILink, sending reliable packets over the ordered queue that Backlog
 * counts.
 */
using LiteNetLib;

namespace Skirmline.Relay;

/// <summary>A connection of a <see cref="UdpSocket"/>.</summary>
internal sealed class UdpPeerLink(LiteNetPeer peer) : ILink
{
    public int Backlog => peer.GetPacketsCountInReliableQueue(ordered: true);

    public void Send(ReadOnlySpan<byte> packet, Delivery delivery) =>
        peer.Send(packet, delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    /// <summary>
    /// The cause travels as a single byte, which UdpSocket at the other end turns back into a
    /// DisconnectCause.
    /// </summary>
    public void Close(DisconnectCause cause) => peer.NetManager.DisconnectPeer(peer, [(byte)cause]);
}
