namespace Skirmline.Desktop;

public sealed record WindowOptions
{
    /// <summary>Opens the window at this size; without it, where the player left it, or at a size for the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Where the window's place is kept for the next start.</summary>
    public IPreferenceStore? Preferences { get; init; }

    /// <summary>For taking snapshots only: the window is not shown and makes no sound.</summary>
    public bool Hidden { get; init; }
}
