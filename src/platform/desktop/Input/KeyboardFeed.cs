using System.Text;
using KeyboardKey = Raylib_cs.KeyboardKey;
using Raylib = Raylib_cs.Raylib;

namespace Skirmline.Desktop;

/// <summary>Passes on keys and typed text. Presses come from the window's queue, so the shortest one counts.</summary>
internal sealed class KeyboardFeed
{
    /// <summary>The key that the window keeps for itself, as desktop programs do, to fill the screen.</summary>
    private const KeyboardKey FullScreenKey = KeyboardKey.F11;

    private readonly List<KeyboardKey> held = [];
    private bool fullScreenPressed;

    public void Feed(InputState input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var code)
        {
            Press(input, code);

            // Keys and characters wait in separate queues; pairing them keeps a Tab in its place among letters.
            if (KeyMap.TypesACharacter(code))
            {
                TypeNext(input);
            }
        }

        while (TypeNext(input))
        {
        }

        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(held[i]))
            {
                input.Release(KeyMap.Of(held[i]));
                held.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(held[i]))
            {
                input.Repeat(KeyMap.Of(held[i]));
            }
        }
    }

    /// <summary>Whether the full-screen key went down since the last call.</summary>
    public bool TakeFullScreenPress()
    {
        var pressed = fullScreenPressed;
        fullScreenPressed = false;
        return pressed;
    }

    private static bool TypeNext(InputState input)
    {
        var character = Raylib.GetCharPressed();
        if (character != 0 && Rune.TryCreate(character, out var rune))
        {
            Span<char> units = stackalloc char[2];
            input.Type(units[..rune.EncodeToUtf16(units)]);
        }

        return character != 0;
    }

    private void Press(InputState input, KeyboardKey code)
    {
        fullScreenPressed |= code == FullScreenKey;
        if (code != FullScreenKey && KeyMap.Of(code) is not Key.None and var key)
        {
            if (held.Remove(code))
            {
                input.Release(key);
            }

            held.Add(code);
            input.Press(key);
        }
    }
}
