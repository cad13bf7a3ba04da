namespace Skirmline.Engine;

public sealed partial class InputState
{
    /// <summary>The finger that the mouse stands for in touch mode.</summary>
    public const int MouseFinger = 0;

    private readonly Queue<InputEvent> pending = new();
    private Vector2 pendingTurn;
    private float pendingWheel;
    private Vector2 fedMousePosition = new(-1, -1);

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public void Press(Key key) => pending.Enqueue(IsFinger(key)
        ? new InputEvent(InputKind.TouchDown, MouseFinger, fedMousePosition)
        : new InputEvent(InputKind.KeyDown, (int)key));

    public void Release(Key key) => pending.Enqueue(IsFinger(key)
        ? new InputEvent(InputKind.TouchUp, MouseFinger)
        : new InputEvent(InputKind.KeyUp, (int)key));

    /// <summary>The keyboard's auto-repeat of a held key, which only text fields heed.</summary>
    public void Repeat(Key key) => pending.Enqueue(new InputEvent(InputKind.KeyRepeat, (int)key));

    /// <summary>Down in the next frame and up in the one after.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            pending.Enqueue(new InputEvent(InputKind.Typed, character));
        }
    }

    /// <summary>Moves the free pointer, in pixels from the lower left.</summary>
    public void MoveMouse(Vector2 position)
    {
        if (position == fedMousePosition)
        {
            return;
        }

        fedMousePosition = position;
        pending.Enqueue(new InputEvent(InputKind.MouseMove, 0, position));
        if (Mode == InputMode.Touch)
        {
            MoveTouch(MouseFinger, position);
        }
    }

    /// <summary>Moves the captured mouse, in pixels with Y up.</summary>
    public void TurnMouse(Vector2 delta) => pendingTurn += delta;

    public void TurnWheel(float notches)
    {
        if (notches != 0 && pendingWheel == 0)
        {
            Tap(notches > 0 ? Key.WheelUp : Key.WheelDown);
        }

        pendingWheel += notches;
    }

    public void Click(Vector2 position)
    {
        MoveMouse(position);
        Tap(Key.MouseLeft);
    }

    public void BeginTouch(int fingerId, Vector2 position) =>
        pending.Enqueue(new InputEvent(InputKind.TouchDown, fingerId, position));

    public void MoveTouch(int fingerId, Vector2 position) =>
        pending.Enqueue(new InputEvent(InputKind.TouchMove, fingerId, position));

    public void EndTouch(int fingerId) => pending.Enqueue(new InputEvent(InputKind.TouchUp, fingerId));

    private bool IsFinger(Key key) => key == Key.MouseLeft && Mode == InputMode.Touch;
}
