namespace Skirmline.Relay;

public enum NetworkState
{
    Disconnected,
    Connecting,

    /// <summary>Admitted, and in neither the lobby nor a room. Leaving a room leads here.</summary>
    Connected,
    InLobby,
    Joining,
    InRoom,
    Leaving,
}
