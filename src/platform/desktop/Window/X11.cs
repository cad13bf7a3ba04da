using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>The little that is asked of the Linux window system directly.</summary>
internal static partial class X11
{
    public const string Library = "libX11.so.6";

    private const string OpenGl = "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    public static partial nint OpenDisplay(nint name);

    /// <summary>Installs the decoder of one type of event, and returns the one before it.</summary>
    [LibraryImport(Library, EntryPoint = "XESetWireToEvent")]
    public static partial nint SetEventDecoder(nint display, int eventType, nint decoder);

    [LibraryImport(OpenGl, EntryPoint = "glXQueryExtension")]
    public static partial int HasOpenGl(nint display, nint errorBase, nint eventBase);

    [LibraryImport(OpenGl, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();
}
