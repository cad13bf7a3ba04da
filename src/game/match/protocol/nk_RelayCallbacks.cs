namespace Skirmline.Game;

/// <summary>Turns the relay's room callbacks into static events. A scene that listens to them needs one.</summary>
public sealed class nk_RelayCallbacks : Component, INetworkListener
{
    private static readonly PerApp<Listeners> All = new();

    /// <summary>With the properties that changed; the local player's own count too.</summary>
    public static ref Action<Player, IReadOnlyProperties>? PlayerPropertiesUpdate => ref All.Value.PlayerProperties;

    public static ref Action<Player>? PlayerLeftRoom => ref All.Value.PlayerLeft;

    public static ref Action<Player>? MasterClientChange => ref All.Value.MasterChanged;

    public static ref Action<Player>? PlayerEnteredRoom => ref All.Value.PlayerEntered;

    /// <summary>With the properties that changed.</summary>
    public static ref Action<IReadOnlyProperties>? RoomPropertiesUpdate => ref All.Value.RoomProperties;

    /// <summary>The local player has left.</summary>
    public static ref Action? LeftRoom => ref All.Value.LeftRoom;

    void INetworkListener.OnPlayerPropertiesChanged(Player player, IReadOnlyProperties changes) =>
        PlayerPropertiesUpdate?.Invoke(player, changes);

    void INetworkListener.OnPlayerLeft(Player player) => PlayerLeftRoom?.Invoke(player);

    void INetworkListener.OnMasterChanged(Player master) => MasterClientChange?.Invoke(master);

    void INetworkListener.OnPlayerEntered(Player player) => PlayerEnteredRoom?.Invoke(player);

    void INetworkListener.OnRoomPropertiesChanged(IReadOnlyProperties changes) => RoomPropertiesUpdate?.Invoke(changes);

    void INetworkListener.OnLeftRoom() => LeftRoom?.Invoke();

    protected override void OnEnable() => Network.AddListener(this);

    protected override void OnDisable() => Network.RemoveListener(this);

    private struct Listeners
    {
        public Action<Player, IReadOnlyProperties>? PlayerProperties;
        public Action<Player>? PlayerLeft;
        public Action<Player>? MasterChanged;
        public Action<Player>? PlayerEntered;
        public Action<IReadOnlyProperties>? RoomProperties;
        public Action? LeftRoom;
    }
}
