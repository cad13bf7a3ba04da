/*
 * Builds the clans page as four windows that share one area: the player's clans, a form to join, a
 * form to found, and the details of one clan. Each window is stored in lobby.ClanUI under its
 * ClanWindow index and starts hidden; nk_Lobby.ChangeClanWindow is called with such an index to
 * switch between them. The first three have a tab button, while the detail window has a button
 * back to the list instead. Steps that cost gold or end a membership go through a confirmation
 * dialog made by Question.
 */
using VRK;

namespace Skirmline.Scenes;

/// <summary>The player's clans, one of them in detail, and the forms for joining and founding one.</summary>
internal static class ClansPage
{
    private const int DescriptionLength = 120;
    /// <summary>
    /// Taken from ClanController so that the price tag, the question and the colour of the balance
    /// follow the same figure.
    /// </summary>
    private const int Price = ClanController.FoundingPrice;
    /// <summary>
    /// Height of the tab strip plus a gap. Each window passes it to Split, which starts the right
    /// column that far down and so leaves the strip free.
    /// </summary>
    private const float TabRoom = Space.Control + Space.S;

    public static void Build(LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var page = parts.AddPage(LobbyMenu.Clans, "Clans");
        // Opening the page from its tab asks for the list window, whichever window was shown
        // before.
        parts.AddTab(LobbyMenu.Clans, "Clans", Icons.Clan, opened: () => lobby.ChangeClanWindow(ClanWindow.List));
        var body = page.Body.Area("Windows").Growing();
        var tabs = body.Grid(0, Space.Control, columns: 3);
        // The left inset lines the strip up with the right column. Both anchors are at the top, so
        // the negative bottom inset gives the strip its height of Space.Control.
        tabs.Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(SocialLayout.MainLeft, 0, 0, -Space.Control));
        List(Tab(ClanWindow.List, "My clans", Icons.Clan), lobby);
        Join(Tab(ClanWindow.Join, "Join a clan", Icons.Search));
        Create(Tab(ClanWindow.Create, "Found a clan", Icons.Plus), parts);
        // The assignment passes on the node it stores, so the lobby and Detail work on the same
        // window. It has no entry in ClanButtons because no tab leads to it.
        Detail(lobby.ClanUI[ClanWindow.Detail] = body.Area("Clan").Hidden(), parts);

