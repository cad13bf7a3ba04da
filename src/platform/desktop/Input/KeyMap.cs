/*
 * Translates the window library's key codes into the engine's keys through a table built once,
 * mostly by matching enum names.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Skirmline.Desktop;

/// <summary>The engine's keys by the window library's codes.</summary>
internal static class KeyMap
{
    private static readonly IReadOnlyDictionary<KeyboardKey, Key> Keys = Build();

    /// <summary>
    /// A code without an entry gives the default Key.
    /// </summary>
    public static Key Of(KeyboardKey code) => Keys.GetValueOrDefault(code);

    public static bool TypesACharacter(KeyboardKey code) => code is >= KeyboardKey.Space and <= KeyboardKey.Grave;

    private static Dictionary<KeyboardKey, Key> Build()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key is >= Key.Digit0 and <= Key.Digit9)
            {
                // Digits are matched by distance, not name: Digit3 maps from Zero + 3, which needs
                // both enums to number them consecutively.
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = key;
            }
            else if (Enum.TryParse<KeyboardKey>(key.ToString(), out var code))
            {
                keys[code] = key;
            }
        }

        if (OperatingSystem.IsMacOS())
        {
            // Comes after the loop so that it overrides any match by name: both Command keys act
            // as the right Control key.
            keys[KeyboardKey.LeftSuper] = keys[KeyboardKey.RightSuper] = Key.RightControl;
        }

        return keys;
    }
}
