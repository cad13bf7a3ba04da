/*
 * Each phase runs from GetTime, which copies the room's stamp and the phase's length, to EndPhase,
 * which OnFixedUpdate calls once that length has passed. Only the master acts on the end of a
 * phase: it stamps the room with Refresh and calls everyone into the next phase, or ends the round
 * or match. Refresh must therefore come before GetTime on the master, or the new phase counts from
 * the old stamp. OnUpdate only displays CurrentTime, and nothing counts down while Initialized is
 * false or isFinish is true.
 */
namespace Skirmline.Game;

/// <summary>
/// The match clock. The master stamps the start of each phase into the room, and every client derives the remaining
/// time from that stamp.
/// </summary>
public sealed partial class nk_RoundTime : nk_MonoBehaviour
{
    public const string StartTimeKey = PropertiesKeys.RoomTime;

    private const int CountDownSeconds = 10;
    private const float Epsilon = 0.0001f;

    /// <summary>For this long after the scene has loaded, a stamp that has run out counts as stale.</summary>
    private const float SettlingSeconds = 7;

    private bool OneMinSent;
    private bool SecSent;
    private bool CountSent;
    /// <summary>
    /// Null until the first OnUpdate, so the first reading is written whatever it is.
    /// </summary>
    private (RoundPhase Phase, int Seconds)? shown;

    public AudioSource m_CountDown { get; set; } = null!;

    public nk_RoomSettings RoomSettings { get; set; } = null!;

    public nk_RoomMenu RoomMenu { get; set; } = null!;

    public nk_GameManager m_Manager { get; set; } = null!;

    public int RoundDuration { get; private set; }

    /// <summary>Seconds left of the current phase.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The match, or the current round, is over.</summary>
    public bool isFinish { get; set; }

    public bool Initialized { get; private set; }

    public RoundPhase m_CurrentState { get; set; }

    public bool BDRoundStarted => Initialized && !isFinish;

    public bool GetTimeServed => Scene.SecondsSinceLoad > SettlingSeconds;

    private static bool IsStamped => Network.Room?.Properties.Contains(StartTimeKey) ?? false;

    /// <summary>The network time at which the phase began, as the room held it when the phase started here.</summary>
    private float m_Reference;

    private static float RoomStamp => Network.Room?.Properties.GetFloat(StartTimeKey) ?? 0;

    private nk_UIReferences UI => RoomMenu.UIReferences;

    /// <summary>
    /// While this holds, OnFixedUpdate leaves CurrentTime as it is and the clock cannot end the
    /// round; m_Reference is not moved meanwhile.
    /// </summary>
    private bool IsHeldByTheBomb => RoomSettings.BombDefuse is { IsBombActive: true };

    /// <summary>
    /// Must run once per enabling, since a second call would handle each property change twice;
    /// OnDisable removes the handler.
    /// </summary>
    public void SetUp() => nk_RelayCallbacks.PlayerPropertiesUpdate += OnPlayerPropertiesUpdate;

    public override void OnFixedUpdate()
    {
        if (!Initialized || isFinish || RoomSettings.IsTutorial || IsHeldByTheBomb || !isRoomReady)
        {
            return;
        }

        // With a duration of 10, a stamp of 100 and a network time of 103.5, 6.5 seconds remain.
        var remaining = RoundDuration - ((float)Network.Time - m_Reference);
        if (remaining > Epsilon)
        {
            CurrentTime = remaining;
            AnnounceTime();
        }
        else if (!GetTimeServed)
        {
            // The master starts the phase over with a new stamp; other clients only read the
            // room's stamp again.
            Refresh();
        }
        else
        {
            CurrentTime = 0;
            // Reached on every step while the time is up. On other clients it sends nothing, so
            // their clock stays at 0 until the master's call arrives.
            EndPhase();
        }
    }

    public override void OnUpdate() => TimeControll();

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_RelayCallbacks.PlayerPropertiesUpdate -= OnPlayerPropertiesUpdate;
    }

    private void Refresh()
    {
        if (Network.Room is null)
        {
            return;
        }

        if (Network.IsMaster)
        {
            Network.Room.SetProperty(StartTimeKey, (float)Network.Time);
        }

        m_Reference = RoomStamp;
    }

    private static void AnnounceOnce(ref bool sent, int id)
    {
        if (!sent)
        {
            sent = true;
            Announcement.Make(id);
        }
    }

    private void GetTime(RoundPhase phase)
    {
        m_CurrentState = phase;
        // A copy, so the stamp the master writes for the next phase does not disturb the one still
        // running here.
        m_Reference = RoomStamp;
        RoundDuration = phase == RoundPhase.PreRoundCountdown
            ? CountDownSeconds
            : Network.Room?.Properties.GetInt(PropertiesKeys.TimeRoomKey) ?? 0;
        CurrentTime = RoundDuration;
        OneMinSent = SecSent = CountSent = false;
        Initialized = true;
        UI.StartCountDown.Node.Parent?.SetActive(phase == RoundPhase.PreRoundCountdown);
    }

    private void EndPhase()
    {
        if (m_CurrentState == RoundPhase.PreRoundCountdown)
        {
            StartRound();
        }
        else if (GetGameMode.IsPlayedInRounds)
        {
            // With byDeath false, WinnerOf gives the round to Delta without regard to the team
            // passed.
            ResetBDRound(false, "");
        }
        else
        {
            CallFinishRound();
        }
    }

    private void AnnounceTime()
    {
        if (m_CurrentState != RoundPhase.InRound || CurrentTime > 60)
        {
            return;
        }

        // The bands exclude each other: a client whose first reading is 25 hears only the
        // thirty-second call.
        if (CurrentTime > 30)
        {
            AnnounceOnce(ref OneMinSent, Announcement.OneMinuteLeft);
        }
        else if (CurrentTime > 10)
        {
            AnnounceOnce(ref SecSent, Announcement.ThirtySecondsLeft);
        }
        else
        {
            AnnounceOnce(ref CountSent, Announcement.TenSecondsLeft);
        }
    }

    private void TimeControll()
    {
        // Rounded up, so 0.2 still shows as 1, and 0 appears only when the time is up.
        var seconds = (int)MathF.Ceiling(CurrentTime);
        // Without this check the count-down sound would restart on every frame instead of once a
        // second.
        if (shown == (m_CurrentState, seconds))
        {
            return;
        }

        shown = (m_CurrentState, seconds);
        if (m_CurrentState == RoundPhase.PreRoundCountdown)
        {
            UI.StartCountDown.Value = "ROUND STARTS IN " + nk_UtilityHelper.GetDoubleChar(seconds);
            m_CountDown.Play();
            return;
        }

        var text = GetGameMode.IsEveryoneForHimself ? UI.FFATimeText : UI.TDMTimeText;
        text.Value = nk_UtilityHelper.GetTimeFormat(seconds / 60 % 60, seconds % 60);
    }
}
