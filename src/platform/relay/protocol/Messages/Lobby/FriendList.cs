/*
 * Carries the friends' statuses, each laid out by FriendStatus; Read throws on more than
 * RelayLimits.FriendNames of them.
 */
namespace Skirmline.Relay;

/// <summary>Answers <see cref="FindFriends"/>, in its order.</summary>
public sealed record FriendList(FriendStatus[] Friends) : Message
{
    internal static FriendList Read(ref PacketReader reader) =>
        new(reader.ReadList(RelayLimits.FriendNames, FriendStatus.Read));

    private protected override void Write(PacketWriter writer) => writer.WriteList(Friends, FriendStatus.Write);
}
