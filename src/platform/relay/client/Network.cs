namespace Skirmline.Relay;

/// <summary>
/// The current app's relay client. To connect, the app needs an <see cref="IRelayTransport"/> and an
/// <see cref="IRelayDirectory"/>. A request returns false, and does nothing, when the state does not allow it; its
/// answer comes to the listeners at the start of a later frame.
/// </summary>
public static class Network
{
    public static NetworkState State => Client.State;

    /// <summary>True from the request to connect until the connection ends, and in offline mode.</summary>
    public static bool IsConnected => State != NetworkState.Disconnected;

    public static bool IsOffline => Client.IsOffline;

    public static bool InLobby => State == NetworkState.InLobby;

    public static bool InRoom => State == NetworkState.InRoom;

    public static bool IsMaster => InRoom && Room?.Master == LocalPlayer;

    /// <summary>Only clients of one game version meet. Read when connecting.</summary>
    public static string GameVersion
    {
        get => Client.GameVersion;
        set => Client.GameVersion = value;
    }

    /// <summary>The local player's name; empty at first. Connecting replaces it by the name in the ticket.</summary>
    public static string Nickname
    {
        get => LocalPlayer.Name;
        set => LocalPlayer.Name = State < NetworkState.Connected ? value : LocalPlayer.Name;
    }

    /// <summary>The code of the region connected to.</summary>
    public static string? Region => Client.Region;

    /// <summary>The same object for the app's whole life; its properties go with it from room to room.</summary>
    public static Player LocalPlayer => Client.LocalPlayer;

    public static Room? Room => Client.Room;

    /// <summary>The room's players in the order they came, the local one included; empty outside rooms.</summary>
    public static IReadOnlyList<Player> Players => Room?.Players ?? [];

    /// <summary>Players connected to the region, as the lobby last heard.</summary>
    public static int PlayersOnline => Client.PlayersOnline;

    /// <summary>Seconds since the room was created: the same on all clients, and steady within a frame.</summary>
    public static double Time => Client.Time;

    /// <summary>Milliseconds to the relay and back.</summary>
    public static int Ping => Client.Ping;

    /// <summary>While set, messages wait in their order and states are dropped. A disconnect clears it.</summary>
    public static bool IsQueuePaused
    {
        get => Client.IsQueuePaused;
        set => Client.IsQueuePaused = value;
    }

    /// <summary>Where network objects come from. Each scene sets its own.</summary>
    public static INetworkPool? Pool
    {
        get => Client.Views.Pool;
        set => Client.Views.Pool = value;
    }

    /// <summary>Who sent the remote call that is running. He may have left the room since.</summary>
    public static Player Sender =>
        Client.Calls.Sender ?? throw new InvalidOperationException("No remote call is running.");

    /// <summary>The remote call that is running is a buffered one from before the local player joined.</summary>
    public static bool IsReplaying => Client.Calls.IsReplaying;

    private static NetworkClient Client => NetworkClient.Current;

    public static void AddListener(INetworkListener listener) => Client.Listeners.Add(listener);

    public static void RemoveListener(INetworkListener listener) => Client.Listeners.Remove(listener);

    /// <summary>Connects to a region, or to the directory's default one.</summary>
    public static bool Connect(string? region = null) => Client.Connect(region);

    /// <summary>Plays without a relay: a room can be created, with the local player alone in it.</summary>
    public static bool StartOffline() => Client.StartOffline();

    public static void Disconnect() => Client.Disconnect(DisconnectCause.ByClient);

    public static bool JoinLobby() => Client.JoinLobby();

    public static bool FindFriends(IEnumerable<string> names) => Client.FindFriends(names);

    public static bool CreateRoom(string name, RoomOptions options) => Client.CreateRoom(name, options);

    public static bool JoinRoom(string name) => Client.JoinRoom(name);

    public static bool LeaveRoom() => Client.LeaveRoom();

    /// <summary>Takes an object from the pool on every client. Null outside a room.</summary>
    public static Node? Instantiate(string template, Vector3 position, Quaternion rotation) =>
        Client.Views.Instantiate(template, position, rotation);

    /// <summary>Returns a network object to the pool on every client, if it is the local player's.</summary>
    public static bool Destroy(Node node) => Client.Views.Destroy(node);

    public static NetworkView? FindView(int id) => Client.Views.Find(id);

    /// <summary>Sends a signal that belongs to no view. Events are never buffered.</summary>
    public static bool RaiseEvent(byte code, CallTarget target) => Client.RaiseEvent(code, target.Route);
}
