using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skirmline.Playtest;

internal static partial class VirtualScreen
{
    /// <summary>Opens the window, on a virtual screen if there is no other. That ends with this process.</summary>
    public static GameWindow OpenWindow(WindowOptions options)
    {
        StartIfNeeded();
        return new GameWindow(options);
    }

    public static void StartIfNeeded()
    {
        if (DisplayProbe.FindObstacle() is not null)
        {
            Start();
        }
    }

    /// <summary>Starts a virtual screen and makes it the display of this process and its children.</summary>
    public static void Start()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var display = $":{Process.Start(start)!.StandardOutput.ReadLine()}";
            Environment.SetEnvironmentVariable("DISPLAY", display);
            SetNativeVariable("DISPLAY", display, overwrite: 1);
        }
        catch (Win32Exception)
        {
            throw new NoDisplayException("There is no display, and Xvfb is not installed; ./test installs it.");
        }
    }

    /// <summary>Native libraries do not see the runtime's own copy of the environment.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
