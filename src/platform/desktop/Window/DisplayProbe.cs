using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Asks first, because the window library ends the process when it finds no display.</summary>
public static class DisplayProbe
{
    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? FindObstacle()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (!NativeLibrary.TryLoad(X11.Library, out _) || !NativeLibrary.TryLoad(Gl.LibraryName, out _))
        {
            return "Skirmline needs the X11 and OpenGL libraries (on Debian: libx11-6, libgl1 and libgl1-mesa-dri).";
        }

        // The connection stays open, because a server may reset or end when its last client leaves.
        var display = X11.OpenDisplay(0);
        return display == 0 ? "Skirmline found no display for its window: start it from a desktop, or set DISPLAY."
            : X11.HasOpenGl(display, 0, 0) == 0 ? "Skirmline needs OpenGL 3.3, which this display does not offer."
            : null;
    }
}
