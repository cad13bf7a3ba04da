namespace Skirmline.Game;

/// <summary>The tutorial's windows that the rules themselves complete.</summary>
public static class TutorialStep
{
    public const int Look = 1;
    public const int Move = 2;
    public const int Switch = 5;
    public const int StreakUsed = 9;
}
