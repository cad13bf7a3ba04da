/*
 * Names indices that Make hands to the announcer, so each number must stay in step with the entry
 * at that place in its table; the numbering has gaps.
 */
namespace Skirmline.Game;

/// <summary>The places in the announcer's table.</summary>
public static class Announcement
{
    public const int Deathmatch = 0;
    public const int CaptureTheFlag = 1;
    public const int SearchAndDestroy = 2;
    public const int ControlPoints = 3;
    public const int GunGame = 4;
    /// <summary>
    /// Own and enemy are relative to the local team, so one score change gives opposing clients
    /// different calls.
    /// </summary>
    public const int OwnTeamLeads = 5;
    public const int EnemyTeamLeads = 6;
    public const int OneMinuteLeft = 9;
    public const int ThirtySecondsLeft = 10;
    public const int TenSecondsLeft = 11;
    public const int FlagTaken = 13;
    public const int OwnFlagDropped = 15;
    public const int OtherFlagDropped = 16;
    public const int OtherFlagCaptured = 19;
    public const int OwnFlagCaptured = 20;
    public const int BombPlanted = 21;
    public const int LastAlive = 24;
    public const int BombDefused = 25;
    /// <summary>
    /// Made only at a distance of exactly 10; a step from 11 to 9 passes it over.
    /// </summary>
    public const int TenToGo = 28;
    public const int FiveToGo = 29;
    public const int OneToGo = 30;
    public const int StationArrived = 31;
    public const int StationGone = 32;

    public static void Make(int id) => nk_AnnouncerManager.Instance.NewKill(id);
}
