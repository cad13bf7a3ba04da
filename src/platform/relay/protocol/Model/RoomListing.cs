namespace Skirmline.Relay;

/// <summary>A room as the lobby shows it, with its lobby-visible properties. Hidden rooms are not listed.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, PropertyTable Properties)
{
    public bool IsFull => PlayerCount >= MaxPlayers;

    internal static RoomListing Read(ref PacketReader reader) => new(
        reader.ReadName(),
        reader.ReadCount(RelayLimits.RoomPlayers),
        reader.ReadCount(RelayLimits.RoomPlayers),
        reader.ReadBool(),
        PropertyTable.Read(ref reader));

    internal static void Write(RoomListing room, PacketWriter writer)
    {
        writer.WriteText(room.Name);
        writer.WriteCount(room.PlayerCount);
        writer.WriteCount(room.MaxPlayers);
        writer.WriteBool(room.IsOpen);
        room.Properties.Write(writer);
    }
}
