/*
 * Takes the reports of links; each call names its link, so one listener can serve several.
 */
namespace Skirmline.Relay;

public interface ILinkListener
{
    void OnOpened(ILink link);

    void OnPacket(ILink link, ReadOnlySpan<byte> packet, Delivery delivery);

    void OnClosed(ILink link, DisconnectCause cause);
}
