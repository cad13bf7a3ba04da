/*
 * Turns messages from the relay into changes of client state and reports to the listeners. The
 * first Handle takes connection, lobby and join answers itself and passes the rest to the room
 * overload, but only while the client is in a room. State and Room are updated before the
 * listeners are called, so a callback sees the new state and may itself make requests or
 * disconnect.
 */
namespace Skirmline.Relay;

internal sealed partial class NetworkClient
{
    public int PlayersOnline { get; private set; }

    private void Handle(Message message)
    {
        switch (message)
        {
            case Welcome welcome: Admit(welcome); break;
            case RoomList list: ShowRooms(list); break;
            case FriendList list: ShowFriends(list); break;
            case RoomJoined joined: EnterRoom(joined); break;
            case JoinRefused refused: TurnBack(refused.Reason); break;
            // Qualified because the bare name would mean this class's method. Until this message
            // comes the state is Leaving, and the case below drops room messages.
            case Relay.LeaveRoom: FinishLeaving(); break;
            case not null when InRoom && Room is { } room: Handle(message, room); break;
        }
    }

    private void Handle(Message message, Room room)
    {
        switch (message)
        {
            case PlayerEntered entered: Greet(room.Add(entered.Player)); break;
            case PlayerLeft left when room.Find(left.Player) is { IsLocal: false } player: SeeOff(room, player); break;
            case RoomChange change: Change(room, change); break;
            case PlayerChange change when room.Find(change.Sender) is { } player: Change(player, change.Changes); break;
            case Spawn spawn: Views.Spawn(spawn); break;
            case Despawn despawn: Views.Despawn(despawn.View); break;
            case OwnerChange change: Views.Find(change.View)?.SetOwner(room.Find(change.Owner)); break;
            case Invocation call: Calls.Receive(call, room); break;
            case RaisedEvent raised: Raise(raised.Code, room.FindOrDeparted(raised.Sender)); break;
        }
    }

    private void Admit(Welcome welcome)
    {
        LocalPlayer.Name = welcome.Name;
        // Offline, the state is Connected before this message is handled, so a JoinLobby made in
        // between keeps its awaitsLobby.
        if (State == NetworkState.Connecting)
        {
            (State, awaitsLobby) = (NetworkState.Connected, false);
        }

        Notify(listener => listener.OnConnected());
    }

    private void ShowRooms(RoomList list)
    {
        PlayersOnline = list.PlayersOnline;
        if (awaitsLobby && State == NetworkState.Connected)
        {
            (State, awaitsLobby) = (NetworkState.InLobby, false);
            Notify(listener => listener.OnJoinedLobby());
        }

        Notify(listener => listener.OnRoomList(list.Rooms));
    }

    private void ShowFriends(FriendList list) => Notify(listener => listener.OnFriendList(list.Friends));

    private void EnterRoom(RoomJoined joined)
    {
        Room = new Room(this, joined);
        (State, awaitsLobby, Time) = (NetworkState.InRoom, false, Math.Max(0, RelayTime - joined.CreatedAt));
        Notify(listener => listener.OnJoinedRoom());
    }

    /// <summary>
    /// An open lobby request wins over stateBeforeJoin. After JoinLobby and then JoinRoom from
    /// Connected, a list that arrives during Joining leaves awaitsLobby set, so a refusal leads to
    /// InLobby.
    /// </summary>
    private void TurnBack(JoinFailure reason)
    {
        (State, awaitsLobby) = (awaitsLobby ? NetworkState.InLobby : stateBeforeJoin, false);
        Notify(listener => listener.OnJoinFailed(reason));
    }

    private void FinishLeaving()
    {
        ExitRoom();
        State = NetworkState.Connected;
        Notify(listener => listener.OnLeftRoom());
    }

    private void ExitRoom()
    {
        Views.Clear();
        (Room, LocalPlayer.Id, Time) = (null, 0, 0);
    }

    private void Greet(Player player) => Notify(listener => listener.OnPlayerEntered(player));

    private void SeeOff(Room room, Player player)
    {
        // Master is the first in the player list, so this must be read before Remove moves the
        // next one up.
        var wasMaster = player == room.Master;
        room.Remove(player);
        Notify(listener => listener.OnPlayerLeft(player));
        Views.Disown(player);
        // A listener may have left or disconnected during OnPlayerLeft; then no new master is
        // reported.
        if (wasMaster && InRoom)
        {
            Notify(listener => listener.OnMasterChanged(room.Master));
        }
    }

    private void Change(Room room, RoomChange change)
    {
        // Keys with unechoed local writes are passed over: after two local writes, the first echo
        // lowers the count to 1 and changes nothing, the second reaches 0 and is applied.
        // Listeners are told both times.
        room.Apply(change);
        Notify(listener => listener.OnRoomPropertiesChanged(change.Changes));
    }

    private void Change(Player player, PropertyTable changes)
    {
        // The local player is the only writer of his own properties, so an echo is never newer than his table.
        if (!player.IsLocal)
        {
            player.Table.Apply(changes);
        }

        Notify(listener => listener.OnPlayerPropertiesChanged(player, changes));
    }

    private void Raise(byte code, Player sender) => Notify(listener => listener.OnEvent(code, sender));
}
