/*
 * Builds the loadout window of a match and, on a canvas of its own, the window for choosing a
 * skill. The loadout window holds two pages, the summary and the list of one slot, of which one is
 * shown at a time. Both are laid out by GearScreens and share one nk_ClassCustomize, which must be
 * created first. Between the summary's slots stand two panels for refilling grenades and heal
 * kits, brought up to date by the screen's LoadOutShown event.
 */
using VRK;

namespace Skirmline.Scenes;

/// <summary>The loadout screen of a match: a window of the spawn menu, the choice of a skill, and the emotes.</summary>
internal static class MatchLoadout
{
    private const int AboveTheHud = 5;

    /// <summary>Gives the spawn menu's window.</summary>
    public static Node Build(MatchParts parts, Action back)
    {
        var hub = parts.UI;
        var root = hub.MenuRoot.Cover("Loadout window", Theme.Backdrop).Hidden();
        var pages = root.Area("Pages").Filling(new Insets(0, Space.S, 0, Space.L));
        // The screen sits under the match's managers and not in the window, so it does not go
        // inactive with the hidden window. Only its checkout is layered in the window.
        var screen = hub.m_ClassManager = GearScreens.AddScreen(parts.Managers.AddChild("Loadout screen"), root);
        screen.RoomSettings = parts.Settings;
        screen.EmotePlayPanel = new(ShopCards.EmotePlay, parts.Hud.EmoteList);
        SkillWindow(screen, hub.PlayerUICanvas);

        // The order of the two Page calls fixes their places under pages: the summary is child 0
        // and the list child 1, as the ShowOnly calls expect.
        var summary = Page(pages, "Loadout", back);
        var browser = Page(pages, "Slot", () =>
        {
            // The equipped item is restored while the slot is still the current one, and only then
            // does the page change.
            GearScreens.LeaveSlot(screen);
            pages.Children.ShowOnly(0);
        });
        // With no customise action, the list shows a picture of the item and has no button for the
        // customiser.
        GearScreens.Browser(screen, browser.Body, customise: null);
        var middle = GearScreens.Summary(screen, summary.Body, slot =>
        {
            pages.Children.ShowOnly(1);
            browser.Title.Value = GearScreens.TitleOf(slot);
            screen.ShowDetailedInfo(slot);
        });
        // Has to be a column before the supply panels go in, so that they share its height one
        // above the other.
        middle.AsColumn();
        Supply(screen, middle, LoadOutSlot.Grenade, "Refill grenades");
        Supply(screen, middle, LoadOutSlot.Heal, "Refill heal kits");

        // The round may have taken the player away from any page, or from a question.
        root.Add(new WhenShown(() =>
        {
            pages.Children.ShowOnly(0);
            screen.Checkout.Cancel();
        }));
        return root;
    }

    /// <summary>
    /// Both pages get their own balances of coins and gold, since each has its own header.
    /// </summary>
    private static WindowParts Page(Node parent, string title, Action back)
    {
        var page = parent.ClearPage(title, back);
        TopBar.Balance(page.Header, DBManager.Coins);
        TopBar.Balance(page.Header, DBManager.Gold);
        return page;
    }

    private static void Supply(nk_ClassCustomize screen, Node column, LoadOutSlot slot, string title)
    {
        var panel = column.Panel(title).AsColumn(Space.S, Space.XL).Growing();
        var top = panel.Row(Space.XL).Growing();
        var picture = top.Area("Picture").Wide(150).Exhibit();
        var words = top.Column(Space.XS).Growing().Aligned(Anchor.Left);
        var name = words.Heading("");
        var stock = words.Label("", TextStyles.Number with { Size = 44 }, Theme.Accent);
        words.Caption("In stock");
        // The price label is placed inside the button, so the cost is read where the refill is
        // bought.
        var price = panel.Button(title, () => screen.SetInGamePurchase(slot), icon: Icons.Plus).Node.PriceLabel();
        // The panel stays empty until LoadOutShown is first raised. Each time it looks up the
        // equipped item afresh, so after a change of loadout the picture, name, stock and price
        // all belong to the new item.
        screen.LoadOutShown += () =>
        {
            var entry = screen.EquippedIn(slot);
            (picture.Sprite, name.Value, stock.Value) = (entry.Info.GunIcon, entry.Info.Name, entry.Stock);
            price.Show(entry.Info.ProductKey, forSale: true);
        };
    }

    private static void SkillWindow(nk_ClassCustomize screen, Canvas whileAlive)
    {
        // A canvas of its own keeps the choice independent of the loadout window, which may be
        // hidden at the time. ShownWith ties it to the canvas passed as whileAlive.
        var canvas = Ui.Screen("Skill choice", AboveTheHud);
        canvas.Node.Add(new ShownWith(canvas, whileAlive));
        var window = canvas.Node.Window("Choose your skill", 1060, close: () => screen.ShowSkillWindow(false));
        // Starts hidden; the close button goes through ShowSkillWindow, so the screen learns of
        // the closing.
        screen.SkillWindowRoot = window.Root.Hidden();
        window.Body.Label("It is yours for this match. You can call it once in every life.", color: Theme.Muted);
        screen.SkillPanel = new(ShopCards.SkillToUse, window.Body.Grid(0, 148, columns: 4));
    }
}
