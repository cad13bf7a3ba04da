using System.Runtime.InteropServices;
using MouseButton = Raylib_cs.MouseButton;

namespace Skirmline.Desktop;

/// <summary>
/// Counts presses of the mouse buttons. The window library knows only their state at each frame and so loses a quick
/// click, which on Linux is therefore counted as it arrives from the display server.
/// </summary>
internal sealed unsafe class ClickCounter
{
    private const int ButtonPressEvent = 4;

    private readonly int[] presses = new int[3];
    private readonly Decoder? listener;
    private readonly delegate* unmanaged<nint, nint, byte*, int> decode;

    public ClickCounter()
    {
        if (OperatingSystem.IsLinux() && X11.CurrentDisplay() is not 0 and var display)
        {
            listener = Overhear;
            decode = (delegate* unmanaged<nint, nint, byte*, int>)X11.SetEventDecoder(
                display, ButtonPressEvent, Marshal.GetFunctionPointerForDelegate(listener));
        }
    }

    private delegate int Decoder(nint display, nint decoded, byte* wire);

    /// <summary>How often the button went down since this was last asked.</summary>
    public int Take(MouseButton button)
    {
        if (listener is null)
        {
            return Raylib_cs.Raylib.IsMouseButtonPressed(button) ? 1 : 0;
        }

        var count = presses[(int)button];
        presses[(int)button] = 0;
        return count;
    }

    private int Overhear(nint display, nint decoded, byte* wire)
    {
        switch (wire[1])
        {
            case 1: presses[(int)MouseButton.Left]++; break;
            case 2: presses[(int)MouseButton.Middle]++; break;
            case 3: presses[(int)MouseButton.Right]++; break;
        }

        return decode(display, decoded, wire);
    }
}
