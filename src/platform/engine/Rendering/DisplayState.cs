namespace Skirmline.Engine;

/// <summary>What one app and its window tell each other.</summary>
public sealed class DisplayState
{
    private bool screenshotWanted;

    /// <summary>The window's size in pixels, kept up by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>0 has no shadows, 1 those of static things, 2 adds anti-aliasing, 3 shadows of moving things.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>The share of the window's resolution at which the world is drawn. Widgets stay crisp.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Frames a second; 0 for no limit.</summary>
    public int FrameRateLimit { get; set; } = 60;

    public bool VerticalSync { get; set; }

    /// <summary>Whether the window is the one the player works in, kept up by the host.</summary>
    public bool IsFocused { get; set; } = true;

    /// <summary>Asks the host to save this frame in a file named after the date and time.</summary>
    public void RequestScreenshot() => screenshotWanted = true;

    /// <summary>True once for each frame in which a screenshot was requested.</summary>
    public bool TakeScreenshotRequest()
    {
        var wanted = screenshotWanted;
        screenshotWanted = false;
        return wanted;
    }
}
