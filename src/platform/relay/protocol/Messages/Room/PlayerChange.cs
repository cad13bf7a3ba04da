namespace Skirmline.Relay;

/// <summary>A write to the sender's own properties, echoed to his room. The relay fills in <c>Sender</c>.</summary>
public sealed record PlayerChange(PropertyTable Changes, int Sender = 0) : Message
{
    internal static PlayerChange Read(ref PacketReader reader) =>
        new(PropertyTable.Read(ref reader), reader.ReadPlayerId());

    private protected override void Write(PacketWriter writer)
    {
        Changes.Write(writer);
        writer.WriteCount(Sender);
    }
}
