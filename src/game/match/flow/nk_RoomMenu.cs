using VRK;

namespace Skirmline.Game;

/// <summary>Fades, pause, team choice, spectating and leaving. Others reach the match scene through it.</summary>
public sealed partial class nk_RoomMenu : nk_MonoBehaviour
{
    private const float OpeningFade = 1.5f;
    private const float LeavingDelay = 0.1f;

    private static readonly SceneSingleton<nk_RoomMenu> Singleton = new();

    public static nk_RoomMenu Instance => Singleton.Value;

    public string LeftRoomReturnScene { get; set; } = SceneNames.MainMenu;

    public Key PauseMenuKey { get; set; } = Key.Escape;

    /// <summary>Holds the scoreboard button down.</summary>
    public Key ScoreboardKey { get; set; } = Key.Tab;

    public nk_GameManager GM { get; set; } = null!;

    public nk_UIReferences UIReferences { get; set; } = null!;

    public DestructibleManager DestrucManager { get; set; } = null!;

    /// <summary>Where the room camera stands to overlook the map.</summary>
    public Node MapSpecCamera { get; set; } = null!;

    /// <summary>Where the room camera stands to face the podium.</summary>
    public Node MVPCamera { get; set; } = null!;

    public nk_PlayerSpectator SpecCam { get; set; } = null!;

    public Node BattleStation { get; set; } = null!;

    public MVPManager m_MVPManager { get; set; } = null!;

    public nk_ItemManager ItemManager { get; set; } = null!;

    public GameQualityManager GQM { get; set; } = null!;

    public nk_RoomSettings RoomSetting { get; set; } = null!;

    public KillStreakManager ScoreStreak { get; set; } = null!;

    public nk_ChatRoom m_Chat { get; set; } = null!;

    /// <summary>The match has ended.</summary>
    public bool isFinish { get; set; }

    public bool LeavingRoom { get; private set; }

    public bool isMenuOpen => UIReferences.State != nk_UIReferences.RoomMenuState.Hidde;

    public void Init()
    {
        Singleton.Value = this;
        DBManager.RecordTime();
        FadeOut(OpeningFade);
        nk_TouchHelper.OnPause += OnPause;
        nk_EventHandler.OnJoinTeam += OnJoinTeam;
        nk_RelayCallbacks.LeftRoom += OnLeftRoom;
    }

    public override void OnUpdate() => PauseControll();

    /// <summary>Leaves the room, and with it the match scene.</summary>
    public void LeftOfRoom()
    {
        if (Network.InRoom)
        {
            Network.LeaveRoom();
        }
        else
        {
            nk_UtilityHelper.LoadLevel(LeftRoomReturnScene);
        }
    }

    public void UnstopNotice() => View.Call(UnstoppableNotice, CallTarget.All, Network.LocalPlayer.NickNameAndRole());

    /// <summary>Fades to black in a second; with <paramref name="load"/>, loads the lobby after the delay.</summary>
    public void FadeIn(float delay, bool load) => StartRoutine(Darken(delay, load));

    /// <summary>Clears the black screen, which takes <paramref name="start"/> seconds.</summary>
    public void FadeOut(float start) => StartRoutine(Brighten(start));

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_TouchHelper.OnPause -= OnPause;
        nk_EventHandler.OnJoinTeam -= OnJoinTeam;
        nk_RelayCallbacks.LeftRoom -= OnLeftRoom;
    }

    // The name is shown as markup, so it is taken from the sender and not from what he sent.
    [RemoteCall(SentBy.Anyone)]
    private void UnstoppableNotice(string playerName) =>
        nk_AnnouncerManager.Instance.UnstoppableNotice(Network.Sender.NickNameAndRole());

    private void PauseControll()
    {
        if (Input.WentDown(PauseMenuKey) && !WidgetSystem.Current.Took(PauseMenuKey))
        {
            OnPause();
        }
    }

    private void OnPause()
    {
        if (!isFinish)
        {
            var wasOpen = UIReferences.isMenuActive;
            UIReferences.ShowMenu(!wasOpen);
            nk_UtilityHelper.LockCursor(wasOpen);
        }
    }

    private void OnLeftRoom()
    {
        LeavingRoom = true;
        FadeIn(LeavingDelay, load: true);
        RoomSetting.TimeManager.Enabled = false;
    }

    private IEnumerator<Wait> Darken(float delay, bool load)
    {
        for (var opacity = 0f; opacity < 1; opacity += Clock.Delta)
        {
            UIReferences.BlackScreen.Opacity = opacity;
            yield return Wait.NextFrame;
        }

        UIReferences.BlackScreen.Opacity = 1;
        yield return Wait.Seconds(delay);
        if (load)
        {
            nk_UtilityHelper.LoadLevel(LeftRoomReturnScene);
        }
    }

    private IEnumerator<Wait> Brighten(float start)
    {
        for (var opacity = start; opacity > 0; opacity -= Clock.Delta)
        {
            UIReferences.BlackScreen.Opacity = MathF.Min(opacity, 1);
            yield return Wait.NextFrame;
        }

        UIReferences.BlackScreen.Opacity = 0;
    }
}
