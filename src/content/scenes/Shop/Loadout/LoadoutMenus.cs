namespace Skirmline.Scenes;

/// <summary>The lobby's loadout tab, with the shop that shares its till.</summary>
internal sealed class LoadoutMenus
{
    private const int GearTab = 0;
    private const int EmotesTab = 4;

    private static readonly IReadOnlyList<string> Tabs = ["Gear", "Perks", "Skills", "Banners", "Emotes"];

    private readonly LobbyParts parts;
    private readonly nk_Lobby lobby;
    private readonly nk_ClassCustomize screen;
    private readonly Showcase showcase;

    private LoadoutMenus(LobbyParts parts)
    {
        (this.parts, lobby, showcase) = (parts, parts.Lobby, new Showcase(parts.Stage));
        screen = lobby.m_ClassManager = GearScreens.AddScreen(new Node("Loadout screen"), parts.Windows);
        screen.Lobby = lobby;
    }

    public static void Build(LobbyParts parts)
    {
        var menus = new LoadoutMenus(parts);
        var tab = parts.AddTab(LobbyMenu.Equipment, "Loadout", Icons.Loadout, () => menus.OpenTab(GearTab));
        parts.Lobby.MenuButtons[LobbyMenu.Customizer] = parts.Lobby.MenuButtons[LobbyMenu.Emotes] = tab;
        menus.BuildTabs();
        ShopPage.Build(parts, menus.screen.Checkout);
    }

    private void BuildTabs()
    {
        var (body, buttons) = TabbedMenu(LobbyMenu.Equipment);
        lobby.CustomizeButtons.AddRange(buttons);
        var slotPage = BuildSlotPage();
        GearScreens.Summary(screen, Tab(body), slot => OpenSlot(slot, slotPage));
        ExtrasPages.Perks(screen, Tab(body, covers: true));
        ExtrasPages.Skills(screen, Tab(body, covers: true));
        ExtrasPages.Banners(screen, Tab(body, covers: true));

        (body, buttons) = TabbedMenu(LobbyMenu.Emotes);
        buttons.Choose(EmotesTab);
        ExtrasPages.Emotes(screen, body, parts.Stage);
    }

    private WindowParts BuildSlotPage()
    {
        var menu = StagedMenu(LobbyMenu.Customizer);
        var page = menu.ClearPage("Slot", back: () => OpenTab(GearTab));
        var customiser = screen.CManager = CustomiserScreen.Build(parts, showcase, page.Root, screen.Checkout);
        GearScreens.Browser(screen, page.Body, () => customiser.ChangeWindow(nk_CustomizerManager.WeaponWindow));
        return page;
    }

    private Node StagedMenu(int index)
    {
        var menu = parts.AddMenu(index, "Armoury");
        menu.Plate(Theme.Backdrop.WithAlpha(0.85f), Surfaces.FadeDown).Spanning(new(0, 0.7f), Anchor.TopRight);
        return menu;
    }

    private (Node Body, List<Button> Buttons) TabbedMenu(int index)
    {
        var page = StagedMenu(index).ClearPage("Loadout", back: () => parts.Open(LobbyMenu.Main));
        var row = page.Header.Row(Space.XS);
        return (page.Body, [.. Tabs.Select((title, tab) =>
            row.Button(title, () => OpenTab(tab)).Tinted(Theme.Panel).Wide(132).AsChoice())]);
    }

    /// <param name="body">The column that holds the tabs.</param>
    /// <param name="covers">Whether it darkens the stage.</param>
    private Node Tab(Node body, bool covers = false)
    {
        var tab = body.Column(Space.XS).Growing();
        if (covers)
        {
            tab.Add(new WhenShown(lobby.DisableCharacter));
        }

        lobby.CustomizeMenuUI.Add(tab.Hidden());
        return tab;
    }

    private void OpenTab(int tab)
    {
        lobby.ChangeWindow(tab == EmotesTab ? LobbyMenu.Emotes : LobbyMenu.Equipment);
        lobby.ChangeCustomizeWindow(tab);
        showcase.Wide.SetLookAt();
    }

    private void OpenSlot(LoadOutSlot slot, WindowParts page)
    {
        lobby.ChangeWindow(LobbyMenu.Customizer);
        page.Title.Value = GearScreens.TitleOf(slot);
        screen.ShowDetailedInfo(slot);
        showcase.ViewOf(slot).SetLookAt();
    }
}
