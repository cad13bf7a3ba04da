namespace Skirmline.Engine;

public enum InputMode
{
    /// <summary>Keys and the captured mouse work the on-screen controls.</summary>
    Desktop,

    /// <summary>Fingers work them, and the mouse is one finger.</summary>
    Touch,
}
