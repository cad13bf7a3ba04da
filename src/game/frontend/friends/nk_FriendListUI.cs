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

    public void OnFriendList(IReadOnlyList<FriendStatus> friends)
    {
        FriendList = friends;
        if (Network.IsConnected)
        {
            UpdateFriendList(rebuild: shown.Count == 0 || Owner.WaitForEvent);
        }
        else if (friends.Count == 0)
        {
            CleanCacheList();
        }
    }

    /// <summary>
    /// A rebuild shows the relay's last answer, those online first; a refresh keeps the rows where they stand and drops
    /// those whom the answer leaves out.
    /// </summary>
    public void UpdateFriendList(bool rebuild)
    {
        if (Network.InRoom)
        {
            return;
        }

        shown = rebuild
            ? [.. FriendList.Where(friend => friend.Name != nk_FriendList.Nobody).OrderByDescending(f => f.IsOnline)]
            : [.. shown.Select(row => FriendList.FirstOrDefault(friend => friend.Name == row.Name)).OfType<FriendStatus>()];
        ShowRows();
    }

    /// <summary>Whether a row shows exactly this name.</summary>
    public bool hasThisFriend(string name) => shown.Any(friend => friend.Name == name);

    public void CleanCacheList()
    {
        shown = [];
        ShowRows();
    }

    protected override void OnEnable() => Network.AddListener(this);

    protected override void OnStart() => UpdateFriendList(rebuild: true);

    private void ShowRows()
    {
        PanelList.ShowRows(FriendUIPrefab, shown, (nk_FriendInfo row, FriendStatus friend) =>
            row.GetInfo(friend, Owner));
    }

    protected override void OnDisable() => Network.RemoveListener(this);
}
