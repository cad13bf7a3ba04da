namespace Skirmline.Relay;

/// <summary>
/// The room as a joiner finds it; its live objects and buffered calls follow. <c>Players</c> stand in the order they
/// came, so the first is the master and the last is the joiner. <c>CreatedAt</c> is on the relay's clock.
/// </summary>
public sealed record RoomJoined(
    string Name, int MaxPlayers, double CreatedAt, PropertyTable Properties, PlayerRecord[] Players) : Message
{
    internal static RoomJoined Read(ref PacketReader reader)
    {
        var joined = new RoomJoined(
            reader.ReadName(),
            reader.ReadCount(RelayLimits.RoomPlayers),
            reader.ReadDouble(),
            PropertyTable.Read(ref reader),
            reader.ReadList(RelayLimits.RoomPlayers, PlayerRecord.Read));
        PacketReader.Require(joined.Players.Length > 0, "The joiner is missing from his room.");
        return joined;
    }

    private protected override void Write(PacketWriter writer)
    {
        writer.WriteText(Name);
        writer.WriteCount(MaxPlayers);
        writer.WriteDouble(CreatedAt);
        Properties.Write(writer);
        writer.WriteList(Players, PlayerRecord.Write);
    }
}
