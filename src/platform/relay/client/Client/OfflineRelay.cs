/*
 * Answers requests in place of a relay when there is no connection; the client queues each answer
 * as if it had been received. Changes and leaving are echoed as they are, and null means that no
 * answer comes.
 */
namespace Skirmline.Relay;

/// <summary>What a relay would answer a client who is alone in the world.</summary>
internal static class OfflineRelay
{
    /// <summary>
    /// Becomes the local player's id, because Room takes that from the last player record.
    /// </summary>
    private const int OnlyPlayer = 1;

    public static Message? Answer(Message request, Player player, double now) => request switch
    {
        JoinLobby => new RoomList([], 1),
        FindFriends find => new FriendList([.. find.Names.Select(name => new FriendStatus(name, false, ""))]),
        CreateRoom create => new RoomJoined(
            create.Name, create.MaxPlayers, now, create.Properties, [new(OnlyPlayer, player.Name, player.Table)]),
        JoinRoom => new JoinRefused(JoinFailure.NotFound),
        LeaveRoom or RoomChange or PlayerChange => request,
        Invocation call when call.Route.IsRelayedTo(OnlyPlayer, OnlyPlayer) => call,
        RaisedEvent raised when raised.Route.IsRelayedTo(OnlyPlayer, OnlyPlayer) => raised,
        _ => null,
    };
}
