/*
 * Carries the record of a player who entered, with its wire layout left to PlayerRecord.
 */
namespace Skirmline.Relay;

public sealed record PlayerEntered(PlayerRecord Player) : Message
{
    internal static PlayerEntered Read(ref PacketReader reader) => new(PlayerRecord.Read(ref reader));

    private protected override void Write(PacketWriter writer) => PlayerRecord.Write(Player, writer);
}
