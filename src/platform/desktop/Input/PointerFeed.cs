/*
 * Turns the window library's mouse and touch state into input events, once for each Feed call.
 * Feed first applies the capture the app wants, then reports either the pointer's place or, while
 * captured, its movement, followed by buttons, wheel and, in touch mode, fingers. The lists of
 * held buttons and known fingers carry over between calls, so that each press or touch gets its
 * matching end.
 */
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Skirmline.Desktop;

/// <summary>Passes on the mouse and the fingers, and captures the mouse while the app wants it.</summary>
internal sealed class PointerFeed
{
    /// <summary>Capturing or resizing moves the pointer, which must not be taken for the player's hand.</summary>
    private const int FramesToSettle = 2;

    /// <summary>
    /// Finger numbers start just past the mouse's own, so touch id 0 cannot be mistaken for the
    /// mouse.
    /// </summary>
    private const int FirstFinger = InputState.MouseFinger + 1;

    private readonly ClickCounter clicks = new();
    private readonly List<int> fingers = [];
    private readonly HashSet<Key> held = [];
    private bool captured;
    /// <summary>
    /// Calls left in which a captured mouse's movement is dropped; it counts down only while
    /// captured.
    /// </summary>
    private int settling;
    private Vector2 window;

    public void Feed(InputState input, Vector2 displaySize)
    {
        // Runs before any reading, so the call that starts the capture already counts as settling:
        // it and the next one report no turn, and the third does.
        Capture(input.MouseCaptured);
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (size != window)
        {
            (window, settling) = (size, FramesToSettle);
        }

        if (!captured)
        {
            input.MoveMouse(OnDisplay(Raylib.GetMousePosition(), displaySize));
        }
        else if (settling > 0)
        {
            settling--;
        }
        else
        {
            // The window counts downward and the engine upward, so the vertical movement is
            // flipped.
            input.TurnMouse(Raylib.GetMouseDelta() * new Vector2(1, -1));
        }

        FeedButton(input, MouseButton.Left, Key.MouseLeft);
        FeedButton(input, MouseButton.Right, Key.MouseRight);
        FeedButton(input, MouseButton.Middle, Key.MouseMiddle);
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        if (input.Mode == InputMode.Touch)
        {
            FeedFingers(input, displaySize);
        }
    }

    /// <summary>From the window's points, counted from the top, to the display's pixels.</summary>
    private static Vector2 OnDisplay(Vector2 point, Vector2 displaySize)
    {
        // At least one point each way, so a window of no size does not cause a division by zero.
        var window = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        // In a window of 800 by 600 on a display of 1600 by 1200, the point (100, 50) becomes
        // (200, 1100).
        return new Vector2(point.X, window.Y - point.Y) * (displaySize / window);
    }

    private static bool IsTouching(int finger)
    {
        for (var i = 0; i < Raylib.GetTouchPointCount(); i++)
        {
            if (FirstFinger + Raylib.GetTouchPointId(i) == finger)
            {
                return true;
            }
        }

        return false;
    }

    private void Capture(bool wanted)
    {
        // Acts only on a change, so the cursor calls are not repeated and the settling count is
        // not restarted on each frame.
        if (wanted && !captured)
        {
            Raylib.DisableCursor();
            settling = FramesToSettle;
        }
        else if (!wanted && captured)
        {
            Raylib.EnableCursor();
        }

        captured = wanted;
    }

    private void FeedButton(InputState input, MouseButton button, Key key)
    {
        for (var presses = clicks.Take(button); presses > 0; presses--)
        {
            // A key still held means its release was not reported yet. Two clicks within one frame
            // thus give press, release, press, and the check below adds the last release.
            if (!held.Add(key))
            {
                input.Release(key);
            }

            input.Press(key);
        }

        // Runs after the presses, so a click that began and ended between two frames still yields
        // both events.
        if (!Raylib.IsMouseButtonDown(button) && held.Remove(key))
        {
            input.Release(key);
        }
    }

    private void FeedFingers(InputState input, Vector2 displaySize)
    {
        for (var i = 0; i < Raylib.GetTouchPointCount(); i++)
        {
            var (finger, place) = (FirstFinger + Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
            if (!fingers.Contains(finger))
            {
                // Remembering the finger makes its touch begin only once; later frames only move
                // it.
                fingers.Add(finger);
                input.BeginTouch(finger, OnDisplay(place, displaySize));
            }

            input.MoveTouch(finger, OnDisplay(place, displaySize));
        }

        // Goes backwards because removing an entry shifts those after it.
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            if (!IsTouching(fingers[i]))
            {
                input.EndTouch(fingers[i]);
                fingers.RemoveAt(i);
            }
        }
    }
}
