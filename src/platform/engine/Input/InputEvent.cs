namespace Skirmline.Engine;

internal enum InputKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Typed,
    MouseMove,
    TouchDown,
    TouchMove,
    TouchUp,
}

/// <summary>One thing that the host reported. <c>Code</c> is a key, a character or a finger id.</summary>
internal readonly record struct InputEvent(InputKind Kind, int Code, Vector2 Position = default)
{
    public Key Key => (Key)Code;

    public bool Shift { get; init; }

    public bool Control { get; init; }
}
