/*
 * Builds the login screen around one UILogin component, which receives the widgets and whose
 * methods the buttons call. Build applies the saved volumes, creates the component, then adds
 * title, busy line, login window, dialogs and a black cover. The component must exist first, and
 * its LoginWindow must be set before LoginForms.Build, which puts the forms in it. The login
 * window, error dialog and update notice start hidden.
 */
using Skirmline.Device;
using VRK;

namespace Skirmline.Scenes;

/// <summary>The title, with the ways to sign in beside the soldier.</summary>
public static class LoginScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Login, Build);

    private const float Margin = 96;
    private const float Width = 400;
    /// <summary>
    /// Half the height of the login window, which is 240 tall and set at offset 0 from the middle
    /// of the left edge. The busy line is placed from the same value, near the window's top.
    /// </summary>
    private const float FormTop = 120;

    private static void Build()
    {
        var music = new MenuStage().Music;
        music.Volume = Preferences.GetFloat(AllOptionsKey.BackgroundVolume, AllOptions.DefaultMusicVolume);
        // Without a saved value the master volume is 1, and a saved one is held between 0 and 1,
        // so 1.4 would become 1. The music has its own setting and default.
        AudioMixer.Current.MasterVolume = Maths.Clamp01(Preferences.GetFloat(AllOptionsKey.Volume, 1));

        var screen = Ui.Screen("Login").Node;
        var login = screen.Add(new UILogin
        {
            m_LoginType = LoginType.Email,
            m_SceneLoader = LoadingCard.Build([LoadingCard.Lobby], fadesIn: false),
        });
        screen.Add<FreePointer>();
        screen.Plate(Theme.Backdrop, Surfaces.FadeRight).Spanning(Anchor.BottomLeft, new Vector2(0.95f, 1));
        Title(screen, login);

        var busy = screen.Busy("").At(Anchor.Left, Margin, FormTop - Space.XXL, Width, Space.Control);
        (login.Loading_Icon, login.LoadingText) = (busy.Node, busy.Text);
        login.LoginWindow = screen.Area("Login window").At(Anchor.Left, Margin, 0, Width, FormTop * 2).Hidden();
        LoginForms.Build(login);

        // The dialog starts with an empty message. Its text is kept in the component, which can
        // fill it before showing the dialog, and OK calls OnExitClicked.
        var error = screen.Dialog("Notice", "", ("OK", login.OnExitClicked));
        (login.ErrorMessageUI, login.errorText) = (error.Root.Hidden(), error.Message.Literal());
        login.UpdateNotice = UpdateNotice(screen, login).Hidden();
        // Added after the rest of the screen so that it lies over it. The same cover is given to
        // UIFadeAnim as the thing to fade.
        var cover = screen.BlackCover();
        login.FadeAnim = cover.Node.Add(new UIFadeAnim { Alpha = cover, FadeSpeed = 4 });
    }

    /// <summary>
    /// The lines share the left margin with the forms; the wordmark alone is shifted left by
    /// Space.XS.
    /// </summary>
    private static void Title(Node screen, UILogin login)
    {
        screen.Wordmark(62).At(Anchor.Left, Margin - Space.XS, 228, 600, 76);
        screen.Label("Eight soldiers. Seven modes. Hold the line.", TextStyles.Caption with { Size = 14 }, Theme.Muted)
            .At(Anchor.Left, Margin, 176, 600, Space.XL);
        screen.Label($"Version {GameInfo.Version}", TextStyles.Small, Theme.Muted)
            .At(Anchor.BottomLeft, Margin, Space.XL, 200, Space.XL);
        screen.IconButton("Quit", Icons.Leave, login.QuitGame)
            .At(Anchor.TopRight, -Space.XL, -Space.XL, Space.Control, Space.Control);
    }

    private static Node UpdateNotice(Node screen, UILogin login)
    {
        var window = screen.Window("Update required", 460);
        window.Body.Paragraph($"The server runs another version of {GameInfo.ProductName}. Update to play on.");
        var answers = window.Body.Row(Space.M, new Insets(0, Space.M, 0, 0));
        answers.Button("Quit", login.QuitGame).Growing();
        // If the store address cannot be opened, the notice offers Quit alone.
        if (Links.CanOpen(GameLinks.Current.Store))
        {
            answers.Button("Update", login.linkUpdate, ButtonKind.Primary).Growing();
        }

        // Returned still visible; Build hides it before storing it in the component.
        return window.Root;
    }
}
