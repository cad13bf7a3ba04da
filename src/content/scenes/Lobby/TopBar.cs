/*
 * Builds the bar along the top of the lobby: wordmark, player card, the two balances, and the
 * buttons for options and quitting. Build also creates the options screen and the layout editor,
 * since the options button leads to them. Player and Balance add their parts to the row, so the
 * order of the calls is the order from left to right.
 */
using VRK;

namespace Skirmline.Scenes;

/// <summary>Who the player is and what he has, with the ways to the options and out of the game.</summary>
internal static class TopBar
{
    public static void Build(LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var bar = parts.Bars.Plate(Theme.Window).Named("Top bar").Node.AsRow(Space.M, new Insets(Space.XXL, 0));
        // Both anchors are at the top, so the negative bottom inset makes the bar exactly
        // TopBarHeight tall.
        bar.Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 0, 0, -LobbyParts.TopBarHeight));
        bar.Widget.BlocksPointer = true;
        bar.Wordmark(Space.XL);
        bar.Spacer();
        Player(bar, parts);
        Balance(bar, DBManager.Coins);
        Balance(bar, DBManager.Gold);

        // Must come before OptionsScreen.Build, which is given this component. It sits on a node
        // of its own, outside the hidden options area.
        lobby.m_Options = new Node("Options").Add(new AllOptions { MusicSource = parts.Stage.Music });
        var options = parts.Windows.Area("Options").Hidden();
        var layout = LayoutEditor.Build();
        // The screen's own root is switched on once and left so; showing and hiding acts on the
        // area around it. The layout editor was built beforehand so that this callback has
        // something to show.
        OptionsScreen.Build(lobby.m_Options, options, Toggle, () => layout.SetActive(true)).Root.SetActive(true);
        bar.IconButton("Options", Icons.Options, Toggle);
        bar.IconButton("Quit", Icons.Leave, () => lobby.QuitGame(confirmed: false));

        void Toggle() => nk_Lobby.OnSetActiveObject(options);
    }

    private static void Player(Node bar, LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var card = bar.Card("Player", () => parts.Open(LobbyMenu.Profile)).Sized(360, Space.Control).Node;
        card.AsRow(Space.S, new Insets(Space.S, 0, Space.M, 0));
        // Joins the icon of the profile page in the same collection, as does the level text below.
        lobby.LvlIcon.Add(card.Icon(null, Space.XXL, Color.White));
        var lines = card.Column(Space.XS).Growing().Aligned(Anchor.Left);
        var names = lines.Row();
        lobby.PlayerNameText = names.Label("", TextStyles.Name with { Size = 15 }).Growing();
        lobby.LvlProfileText.Add(names.Label("", TextStyles.Strong with { Size = 13 }, Theme.Accent));
        lobby.LvlProgressTopBar = lines.Bar().Tall(Space.XS);
    }

    /// <summary>
    /// The currency name labels the plate, selects the price tag's look and tells UpdateFunds what
    /// to display. DBManager.Gold gives gold: true; any other name, such as DBManager.Coins, gives
    /// false.
    /// </summary>
    public static void Balance(Node bar, string currency)
    {
        var plate = bar.Row(0, new Insets(Space.M, 0)).Named(currency).Sized(112, Space.Control).Backed(Theme.Sunken);
        var amount = plate.PriceTag(gold: currency == DBManager.Gold).Growing().Text.Growing().Aligned(Anchor.Right);
        plate.Add(new UpdateFunds { label = amount, currency = currency });
    }
}
