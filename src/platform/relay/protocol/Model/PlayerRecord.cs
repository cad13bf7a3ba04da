namespace Skirmline.Relay;

/// <summary>A member of a room, as the relay introduces him.</summary>
public sealed record PlayerRecord(int Id, string Name, PropertyTable Properties)
{
    internal static PlayerRecord Read(ref PacketReader reader) =>
        new(reader.ReadPlayerId(), reader.ReadName(), PropertyTable.Read(ref reader));

    internal static void Write(PlayerRecord player, PacketWriter writer)
    {
        writer.WriteCount(player.Id);
        writer.WriteText(player.Name);
        player.Properties.Write(writer);
    }
}
