using VRK;

namespace Skirmline.Game;

// The other players: the leaderboard, and friends.
public sealed partial class nk_Lobby
{
    private List<PlayerLeaderBoardInfo> cacheInfo = [];
    private string CachePlayerInfoName = "";
    private bool isJoiningFriend;

    public nk_FriendList m_Friend { get; set; } = null!;

    public Node LeaderBoardPanel { get; set; } = null!;

    public Template LeaderBoardPrefab { get; set; } = null!;

    /// <summary>By position; those past the end get the last.</summary>
    public IReadOnlyList<Sprite> RankIcons { get; set; } = [];

    public Node PlayerPopUp { get; set; } = null!;

    public Text PlayerPopUpName { get; set; } = null!;

    public void LeaderBoardUpdate() => LeaderBoardPanel.ShowRows(
        LeaderBoardPrefab,
        cacheInfo,
        (PlayerLeaderBoardUI row, PlayerLeaderBoardInfo entry) =>
            row.GetInfo(entry, RankIcons[Math.Min(entry.Position, RankIcons.Count) - 1], this));

    public void OpenPlayerInfo(string name)
    {
        PlayerPopUpName.Value = CachePlayerInfoName = name;
        PlayerPopUp.SetActive(true);
    }

    public void AddPopUpFriend()
    {
        m_Friend.AddFriend(CachePlayerInfoName);
        PlayerPopUp.SetActive(false);
    }

    /// <summary>Gives up a running search for the room in which a friend plays.</summary>
    public void JoinFriend(string room)
    {
        if (Network.JoinRoom(room))
        {
            StopSeeking();
            isJoiningFriend = true;
        }
    }

    private void RequestLeaderBoard() => cacheInfo = BackendManager.GetLeaderBoardData();

    private void OnFriendOutOfReach(JoinFailure reason)
    {
        m_Friend.UpdateList();
        MessageCall(reason switch
        {
            JoinFailure.Full => "Your friend's room is full.",
            JoinFailure.Closed => "Your friend's room is closed.",
            _ => "Your friend's match is over.",
        });
    }
}
