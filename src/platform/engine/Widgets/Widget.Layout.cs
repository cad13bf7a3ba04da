/*
 * Links a widget to the layout above it: the layout stores a place through Assign, and changed
 * layout properties mark the layouts above as out of date.
 */
namespace Skirmline.Engine;

public sealed partial class Widget
{
    /// <summary>
    /// Kept beside the rectangle so that a place stops counting once the node has another parent.
    /// </summary>
    private Layout? slotOwner;
    private Rect slot;

    /// <summary>The place given by the parent's layout, measured from the parent's lower left.</summary>
    internal Rect? Slot => slotOwner is { } owner && !IgnoresLayout && owner.Node == Node.Parent ? slot : null;

    internal float? FittedWidth { get; set; }

    internal float? FittedHeight { get; set; }

    internal void Assign(Layout owner, Rect place) => (slotOwner, slot) = (owner, place);

    internal float WantedWidth() => ExtraSize.X > 0 ? ExtraSize.X : Node.Get<IMeasurable>()?.MeasureWidth() ?? 0;

    internal float WantedHeight(float width) =>
        ExtraSize.Y > 0 ? ExtraSize.Y : Node.Get<IMeasurable>()?.MeasureHeight(width) ?? 0;

    private void ChangeLayout<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Layout.InvalidateAbove(Node);
        }
    }
}
