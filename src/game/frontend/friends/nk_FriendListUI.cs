namespace Skirmline.Game;

/// <summary>The rows of the friend list. It hears the relay's answers, so its node must stay active.</summary>
public sealed class nk_FriendListUI : Component, INetworkListener
{
    /// <summary>The relay's last answer.</summary>
    private IReadOnlyList<FriendStatus> FriendList = [];

    private IReadOnlyList<FriendStatus> shown = [];

    public nk_FriendList Owner { get; set; } = null!;

    public Template FriendUIPrefab { get; set; } = null!;

    public Node PanelList { get; set; } = null!;

    public Text CountText { get; set; } = null!;

    public void OnFriendList(IReadOnlyList<FriendStatus> friends)
    {
        FriendList = friends;
        UpdateFriendList();
    }

    /// <summary>Those who are online stand first.</summary>
    public void UpdateFriendList()
    {
        shown = [.. FriendList
            .Where(friend => Owner.Friends.Contains(friend.Name))
            .OrderByDescending(friend => friend.IsOnline)];
        PanelList.ShowRows(FriendUIPrefab, shown, (nk_FriendInfo row, FriendStatus friend) =>
            row.GetInfo(friend, Owner));
        CountText.Value = $"{Owner.Friends.Count}/{nk_FriendList.MaxFriendsCount}";
    }

    /// <summary>Whether a row shows exactly this name.</summary>
    public bool hasThisFriend(string name) => shown.Any(friend => friend.Name == name);

    protected override void OnEnable() => Network.AddListener(this);

    protected override void OnStart() => UpdateFriendList();

    protected override void OnDisable() => Network.RemoveListener(this);
}
