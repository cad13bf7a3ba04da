namespace Skirmline.Relay;

/// <summary>Anything that travels reliably and in order: one byte for its kind, then its fields.</summary>
public abstract record Message
{
    // A kind's place here is its byte on the wire. A change needs a new protocol version.
    private static readonly (Type Type, ItemReader<Message> Read)[] Kinds =
    [
        Kind(Hello.Read), Kind(Welcome.Read),
        Kind((ref _) => new JoinLobby()), Kind(RoomList.Read), Kind(FindFriends.Read), Kind(FriendList.Read),
        Kind(CreateRoom.Read), Kind(JoinRoom.Read), Kind(RoomJoined.Read), Kind(JoinRefused.Read),
        Kind((ref _) => new LeaveRoom()), Kind(PlayerEntered.Read), Kind(PlayerLeft.Read),
        Kind(RoomChange.Read), Kind(PlayerChange.Read),
        Kind(Spawn.Read), Kind(Despawn.Read), Kind(OwnerChange.Read),
        Kind(Invocation.Read), Kind(ClearCalls.Read), Kind(RaisedEvent.Read),
    ];

    private static readonly IReadOnlyDictionary<Type, byte> KindOfType =
        Kinds.Index().ToDictionary(kind => kind.Item.Type, kind => (byte)kind.Index);

    /// <exception cref="InvalidDataException">The bytes are not exactly one message.</exception>
    public static Message Decode(ReadOnlySpan<byte> bytes)
    {
        var reader = new PacketReader(bytes);
        var message = Kinds[reader.ReadCount(Kinds.Length - 1)].Read(ref reader);
        reader.RequireEnd();
        return message;
    }

    public void Encode(PacketWriter writer)
    {
        writer.WriteByte(KindOfType[GetType()]);
        Write(writer);
    }

    private protected virtual void Write(PacketWriter writer)
    {
    }

    private static (Type, ItemReader<Message>) Kind<T>(ItemReader<T> read)
        where T : Message => (typeof(T), read);
}
