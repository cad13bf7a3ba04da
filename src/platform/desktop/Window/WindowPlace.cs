namespace Skirmline.Desktop;

/// <summary>Where the window opens: where the player left it, or else at a size that suits the screen.</summary>
internal static class WindowPlace
{
    /// <summary>The preference that keeps the window's place and size, while it does not fill the screen.</summary>
    public const string Key = "window.place";

    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    /// <summary>The size that the screens are drawn for; a smaller screen gets all of itself, a larger one more.</summary>
    private const int UsualWidth = 1280;
    private const int UsualHeight = 720;

    /// <summary>How much of a large screen a new window takes, each way.</summary>
    private const float LargeScreenShare = 0.8f;

    /// <summary>
    /// The place kept from last time, moved and shrunk to lie on the screen under its middle; when no screen is there,
    /// the suited place on the screen that the window opened on.
    /// </summary>
    public static WindowBounds Choose(WindowBounds? kept, IReadOnlyList<WindowBounds> screens, WindowBounds opening)
    {
        foreach (var screen in screens)
        {
            if (kept is { } place && screen.HoldsCentreOf(place))
            {
                return Within(place, screen);
            }
        }

        return Suited(opening);
    }

    /// <summary>As wide as 16:9 allows in most of the screen, but not less than the usual size where that fits.</summary>
    public static WindowBounds Suited(WindowBounds screen)
    {
        var (width, height) = Widescreen((int)(screen.Width * LargeScreenShare), (int)(screen.Height * LargeScreenShare));
        if (width < UsualWidth)
        {
            (width, height) = Widescreen(Math.Min(screen.Width, UsualWidth), Math.Min(screen.Height, UsualHeight));
        }

        return Centred(screen, width, height);
    }

    public static WindowBounds Centred(WindowBounds screen, int width, int height) =>
        new(screen.X + ((screen.Width - width) / 2), screen.Y + ((screen.Height - height) / 2), width, height);

    private static WindowBounds Within(WindowBounds place, WindowBounds screen)
    {
        var width = Math.Min(Math.Max(place.Width, SmallestWidth), screen.Width);
        var height = Math.Min(Math.Max(place.Height, SmallestHeight), screen.Height);
        var x = Math.Clamp(place.X, screen.X, screen.Right - width);
        var y = Math.Clamp(place.Y, screen.Y, screen.Bottom - height);
        return new(x, y, width, height);
    }

    private static (int Width, int Height) Widescreen(int width, int height) =>
        width * 9 <= height * 16 ? (width, width * 9 / 16) : (height * 16 / 9, height);
}
