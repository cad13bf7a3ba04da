/*
 * Builds the lobby's loadout menus and steers between them. There are three: one with the tabs for
 * gear, perks, skills and banners, one for the emotes, and one for a slot's list with the
 * customiser. The constructor makes the showcase and the shared screen, BuildTabs fills the menus,
 * and the shop is built last with the same checkout. Navigation runs through OpenTab and OpenSlot,
 * which set the window, the soldier and the camera together, so that nothing is left over from the
 * page before.
 */
namespace Skirmline.Scenes;

/// <summary>The lobby's loadout tab, with the shop that shares its till.</summary>
internal sealed class LoadoutMenus
{
    /// <summary>
    /// This and EmotesTab are indexes into Tabs and must be changed along with it.
    /// </summary>
    private const int GearTab = 0;
    private const int EmotesTab = 4;

    /// <summary>The degrees that bring the heal kit, on the back of his belt, into view.</summary>
    private const float BackTurned = 160;

    /// <summary>
    /// The order is binding: a button opens the tab of its own index, and BuildTabs adds its pages
    /// in the same order.
    /// </summary>
    private static readonly IReadOnlyList<string> Tabs = ["Gear", "Perks", "Skills", "Banners", "Emotes"];

    private readonly LobbyParts parts;
    private readonly nk_Lobby lobby;
    private readonly nk_ClassCustomize screen;
    private readonly Showcase showcase;

    private LoadoutMenus(LobbyParts parts)
    {
        (this.parts, lobby, showcase) = (parts, parts.Lobby, new Showcase(parts.Stage));
        // The screen gets a node of its own, while its checkout windows go into the lobby's window
        // layer.
        screen = lobby.m_ClassManager = GearScreens.AddScreen(new Node("Loadout screen"), parts.Windows);
        screen.Lobby = lobby;
    }

    public static void Build(LobbyParts parts)
    {
        var menus = new LoadoutMenus(parts);
        var tab = parts.AddTab(LobbyMenu.Equipment, "Loadout", Icons.Loadout, () => menus.OpenTab(GearTab));
        // The emotes have a menu of their own but belong to the same tab, so both menu indexes
        // lead to one button.
        parts.Lobby.MenuButtons[LobbyMenu.Emotes] = tab;
        menus.BuildTabs();
        ShopPage.Build(parts, menus.screen.Checkout);
    }

    private void BuildTabs()
    {
        var menu = StagedMenu(LobbyMenu.Equipment);
        var curtain = menu.Plate(Theme.Backdrop.WithAlpha(0.75f)).Named("Curtain").Node;
        var (body, buttons) = TabbedPage(menu);
        // Only the first menu's buttons go to the lobby. The emotes menu has a second set, whose
        // choice is fixed once below, since that menu never shows another tab.
        lobby.CustomizeButtons.AddRange(buttons);
        // Comes before the summary, whose click handler needs the finished page.
        var slotPage = BuildSlotPage();
        GearScreens.Summary(screen, Tab(showsSoldier: true), slot => OpenSlot(slot, slotPage));
        ExtrasPages.Perks(screen, Tab(showsSoldier: false));
        ExtrasPages.Skills(screen, Tab(showsSoldier: false));
        ExtrasPages.Banners(screen, Tab(showsSoldier: false));

        var emotes = TabbedPage(StagedMenu(LobbyMenu.Emotes));
        emotes.Buttons.Choose(EmotesTab);
        ExtrasPages.Emotes(screen, emotes.Body, parts.Stage);

        // Adds a hidden page to CustomizeMenuUI, where its place is its tab index, so the calls
        // must run in the order of Tabs. The curtain darkens the stage on pages that do not show
        // the soldier.
        Node Tab(bool showsSoldier)
        {
            var tab = body.Column(Space.S).Growing().Hidden();
            lobby.CustomizeMenuUI.Add(tab);
            return tab.Add(new WhenShown(() => curtain.SetActive(!showsSoldier))).Node;
        }
    }

    private WindowParts BuildSlotPage()
    {
        var menu = StagedMenu(LobbyMenu.Customizer);
        var page = menu.ClearPage("Slot", back: () =>
        {
            GearScreens.LeaveSlot(screen);
            OpenTab(GearTab);
        });
        // The slot page serves as the customiser's list window, so the weapon and the picker open
        // beside it in the same menu.
        var customiser = screen.CManager = CustomiserScreen.Build(parts, showcase, page.Root, screen.Checkout);
        GearScreens.Browser(screen, page.Body, () => customiser.ChangeWindow(nk_CustomizerManager.WeaponWindow));
        return page;
    }

    private Node StagedMenu(int index)
    {
        var menu = parts.AddMenu(index, "Armoury");
        var shade = Theme.Backdrop.WithAlpha(0.9f);
        // The two shades cover the left and right 42 percent of the width, from 0 to 0.42 and from
        // 0.58 to 1, and fade out towards the clear 16 percent in the middle.
        menu.Plate(shade, Surfaces.FadeRight).Spanning(Anchor.BottomLeft, new(0.42f, 1));
        menu.Plate(shade, Surfaces.FadeLeft).Spanning(new(0.58f, 0), Anchor.TopRight);
        return menu;
    }

    private (Node Body, List<Button> Buttons) TabbedPage(Node menu)
    {
        // The summary is emptied on the way out; the way in fills it again.
        var page = menu.ClearPage("Loadout", back: () =>
        {
            parts.Open(LobbyMenu.Main);
            screen.ResetClassHUD();
        });
        var row = page.Header.Row(Space.XS);
        // Select passes the index along with the title, and that index is the tab to open. The
        // list is filled at once, so its order is that of Tabs.
        return (page.Body, [.. Tabs.Select((title, tab) =>
            row.Button(title, () => OpenTab(tab)).Tinted(Theme.Panel).Wide(132).AsChoice())]);
    }

    private void OpenTab(int tab)
    {
        lobby.ChangeWindow(tab == EmotesTab ? LobbyMenu.Emotes : LobbyMenu.Equipment);
        lobby.ChangeCustomizeWindow(tab);
        // The soldier is seen only with the gear and the emotes; the other tabs have no use for
        // him.
        lobby.Characters.SetActive(tab is GearTab or EmotesTab);
        // A slot may have left him turned by 160 degrees and the camera at his head or chest, so
        // both are put back on every change of tab.
        TurnSoldier(0);
        showcase.Wide.SetLookAt();
    }

    private void TurnSoldier(float degrees) => lobby.Characters.Require<CharacterRotate>().TurnTo(degrees);

    /// <summary>
    /// The viewpoint is set last, because showing the list window sets the wide one and would
    /// otherwise undo the view of the slot.
    /// </summary>
    private void OpenSlot(LoadOutSlot slot, WindowParts page)
    {
        lobby.ChangeWindow(LobbyMenu.Customizer);
        page.Title.Value = GearScreens.TitleOf(slot);
        screen.ShowDetailedInfo(slot);

        // The hat and the hair leave the weapon of the customiser in place; its booth would hide the soldier.
        if (slot > LoadOutSlot.Grenade)
        {
            showcase.Booth.SetActive(false);
        }

        TurnSoldier(slot == LoadOutSlot.Heal ? BackTurned : 0);
        showcase.ViewOf(slot).SetLookAt();
    }
}
