/*
 * Builds the lobby's profile page and its two pop-up windows, for a new name and for linking an
 * e-mail. Build lays out the page and passes its panels to one helper for each block. The helpers
 * create texts, icons and a bar without content and store them in fields of nk_Lobby, so the page
 * itself holds no player data and does not fill them. The buttons call back into methods of the
 * same nk_Lobby. LvlIcon and LvlProfileText are added to rather than assigned, because the top bar
 * puts its own widgets in the same collections.
 */
using Skirmline.Device;

namespace Skirmline.Scenes;

/// <summary>The player's level and career, and his account.</summary>
internal static class ProfilePage
{
    /// <summary>
    /// Width of the left column and, with Space.M added, the left inset of the career column, so a
    /// change here moves both.
    /// </summary>
    private const float SideWidth = 380;

    public static void Build(LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var page = parts.AddPage(LobbyMenu.Profile, "Profile");
        parts.AddTab(LobbyMenu.Profile, "Profile", Icons.Profile);
        var sky = parts.Stage.Viewpoint("Evening sky", new Vector3(1, 1.5f, 0), new Vector3(9, 5, -8), 36);
        // SetLookAt is handed over uncalled: WhenShown gets it as a callback, and building the
        // page does not itself apply the view.
        page.Root.Add(new WhenShown(sky.SetLookAt));
        Renaming(page.Header, parts);
        Link(page.Header, "Community", Icons.Chat, GameLinks.Current.Community, nk_Lobby.linkDisc);
        Link(page.Header, "Follow us", Icons.Heart, GameLinks.Current.Social, nk_Lobby.linkFB);
        Link(page.Header, "Store page", Icons.Shop, GameLinks.Current.Store, nk_Lobby.linkStore);

        var body = page.Body.Area("Columns").Growing();
        // Both anchors lie on the left edge, so the span has no width of its own. The right inset
        // of -380 pushes the right side outwards and makes the column 380 wide over the full
        // height.
        var side = body.Column(Space.M).Spanning(Anchor.BottomLeft, Anchor.TopLeft, new Insets(0, 0, -SideWidth, 0));
        Level(side.Tile("Level").AsColumn(Space.S, Space.XL).Growing().Aligned(Anchor.Center), lobby);
        Account(side.Tile("Account").AsColumn(Space.M, Space.XL), parts);
        // Starts one Space.M to the right of the side column's edge and takes the rest of the
        // width.
        var career = body.Column(Space.M).Filling(new Insets(SideWidth + Space.M, 0, 0, 0));
        Career(career.Grid(0, 100, columns: 4, Space.M), lobby);
        Favourite(career.Tile("Favourite weapon").AsRow(Space.XL, new Insets(Space.XL, Space.M)).Growing(), lobby);
    }

    private static Node Tile(this Node parent, string name) => parent.Panel(name, Theme.Raised);

    /// <summary>
    /// The address decides just whether the button exists; the click runs the given action, which
    /// is not passed the address. An address that Links.CanOpen turns down leaves no button and no
    /// gap in the header.
    /// </summary>
    private static void Link(Node header, string title, Sprite icon, string? address, Action open)
    {
        if (Links.CanOpen(address))
        {
            header.Button(title, open, icon: icon);
        }
    }

    private static void Renaming(Node header, LobbyParts parts)
    {
        var lobby = parts.Lobby;
        // The close action reads lobby.RenameWindow when it runs, not now, so it may be written
        // before the next statement assigns that field.
        var window = parts.Windows.Window("New name", 460, close: () => lobby.RenameWindow.SetActive(false));
        lobby.RenameWindow = window.Root.Hidden();
        window.Body.Paragraph("Your friends will have to add you again under the new name.", Theme.Muted);
        var field = window.Body.Field("Name", LoginForms.NameLength);
        field.Node.Add<FocusWhenShown>();
        // Enter and the Confirm button take the same path. The submitted value is ignored because
        // Rename receives the field itself.
        field.Submitted = _ => lobby.Rename(field);
        window.Body.Button("Confirm", () => lobby.Rename(field), ButtonKind.Primary);
        header.Button("Change name", () => lobby.RenameWindow.SetActive(true), icon: Icons.Edit);
    }

