/*
 * Builds the friends page and the components behind it. A separate node carries nk_FriendList,
 * which the buttons call, and nk_FriendListUI, which is given that list, the row template and the
 * node for the rows. The page holds just the widgets.
 */
namespace Skirmline.Scenes;

/// <summary>The player's friends, and the field by which he adds one.</summary>
internal static class FriendsPage
{
    private const float RowHeight = 60;

    private static readonly Template Row = new("Friend row", node =>
    {
        // Added before the widgets, because the Join and Remove buttons take methods of this very
        // row and the status icon, name and button are stored in it.
        var row = node.Add(new nk_FriendInfo
        {
            OnlineColor = Theme.Good,
            PlayingColor = Theme.Warning,
            OffLineColor = Theme.Muted.WithAlpha(0.4f),
        });
        node.Backed(Theme.Raised).AsRow(Space.M, new Insets(Space.L, 0, Space.S, 0));
        row.StatusImage = node.Icon(Surfaces.Disc, Space.M);
        row.NameText = node.Label("", TextStyles.Name).Literal().Growing();
        row.JoinButton = node.Button("Join", row.JoinRoom, ButtonKind.Primary).Tall(36).Node;
        node.IconButton("Remove", Icons.Trash, row.Remove, ButtonKind.Quiet).Sized(36, 36);
    });

    public static void Build(LobbyParts parts)
    {
        // This node is not placed under the page, so hiding the page does not hide the node that
        // carries the friend list.
        var node = new Node("Friends");
        var list = parts.Lobby.m_Friend = node.Add<nk_FriendList>();
        var page = parts.AddPage(LobbyMenu.Friends, "Friends");
        parts.AddTab(LobbyMenu.Friends, "Friends", Icons.Friends);

        var (side, main) = page.Body.Area("Columns").Growing().Split();
        side.Introduce(
            Icons.Friends,
            Theme.Accent,
            "Play together",
            "See who is online, and join a friend who plays in your region.");
        var field = side.Field("Player name", LoginForms.NameLength);
        // Enter and the button both hand the field itself to AddFriend, so the two ways of adding
        // cannot drift apart.
        field.Submitted = _ => list.AddFriend(field);
        side.Button("Add friend", () => list.AddFriend(field), ButtonKind.Primary, Icons.Plus);
        // Rows runs inside the initialiser, so the component receives its owner, template and
        // target node together, before it is added.
        list.FriendUI = node.Add(new nk_FriendListUI
        {
            Owner = list,
            FriendUIPrefab = Row,
            PanelList = main.Rows(RowHeight, 2, "No friends yet. Add one by name, or from the leaderboard."),
        });
    }
}
