/*
 * Shows one leaderboard entry as a row and turns a click on it into the lobby's player popup.
 * GetInfo must fill the row first, because it stores the lobby that OnInteract calls; until then a
 * click does nothing.
 */
using VRK;

namespace Skirmline.Game;

/// <summary>A row of the leaderboard.</summary>
public sealed class PlayerLeaderBoardUI : Component
{
    private nk_Lobby? m_Lobby;

    public Image Rank { get; set; } = null!;

    /// <summary>By position; those past the end get the last.</summary>
    public IReadOnlyList<Color> RankColors { get; set; } = [];

    public Text PositionText { get; set; } = null!;

    public Image LevelIcon { get; set; } = null!;

    public Text PlayerName { get; set; } = null!;

    public Text KillText { get; set; } = null!;

    public void GetInfo(PlayerLeaderBoardInfo entry, Sprite rank, nk_Lobby lobby)
    {
        m_Lobby = lobby;
        Node.Name = PlayerName.Value = entry.PlayerName;
        Rank.Sprite = rank;
        // Positions count from 1: with three colours, position 2 takes index 1 and position 9
        // takes index 2. The list must not be empty.
        Rank.Color = PositionText.Color = RankColors[Math.Min(entry.Position, RankColors.Count) - 1];
        PositionText.SetNumber(entry.Position);
        var levels = nk_LevelManager.Instance;
        LevelIcon.Sprite = levels.GetLevelIcon(levels.GetLevelID(entry.KillValue));
        // Pads to three digits, so 7 shows as 007, while 1234 stays whole.
        KillText.Value = $"{entry.KillValue:000}";
    }

    public void OnInteract() => m_Lobby?.OpenPlayerInfo(PlayerName.Value);
}
