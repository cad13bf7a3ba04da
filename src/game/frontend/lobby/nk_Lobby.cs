/*
 * Starts the lobby up and settles under which name the player goes online. OnCreate registers the
 * instance and runs Init, which restores the stored choices and starts StartFade; after a short
 * wait that routine calls GetPlayerName. A known name goes to EnterNameLogin, which checks it and
 * connects, while a missing or refused one opens the name window. A typed name goes to the backend
 * first, and its events lead back to EnterNameLogin or AskForName. CheckPlayerName leaves the role
 * in CurrentTeamUser, from which the role tag is built.
 */
using Skirmline.Backend;
using VRK;

namespace Skirmline.Game;

/// <summary>The hub of the scene between matches. This file starts it up and finds the player's name.</summary>
public sealed partial class nk_Lobby : Component
{
    private const float StartUpDelay = 2;
    private const int OrdinaryName = 0;
    private const int StaffName = 1;
    private const int RefusedName = 2;

    private static readonly SceneSingleton<nk_Lobby> Singleton = new();

    public static nk_Lobby Instance => Singleton.Value;

    /// <summary>The name of the player's main clan; empty without one.</summary>
    public string ClanName { get; private set; } = "";

    public Color ClanColor { get; set; }

    /// <summary>The staff, as the server's operator lists them.</summary>
    public IReadOnlyList<GameTeamInfo> GameTeam => BackendManager.GameTeam;

    /// <summary>
    /// Filled by CheckPlayerName; null for a player without a role, who then gets no role tag.
    /// </summary>
    public GameTeamInfo? CurrentTeamUser { get; private set; }

    public Node LoadingScreen { get; set; } = null!;

    public Node SetNameWindow { get; set; } = null!;

    /// <summary>Says in the name window why a name was refused.</summary>
    public Text NameRefusalText { get; set; } = null!;

    public Text PlayerNameText { get; set; } = null!;

    public Text ProfileNameText { get; set; } = null!;

    public AllOptions m_Options { get; set; } = null!;

    public nk_ClassCustomize m_ClassManager { get; set; } = null!;

    public nk_CustomizerManager m_CustomizeManager { get; set; } = null!;

    public AdsManager Ads { get; set; } = null!;

    /// <summary>
    /// A nickname already set on the network skips the login and leads straight to the menu.
    /// Otherwise a name known to the backend is used, and only a player with neither is marked as
    /// new and asked.
    /// </summary>
    public void GetPlayerName()
    {
        if (Network.Nickname != "")
        {
            // Back from a match.
            Ads.OnBtnViewAdClicked();
            GoToMainMenu();
        }
        else if (BackendManager.username != "")
        {
            EnterNameLogin(BackendManager.username);
        }
        else
        {
            BackendManager.NewPlayer = true;
            AskForName("");
        }
    }

    public void EnterName(TextField field)
    {
        // An empty field does nothing and leaves the window open. Any other text goes to the
        // backend, and the login continues in the handler of DisplayNameAccepted or
        // DisplayNameRefused.
        if (field.Value != "")
        {
            BackendManager.UpdateUsernameOnStart(field.Value);
        }
    }

    public void EnterNameLogin(string name)
    {
        if (name == "")
        {
            return;
        }

        ClanName = ClanController.GetMainClanName();
        // The check does more than judge the name: it also refreshes CurrentTeamUser, so it has to
        // run before the role tag is used.
        if (CheckPlayerName(name) == RefusedName)
        {
            AskForName("A name cannot contain brackets.");
            return;
        }

        // CurrentRegion is -1 when no choice is stored, and Math.Max turns that into region 0.
        if (Network.IsConnected)
        {
            // The relay knows a player by the name in his ticket, so a new name needs a new connection.
            ChangeServerCloud(Math.Max(CurrentRegion, 0));
            return;
        }

        // Line feeds are taken out so that the name stays on one line. It is set before
        // connecting, because the connection is made under it.
        Network.Nickname = name.Replace("\n", "");
        ConnectRelay();
    }

