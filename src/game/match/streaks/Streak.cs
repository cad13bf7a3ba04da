/*
 * Each value is an index into AllKillStreaks and also travels between clients, so the numbers must
 * match that list's order.
 */
namespace Skirmline.Game;

/// <summary>The places in the list of kill streaks.</summary>
public static class Streak
{
    public const int ScanDrone = 0;
    public const int UAV = 1;
    public const int CounterUAV = 2;
    public const int SupplyDrop = 3;
    public const int Helicopter = 4;
    public const int SentryGun = 5;
    public const int AirStrike = 6;
    public const int EMP = 7;
    public const int AreaHeal = 8;
    public const int Holograms = 9;
    public const int DomeShield = 10;
    /// <summary>
    /// The highest id that ScoreStreakRPC lets through.
    /// </summary>
    public const int SkillGun = 11;
}
