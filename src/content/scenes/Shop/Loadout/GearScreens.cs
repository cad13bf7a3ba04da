/*
 * Builds what the loadout screens of the lobby and of a match have in common. AddScreen comes
 * first: it creates the nk_ClassCustomize and its checkout, and the other methods store their
 * widgets in that object or call it. Summary lays out the loadouts and the slots and reports a
 * click through its callback; Browser lays out one slot's list and details. The callers switch
 * between the two, and call LeaveSlot on the way back.
 */
namespace Skirmline.Scenes;

/// <summary>What the lobby and the spawn menu both show: the twelve slots of a loadout, and the list of one.</summary>
internal static class GearScreens
{
    /// <summary>
    /// Also the measure for the free middle area and for the pages of ExtrasPages and
    /// CustomiserScreen, so a change here moves them all.
    /// </summary>
    public const float SideWidth = 330;

    private const float ActionHeight = 52;
    private const float LoadoutHeight = 56;

    /// <summary>
    /// One entry is made for each pair of slot and item, grouped by slot in the catalogue's order.
    /// A slot without items gives an empty list from the lookup, not an exception.
    /// </summary>
    public static nk_ClassCustomize AddScreen(Node manager, Node windows) => manager.Add(new nk_ClassCustomize
    {
        Checkout = CheckoutWindow.Build(manager, windows),
        SlotLists = Enum.GetValues<LoadOutSlot>()
            .SelectMany(slot => Catalogue.ItemsFor(slot)
                .Select(item => new ClassInfo(item.Id, slot) { isLocked = item.ProductKey != "" }))
            .ToLookup(entry => entry.Slot),
    });

    /// <summary>
    /// Slots without a case show the name of their enum member, so renaming a member changes the
    /// text on screen.
    /// </summary>
    public static string TitleOf(LoadOutSlot slot) => slot switch
    {
        LoadOutSlot.Heal => "Heal kit",
        LoadOutSlot.Hat => "Headgear",
        LoadOutSlot.Lower => "Legs",
        _ => $"{slot}",
    };

    /// <summary>Fills a column with the loadouts and the slots, and gives the free area between the slots.</summary>
    public static Node Summary(nk_ClassCustomize screen, Node column, Action<LoadOutSlot> open)
    {
        Loadouts(screen, column);
        var area = column.Area("Slots").Growing();
        var (weapons, outfit) = (area.LeftSide(SideWidth), area.RightSide(SideWidth));
        // Enum.GetValues goes by ascending value, so the enum's numbering sets the order of the
        // tiles from top to bottom.
        foreach (var slot in Enum.GetValues<LoadOutSlot>())
        {
            // Slots up to Heal go left with the weapons and the later ones right with the outfit.
            // A new enum member lands on a side by its number alone.
            var carried = slot <= LoadOutSlot.Heal;
            var card = (carried ? weapons : outfit).Tile(TitleOf(slot), () => open(slot)).Growing().Node;
            card.AsRow(Space.M, new Insets(Space.L, Space.XS, Space.M, Space.XS));
            var words = card.Column(2).Growing().Aligned(Anchor.Left);
            words.Caption(TitleOf(slot));
            var name = words.Label("", TextStyles.Strong with { Size = carried ? 18 : 16 });
            var icon = card.Area("Picture").Wide(carried ? 150 : 72).Exhibit();
            var stock = card.Label("", TextStyles.Strong, Theme.Accent).Aligned(Anchor.Right);
            // The stock label is taken out of the row's flow and pinned to the bottom right corner
            // of the card, 60 by 20, so it takes no width from the name.
            screen.SlotHUD[slot] = new(icon, name, stock.At(Anchor.BottomRight, -Space.M, Space.XS, 60, 20));
        }

        // A match puts its refill panels in this area; the lobby leaves it empty, so that the
        // soldier shows through.
        return Between(area);
    }

