namespace Skirmline.Relay;

/// <summary>What the relay reports. A listener writes only the members that it needs, as public methods.</summary>
public interface INetworkListener
{
    /// <summary>The relay has admitted the client; name and region are now known.</summary>
    void OnConnected() { }

    /// <summary>The connection has ended or could not be made. A room is left with it, unannounced.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    void OnJoinedLobby() { }

    /// <summary>The whole list, right after the lobby is joined and after every change.</summary>
    void OnRoomList(IReadOnlyList<RoomListing> rooms) { }

    void OnFriendList(IReadOnlyList<FriendStatus> friends) { }

    /// <summary>Objects and buffered calls follow at once: pause the queue here if a scene must load first.</summary>
    void OnJoinedRoom() { }

    /// <summary>A room could not be created or joined. The client is back where it was.</summary>
    void OnJoinFailed(JoinFailure reason) { }

    void OnLeftRoom() { }

    void OnPlayerEntered(Player player) { }

    /// <summary>His objects are gone by now, and if he was the master, the next one is.</summary>
    void OnPlayerLeft(Player player) { }

    /// <summary>Follows <see cref="OnPlayerLeft"/> when the leaver was the master.</summary>
    void OnMasterChanged(Player master) { }

    void OnRoomPropertiesChanged(IReadOnlyProperties changes) { }

    void OnPlayerPropertiesChanged(Player player, IReadOnlyProperties changes) { }

    void OnEvent(byte code, Player sender) { }
}
