using Skirmline.Relay;

namespace Skirmline.Playtest;

/// <summary>A client without an engine. Its states are a soldier's size, and carry the time they were sent.</summary>
internal sealed class LoadClient : IConnectionReceiver, IDisposable
{
    private const int StateBytes = 16;

    private readonly RelayLoad load;
    private readonly RelayConnection connection;
    private readonly string roomName;
    private readonly byte[] state = new byte[StateBytes];
    private RoomJoined? room;
    private int view;
    private int players;

    public LoadClient(RelayLoad load, IRelayTransport transport, RegionAccess access, string roomName)
    {
        (this.load, this.roomName) = (load, roomName);
        connection = new RelayConnection(transport, access, "bench", this);
        var open = new PropertyTable { [RoomFlags.Open] = true };
        connection.Send(new CreateRoom(roomName, RelayLoad.RoomSize, open, []));
    }

    public bool IsSeated => room is not null && connection.ClosedBy is null;

    public long ExpectedDeliveries { get; private set; }

    public List<float> DelaysMs { get; } = new(capacity: 4096);

    /// <summary>The client keeps still until then.</summary>
    public double ArrivesAt { get; set; }

    public void Step()
    {
        if (load.Now < ArrivesAt)
        {
            return;
        }

        connection.Poll();
        if (room is not null && connection.TakeStreamTick(room.CreatedAt))
        {
            var now = load.Now;
            BitConverter.TryWriteBytes(state, now);
            connection.SendStream(view, state);
            ExpectedDeliveries += load.Counts(now) ? players - 1 : 0;
        }

        connection.Flush();
    }

    public void OnMessage(Message message)
    {
        switch (message)
        {
            case JoinRefused { Reason: JoinFailure.NameTaken }:
                connection.Send(new JoinRoom(roomName));
                break;
            case RoomJoined joined:
                (room, players, view) = (joined, joined.Players.Length, ViewIds.Compose(joined.Players[^1].Id, 1));
                connection.Send(new Spawn(view, "Soldier", default, default));
                load.NoteSeated();
                break;
            case PlayerEntered:
                players++;
                break;
        }
    }

    public void OnStream(int view, ReadOnlySpan<byte> state)
    {
        var sentAt = BitConverter.ToDouble(state);
        if (load.Counts(sentAt))
        {
            DelaysMs.Add((float)((load.Now - sentAt) * 1000));
        }
    }

    public void Dispose() => connection.Close(DisconnectCause.ByClient);
}
