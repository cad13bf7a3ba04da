/*
 * Makes a room on the relay when the player is to host one instead of joining. CreateEmptyRoom
 * settles mode, level, time and limit, CreateTutorialRoom uses fixed choices, and both pack them
 * into a RoomOrder for Create. Create starts the darkening of the screen, turns the order into
 * room options and asks the network for the room. A request that is turned down at once ends in
 * AbandonMatchmaking.
 */
namespace Skirmline.Game;

// Rooms are created hidden and closed; the master opens a public one when its match is set up.
public sealed partial class nk_Lobby
{
    private const int BombRoundTime = 180;
    private const int RoomNumbers = 999;

    // The limits go by the mode list's positions, which hold the modes in their usual order.
    private const int FlagPosition = 2;
    private const int FirstRoundPosition = 3;
    private const int LastRoundPosition = 4;

    private static readonly string[] LobbyKeys =
    [
        PropertiesKeys.TimeRoomKey, PropertiesKeys.GameModeKey, PropertiesKeys.SceneNameKey,
        PropertiesKeys.RoomMaxKills, PropertiesKeys.WithBotsKey,
    ];

    private bool isCreatingRoom;
    private Routine? darkening;

    public int maxPlayers { get; set; } = 8;

    /// <summary>In seconds.</summary>
    public int RoomTime { get; set; } = 900;

    public int RoomKills { get; set; } = 50;

    public int CTFScore { get; set; } = 3;

    public int BDRounds { get; set; } = 5;

    public IReadOnlyList<AllScenes> m_scenes { get; set; } = [];

    public WidgetGroup BlackScreen { get; set; } = null!;

    public void CreateEmptyRoom()
    {
        // Without a chosen mode one is drawn from the list. The position is kept beside the mode
        // because the limit below depends on it.
        var position = CurrentGameMode == AnyMode ? Dice.Range(0, GameModes.Count) : CurrentGameMode;
        var mode = GameModes[position].m_Mode;
        var seconds = mode == GameMode.SND ? BombRoundTime : RoomTime;

        // Position 2 takes CTFScore, 3 and 4 take BDRounds, and the rest take RoomKills.
        // Reordering GameModes would therefore shift the limits, while the time above follows the
        // mode itself.
        var limit = position switch
        {
            FlagPosition => CTFScore,
            >= FirstRoundPosition and <= LastRoundPosition => BDRounds,
            _ => RoomKills,
        };
        Create(new RoomOrder("[PUBLIC MATCH]", mode, Dice.Pick(m_scenes).m_SceneName, seconds, limit, WithBots: true));
    }

    public void CreateTutorialRoom() => Create(
        new RoomOrder("[TUTORIAL]", GameModes[0].m_Mode, SceneNames.Tutorial, RoomTime, RoomKills, WithBots: false));

    private void Create(RoomOrder order)
    {
        // Flag and fade are set before the request, so both are already in place if it fails and
        // AbandonMatchmaking runs.
        isCreatingRoom = true;
        darkening = StartRoutine(FadeIn());
        var options = new RoomOptions
        {
            MaxPlayers = maxPlayers,
            IsVisible = false,
            IsOpen = false,
            LobbyKeys = LobbyKeys,
            Properties = new PropertyTable
            {
                [PropertiesKeys.TimeRoomKey] = order.Seconds,
                [PropertiesKeys.GameModeKey] = order.Mode.ToString(),
                [PropertiesKeys.SceneNameKey] = order.Level,
                [PropertiesKeys.RoomMaxKills] = order.Limit,
                [PropertiesKeys.WithBotsKey] = order.WithBots,
            },
        };
        if (!Network.CreateRoom($"{order.Title} {Network.LocalPlayer.Id + Dice.Range(0, RoomNumbers)}", options))
        {
            AbandonMatchmaking();
        }
    }

    private IEnumerator<Wait> FadeIn()
    {
        BlackScreen.Node.SetActive(true);
        // Each frame adds its own delta, so the fade's length does not depend on the frame rate.
        for (BlackScreen.Opacity = 0; BlackScreen.Opacity < 1; BlackScreen.Opacity += Clock.Delta)
        {
            yield return Wait.NextFrame;
        }
    }

    private sealed record RoomOrder(string Title, GameMode Mode, string Level, int Seconds, int Limit, bool WithBots);
}
