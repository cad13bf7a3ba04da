/*
 * Asks to enter the named room; Read limits the name to RelayLimits.NameLength.
 */
namespace Skirmline.Relay;

public sealed record JoinRoom(string Name) : Message
{
    internal static JoinRoom Read(ref PacketReader reader) => new(reader.ReadName());

    private protected override void Write(PacketWriter writer) => writer.WriteText(Name);
}
