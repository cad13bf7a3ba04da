/*
 * Carries a kill streak from its caller to the rest of the room. OnCallStreakLocal runs the
 * caller's part, announces it and sends the id through ScoreStreakRPC to the others. There each
 * client works out whether the sender is on its side, announces accordingly, and lets
 * OnCallStreakRPC apply what concerns that side. The battle station takes a separate path:
 * SpawnBattleStation sends one picked pose, and BattleSpawnRPC applies it on every client.
 */
namespace Skirmline.Game;

/// <summary>Runs the kill streaks: the caller's side of each, and what the other clients make of it.</summary>
public sealed partial class KillStreakManager : nk_RelayHelper
{
    public nk_RoomMenu RoomMenu { get; set; } = null!;

    /// <summary>Accompanies the announcement of one's own streak, or a friend's.</summary>
    public SoundClip FriendlySound { get; set; } = null!;

    public SoundClip EnemySound { get; set; } = null!;

    public List<Node> BattleStationSpawnPoint { get; } = [];

    private nk_UIReferences UI => RoomMenu.UIReferences;

    /// <summary>
    /// A running EMP refuses every id. Otherwise a streak is refused only while its own kind is
    /// still going, and an id without a case, such as SentryGun, is accepted.
    /// </summary>
    public bool CanUseStreak(int id) => !IsEMPRunning && id switch
    {
        Streak.ScanDrone => !IsScanDroneRunning,
        Streak.UAV => !IsUAVRunning,
        Streak.CounterUAV => !IsCounterRunning,
        Streak.Helicopter => !AttackHeli.Node.IsSetActive,
        Streak.AirStrike => !IsAirStrikeOn,
        _ => true,
    };

    public void OnCallStreakLocal(int id)
    {
        switch (id)
        {
            case Streak.ScanDrone:
                CallScanDrone();
                break;
            case Streak.UAV:
                CallUAV();
                break;
            case Streak.Helicopter:
                LaunchAttackHeli(Network.LocalPlayer);
                break;
            case Streak.AirStrike:
                AirStrikeFire();
                OnActiveStrike(true);
                break;
            case Streak.EMP:
                ReleaseEMP();
                break;
            default:
                Deploy(id);
                break;
        }

        Announce(nk_GameTexts.KillStreakActive, id, FriendlySound);
        View.Call(ScoreStreakRPC, CallTarget.Others, id);
    }

    /// <summary>On the master. Nothing keeps the call for later: one who comes in sees the station at its next change.</summary>
    public void SpawnBattleStation(bool active)
    {
        if (BattleStationSpawnPoint.Count > 0)
        {
            // Picked once here and sent as a pose, because a pick made on each client would put
            // the station in different places.
            var point = Dice.Pick(BattleStationSpawnPoint);
            View.Call(BattleSpawnRPC, CallTarget.All, active, point.Position, point.Rotation);
        }
    }

    private static void Announce(string format, int id, SoundClip sound)
    {
        var announcer = nk_AnnouncerManager.Instance;
        var text = string.Format(null, format, nk_GameData.Instance.AllKillStreaks[id].m_Name);
        announcer.AddAnnouncer(new nk_AnInfo { KillName = text, VoiceClip = sound, TimeToShow = announcer.TimeToShow });
    }

    [RemoteCall(SentBy.Anyone)]
    private void ScoreStreakRPC(int id)
    {
        // The id comes from another client and indexes AllKillStreaks in Announce, so anything
        // outside 0 to 11 is dropped before it is announced or acted on.
        if (id is < Streak.ScanDrone or > Streak.SkillGun)
        {
            return;
        }

        var friendly = IsOnOurSide(Network.Sender);
        var format = friendly ? nk_GameTexts.FriendlyKillStreakActive : nk_GameTexts.EnemyKillStreakActive;
        Announce(format, id, friendly ? FriendlySound : EnemySound);
        OnCallStreakRPC(id, friendly, Network.Sender);
    }

    /// <summary>
    /// Runs only on clients other than the caller's. A UAV, id 1, reaches CallUAV for friends,
    /// while enemies match no case and get just the announcement; an EMP works the other way round.
    /// </summary>
    private void OnCallStreakRPC(int id, bool friendly, Player sender)
    {
        switch (id)
        {
            case Streak.ScanDrone when friendly:
                CallScanDrone();
                break;
            case Streak.UAV when friendly:
                CallUAV();
                break;
            case Streak.CounterUAV:
                CallCounter();
                break;
            case Streak.Helicopter:
                LaunchAttackHeli(sender);
                break;
            case Streak.AirStrike:
                // Only the state is set here; AirStrikeFire runs on the caller's client alone.
                OnActiveStrike(true);
                break;
            case Streak.EMP when !friendly:
                CallEMP();
                break;
        }
    }

    [RemoteCall(SentBy.Master)]
    private void BattleSpawnRPC(bool active, Vector3 position, Quaternion rotation)
    {
        Announcement.Make(active ? Announcement.StationArrived : Announcement.StationGone);
        // Placed before it is activated, so that it doesn't show up at its previous spot.
        RoomMenu.BattleStation.SetPose(position, rotation);
        RoomMenu.BattleStation.SetActive(active);
    }
}
