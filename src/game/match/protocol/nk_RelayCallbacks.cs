/*
 * Passes the relay's room callbacks on to handlers held in static storage. While enabled, the
 * component is registered with Network, whose calls reach the explicit interface methods, and
 * these invoke the matching delegate. Listeners such as nk_GunRace add and remove their handlers
 * through the static properties, without needing an instance.
 */
namespace Skirmline.Game;

/// <summary>Turns the relay's room callbacks into static events. A scene that listens to them needs one.</summary>
public sealed class nk_RelayCallbacks : Component, INetworkListener
{
    /// <summary>
    /// Belongs to no single component, so disabling one leaves the handlers subscribed; each
    /// listener has to remove its own.
    /// </summary>
    private static readonly PerApp<Listeners> All = new();

    public delegate void EPlayerPropertiesUpdate(Player player, IReadOnlyProperties changes);

    public delegate void EPlayerLeftRoom(Player player);

    public delegate void EMasterClientChanged(Player master);

    public delegate void EPlayerEnteredRoom(Player player);

    public delegate void ERoomPropertiesUpdate(IReadOnlyProperties changes);

    /// <summary>With the properties that changed; the local player's own count too.</summary>
    public static ref EPlayerPropertiesUpdate? PlayerPropertiesUpdate => ref All.Value.PlayerProperties;

    /// <summary>
    /// Returned by ref so that += and -= assign the stored field itself, without a setter.
    /// </summary>
    public static ref EPlayerLeftRoom? PlayerLeftRoom => ref All.Value.PlayerLeft;

    public static ref EMasterClientChanged? MasterClientChange => ref All.Value.MasterChanged;

    public static ref EPlayerEnteredRoom? PlayerEnteredRoom => ref All.Value.PlayerEntered;

    /// <summary>With the properties that changed.</summary>
    public static ref ERoomPropertiesUpdate? RoomPropertiesUpdate => ref All.Value.RoomProperties;

    /// <summary>The local player has left.</summary>
    public static ref Action? LeftRoom => ref All.Value.LeftRoom;

    /// <summary>
    /// The delegate is null while nobody listens, hence the conditional call. Handlers run in the
    /// order they were added, and an exception in one keeps the later ones from running.
    /// </summary>
    void INetworkListener.OnPlayerPropertiesChanged(Player player, IReadOnlyProperties changes) =>
        PlayerPropertiesUpdate?.Invoke(player, changes);

    void INetworkListener.OnPlayerLeft(Player player) => PlayerLeftRoom?.Invoke(player);

    void INetworkListener.OnMasterChanged(Player master) => MasterClientChange?.Invoke(master);

    void INetworkListener.OnPlayerEntered(Player player) => PlayerEnteredRoom?.Invoke(player);

    void INetworkListener.OnRoomPropertiesChanged(IReadOnlyProperties changes) => RoomPropertiesUpdate?.Invoke(changes);

    void INetworkListener.OnLeftRoom() => LeftRoom?.Invoke();

    protected override void OnEnable() => Network.AddListener(this);

    protected override void OnDisable() => Network.RemoveListener(this);

    /// <summary>
    /// As a struct it relies on All.Value yielding a reference, since a field of a copy could not
    /// be handed out by ref.
    /// </summary>
    private struct Listeners
    {
        public EPlayerPropertiesUpdate? PlayerProperties;
        public EPlayerLeftRoom? PlayerLeft;
        public EMasterClientChanged? MasterChanged;
        public EPlayerEnteredRoom? PlayerEntered;
        public ERoomPropertiesUpdate? RoomProperties;
        public Action? LeftRoom;
    }
}
