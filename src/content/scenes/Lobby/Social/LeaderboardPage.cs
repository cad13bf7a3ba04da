/*
 * Builds the leaderboard page and the pop-up in which a listed player can be made a friend. The
 * lobby receives the node for the rows, the row template and the rank icons; this code adds no
 * rows itself. A click on a row goes to its own OnInteract, while the pop-up's button calls the
 * lobby's AddPopUpFriend.
 */
using VRK;

namespace Skirmline.Scenes;

/// <summary>The best players, each of whom can be made a friend.</summary>
internal static class LeaderboardPage
{
    private const float RowHeight = 44;

    private static readonly Color Bronze = Color.Hex(0xD9935B);

    private static readonly Template Row = new("Leaderboard row", node =>
    {
        // Four colours, as many as the icons in lobby.RankIcons: gold, coin, bronze and muted
        // beside crown, trophy, trophy and star. Change the two lists together.
        var row = node.Add(new PlayerLeaderBoardUI { RankColors = [Theme.Gold, Theme.Coin, Bronze, Theme.Muted] });
        node.Backed(Theme.Raised).AsRow(Space.M, new Insets(Space.L, 0)).Add(new Button { Clicked = row.OnInteract });
        row.PositionText = node.Label("", TextStyles.Heading).Aligned(Anchor.Center).Wide(Space.XL);
        // Rank and level icons start without a sprite, as they differ from row to row.
        row.Rank = node.Icon(null);
        row.LevelIcon = node.Icon(null, Space.XXL, Color.White);
        row.PlayerName = node.Label("", TextStyles.Name with { Size = 18 }).Literal().Growing();
        row.KillText = node.Label("", TextStyles.Strong with { Size = 18 }, Theme.Accent);
    });

    public static void Build(LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var page = parts.AddPage(LobbyMenu.Leaderboard, "Leaderboard");
        parts.AddTab(LobbyMenu.Leaderboard, "Leaders", Icons.Trophy);
        var (side, main) = page.Body.Area("Columns").Growing().Split();
        // The number in this title is plain text. Keep it in step with the number of players the
        // lobby lists.
        side.Introduce(
            Icons.Trophy,
            Theme.Gold,
            "The best nine",
            "Ranked by the score of all their matches. Click a player to make a friend.");

        lobby.LeaderBoardPanel = main.Rows(RowHeight, 1, "Nobody is ranked yet. Finish a match to be the first.");
        lobby.LeaderBoardPrefab = Row;
        lobby.RankIcons = [Icons.Crown, Icons.Trophy, Icons.Trophy, Icons.Star];

        // The close action looks up lobby.PlayerPopUp when it runs, so the field may be assigned
        // just after.
        var window = parts.Windows.Window("Player", 420, close: () => lobby.PlayerPopUp.SetActive(false));
        lobby.PlayerPopUp = window.Root.Hidden();
        window.Body.Icon(Icons.Profile, 64, Theme.Accent);
        // The name starts empty and is kept in the lobby, whose AddPopUpFriend takes no argument
        // from the button below.
        lobby.PlayerPopUpName = window.Body.Label("", TextStyles.Number).Aligned(Anchor.Center).Literal();
        window.Body.Button("Add friend", lobby.AddPopUpFriend, ButtonKind.Primary, Icons.Plus);
    }
}
