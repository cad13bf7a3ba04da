/*
 * Lays out the lobby's shop page, with the crate on the left and the booster cards above the video
 * offer beside it. Build creates the crate, booster and ads systems on the checkout's node and
 * passes them to the methods that draw their panels, whose buttons call back into them. Crate and
 * boosters are paid in gold, so their buttons only open a confirmation and hand it the purchase as
 * a callback.
 */
namespace Skirmline.Scenes;

/// <summary>Where gold is spent and earned: the crate, the boosters and the video.</summary>
internal static class ShopPage
{
    private const float CrateWidth = 420;
    private const float OfferHeight = 52;

    public static void Build(LobbyParts parts, Checkout till)
    {
        var page = parts.AddPage(LobbyMenu.Shop, "Shop");
        var tab = parts.AddTab(LobbyMenu.Shop, "Shop", Icons.Shop);
        var area = page.Body.Area("Offers").Growing();
        Crate(area.LeftSide(CrateWidth), CrateWindow.Build(parts.Windows, till));

        var boosters = till.Node.Add(new Booster_System { Checkout = till });
        var running = tab.Node.Icon(Icons.Booster, 16, Theme.Good).Named("Booster running").Node;
        // The list receives the tab icon's node itself, which starts hidden.
        boosters.BoosterActivated.Add(running.Hidden());
        // The area has no layout to keep its two halves apart, so the left inset repeats the
        // crate's width and adds a gap: CrateWidth moves both.
        var column = area.Column(Space.M).Filling(new Insets(CrateWidth + Space.M, 0, 0, 0));
        var row = column.Row(Space.M).Growing();
        BoosterCard(row, boosters, "Experience", "Doubles the experience that a match brings.", Icons.Star);
        BoosterCard(row, boosters, "Coins", "Doubles the coins that a match pays.", Icons.Coin);
        BoosterCard(row, boosters, "Match money", "Doubles the money that you earn during a match.", Icons.Booster);

        // The ads manager and the lobby refer to each other. It has to exist before Video runs,
        // which binds a button to its method.
        parts.Lobby.Ads = till.Node.Add(new AdsManager { unitId = "shop-gold", Lobby = parts.Lobby });
        Video(column, parts.Lobby.Ads);
        VideoScreen.Build();
    }

    private static void Crate(Node column, CrateSystem crates)
    {
        var panel = column.Panel("Crate").AsColumn(Space.M, Space.XL).Growing();
        panel.Border(Theme.Line);
        var stand = panel.Area("Stand").Growing();
        // The negative inset lets the glow spread beyond the stand's edges.
        stand.Plate(Theme.Accent.WithAlpha(0.4f), Surfaces.Glow).Filling(-Space.XL);
        stand.Picture(LootCrateModel.Icon).Filling(Space.S);
        panel.Label("Supply crate", TextStyles.Title).Aligned(Anchor.Center);
        panel.Paragraph("A weapon, a piece of gear or a look that you do not own yet.", Theme.Muted)
            .Aligned(Anchor.Center);
        // The button's price is fixed when the page is built, whereas the confirmation reads
        // CratePrice again at each press.
        Offer(panel, "Open crate", crates.CratePrice, () =>
            crates.Checkout.Confirm("SUPPLY CRATE", LootCrateModel.Icon, crates.CratePrice, crates.OnOpenCrate));
    }

    /// <summary>The cards are added in the order of <see cref="Booster"/>.</summary>
    private static void BoosterCard(Node row, Booster_System boosters, string title, string effect, Sprite picture)
    {
        // The card's number is the count before it adds itself: 0 for experience, 1 for coins, 2
        // for match money. It must be read ahead of the Add below, and the purchase passes it on,
        // so swapping two calls in Build would make the cards buy each other's booster.
        var booster = boosters.m_BoosterUI.Count;
        var panel = row.Panel(title).AsColumn(Space.S, Space.XL).Growing();
        panel.Border(Theme.Line);
        var emblem = panel.Area("Emblem").Growing();
        var ring = emblem.Icon(Surfaces.Ring, 112);
        var icon = emblem.Icon(picture, 60);
        var counter = emblem.Plate(Theme.Control, Surfaces.Disc).At(Anchor.Center, 44, -40, 40, 40).Node;
        var left = counter.Label("", TextStyles.Strong with { Size = 18 }).Aligned(Anchor.Center).Filling(Space.XS);
        boosters.m_BoosterUI.Add(new([icon, ring], panel.Heading(title).Aligned(Anchor.Center), [left]));
        panel.Label(effect, TextStyles.Paragraph with { Size = 14 }, Theme.Muted).Aligned(Anchor.Center).Tall(48);

        // One name serves the button's node and, in capitals, the confirmation, as in COINS
        // BOOSTER.
        var name = $"{title} booster";
        Offer(panel, $"{Booster_System.MatchesPerPurchase} matches", boosters.BoosterPrice, Ask).Named(name);

        void Ask() => boosters.Checkout.Confirm(
            name.ToUpperInvariant(), picture, boosters.BoosterPrice, () => boosters.OnPurchaseBooster(booster));
    }

    private static void Video(Node column, AdsManager ads)
    {
        var panel = column.Panel("Free gold").AsRow(Space.XL, new Insets(Space.XL, 0)).Tall(104);
        panel.Border(Theme.Line);
        panel.Icon(Icons.Gold, 56, Theme.Gold);
        var words = panel.Column(Space.XS).Growing().Aligned(Anchor.Left);
        words.Heading($"{AdsManager.GoldPerView} gold for free").Tinted(Theme.Gold);
        words.Label("Watch a short clip to its end.", color: Theme.Muted);
        panel.Action("Watch video", ads.OnBtnViewAdClicked, Icons.Video);
    }

    /// <summary>
    /// The price hangs on the button's own node, so it is part of what the player presses.
    /// </summary>
    private static Button Offer(Node panel, string text, int gold, Action clicked)
    {
        var button = panel.Button(text, clicked).Tall(OfferHeight);
        button.Node.GoldPrice(gold);
        return button;
    }
}
