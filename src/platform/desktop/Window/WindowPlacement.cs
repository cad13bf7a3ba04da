using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Skirmline.Desktop;

/// <summary>Puts the window in its place, lets it fill the screen and give it back, and keeps its place.</summary>
/// <param name="store">Where the place is kept from one start to the next; none forgets it.</param>
internal sealed class WindowPlacement(IPreferenceStore? store)
{
    /// <summary>Where the window was before it filled the screen.</summary>
    private WindowBounds? windowed;

    private static bool FillsScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static WindowBounds Current
    {
        get
        {
            var corner = Raylib.GetWindowPosition();
            return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>Places the window while it is hidden, at the size given or else where it belongs, and shows it.</summary>
    public void Open((int Width, int Height)? size)
    {
        var screen = Screen(Raylib.GetCurrentMonitor());
        var place = size is { } given
            ? WindowPlace.Centred(screen, given.Width, given.Height)
            : WindowPlace.Choose(WindowBounds.Parse(store?.Get(WindowPlace.Key)), Screens(), screen);
        Move(place);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Fills the screen that the window is on, or gives the window back its place.</summary>
    public void ToggleFullScreen()
    {
        var wasFilling = FillsScreen;
        if (!wasFilling)
        {
            windowed = Current;
        }

        Raylib.ToggleBorderlessWindowed();
        if (wasFilling && windowed is { } place)
        {
            Move(place);
        }
    }

    /// <summary>Writes down where the window is, or was before it filled the screen, unless it is minimised.</summary>
    public void Keep()
    {
        if (store is not null && !Raylib.IsWindowMinimized() && (FillsScreen ? windowed : Current) is { } place)
        {
            store.Set(WindowPlace.Key, place.ToString());
        }
    }

    private static void Move(WindowBounds place)
    {
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    private static WindowBounds Screen(int monitor)
    {
        var corner = Raylib.GetMonitorPosition(monitor);
        return new((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    private static List<WindowBounds> Screens() => [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Screen)];
}
