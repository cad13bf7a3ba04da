/*
 * Carries the names to look up; Read throws on more than RelayLimits.FriendNames.
 */
namespace Skirmline.Relay;

public sealed record FindFriends(string[] Names) : Message
{
    internal static FindFriends Read(ref PacketReader reader) => new(reader.ReadNames(RelayLimits.FriendNames));

    private protected override void Write(PacketWriter writer) => writer.WriteNames(Names);
}
