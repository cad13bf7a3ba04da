/*
 * Passes clipboard text through the window library, reading a null pointer as empty text.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

internal sealed unsafe class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Marshal.PtrToStringUTF8((nint)Raylib_cs.Raylib.GetClipboardText()) ?? "";
        set => Raylib_cs.Raylib.SetClipboardText(value);
    }
}
