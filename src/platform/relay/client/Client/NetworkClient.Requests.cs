/*
 * Checks the client's state, sends a request and returns whether it was sent; answers come later
 * through the inbox to the handlers. Creating and joining a room both go through Enter, which
 * remembers the state to fall back to and moves to Joining, so a second attempt is refused until
 * the first is answered.
 */
namespace Skirmline.Relay;

internal sealed partial class NetworkClient
{
    /// <summary>Where a refused join leads back to.</summary>
    private NetworkState stateBeforeJoin;
    private bool awaitsLobby;

    private bool IsIdle => State is NetworkState.Connected or NetworkState.InLobby;

    public bool JoinLobby()
    {
        if (State != NetworkState.Connected)
        {
            return false;
        }

        awaitsLobby = true;
        Send(new JoinLobby());
        return true;
    }

    public bool FindFriends(IEnumerable<string> names)
    {
        // Relies on the order of NetworkState: only Disconnected and Connecting come before
        // Connected.
        if (State < NetworkState.Connected)
        {
            return false;
        }

        Send(new FindFriends([.. names.Where(IsName).Take(RelayLimits.FriendNames)]));
        return true;
    }

    public bool CreateRoom(string name, RoomOptions options)
    {
        // Works on a copy so that the two flags are not written into the caller's options.
        var properties = options.Properties.Copy();
        properties[RoomFlags.Visible] = options.IsVisible;
        properties[RoomFlags.Open] = options.IsOpen;
        return IsName(name) && Enter(new CreateRoom(name, options.MaxPlayers, properties, [.. options.LobbyKeys]));
    }

    public bool JoinRoom(string name) => IsName(name) && Enter(new JoinRoom(name));

    public bool LeaveRoom()
    {
        if (!InRoom)
        {
            return false;
        }

        // The pause is lifted along with this, because a paused queue would never deliver the
        // answer that ends Leaving.
        Send(new LeaveRoom());
        (State, IsQueuePaused) = (NetworkState.Leaving, false);
        return true;
    }

    public bool RaiseEvent(byte code, Route route)
    {
        if (!InRoom)
        {
            return false;
        }

        var raised = new RaisedEvent(code, route, LocalPlayer.Id);
        Send(raised);
        // The local run bypasses the inbox, so it happens even while the queue is paused.
        if (route.RunsAtOnceOn(LocalPlayer.Id))
        {
            Handle(raised);
        }

        return true;
    }

    private static bool IsName(string name) => name.Length is > 0 and <= RelayLimits.NameLength;

    private bool Enter(Message request)
    {
        if (!IsIdle)
        {
            return false;
        }

        (stateBeforeJoin, State) = (State, NetworkState.Joining);
        Send(request);
        return true;
    }
}