    private static void Level(Node panel, nk_Lobby lobby)
    {
        // Added to a collection that TopBar.Player also adds to, so the level icon exists both
        // here and in the top bar. Assigning instead of adding would drop the other one.
        lobby.LvlIcon.Add(panel.Icon(null, 112, Color.White));
        lobby.ProfileNameText = panel.Label("", TextStyles.Strong with { Size = 24 }).Aligned(Anchor.Center);
        var figures = panel.Row();
        lobby.LvlProfileText.Add(figures.Label("", TextStyles.Strong, Theme.Accent).Growing());
        lobby.LvlProgressText = figures.Label("", TextStyles.Small, Theme.Muted);
        lobby.LvlProgressBar = panel.Bar();
    }

    private static void Account(Node panel, LobbyParts parts)
    {
        var lobby = parts.Lobby;
        panel.Caption("Account");
        var buttons = panel.Row(Space.M);
        // Kept as a node so that the lobby can reach this button later. It opens the window
        // through OpenLinkWindow, whereas the close action below hides the window directly.
        lobby.LinkButton = buttons.Button("Link e-mail", lobby.OpenLinkWindow, ButtonKind.Primary).Growing().Node;
        buttons.Button("Log out", lobby.LogOut).Growing();

        var window = parts.Windows.Window("Link e-mail", 460, close: () => lobby.LinkWindowRoot.SetActive(false));
        lobby.LinkWindowRoot = window.Root.Hidden();
        window.Body.Paragraph("Choose the address and the password with which you will sign in.", Theme.Muted);
        (lobby.LinkEmailField, lobby.LinkPWField) = (window.Body.EmailField(), window.Body.PasswordField());
        // Enter in the e-mail field moves to the password, and Enter there calls LinkAccount. The
        // fields are read from the lobby at this moment, so they must be assigned first.
        LoginForms.Chain(lobby.LinkAccount, lobby.LinkEmailField, lobby.LinkPWField);
        window.Body.Button("Link account", lobby.LinkAccount, ButtonKind.Primary);
    }

    private static void Career(Node grid, nk_Lobby lobby)
    {
        // The order of these calls is the order of the tiles. Twelve figures in the four columns
        // of the grid make three rows, so adding one more starts a fourth row.
        lobby.KillScore = Figure("Kills", Icons.Fire);
        lobby.DeathScore = Figure("Deaths", Icons.Skull);
        lobby.KDScore = Figure("Kills per death", Icons.Aim);
        lobby.AssistCount = Figure("Assists", Icons.Friends);
        lobby.WinScore = Figure("Wins", Icons.Trophy);
        lobby.LoseScore = Figure("Losses", Icons.Flag);
        lobby.WLRate = Figure("Wins per loss", Icons.Crown);
        lobby.PlayedGames = Figure("Matches", Icons.Play);
        lobby.HeadShotCount = Figure("Head shots", Icons.HeadShot);
        lobby.MeleeKillCount = Figure("Melee kills", Icons.Melee);
        lobby.ScoreText = Figure("Score", Icons.Star);
        lobby.TotalPlayTime = Figure("Time played", Icons.Clock);

        // Creates one tile with a fixed caption and returns the empty number label beneath it,
        // which the caller stores in the lobby. The title serves both as the tile's name and as
        // its caption.
        Text Figure(string title, Sprite icon)
        {
            var tile = grid.Tile(title).AsColumn(Space.S, new Insets(Space.L, 0)).Aligned(Anchor.Left);
            var caption = tile.Row();
            caption.Icon(icon, 18, Theme.Accent);
            caption.Caption(title).Growing();
            return tile.Label("", TextStyles.Number);
        }
    }

    private static void Favourite(Node panel, nk_Lobby lobby)
    {
        var words = panel.Column(Space.S).Growing().Aligned(Anchor.Left);
        words.Caption("Favourite weapon");
        lobby.FavoriteGunText = words.Label("", TextStyles.Title);
        // There is no picture at build time, so the fixed size of 340 by 128 reserves its place in
        // the row.
        lobby.FavoriteGunIcon = panel.Picture(null).Sized(340, 128);
    }
}
