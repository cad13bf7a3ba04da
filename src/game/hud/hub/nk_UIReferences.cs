/*
 * Ties the HUD to the match: Init reads the player's starting level and score, prepares the
 * screens and subscribes to the game's events, and OnDisable takes the subscriptions back. In
 * between, events drive it: a spawn brings up the live HUD, a death hides its canvas, a kill goes
 * to SetLocalKillFeed, and room or bot changes refresh the scoreboard. RoomMenu has to be assigned
 * first, because the game manager, the room's settings and the bot manager are reached through it.
 */
using VRK;

namespace Skirmline.Game;

/// <summary>
/// The hub of a match's user interface. It holds every widget, keeps the local player's counters and money, and is
/// how the rules change what he sees.
/// </summary>
public sealed partial class nk_UIReferences : nk_MonoBehaviour, INetworkListener
{
    private static readonly SceneSingleton<nk_UIReferences> Singleton = new();

    public static nk_UIReferences? Instance => Singleton.Find();

    public nk_RoomMenu RoomMenu { get; set; } = null!;

    public nk_GunRace GunRace { get; set; } = null!;

    public AllOptions m_Settings { get; set; } = null!;

    /// <summary>The loadout screen.</summary>
    public nk_ClassCustomize m_ClassManager { get; set; } = null!;

    public nk_GameData GameData => nk_GameData.Instance;

    public nk_AIMananger AIManager => RoomMenu.RoomSetting.AIManager;

    /// <summary>How often the local player has spawned in this match.</summary>
    public int SpawnCount { get; private set; }

    private static nk_LevelManager LevelManager => nk_LevelManager.Instance;

    private nk_GameManager GM => RoomMenu.GM;

    /// <summary>
    /// A second call without OnDisable in between would add the handlers again, and one kill would
    /// then pay its score twice.
    /// </summary>
    public void Init()
    {
        if (!isRoomReady)
        {
            return;
        }

        Network.AddListener(this);
        // The baseline for level-ups: SetLocalKillFeed announces one only when the level of
        // ScoreCache rises above this, so a player who starts at level 5 is told nothing before 6.
        level = LevelManager.GetLevelID();
        ScoreCache = DBManager.Score;
        PlayerUICanvas.Enabled = false;
        // Has to follow the line that sets ScoreCache, since the level bar begins from that value.
        SetUpUI();
        nk_EventHandler.OnLocalPlayerSpawn += OnPlayerSpawn;
        // The markers take friend and foe colours, which change with the local player's side.
        nk_EventHandler.OnJoinTeam += UpdateAlivePlayerUI;
        nk_EventHandler.OnKill += SetLocalKillFeed;
        nk_EventHandler.OnLocalPlayerDeath += OnLocalPlayerDeath;
        BackendManager.OnBackendCall += MessageCall;
        nk_RelayCallbacks.LeftRoom += OnLeftRoom;
        // The bots' rows also follow the bots' own changes, which touch no player's properties.
        nk_AIMananger.OnBotStatChange += OnBotStatChange;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCall(UpdateScoreboard);
        // The events are static and would otherwise keep calling this hub after it is disabled.
        // Removing a handler that was never added does nothing, so these lines also suit an Init
        // that returned early.
        nk_EventHandler.OnLocalPlayerSpawn -= OnPlayerSpawn;
        nk_EventHandler.OnJoinTeam -= UpdateAlivePlayerUI;
        nk_EventHandler.OnKill -= SetLocalKillFeed;
        nk_EventHandler.OnLocalPlayerDeath -= OnLocalPlayerDeath;
        BackendManager.OnBackendCall -= MessageCall;
        nk_RelayCallbacks.LeftRoom -= OnLeftRoom;
        nk_AIMananger.OnBotStatChange -= OnBotStatChange;
        Network.RemoveListener(this);
    }

    private void SetUpUI()
    {
        ScoreboardUI.SetActive(false);
        BlackScreen.Node.SetActive(true);
        m_ClassManager.SetUp();
        PauseMenuUI.SetActive(false);
        ShowMoney();
        LevelBar.Begin(ScoreCache);
    }

    private void OnPlayerSpawn()
    {
        EmoteRoot.SetActive(false);
        SpawnCount++;
        MenuRoot.SetActive(false);
        MobileHUD.SetActive(true);
        MiniMapHUD.SetActive(true);
        PickUpUI.SetActive(false);
        ChangeHUDPanel(0);
        UpdateScoreStreak();
        // SpawnCount has just been raised, so 1 means the first spawn; respawns, and a first spawn
        // outside a running round, go without the opening announcement.
        if (SpawnCount == 1 && RoomMenu.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound)
        {
            Announcement.Make(GetGameMode.OpeningAnnouncement);
        }

        PlayerUICanvas.Enabled = true;
        if (GM.OurPlayer != null)
        {
            Minimap.SetTarget(GM.OurPlayer.Node);
            HUDM.LocalPlayer = GM.OurPlayer.Node;
        }

        KillCamUI.Root.SetActive(false);
        if (RoomMenu.OnSpectator)
        {
            RoomMenu.OnSpectate(false);
        }

        HealthBar.Node.Parent?.SetActive(true);
        MobileHUD.SetActive(true);
    }

    private void OnLocalPlayerDeath()
    {
        EmoteRoot.SetActive(false);
        nk_KillNotifierUtils.GetManager.ResetStreak();
        PlayerUICanvas.Enabled = false;
        Flash.Opacity = 0;
        PickUpUI.SetActive(false);
        MobileHUD.SetActive(true);
    }

    private void OnLeftRoom() => ShowMenu(false);
}
