namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_UIReferences : nk_MonoBehaviour
{
    private static readonly SceneSingleton<nk_UIReferences> Singleton = new();

    public static nk_UIReferences Instance => Singleton.Value;

    public enum RoomMenuState { Scoreboard = 0, Full = 2, Hidde = 3, Init = 4 }

    public RoomMenuState State { get; set; }

    public nk_RoomMenu RoomMenu { get; set; } = null!;

    public nk_GunRace GunRace { get; set; } = null!;

    public AllOptions m_Settings { get; set; } = null!;

    public nk_ClassCustomize m_ClassManager { get; set; } = null!;

    public WidgetGroup BlackScreen { get; set; } = null!;

    public Node TwoTeamsScoreboard { get; set; } = null!;

    public Node OneTeamScoreboard { get; set; } = null!;

    public Node FinalUINotice { get; set; } = null!;

    public int CurrentTutorialInfo { get; set; }

    public int CurrentScore { get; set; }

    public int Headshots { get; set; }

    public int Assist { get; set; }

    public int Melee { get; set; }

    public bool isMenuActive { get; set; }

    public void Init() { }

    public void GetRoomInfo() { }

    public void SetUpTutorial() { }

    public void ChangeTutorialWindow(int id) { }

    public void CompleteTutorialStep(int step) { }

    public void AutoTeam() { }

    public void SetSpawnMenu() { }

    public void SpawnPlayer() { }

    public void SetWaitingPlayersText(bool show) { }

    public void UpdateAlivePlayerUI() { }

    public void SetCountDown(int seconds) { }

    public void SetMatchDoneNotice(bool won) { }

    public void ShowHalfTime(bool show) { }

    public void CallFinalRound(string winner) { }

    public void ShowMenu(bool active) { }

    public void ShowScoreboard(bool show) { }

    public void ToggleScoreboard() { }

    public void OnSpectator(bool active) { }

    public void OnUpdateSpectatorInfo(string name) { }

    public void OnKillCam(bool active, string killer, string weapon) { }

    public void SetPickUp(bool show, int gunID, string txt) { }

    public void OnInGameNotice(Sprite? icon, string msg) { }

    public void UpdateScoreStreak() { }

    public void ChangeHUDPanel(int id) { }

    public void AddWeaponScore(string weapon, int amount) { }

    public void AddDust() { }
}
