namespace Skirmline.Desktop;

public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>For taking snapshots only: the window is not shown and makes no sound.</summary>
    public bool Hidden { get; init; }
}
