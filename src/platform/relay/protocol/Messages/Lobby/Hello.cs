namespace Skirmline.Relay;

/// <summary>A client's first message. Only clients of one region and game version meet.</summary>
public sealed record Hello(int Protocol, string Ticket, string Region, string GameVersion) : Message
{
    internal static Hello Read(ref PacketReader reader) =>
        new(reader.ReadInt(), reader.ReadText(RelayLimits.TicketLength), reader.ReadName(), reader.ReadName());

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteInt(Protocol);
        writer.WriteText(Ticket);
        writer.WriteText(Region);
        writer.WriteText(GameVersion);
    }
}
