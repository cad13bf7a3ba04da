namespace Skirmline.Relay;

/// <summary>Where a named player is. <c>RoomName</c> is empty unless he is in a room of the asker's region.</summary>
public sealed record FriendStatus(string Name, bool IsOnline, string RoomName)
{
    public bool IsInRoom => RoomName.Length > 0;

    internal static FriendStatus Read(ref PacketReader reader) =>
        new(reader.ReadName(), reader.ReadBool(), reader.ReadName());

    internal static void Write(FriendStatus friend, PacketWriter writer)
    {
        writer.WriteText(friend.Name);
        writer.WriteBool(friend.IsOnline);
        writer.WriteText(friend.RoomName);
    }
}
