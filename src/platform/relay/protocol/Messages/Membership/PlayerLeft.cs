namespace Skirmline.Relay;

/// <summary>A player is gone. His objects were removed just before; his scene views fall to the master.</summary>
public sealed record PlayerLeft(int Player) : Message
{
    internal static PlayerLeft Read(ref PacketReader reader) => new(reader.ReadPlayerId());

    private protected override void Write(PacketWriter writer) => writer.WriteCount(Player);
}
