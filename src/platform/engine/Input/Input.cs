/*
 * Gives static access to the input state of the app being stepped or entered. Named buttons and
 * axes are translated to keys, and those reads go through IsHeld or WentDown, where typing masks
 * them. Mouse movement and the wheel are read straight from the state, so typing does not mask
 * them here.
 */
namespace Skirmline.Engine;

/// <summary>The current app's input. Keys read as up while a text field has the keyboard.</summary>
public static class Input
{
    /// <summary>
    /// Scales pixels to axis units: 30 pixels of movement read as 3.
    /// </summary>
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    public static InputMode Mode => State.Mode;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static bool CursorLocked
    {
        get => State.CursorLocked;
        set
        {
            // Stored first, so that the refresh can already see the new value.
            State.CursorLocked = value;
            WidgetSystem.Current.RefreshCapture();
        }
    }

    private static InputState State => App.Current.Input;

    public static bool IsHeld(Key key) => !State.IsTyping && State.IsHeld(key);

    public static bool WentDown(Key key) => !State.IsTyping && State.WentDown(key);

    /// <summary>
    /// The name is resolved before typing is checked, so an unknown button throws even while a text
    /// field has the keyboard.
    /// </summary>
    public static bool IsHeld(string button) => IsHeld(KeyOf(button));

    public static bool WentDown(string button) => WentDown(KeyOf(button));

    /// <summary>The value of a named axis, without smoothing; a named button reads as 0 or 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Mouse X" => State.MouseDelta.X * AxisPerPixel,
        "Mouse Y" => State.MouseDelta.Y * AxisPerPixel,
        "Mouse ScrollWheel" => State.Wheel * AxisPerNotch,
        _ => IsHeld(name) ? 1 : 0,
    };

    /// <summary>The key behind a named button.</summary>
    public static Key KeyOf(string button) => button switch
    {
        "Fire1" => Key.MouseLeft,
        "Aim" => Key.MouseRight,
        "Fire2" => Key.LeftShift,
        "Reload" => Key.R,
        "Melee" => Key.V,
        "ThrowGrenade" => Key.G,
        "Jump" => Key.Space,
        "Crouch" => Key.C,
        "Inventory" => Key.Tab,
        _ => throw new ArgumentException($"No button is called {button}.", nameof(button)),
    };

    /// <summary>
    /// Two keys for one direction still count as 1, so D with Right gives 1, and D with A cancels
    /// to 0.
    /// </summary>
    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
