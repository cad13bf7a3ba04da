namespace Skirmline.Relay;

/// <summary>Creates a room and joins it. <c>LobbyKeys</c> names the properties that the lobby shows.</summary>
public sealed record CreateRoom(string Name, int MaxPlayers, PropertyTable Properties, string[] LobbyKeys) : Message
{
    internal static CreateRoom Read(ref PacketReader reader) => new(
        reader.ReadName(),
        reader.ReadCount(RelayLimits.RoomPlayers),
        PropertyTable.Read(ref reader),
        reader.ReadNames(RelayLimits.LobbyKeys));

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteText(Name);
        writer.WriteCount(MaxPlayers);
        Properties.Write(writer);
        writer.WriteNames(LobbyKeys);
    }
}