        // Makes a tab button and its window together. Both are stored under the same index, which
        // is also the one the click sends to ChangeClanWindow, so the three must stay equal.
        Node Tab(int window, string title, Sprite icon)
        {
            var tab = tabs.Button(title, () => lobby.ChangeClanWindow(window), icon: icon);
            lobby.ClanButtons[window] = tab.Tinted(Theme.Raised).AsChoice();
            return lobby.ClanUI[window] = body.Area(title).Hidden();
        }
    }

    private static void List(Node window, nk_Lobby lobby)
    {
        var (side, main) = window.Split(TabRoom);
        side.Introduce(
            Icons.Clan,
            Theme.Warning,
            "Fight under one name",
            "You wear the tag of your first clan. "
            + $"Each match that you win earns it {ClanController.ScorePerWin} points.");
        // Keeps the node under which the rows go, in one column of rows 76 high. The template
        // assigned next is what those rows are made from.
        lobby.ClanPanel = main.Rows(76, 1, "You are in no clan. Join one, or found your own.");
        lobby.ClanPrefab = ClanRows.Clan;
    }

    /// <summary>
    /// Needs no lobby, since JoinExistClan is static and is handed the field itself. Enter and the
    /// button do the same.
    /// </summary>
    private static void Join(Node window)
    {
        var (side, main) = window.Split(TabRoom);
        side.Introduce(
            Icons.Search,
            Theme.Accent,
            "Join a clan",
            "Apply by the clan's name. You are let in when its admin is next online.");
        var form = Form(main);
        form.Caption("Name");
        var field = form.Field("Clan name", LoginForms.NameLength);
        field.Submitted = _ => nk_Lobby.JoinExistClan(field);
        form.Button("Send request", () => nk_Lobby.JoinExistClan(field), ButtonKind.Primary, Icons.Send);
    }

    private static void Create(Node window, LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var (side, main) = window.Split(TabRoom);
        side.Introduce(
            Icons.Flag,
            Theme.Accent,
            "Found a clan",
            $"You will be its admin. It has room for {ClanInfo.Capacity} members, who wear its name as their tag.");
        var form = Form(main);
        form.Caption("Name");
        lobby.ClanNameField = form.Field("Clan name", LoginForms.NameLength);
        form.Caption("Description");
        lobby.ClanDescField = form.Field("What the clan stands for", DescriptionLength);
        // Enter leads from the name to the description and from there to AskToCreateClan, the same
        // method as the button below. Neither calls OnCreateClan directly; here that hangs on the
        // "Pay" answer.
        LoginForms.Chain(lobby.AskToCreateClan, lobby.ClanNameField, lobby.ClanDescField);
        Bill(form.Row(Space.M).Tall(Space.Control));
        form.Button("Found clan", lobby.AskToCreateClan, ButtonKind.Primary);
        // Stored in the lobby because nothing on this page shows the dialog.
        lobby.PurchaseAlert =
            Question(parts, "Found clan", $"Spend {Price} gold on a new clan?", "Pay", lobby.OnCreateClan);
    }

    private static void Bill(Node row)
    {
        row.Caption("Price");
        row.PriceTag(gold: true, $"{Price}");
        row.Spacer();
        row.Caption("You have");
        var balance = row.PriceTag(gold: true).Text;
        // The balance is read in the callback rather than while building, so it can be refreshed
        // after gold has been spent or gained. A balance equal to the price keeps the normal
        // colour; one gold less turns it to Theme.Danger.
        row.Add(new WhenShown(() =>
        {
            balance.SetNumber(DBManager.GoldCount);
            balance.Color = DBManager.GoldCount < Price ? Theme.Danger : Theme.Ink;
        }));
    }

    private static void Detail(Node window, LobbyParts parts)
    {
        var lobby = parts.Lobby;
        var (side, main) = window.Split(TabRoom);
        // Takes the place of the tab for this window, and Escape is bound to it as well.
        side.IconButton("All clans", Icons.Back, () => lobby.ChangeClanWindow(ClanWindow.List), ButtonKind.Quiet)
            .At(Anchor.TopLeft, Space.S, -Space.S, Space.Control, Space.Control)
            .Keyed(Key.Escape);
        // Introduce is used for its layout here: the title and text start empty, and the returned
        // labels go to the lobby for the name and description of the chosen clan.
        var (name, description) = side.Introduce(Icons.Clan, Theme.Warning, "", "");
        name.Style = TextStyles.Number with { Alignment = Anchor.Center };
        (lobby.ClanNameText, lobby.ClanDescriptionText) = (name.Literal(), description.Literal().Tall(64).Growing());
        (lobby.MemberPanel, lobby.MemberPrefab) = (main.Rows(Space.Control, 2, "Loading the members"), ClanRows.Member);

        // These two dialogs stay local, since the buttons below show them directly. Both start
        // hidden, and the action runs after a confirming answer.
        var leave = Question(
            parts, "Leave clan", "Leave this clan? A clan ends with its last member.", "Leave", lobby.LeaveClan);
        var delete = Question(
            parts, "Delete clan", "Delete this clan for all its members?", "Delete", lobby.DeleteClan);
        var buttons = side.Row(Space.M);
        buttons.Button("Leave clan", () => leave.SetActive(true)).Growing();
        // Of the two buttons this one alone goes into AdminButtons, so the lobby can treat it
        // apart from "Leave clan".
        lobby.AdminButtons.Add(
            buttons.Button("Delete clan", () => delete.SetActive(true), ButtonKind.Danger).Growing().Node);
    }

    private static Node Form(Node main) =>
        main.Panel("Form", Theme.Raised).AsColumn(Space.M, new Insets(160, 0)).Growing().Aligned(Anchor.Center);

    /// <summary>A hidden dialog that closes with either answer.</summary>
    private static Node Question(LobbyParts parts, string title, string message, string yes, Action agreed)
    {
        var root = parts.Windows.Area(title).Hidden();
        Action close = () => root.SetActive(false);
        // Combined delegates run in order, so the dialog is hidden before the agreed action starts
        // and may be shown again by it. Cancel runs the closing part alone.
        root.Dialog(title, message, (yes, close + agreed), ("Cancel", close));
        return root;
    }
}
