namespace Skirmline.Relay;

/// <summary>A write to the room's properties, echoed to all. The relay fills in <c>Sender</c>.</summary>
public sealed record RoomChange(PropertyTable Changes, int Sender = 0) : Message
{
    internal static RoomChange Read(ref PacketReader reader) =>
        new(PropertyTable.Read(ref reader), reader.ReadPlayerId());

    private protected override void Write(PacketWriter writer)
    {
        Changes.Write(writer);
        writer.WriteCount(Sender);
    }
}
