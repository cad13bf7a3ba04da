namespace Skirmline.Engine;

/// <summary>The input of one app as it stands in this frame. The host feeds it between frames.</summary>
public sealed partial class InputState
{
    private const int KeyCount = (int)Key.WheelDown + 1;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly List<Touch> touches = [];

    public InputMode Mode { get; set; }

    /// <summary>In pixels from the lower left; off the screen until the mouse first moves.</summary>
    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>How far the captured mouse moved in this frame, in pixels, with Y up.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public float Wheel { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The game's wish; see <see cref="MouseCaptured"/> for what comes of it.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Whether the host should hide the pointer and report the mouse by <see cref="TurnMouse"/>.</summary>
    public bool MouseCaptured { get; internal set; }

    /// <summary>Whether a text field has the keyboard, in which case the game sees no keys.</summary>
    public bool IsTyping { get; internal set; }

    /// <summary>This frame's events in the order in which they happened.</summary>
    internal List<InputEvent> Events { get; } = [];

    internal bool ShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    internal bool ControlHeld => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    internal bool AltHeld => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);

    public bool IsHeld(Key key) => held[(int)key];

    public bool WentDown(Key key) => held[(int)key] && changed[(int)key];

    /// <summary>Takes over what was fed. A second change of one key or finger waits, so each lasts a frame.</summary>
    internal void BeginFrame()
    {
        Events.Clear();
        Array.Clear(changed);
        (MouseDelta, pendingTurn) = (pendingTurn, default);
        (Wheel, pendingWheel) = (pendingWheel, 0);
        while (pending.TryPeek(out var next) && !MustWait(next))
        {
            if (Apply(pending.Dequeue()))
            {
                Events.Add(next with { Shift = ShiftHeld, Control = ControlHeld });
            }
        }
    }

    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => changed[next.Code],
        InputKind.TouchUp => BeganThisFrame(next.Code),
        _ => false,
    };

    private bool BeganThisFrame(int fingerId)
    {
        foreach (var earlier in Events)
        {
            if (earlier.Kind == InputKind.TouchDown && earlier.Code == fingerId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>False for an event that changes nothing.</summary>
    private bool Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                var down = next.Kind == InputKind.KeyDown;
                changed[next.Code] = held[next.Code] != down;
                held[next.Code] = down;
                return changed[next.Code];
            case InputKind.MouseMove:
                MousePosition = next.Position;
                return true;
            case InputKind.TouchDown or InputKind.TouchMove or InputKind.TouchUp:
                return ApplyTouch(next);
            default:
                return true;
        }
    }

    private bool ApplyTouch(InputEvent next)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != next.Code)
        {
            index--;
        }

        if (index < 0 != (next.Kind == InputKind.TouchDown))
        {
            return false;
        }

        switch (next.Kind)
        {
            case InputKind.TouchDown: touches.Add(new Touch(next.Code, next.Position)); break;
            case InputKind.TouchMove: touches[index] = new Touch(next.Code, next.Position); break;
            default: touches.RemoveAt(index); break;
        }

        return true;
    }
}
