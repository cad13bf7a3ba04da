/*
 * Classifies keys by device and gives them short labels; some keys share a label, so a label can't
 * be turned back into its key.
 */
namespace Skirmline.Engine;

public static class KeyExtensions
{
    extension(Key key)
    {
        // Compares enum order, so a key declared after MouseLeft counts as on the mouse.
        public bool IsOnMouse => key >= Key.MouseLeft;

        /// <summary>What a control shows for this key.</summary>
        public string Label => key switch
        {
            Key.None => "",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "ESC",
            Key.LeftShift or Key.RightShift => "SHIFT",
            Key.LeftControl or Key.RightControl => "CTRL",
            Key.LeftAlt or Key.RightAlt => "ALT",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.MouseMiddle => "MMB",
            Key.WheelUp or Key.WheelDown => "WHEEL",
            _ => key.ToString().ToUpperInvariant(),
        };
    }
}
