namespace Skirmline.Scenes;

/// <summary>The frame of the lobby, into which each builder puts its pages and windows.</summary>
public sealed class LobbyParts
{
    public const float TopBarHeight = 64;
    public const float NavigationHeight = 56;

    public LobbyParts()
    {
        var screen = Ui.Screen("Lobby").Node;
        screen.Add<FreePointer>();
        var dragArea = screen.Area("Turn the soldier");
        var pad = dragArea.Add(new nk_TouchPad { TouchPad = dragArea.Add<FP_TouchPad>() });
        Drag = dragArea.Add(new MobileInputManager { TouchPad = pad });

        Pages = screen.Area("Pages").Filling(new Insets(0, TopBarHeight, 0, NavigationHeight));
        Bars = Lobby.MenusUI[LobbyMenu.Bars] = screen.Area("Bars");
        Navigation = Bars.Plate(Theme.Window).Named("Navigation").Node.AsRow(0, new Insets(Space.XXL, 0));
        Navigation.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, -NavigationHeight, 0, 0));
        Navigation.Widget.BlocksPointer = true;
        Windows = screen.Area("Windows");
        Notices = screen.Area("Notices");
    }

    public nk_Lobby Lobby { get; } = new Node("Hub").Add<nk_Lobby>();

    public MenuStage Stage { get; } = new();

    /// <summary>Follows a drag anywhere that no panel or control covers.</summary>
    public MobileInputManager Drag { get; }

    /// <summary>The room between the two bars.</summary>
    public Node Pages { get; }

    /// <summary>For windows and dialogs, which cover the bars too.</summary>
    public Node Windows { get; }

    internal Node Bars { get; }

    internal Node Navigation { get; }

    /// <summary>Above the windows: waiting, lost connections and messages.</summary>
    internal Node Notices { get; }

    /// <summary>Shows a menu through the usual camera.</summary>
    public void Open(int menu)
    {
        Stage.Cameras.ResetCamera();
        Lobby.ChangeWindow(menu);
    }

    /// <summary>An empty, clear menu between the bars, hidden until it is opened.</summary>
    public Node AddMenu(int menu, string name) => Lobby.MenusUI[menu] = Pages.Area(name).Hidden();

    /// <summary>A menu with a title on a dark ground; its back button and Esc lead to another menu.</summary>
    public WindowParts AddPage(int menu, string title, int backTo = LobbyMenu.Main)
    {
        var page = Pages.Page(title, () => Open(backTo), Theme.Backdrop.WithAlpha(0.82f));
        Lobby.MenusUI[menu] = page.Root.Hidden();
        return page;
    }

    /// <summary>The navigation bar's next button, which opens a menu and then does what else is given.</summary>
    public Button AddTab(int menu, string title, Sprite icon, Action? opened = null)
    {
        var tab = Navigation.Button(title, () => Open(menu), ButtonKind.Quiet, icon).Tall(Space.Control).Growing();
        tab.Clicked += opened;
        return Lobby.MenuButtons[menu] = tab.AsChoice();
    }
}
