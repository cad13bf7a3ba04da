namespace Skirmline.Game;

/// <summary>The tutorial's windows and events, in their order.</summary>
public static class TutorialStep
{
    public const int Welcome = 0;
    public const int Look = 1;
    public const int Move = 2;
    public const int Vault = 3;
    public const int Shoot = 4;
    public const int Switch = 5;
    public const int Sidearm = 6;
    public const int Grenade = 7;
    public const int Streak = 8;

    /// <summary>An event without a window.</summary>
    public const int StreakUsed = 9;

    public const int Done = 10;

    /// <summary>An event without a window.</summary>
    public const int WelcomeRead = 11;

    public const int Count = 12;
}
