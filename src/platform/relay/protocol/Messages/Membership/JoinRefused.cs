/*
 * Carries why a room was refused; Read takes JoinFailure.Full as the highest valid value.
 */
namespace Skirmline.Relay;

public sealed record JoinRefused(JoinFailure Reason) : Message
{
    internal static JoinRefused Read(ref PacketReader reader) =>
        new((JoinFailure)reader.ReadCount((int)JoinFailure.Full));

    private protected override void Write(PacketWriter writer) => writer.WriteByte((byte)Reason);
}
