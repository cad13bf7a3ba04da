/*
 * Runs the sign-in screen from the opening fade to the loading of the next scene. Begin waits for
 * the fade and then calls LoginAccount, which takes the platform's way or, for e-mail, tries the
 * stored account, then the guest mark, then the form. The forms call back into the methods here,
 * which check the input and pass it to the backend. From there the events subscribed in OnEnable
 * carry on: a login leads to fetching the profile, the profile to the next scene, and a failure to
 * the error window.
 */
namespace VRK;

/// <summary>The first screen: signs the player in, and goes on to the lobby once his data is there.</summary>
public sealed class UILogin : Component
{
    private const string Connecting = "CONNECTING";
    /// <summary>
    /// Inclusive: five characters are refused and six pass.
    /// </summary>
    private const int LongestRefusedPassword = 5;

    public LoginType m_LoginType { get; set; }

    public string nextScene { get; set; } = SceneNames.MainMenu;

    public Node Loading_Icon { get; set; } = null!;

    public Text LoadingText { get; set; } = null!;

    public Node LoginWindow { get; set; } = null!;

    public CustomLoginUI LoginMenu { get; set; } = null!;

    public Node ErrorMessageUI { get; set; } = null!;

    public Text errorText { get; set; } = null!;

    public Node UpdateNotice { get; set; } = null!;

    public nk_SceneLoader m_SceneLoader { get; set; } = null!;

    public UIFadeAnim FadeAnim { get; set; } = null!;

    public void LoginAccount()
    {
        if (m_LoginType != LoginType.Email)
        {
            BackendManager.LoginAccountNative();
            return;
        }

        Loading_Icon.SetActive(false);
        // True means that a stored address was found and its login attempted, not that it
        // succeeded. If the password is missing, LoginWithEmail shows the error window, which
        // brings the form back.
        if (LoginMenu.ReadData())
        {
            return;
        }

        // Asked after the address, so a stored account wins over a guest mark that is still there.
        if (StoredLogin.IsGuest)
        {
            GuestLogin();
        }
        else
        {
            LoginWindow.SetActive(true);
        }
    }

    public void GuestLogin()
    {
        BackendManager.LoginWithDevice();
        StoredLogin.KeepGuest();
    }

    public void LoginWithEmail(string email, string password)
    {
        if (email == "" || password == "")
        {
            SetErrorWindow("Email or Password is invalid. Check credentials and try again");
            return;
        }

        // The form is hidden while the backend works; a failure brings it back through
        // SetErrorWindow.
        LoginWindow.SetActive(false);
        SaveData(email, password);
        BackendManager.LoginWithEmail(email, password);
    }

    public void RegisterAccount(string email, string nickname, string password)
    {
        // Blank fields are tested before the length, so an empty password gets the message about
        // missing fields.
        if (email == "" || password == "" || nickname == "")
        {
            SetErrorWindow("All fields are required.");
        }
        else if (password.Length <= LongestRefusedPassword)
        {
            SetErrorWindow("Password must be longer than 5 characters.");
        }
        else
        {
            LoginWindow.SetActive(false);
            SaveData(email, password);
            BackendManager.RegisterAccount(email, nickname, password);
        }
    }

    public void ForgotPassword(string email)
    {
        if (email == "")
        {
            SetErrorWindow("Please enter your email and retry!");
            return;
        }

        BackendManager.ForgotPassword(email);
    }

    public void SaveData(string email, string password) => StoredLogin.KeepAccount(email, password);

    /// <summary>On the e-mail road the forms come back behind it, so that there is always a way to try again.</summary>
    public void SetErrorWindow(string text)
    {
        Loading_Icon.SetActive(false);
        LoginWindow.SetActive(m_LoginType == LoginType.Email);
        errorText.Value = text;
        ErrorMessageUI.SetActive(true);
    }

    public void OnExitClicked()
    {
        ErrorMessageUI.SetActive(false);
        // Outside the e-mail way there is no form to return to, so closing the message ends the
        // game.
        if (m_LoginType != LoginType.Email)
        {
            QuitGame();
        }
    }

    public void QuitGame() => App.Current.Quit();

    public void linkUpdate() => GameLinks.Open(GameLinks.Current.Store);

    /// <summary>
    /// This screen comes before the lobby's options are loaded, so it sets the same limit itself.
    /// </summary>
    protected override void OnCreate() => App.Current.Display.FrameRateLimit = AllOptions.FrameRate;

    protected override void OnEnable()
    {
        BackendManager.loginSucceededEvent += OnLoggedIn;
        BackendManager.ReceiveSuccessEvent += OnFetchSuccess;
        BackendManager.loginFailedEvent += SetErrorWindow;
        BackendManager.OnBackendCall += OnBackendFail;
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDisable()
    {
        BackendManager.loginSucceededEvent -= OnLoggedIn;
        BackendManager.ReceiveSuccessEvent -= OnFetchSuccess;
        BackendManager.loginFailedEvent -= SetErrorWindow;
        BackendManager.OnBackendCall -= OnBackendFail;
    }

    private IEnumerator<Wait> Begin()
    {
        Loading_Icon.SetActive(true);
        LoadingText.Value = Connecting;
        // The login waits for the fade to end, so no window or scene change can cut into it.
        yield return Wait.For(StartRoutine(FadeAnim.Fade(FadeOut: true, 1, load: false)));
        LoginAccount();
    }

    /// <summary>
    /// Unlike SetErrorWindow this leaves the login window as it is, so a message from the backend
    /// does not open the form.
    /// </summary>
    private void OnBackendFail(string text)
    {
        Loading_Icon.SetActive(false);
        errorText.Value = text;
        ErrorMessageUI.SetActive(true);
    }

    /// <summary>
    /// Signed in, but the profile is still on its way, so the scene is not loaded until
    /// OnFetchSuccess.
    /// </summary>
    private void OnLoggedIn()
    {
        Loading_Icon.SetActive(true);
        LoadingText.Value = "FETCHING PROFILE...";
        LoginWindow.SetActive(false);
    }

    private void OnFetchSuccess()
    {
        // A pending update stops the player here: the notice appears and no scene is loaded. Its
        // way on is linkUpdate, which opens the store page.
        if (BackendManager.HasNewUpdate)
        {
            UpdateNotice.SetActive(true);
        }
        else
        {
            Loading_Icon.SetActive(false);
            m_SceneLoader.LoadLevel(nextScene);
        }
    }
}
