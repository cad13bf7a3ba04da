/*
 * Fills the lobby's notice layer and stores each piece in a field of nk_Lobby, through which it
 * can be shown and hidden later. The order of the steps in Build is the stacking order, so the
 * black screen, made last, covers the rest. The dialog, the windows and the message start hidden,
 * but the Connecting cover and the black do not. The buttons call back into the lobby.
 */
namespace Skirmline.Scenes;

/// <summary>All that interrupts the lobby, from the back to the front.</summary>
internal static class LobbyNotices
{
    private const float DialogWidth = 460;

    /// <summary>From the right edge of the screen to just left of the top bar's player card.</summary>
    private const float ClearOfPlayerCard = 764;

    public static void Build(LobbyParts parts)
    {
        var (lobby, layer) = (parts.Lobby, parts.Notices);
        // Stay reads LeaveAlert when it is pressed, not when it is made; by then the field has
        // been assigned.
        lobby.LeaveAlert = layer.Dialog(
            "Quit",
            $"Do you want to leave {GameInfo.ProductName}?",
            ("Quit game", () => lobby.QuitGame(confirmed: true)),
            ("Stay", () => lobby.LeaveAlert.SetActive(false))).Root.Hidden();
        lobby.PurchasingMsg = Waiting(layer, "Please wait", Theme.Scrim).Hidden();
        lobby.LoadingScreen = Waiting(layer, "Connecting", Theme.Backdrop.WithAlpha(0.88f));
        NameWindow(layer, lobby);
        ConnectionLost(layer, lobby);
        Message(layer, lobby);
        lobby.BlackScreen = layer.Cover("Black", Color.Black).Add<WidgetGroup>();
    }

    /// <summary>
    /// Returns the cover, not the busy sign on it, so hiding the result takes both away.
    /// </summary>
    public static Node Waiting(Node layer, string text, Color color)
    {
        var cover = layer.Cover(text, color);
        cover.Busy(text).At(Anchor.Center, 0, 0, 0, Space.Control).Fitting(width: true, height: false);
        return cover;
    }

    private static void NameWindow(Node layer, nk_Lobby lobby)
    {
        var window = layer.Window("Choose your name", DialogWidth);
        lobby.SetNameWindow = window.Root.Hidden();
        window.Body.Paragraph("This is how the other players will know you.", Theme.Muted);
        var field = window.Body.Field("Name", LoginForms.NameLength);
        field.Node.Add<FocusWhenShown>();
        field.Submitted = _ => lobby.EnterName(field);
        // Tall keeps the line's height while it is empty, so a refusal does not push the buttons
        // down.
        lobby.NameRefusalText = window.Body.Label("", TextStyles.Small, Theme.Danger).Tall(Space.L).Literal();
        var buttons = window.Body.Row(Space.M);
        // Back logs out instead of just closing the window, so it does not lead into the lobby
        // without a name.
        buttons.Button("Back", lobby.LogOut);
        buttons.Button("Confirm", () => lobby.EnterName(field), ButtonKind.Primary).Growing();
    }

    private static void ConnectionLost(Node layer, nk_Lobby lobby)
    {
        var window = layer.Window("No connection", DialogWidth);
        lobby.RelayConnectionFailedUI = window.Root.Hidden();
        lobby.ConnectionFailureText = window.Body.Paragraph("");
        var buttons = window.Body.Row(Space.M, new Insets(0, Space.M, 0, 0));
        buttons.Button("Quit", () => lobby.QuitGame(confirmed: true));
        buttons.Button("Sign in again", lobby.ReturnToLogin);
        buttons.Button("Retry", lobby.GoToMainMenu, ButtonKind.Primary).Growing().Keyed(Key.Enter);
    }

    private static void Message(Node layer, nk_Lobby lobby)
    {
        // On the top bar, growing leftwards from the player's card: anywhere below it would cover the controls of some
        // page, and the card holds the name.
        var toast = layer.Toast().At(Anchor.TopRight, -ClearOfPlayerCard, -Space.XS, 0, Space.Header);
        // The toast starts 0 wide and grows from its pivot. With the pivot on the right, that edge
        // stays where it was placed.
        toast.Node.Widget.Pivot = Anchor.TopRight;
        (lobby.KickMessageUI, lobby.KickMessageText) = (toast.Node.Named("Message").Hidden(), toast.Text.Literal());
        // Hides the node that KickMessageUI holds, so the lobby can show it again for the next
        // message.
        toast.Node.Add(new Button { Clicked = () => toast.Node.SetActive(false) });
    }
}
