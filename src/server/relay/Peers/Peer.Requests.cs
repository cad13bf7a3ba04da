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
            case CreateRoom create when Seat is null:
                lobby.Create(this, create, server.Now);
                break;
            case JoinRoom join when Seat is null:
                // A room's history is queued behind what still waits for the joiner: he takes one in before the next.
                joins.Spend(1, server.Now);
                RefusalException.Unless(
                    channel.Backlog <= server.Settings.JoinBacklogBytes, DisconnectCause.Overwhelmed);
                lobby.Join(this, join.Name);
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
}
