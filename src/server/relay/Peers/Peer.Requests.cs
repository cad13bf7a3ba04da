namespace Skirmline.Server.Relay;

internal sealed partial class Peer
{
    /// <summary>What a request counts for when its answer can be far larger than itself.</summary>
    private const int LargeAnswerCost = 200;

    public void OnMessage(Message message)
    {
        var isLarge = message is JoinLobby or JoinRoom or CreateRoom or FindFriends;
        operations.Spend(isLarge ? LargeAnswerCost : 1, server.Now);
        if (Lobby is { } lobby)
        {
            Serve(message, lobby);
            return;
        }

        (Name, Lobby) = server.Admit(this, message as Hello ?? throw new InvalidDataException("No greeting."));
        Send(new Welcome(Name, server.Now));
    }

    private void Serve(Message message, Lobby lobby)
    {
        switch (message)
        {
            case JoinLobby when Seat is null:
                lobby.Watch(this);
                break;
            case FindFriends find:
                Send(new FriendList([.. find.Names.Select(name => server.StatusOf(name, lobby))]));
                break;
            case CreateRoom create when Seat is null && awaitedRoom is null:
                lobby.Create(this, create, server.Now);
                break;
            case JoinRoom join when Seat is null && awaitedRoom is null:
                awaitedRoom = join.Name;
                JoinWhenDue(lobby);
                break;
            case PlayerChange change:
                Properties.Apply(change.Changes);
                RefusalException.Unless(Properties.Count <= RelayLimits.Properties, DisconnectCause.Flooding);
                Seat?.Room.Broadcast(change with { Sender = Seat.Id });
                break;
            case LeaveRoom when Seat is not null:
                lobby.Unseat(Seat);
                Send(message);
                break;
            default:
                PacketReader.Require(Seat?.Room.Serve(Seat, message) == true, "A message is out of place.");
                break;
        }
    }

    /// <summary>
    /// Takes the join that waits, once the joiner has taken in what was sent to him and may join again. A room's history
    /// is queued behind what still waits for him, so joining and leaving in a loop cannot heap up copies of it; and an
    /// honest client, who sends nothing else of a room before his answer, only waits.
    /// </summary>
    private void JoinWhenDue(Lobby lobby)
    {
        if (awaitedRoom is { } name && channel.Backlog <= server.Settings.JoinBacklogBytes
            && joins.TrySpend(1, server.Now))
        {
            awaitedRoom = null;
            lobby.Join(this, name);
        }
    }
}
