/*
 * Draws the leaderboard and turns a click on a row into a popup from which that player can be
 * added as a friend. RequestLeaderBoard stores the backend's list, and LeaderBoardUpdate shows
 * what that list holds when it runs.
 */
using VRK;

namespace Skirmline.Game;

// The other players: the leaderboard, and friends.
public sealed partial class nk_Lobby
{
    private List<PlayerLeaderBoardInfo> cacheInfo = [];
    private string CachePlayerInfoName = "";
    public nk_FriendList m_Friend { get; set; } = null!;

    public Node LeaderBoardPanel { get; set; } = null!;

    public Template LeaderBoardPrefab { get; set; } = null!;

    /// <summary>By position; those past the end get the last.</summary>
    public IReadOnlyList<Sprite> RankIcons { get; set; } = [];

    public Node PlayerPopUp { get; set; } = null!;

    public Text PlayerPopUpName { get; set; } = null!;

    /// <summary>
    /// Positions count from 1: with four icons, position 4 takes index 3, and so does position 20.
    /// RankIcons must not be empty once there are entries.
    /// </summary>
    public void LeaderBoardUpdate() => LeaderBoardPanel.ShowRows(
        LeaderBoardPrefab,
        cacheInfo,
        (PlayerLeaderBoardUI row, PlayerLeaderBoardInfo entry) =>
            row.GetInfo(entry, RankIcons[Math.Min(entry.Position, RankIcons.Count) - 1], this));

    public void OpenPlayerInfo(string name)
    {
        // The name is also kept in a field, from which AddPopUpFriend later takes it.
        PlayerPopUpName.Value = CachePlayerInfoName = name;
        PlayerPopUp.SetActive(true);
    }

    public void AddPopUpFriend()
    {
        m_Friend.AddFriend(CachePlayerInfoName);
        PlayerPopUp.SetActive(false);
    }

    /// <summary>The room callbacks take over, as after any join.</summary>
    public static void JoinFriend(string room) => Network.JoinRoom(room);

    private void RequestLeaderBoard() => cacheInfo = BackendManager.GetLeaderBoardData();
}
