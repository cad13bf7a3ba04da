using System.ComponentModel;
using System.Diagnostics;

namespace Skirmline.Device;

/// <summary>Hands a link to the desktop's opener as its only argument, with no shell in between.</summary>
internal static class SystemBrowser
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static bool Open(Uri link)
    {
        try
        {
            using var opener = Process.Start(Opener, [link.AbsoluteUri]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
