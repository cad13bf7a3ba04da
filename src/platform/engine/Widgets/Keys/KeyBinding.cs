namespace Skirmline.Engine;

/// <summary>
/// Lets a key press this node as a finger would, except that the click comes as the key goes down. Of several controls
/// with one key the frontmost gets it; mouse buttons and the wheel count only while the mouse is captured.
/// </summary>
public sealed class KeyBinding(Key key, params Key[] alternatives) : WidgetPart
{
    public Key Key { get; } = key;

    /// <summary>
    /// When set, the key gives the finger's swipe instead of its tap: down on the centre, a drag by this many pixels,
    /// and up as the key goes up, with no click.
    /// </summary>
    public Vector2? Swipe { get; init; }

    internal bool Answers(Key pressed) => pressed == Key || Array.IndexOf(alternatives, pressed) >= 0;
}
