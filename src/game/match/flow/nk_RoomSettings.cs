using VRK;

namespace Skirmline.Game;

/// <summary>Starts a match scene, and then keeps its team scores and the count of the living.</summary>
public sealed partial class nk_RoomSettings : nk_MonoBehaviour
{
    private const float BotFillDelay = 1;
    private const float CatchUpSeconds = 1;

    public Node CTFObjects { get; set; } = null!;

    /// <summary>One of the two sites; the tutorial has none.</summary>
    public nk_BombDefuse? BombDefuse { get; set; }

    public bool IsTutorial { get; set; }

    public nk_RoundTime TimeManager { get; set; } = null!;

    public nk_GameManager m_Manager { get; set; } = null!;

    public nk_RoomMenu RoomMenu { get; set; } = null!;

    public nk_AIMananger AIManager { get; set; } = null!;

    public GameMode m_GameMode { get; private set; }

    public bool BotsActive { get; private set; }

    /// <summary>The score limit; in the round-based modes, the number of rounds.</summary>
    public int MaxKills { get; private set; }

    /// <summary>What a joiner hears in his first moments is history: it is neither announced nor paid.</summary>
    internal static bool IsCatchingUp => Scene.SecondsSinceLoad <= CatchUpSeconds;

    private nk_UIReferences UI => RoomMenu.UIReferences;

    private List<nk_FlagInfo> Flags => CTFObjects.GetAllInChildren<nk_FlagInfo>(includeInactive: true);

    /// <summary>Publishes the current loadout's outfit, in which the others dress this player's soldier.</summary>
    public void UpdatePlayerArmor()
    {
        var (player, loadout) = (Network.LocalPlayer, nk_ClassManager.Instance.GetCurrentLoadOut);
        player.SetProperty(PropertiesKeys.Hat, loadout.HatID);
        player.SetProperty(PropertiesKeys.Hair, loadout.HairID);
        player.SetProperty(PropertiesKeys.Face, loadout.FaceID);
        player.SetProperty(PropertiesKeys.Scarf, loadout.ScarfID);
        player.SetProperty(PropertiesKeys.Body, loadout.BodyID);
        player.SetProperty(PropertiesKeys.Shoulder, loadout.ShoulderID);
        player.SetProperty(PropertiesKeys.Lower, loadout.LowerID);
        player.SetProperty(PropertiesKeys.Heal, loadout.HealID);
    }

    public void GetDefaultFlagText()
    {
        if (m_GameMode == GameMode.CTF)
        {
            Flags.ForEach(flag => flag.ResetHUDText());
        }
    }

    /// <summary>Readies the bomb sites for a new round.</summary>
    public void Reset()
    {
        if (m_GameMode == GameMode.SND && BombDefuse != null)
        {
            BombDefuse.Reset();
            BombDefuse.OtherBomb.Reset();
        }
    }

    /// <summary>On this client, starts the ladder of weapons anew or sends the flags home.</summary>
    public void ResetGameMode()
    {
        if (m_GameMode.IsEveryoneForHimself)
        {
            UI.GunRace.ResetRound();
        }
        else if (m_GameMode == GameMode.CTF)
        {
            Flags.ForEach(flag => flag.Reset());
        }
    }

    /// <summary>Shows the flags or the bomb sites, if the mode has them, or holds them back.</summary>
    public void ShowObjectives(bool show)
    {
        CTFObjects.SetActive(show && !IsTutorial && m_GameMode == GameMode.CTF);
        BombDefuse?.BombRoot.SetActive(show && !IsTutorial && m_GameMode == GameMode.SND);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_RelayCallbacks.RoomPropertiesUpdate += OnRelayCustomRoomPropertiesChanged;
    }

    protected override void OnStart()
    {
        if (!isRoomReady)
        {
            nk_UtilityHelper.LoadLevel(RoomMenu.LeftRoomReturnScene);
            return;
        }

        UI.RoomMenu = RoomMenu;
        m_GameMode = GetGameMode;
        RoomMenu.Init();
        m_Manager.SetUp();
        TimeManager.SetUp();
        UI.Init();
        AIManager.Init();
        ResetRoom();
        GetRoomInfo();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_RelayCallbacks.RoomPropertiesUpdate -= OnRelayCustomRoomPropertiesChanged;
    }

    private static void ClearOwnRecord()
    {
        var player = Network.LocalPlayer;
        player.SetProperty(PropertiesKeys.TeamKey, nameof(Team.None));
        player.SetProperty(PropertiesKeys.KillsKey, 0);
        player.SetProperty(PropertiesKeys.DeathsKey, 0);
        player.SetProperty(PropertiesKeys.ScoreKey, 0);
    }

    private void ResetRoom()
    {
        if (Network.IsMaster)
        {
            TeamScores.Clear();
        }

        var player = Network.LocalPlayer;
        ClearOwnRecord();
        player.SetProperty(PropertiesKeys.TotalScore, DBManager.Score);
        player.SetProperty(PropertiesKeys.PlayerMsgBanner, nk_ClassManager.Instance.CurrentMsgSlot);
        player.SetProperty(PropertiesKeys.PlayerEmotes, nk_ClassManager.Instance.CurrentEmoteSlot);
        UpdatePlayerArmor();
        RoomMenu.AutoTeam();
    }

    public void GetRoomInfo()
    {
        ShowModePanels();
        UI.GunRace.OnSetUp();
        BotsActive = Network.Room!.Properties.GetBool(PropertiesKeys.WithBotsKey);
        MaxKills = Network.Room.Properties.GetInt(PropertiesKeys.RoomMaxKills);
        UI.GetRoomInfo();
        // Whoever joins a running match starts from the scores the room holds, not from nothing.
        ReadScores(Network.Room!.Properties);
        if (IsTutorial)
        {
            UI.SetUpTutorial();
            TimeManager.m_CurrentState = RoundPhase.InRound;
        }

        TimeManager.Init();
        OpenToMatchmaking();
        CallAfter(BotFillDelay, AIManager.SpawnBot);
    }

    /// <summary>On the master, outside the tutorial, opens the room that the lobby made hidden and closed.</summary>
    private void OpenToMatchmaking()
    {
        if (Network.IsMaster && !IsTutorial && Network.Room is { } room)
        {
            room.IsVisible = true;
            room.IsOpen = true;
        }
    }

    private void ShowModePanels()
    {
        if (m_GameMode == GameMode.TDM && !IsTutorial)
        {
            return;
        }

        var solo = m_GameMode.IsEveryoneForHimself && !IsTutorial;
        ShowObjectives(true);
        UI.TwoTeamsScoreboard.SetActive(!solo && !IsTutorial);
        if (solo)
        {
            UI.OneTeamScoreboard.SetActive(true);
        }

        UI.RoomTDMMenu.SetActive(!solo);
        UI.RoomFFAMenu.SetActive(solo);
        if (m_GameMode == GameMode.HCTDM && !IsTutorial)
        {
            UI.AmmoText.Node.SetActive(false);
            UI.HealIcon.Node.SetActive(false);
        }
    }
}