    /// <summary>Fills a column with a slot's list and the details; without a stage the item gets a picture.</summary>
    public static void Browser(nk_ClassCustomize screen, Node column, Action? customise)
    {
        var area = column.Area("Browser").Growing();
        screen.PanelWeaponList = area.LeftSide(SideWidth).List(spacing: 6);
        screen.cacheButton = screen.PanelWeaponList.Of<nk_ClassInfoUI>(ShopCards.SlotRow);
        var picture = Between(area).Area("Item").At(Anchor.Center, 0, 0, 460, 260);
        // The picture is built in either case, as EntryHUD needs one, but it is shown only where
        // no customise action, and so no stage, is given.
        picture.SetActive(customise is null);

        var panel = area.RightSide(SideWidth).Panel("Details").AsColumn(Space.M, Space.XL);
        panel.Border(Theme.Line);
        var name = panel.Label("", TextStyles.Title with { Size = 26, LetterSpacing = 3 });
        var state = panel.Row().Tall(Space.XL);
        screen.EntryHUD = new(picture.Exhibit(), name, state.Label("", TextStyles.Caption, Theme.Accent).Growing());
        screen.EntryPrice = state.PriceLabel();

        var figures = panel.Column(Space.M, new Insets(0, 0, 0, Space.M));
        // The figures are passed by position and share one type, so the compiler would not notice
        // two that were swapped.
        screen.DetailedHUD = new(
            figures, Figure(figures, "Damage"), Figure(figures, "Accuracy"), Figure(figures, "Fire rate"),
            Figure(figures, "Range"), Figure(figures, "Magazine"), Figure(figures, "Weight"));
        var gadget = panel.Column(0, new Insets(0, 0, 0, Space.M));
        // The title is left empty, because one bar serves every gadget and its name depends on the
        // item in view.
        screen.DetailedGadgetHUD = new(gadget, Figure(gadget, ""));

        // The order counts: Buy is at 0, Equip at 1 and Customise at 2. In a match the list ends
        // after Equip, so place 2 must not be taken for granted. Buy and Equip share SelectWeapon,
        // which has to tell the cases apart.
        screen.InteractButtons.Add(panel.Action("Buy", screen.SelectWeapon, Icons.Shop));
        screen.InteractButtons.Add(panel.Action("Equip", screen.SelectWeapon, Icons.Check));
        if (customise is not null)
        {
            screen.InteractButtons.Add(panel.Action("Customise", customise, Icons.Edit));
        }
    }

    /// <summary>What a slot's list does on the way back to the summary: saves, and shows what is equipped.</summary>
    public static void LeaveSlot(nk_ClassCustomize screen)
    {
        // Selects again the item that the current loadout holds in this slot, so one that was only
        // looked at does not stay in view. It relies on CurrentWeaponSlot, so call it before
        // another slot is opened.
        var slot = screen.CurrentWeaponSlot;
        screen.ChangeSlotClass(slot, screen.GetListId(slot, nk_ClassManager.Instance.GetCurrentLoadOut[slot]));
    }

    /// <summary>The large button at the foot of a detail panel.</summary>
    public static Node Action(this Node panel, string text, Action clicked, Sprite icon) =>
        panel.Button(text, clicked, ButtonKind.Primary, icon).Tall(ActionHeight).Node;

    /// <summary>
    /// The inset applies to the left and right alike: a side column of 330 plus a gap. Top and
    /// bottom stay flush.
    /// </summary>
    private static Node Between(Node area) => area.Area("Middle").Filling(new Insets(SideWidth + Space.XL, 0));

    private static void Loadouts(nk_ClassCustomize screen, Node column)
    {
        // The strip has one column for each loadout a player can have. The loadout buttons and the
        // tile for a new one share it.
        var strip = column.Grid(0, LoadoutHeight, columns: nk_ClassManager.MaxLoadOutSlot);
        screen.LoadOutPanel = new(ShopCards.Loadout, strip);
        // A click only asks: the loadout is bought by OnPurchaseLoadOut, which is handed to the
        // checkout's question. The question and the tile take the price from one constant, so they
        // agree.
        var add = screen.LoadOutAddButton = strip.Tile("New loadout", () => screen.Checkout.Confirm(
            "NEW LOADOUT", Icons.Loadout, nk_ClassCustomize.LoadOutPrice, screen.OnPurchaseLoadOut)).Node;
        add.AsColumn(0, 5).GoldPrice(nk_ClassCustomize.LoadOutPrice).Aligned(Anchor.Center).Growing();
        add.Label("+ New loadout", ShopCards.LoadoutCaption, Theme.Accent);
    }

    /// <summary>
    /// Gives the title, the value and the bar as one StatBar, with the value still empty.
    /// </summary>
    private static StatBar Figure(Node panel, string title)
    {
        var lines = panel.Column(Space.XS);
        var words = lines.Row();
        return new(
            words.Caption(title).Growing(), words.Label("", TextStyles.Strong), lines.Area("Bar").Tall(6).AsFillBar());
    }
}
