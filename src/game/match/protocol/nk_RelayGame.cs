namespace Skirmline.Game;

/// <summary>Outlives the scenes: it carries word from a match back to the lobby, and obeys the master's kick.</summary>
public sealed class nk_RelayGame : nk_RelayHelper, INetworkListener
{
    private static readonly SceneSingleton<nk_RelayGame> Singleton = new();

    private readonly HashSet<string> cachefriendrequest = [];

    public static nk_RelayGame Instance => Singleton.Value;

    /// <summary>The rooms joined since the player was last asked for a rating.</summary>
    public int MatchPlayed { get; set; }

    /// <summary>The player left his last match in order to find another.</summary>
    public bool FindAnotherMatchClicked { get; set; }

    /// <summary>Has effect only when the master does it.</summary>
    public void KickPlayer(Player player) => Network.RaiseEvent(PropertiesKeys.KickPlayerEvent, player);

    public void OnKick()
    {
        if (Network.InRoom)
        {
            Preferences.SetInt(PropertiesKeys.KickKey, 1);
            Network.LeaveRoom();
        }
    }

    public void AddCacheFriend(string name) => cachefriendrequest.Add(name);

    public bool hasThisFriend(string name) => cachefriendrequest.Contains(name);

    /// <summary>Hands over the names that wait for the lobby's friend list.</summary>
    public List<string> TakeCachedFriends()
    {
        List<string> names = [.. cachefriendrequest];
        cachefriendrequest.Clear();
        return names;
    }

    void INetworkListener.OnEvent(byte code, Player sender) => OnEventCustom(code, sender);

    protected override void OnCreate()
    {
        Singleton.Value = this;
        Network.AddListener(this);
    }

    protected override void OnDestroy() => Network.RemoveListener(this);

    private void OnEventCustom(byte code, Player sender)
    {
        if (code == PropertiesKeys.KickPlayerEvent && sender.IsMaster)
        {
            OnKick();
        }
    }
}
