using VRK;

namespace Skirmline.Game;

// The spawn menu, the pause menu, leaving, and the message panel.
public sealed partial class nk_UIReferences
{
    private const float SpawnMenuFade = 1.5f;

    public enum RoomMenuState
    {
        Scoreboard = 0,

        /// <summary>The pause menu is open.</summary>
        Full = 2,

        /// <summary>Nothing is open.</summary>
        Hidde = 3,

        /// <summary>Before the first change.</summary>
        Init = 4,
    }

    public RoomMenuState State { get; private set; } = RoomMenuState.Init;

    /// <summary>The spawn menu.</summary>
    public Node MenuRoot { get; set; } = null!;

    /// <summary>Those of the spawn menu, which opens on the first.</summary>
    public Node[] Windows { get; set; } = null!;

    public Node PauseMenuUI { get; set; } = null!;

    /// <summary>The pages of the pause menu, which opens on the first.</summary>
    public Node[] PauseMenus { get; set; } = null!;

    public Node LeaveComfirmUI { get; set; } = null!;

    public WidgetGroup BlackScreen { get; set; } = null!;

    public Node MessageUI { get; set; } = null!;

    public Text MessageText { get; set; } = null!;

    public bool isMenuActive => PauseMenuUI.IsSetActive;

    /// <summary>Takes the local player out of play and back to the spawn menu.</summary>
    public void SetSpawnMenu()
    {
        EmoteRoot.SetActive(false);
        GM.isEnterinGamePlay = true;
        GM.SetCameraPosition(RoomView.Map);
        m_ClassManager.TakeCurrentClass();
        PlayerUICanvas.Enabled = false;
        CommonCanvas.Enabled = true;
        PickUpUI.SetActive(false);
        nk_UtilityHelper.LockCursor(false);
        RoomMenu.FadeOut(SpawnMenuFade);
        MenuRoot.SetActive(true);
        ChangeWindow(0);
        if (RoomMenu.RoomSetting.IsTutorial)
        {
            SpawnPlayer();
        }
    }

    public void SpawnPlayer()
    {
        MenuRoot.SetActive(false);
        GM.SpawnPlayer();
    }

    /// <summary>Follows the automatic choice of a team.</summary>
    public void AutoTeam()
    {
        ShowScoreboard(false);
        if (!(GetGameMode.IsPlayedInRounds && RoomMenu.OnSpectator))
        {
            SetSpawnMenu();
        }
    }

    public void ChangeWindow(int id) => Windows.ShowOnly(id);

    public void ChangePauseWindow(int id) => PauseMenus.ShowOnly(id);

    /// <summary>Opens or closes the pause menu.</summary>
    public void ShowMenu(bool active)
    {
        ChangePauseWindow(0);
        PauseMenuUI.SetActive(active);
        State = active ? RoomMenuState.Full : RoomMenuState.Hidde;
    }

    public void Resume()
    {
        nk_UtilityHelper.LockCursor(true);
        ShowMenu(false);
    }

    /// <summary>Asks whether to leave the match, or with <paramref name="quit"/> leaves it.</summary>
    public void LeftRoom(bool quit)
    {
        LeaveComfirmUI.SetActive(!quit);
        if (!quit)
        {
            nk_UtilityHelper.LockCursor(false);
        }
        else
        {
            RoomMenu.LeftOfRoom();
            BackendManager.NewPlayer = false;
        }
    }

    public void CancelLeave()
    {
        nk_UtilityHelper.LockCursor(true);
        LeaveComfirmUI.SetActive(false);
    }

    public void FindAnotherMatch()
    {
        LeftRoom(quit: true);
        nk_RelayGame.Instance.FindAnotherMatchClicked = true;
    }

    public void MessageCall(string desc)
    {
        MessageText.Value = desc;
        MessageUI.SetActive(true);
    }
}
