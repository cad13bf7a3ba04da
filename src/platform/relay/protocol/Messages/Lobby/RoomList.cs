namespace Skirmline.Relay;

/// <summary>Every visible room of the region, oldest first, and how many players are connected to it.</summary>
public sealed record RoomList(RoomListing[] Rooms, int PlayersOnline) : Message
{
    internal static RoomList Read(ref PacketReader reader) =>
        new(reader.ReadList(RelayLimits.Connections, RoomListing.Read), reader.ReadCount(RelayLimits.Connections));

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteList(Rooms, RoomListing.Write);
        writer.WriteCount(PlayersOnline);
    }
}
