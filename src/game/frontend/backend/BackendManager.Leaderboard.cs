using Skirmline.Backend;

namespace VRK;

public sealed partial class BackendManager
{
    private const int LeaderBoardLength = 9;

    /// <summary>Gives an empty list at once, which the backend's answer fills with the best players.</summary>
    public static List<PlayerLeaderBoardInfo> GetLeaderBoardData()
    {
        List<PlayerLeaderBoardInfo> best = [];
        Send(new GetLeaderboardRequest(ScoreStatistic, LeaderBoardLength), board => best.AddRange(board.Entries.Select(
            entry => new PlayerLeaderBoardInfo(entry.DisplayName, entry.Value, entry.Position + 1))));
        return best;
    }
}
