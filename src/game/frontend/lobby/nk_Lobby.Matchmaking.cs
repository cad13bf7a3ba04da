using VRK;

namespace Skirmline.Game;

// A mode is chosen by its position in GameModes.
public sealed partial class nk_Lobby
{
    public const int AnyMode = -1;

    private const float SearchSeconds = 1;
    private const float SecondsBeforeCreating = 3;

    /// <summary>In seconds: for any mode, then by position.</summary>
    private static readonly int[] EstimatedWaits = [1, 2, 3, 2, 5, 8, 1];

    private IReadOnlyList<RoomListing> AllRoomList = [];
    private Routine? search;
    private bool isLeavingForMatch;

    public IReadOnlyList<GameModeInfo> GameModes { get; set; } = [];

    public int CurrentGameMode { get; private set; } = AnyMode;

    /// <summary>That for any mode, then one for each position.</summary>
    public List<Button> GameModeButtons { get; } = [];

    public Text GameModeNameText { get; set; } = null!;

    public Text GameModeMatchTimeText { get; set; } = null!;

    public Node MatchMakeButton { get; set; } = null!;

    public Node SeekingMatchUI { get; set; } = null!;

    public nk_SceneLoader LevelLoader { get; set; } = null!;

    public bool isSeekingMatch { get; private set; }

    public static int GetEstimateTime(int position) => EstimatedWaits.ElementAtOrDefault(position + 1);

    public string GetName(int position) => position == AnyMode ? "All" : GameModes[position].m_Mode.GetName();

    public void SelectGameMode(int position)
    {
        CurrentGameMode = position;
        GameModeButtons.Choose(position + 1);
        GameModeNameText.Value = GetName(position);
        GameModeMatchTimeText.Value = $"{GetEstimateTime(position):D2}S";
        Preferences.SetInt(PropertiesKeys.PreferredGameMode, position);
    }

    /// <summary>Starts the search, or cancels it.</summary>
    public void AutoMatch()
    {
        if (isSeekingMatch)
        {
            StopSeeking();
            return;
        }

        ShowSeeking(true);
        search = StartRoutine(AutoMatchIE());
    }

    public void OnRoomList(IReadOnlyList<RoomListing> rooms) => AllRoomList = rooms;

    public void OnJoinedRoom()
    {
        if (!IsPlayable(Network.Room!.Properties))
        {
            AbandonMatchmaking();
            MessageCall("That match is played on a map that this version does not have.");
            Network.LeaveRoom();
            return;
        }

        // From here on nothing may hang up: the map would load without its room.
        CancelCall(DelayDisconnect);
        BackendManager.DisplayNameAccepted -= EnterNameLogin;
        BackendManager.OnBackendCall -= MessageCall;
        nk_RelayGame.Instance.MatchPlayed++;
        MoveToGameScene(Network.Room);
    }

    /// <summary>
    /// A search whose room has gone meanwhile goes on showing, until the player cancels it; a room that could not be
    /// made gives the lobby back.
    /// </summary>
    public void OnJoinFailed(JoinFailure reason)
    {
        if (isCreatingRoom)
        {
            AbandonMatchmaking();
        }
    }

    private static string GetName_Room(Room room) => room.Properties.GetGameMode()?.GetName() ?? "";

    private IEnumerator<Wait> AutoMatchIE()
    {
        yield return Wait.Seconds(SearchSeconds);
        if (AllRoomList.FirstOrDefault(Suits) is { } room)
        {
            Network.JoinRoom(room.Name);
            yield break;
        }

        yield return Wait.Seconds(SecondsBeforeCreating);
        CreateEmptyRoom();
    }

    private bool Suits(RoomListing room) => room is { IsOpen: true, IsFull: false }
        && IsPlayable(room.Properties)
        && (CurrentGameMode == AnyMode || room.Properties.GetGameMode() == GameModes[CurrentGameMode].m_Mode);

    /// <summary>A room's properties are whatever its creator sent.</summary>
    private bool IsPlayable(IReadOnlyProperties room) =>
        LevelLoader.SceneList.Any(scene => scene.SceneName == room.GetText(PropertiesKeys.SceneNameKey));

    private void MoveToGameScene(Room room)
    {
        // What the room has to tell waits until the match scene is there to hear it.
        Network.IsQueuePaused = isLeavingForMatch = true;
        var level = room.Properties.GetText(PropertiesKeys.SceneNameKey) ?? "";
        LevelLoader.LoadLevel(level, level == SceneNames.Tutorial ? "" : GetName_Room(room));
        FadeAudio(up: false);
    }

    private void ShowSeeking(bool seeking)
    {
        isSeekingMatch = seeking;
        SeekingMatchUI.SetActive(seeking);
        MatchMakeButton.SetActive(!seeking);
    }

    private void StopSeeking()
    {
        search?.Stop();
        ShowSeeking(false);
    }

    private void AbandonMatchmaking()
    {
        StopSeeking();
        isCreatingRoom = false;
        darkening?.Stop();
        BlackScreen.Node.SetActive(false);
    }
}
