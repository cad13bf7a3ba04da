/*
 * Builds the main menu as one column of mode cards, region buttons and the match button. Modes and
 * regions reach nk_Lobby as positions, so the lists that it is given must keep the order in which
 * the buttons are made. The lobby also receives the buttons and the labels for the chosen mode and
 * the estimated wait, which start empty.
 */
namespace Skirmline.Scenes;

/// <summary>The main menu: the modes, the regions and the match button.</summary>
internal static class PlayMenu
{
    private const float Width = 620;
    private const float ActionHeight = 72;

    /// <summary>
    /// Each code in GameInfo.Regions needs an entry here, because a missing key throws while the
    /// lobby is being built.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> RegionTitles = new Dictionary<string, string>
    {
        ["us"] = "America",
        ["eu"] = "Europe",
        ["in"] = "India",
        ["asia"] = "Asia",
    };

    public static void Build(LobbyParts parts)
    {
        var menu = parts.AddMenu(LobbyMenu.Main, "Main menu");
        parts.AddTab(LobbyMenu.Main, "Play", Icons.Play);
        // LobbyParts.Open resets the camera itself; this also covers the menu being shown without
        // it, as by ChangeWindow alone.
        menu.Add(new WhenShown(parts.Stage.Cameras.ResetCamera));
        menu.Plate(Theme.Backdrop.WithAlpha(0.85f), Surfaces.FadeRight).Spanning(Anchor.BottomLeft, new(0.85f, 1));
        var column = menu.Column(Space.S).At(Anchor.Left, Space.XXL, 0, Width, 0).Fitting();
        Modes(column, parts.Lobby);
        Regions(column, parts.Lobby);
        column.Area("Gap").Tall(Space.XS);
        MatchButton(column.Area("Matchmaking").Tall(ActionHeight), parts.Lobby);
    }

    private static void Modes(Node column, nk_Lobby lobby)
    {
        column.Caption("Game mode");
        var grid = column.Grid(0, 80, columns: 2);
        lobby.GameModes = [.. Enum.GetValues<GameMode>().Select(mode => new GameModeInfo(mode))];
        // The card for any mode is made first, so a mode's button stands one place further on than
        // the mode: GameModes[0] belongs to GameModeButtons[1].
        Card(nk_Lobby.AnyMode, nk_GameTexts.AllDescription, "The quickest way into a match", Icons.Search);
        foreach (var (position, info) in lobby.GameModes.Index())
        {
            // The icon is found by the enum's value, not by position; the two agree only while the
            // values run from 0 without gaps.
            Card(position, info.m_Mode.GetName(), MatchTexts.GoalOf(info.m_Mode), Icons.Modes[(int)info.m_Mode]);
        }

        void Card(int position, string title, string description, Sprite icon)
        {
            var card = grid.Card(title, () => lobby.SelectGameMode(position)).Tinted(Theme.Panel);
            card.Node.AsRow(Space.M, new Insets(Space.L, 0, Space.M, 0)).Icon(icon, 38, Theme.Accent);
            var words = card.Node.Column(2).Growing().Aligned(Anchor.Left);
            words.Label(title, TextStyles.Button).Aligned(Anchor.Left);
            words.Label(description, TextStyles.Paragraph with { Size = 13 }, Theme.Muted);
            lobby.GameModeButtons.Add(card.AsChoice());
        }
    }

    private static void Regions(Node column, nk_Lobby lobby)
    {
        column.Area("Gap").Tall(Space.XS);
        column.Caption("Region");
        var row = column.Grid(0, 38, columns: GameInfo.Regions.Count);
        lobby.ServerRegion = GameInfo.Regions;
        foreach (var (position, code) in GameInfo.Regions.Index())
        {
            var button = row.Button(RegionTitles[code], () => lobby.ChangeServerCloud(position)).Tinted(Theme.Panel);
            button.Label.Style = TextStyles.Button with { Size = 13 };
            lobby.ServerButtons.Add(button.AsChoice());
        }
    }

    private static void MatchButton(Node place, nk_Lobby lobby)
    {
        // This button and the panel below fill the same place, and the panel is made second so
        // that it covers the button when shown. Both call AutoMatch, which therefore has to serve
        // for starting a search and for cancelling it.
        var button = place.Card("Find match", lobby.AutoMatch).Tinted(Theme.Accent).Filling().Keyed(Key.Enter);
        lobby.MatchMakeButton = button.Node.AsRow(Space.M, new Insets(Space.XL, 0));
        button.Node.Icon(Icons.Play, Space.XXL, Theme.OnAccent);
        button.Node.Label("Find match", TextStyles.Title with { Italic = true }, Theme.OnAccent).Growing();
        lobby.GameModeNameText = button.Node.Label("", TextStyles.Button, Theme.OnAccent);

        var panel = place.Panel("Seeking", Theme.Window).AsRow(Space.M, new Insets(Space.XL, 0, Space.M, 0));
        lobby.SeekingMatchUI = panel.Filling().Hidden();
        panel.Border(Theme.Accent, bold: true);
        panel.Busy("Searching").Growing().Text.Style = TextStyles.Heading;
        panel.Caption("Estimated wait");
        // A fixed width keeps the caption and the Cancel button still while the time changes.
        lobby.GameModeMatchTimeText = panel.Label("", TextStyles.Heading, Theme.Accent).Wide(Space.Header);
        panel.Button("Cancel", lobby.AutoMatch).Keyed(Key.Escape);
    }
}