    /// <summary>1 for an account that holds a role, 2 for a name that could pass for a tag, otherwise 0.</summary>
    public int CheckPlayerName(string name)
    {
        // The role is looked up by account and not by name, so taking a staff member's name gives
        // no role. It also outranks the bracket test: a member of the staff keeps a name that
        // would be refused to others.
        CurrentTeamUser = GameTeam.FirstOrDefault(member => member.AccountId == BackendManager.userId);
        return CurrentTeamUser is not null ? StaffName : NameBrackets.Opens(name) ? RefusedName : OrdinaryName;
    }

    /// <summary>
    /// The role tag begins with a space, which separates it from what stands before it; the clan
    /// tag has none.
    /// </summary>
    public string RolePrefix() =>
        CurrentTeamUser is { } member ? " " + NameTag.Of($"{member.m_Role}", member.m_Color) : "";

    public string ClanPrefix() => ClanName == "" ? "" : NameTag.Of(ClanName, ClanColor);

    protected override void OnCreate()
    {
        Singleton.Value = this;
        Init();
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable. One left behind would let the
    /// backend or clan events go on calling a lobby that is switched off.
    /// </summary>
    protected override void OnEnable()
    {
        Network.AddListener(this);
        BackendManager.OnBackendCall += MessageCall;
        BackendManager.DisplayNameAccepted += EnterNameLogin;
        BackendManager.DisplayNameRefused += AskForName;
        ClanController.Changed += RefreshClanList;
    }

    protected override void OnDisable()
    {
        Network.RemoveListener(this);
        BackendManager.OnBackendCall -= MessageCall;
        BackendManager.DisplayNameAccepted -= EnterNameLogin;
        BackendManager.DisplayNameRefused -= AskForName;
        ClanController.Changed -= RefreshClanList;
    }

    private void Init()
    {
        BlackScreen.Node.SetActive(false);
        nk_UtilityHelper.LockCursor(false);
        // With a list of five, a stored 4 is kept, while 5 or a missing entry becomes -1. This
        // guards against a choice from a time when the list was longer.
        CurrentRegion = PositionStoredAt(PropertiesKeys.PreferredRegion, ServerRegion.Count);
        ServerButtons.Choose(CurrentRegion);
        SelectGameMode(PositionStoredAt(PropertiesKeys.PreferredGameMode, GameModes.Count));
        RequestLeaderBoard();
        ShowAccount();
        if (nk_ClassManager.Instance.m_Ready)
        {
            m_ClassManager.SetUp();
        }

        StartRoutine(StartFade());
    }

    /// <summary>-1 when nothing is stored, or something outside the list.</summary>
    private static int PositionStoredAt(string key, int count) =>
        Preferences.GetInt(key, -1) is var position && position >= 0 && position < count ? position : -1;

    private IEnumerator<Wait> StartFade()
    {
        BlackScreen.Opacity = 1;
        LoadingScreen.SetActive(true);
        Log.Info("StartFade");
        // Init has returned by now, since the routine gives up control here. The name comes first
        // below, as EnterNameLogin may still change clan and role.
        yield return Wait.Seconds(StartUpDelay);
        GetPlayerName();
        UpdateProfile();
        m_Friend.OnJoinedLobby();
        RefreshClanList();
        ClanController.GetRequest();
    }

    private void AskForName(string refusal)
    {
        // An empty refusal also clears the reason left by an earlier attempt.
        NameRefusalText.Value = refusal;
        SetNameWindow.SetActive(true);
    }

    /// <summary>
    /// Without a role the property is set to null and not to an empty tag; PublishClanTag does the
    /// same without a clan.
    /// </summary>
    private void PublishRoleTag() =>
        Network.LocalPlayer.SetProperty(PropertiesKeys.UserRole, CurrentTeamUser is null ? null : RolePrefix());

    private void PublishClanTag() =>
        Network.LocalPlayer.SetProperty(PropertiesKeys.ClanKey, ClanName == "" ? null : ClanPrefix());

    private void ShowName() => PlayerNameText.Value = ProfileNameText.Value = Network.LocalPlayer.NickNameAndRole();
}
