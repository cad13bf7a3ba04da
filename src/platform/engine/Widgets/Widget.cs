namespace Skirmline.Engine;

/// <summary>
/// The rectangle of a node on a canvas, in canvas units with Y up; by default it fills its parent. It follows the
/// node's local scale and its rotation about Z, and ignores the node's position.
/// </summary>
public sealed partial class Widget : Component
{
    /// <summary>The parent's point, as fractions, to which the lower left corner is tied.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point, as fractions of this rectangle, that is positioned and about which it turns.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchorOffset { get; set; }

    /// <summary>The size beyond what the anchors span. In a layout: the size asked for, 0 for "as needed".</summary>
    public Vector2 ExtraSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Grow
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Keeps to its anchors even though its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Stops pointers from reaching what lies behind. One with a pointer listener does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    public Vector2 Size => Slot?.Size ?? SizeWithin(ParentWidget?.Size ?? Vector2.Zero);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>Set on the root of a canvas.</summary>
    internal Canvas? RootOf { get; set; }

    private Widget? ParentWidget => Node.Parent?.GetInParents<Widget>();

    /// <summary>Gives it a fixed size and ties the same point of it and of its parent together.</summary>
    public Widget Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (AnchorOffset, ExtraSize) = (position, size);
        return this;
    }

    /// <summary>Stretches it between two points of its parent, less a margin.</summary>
    public Widget Span(Vector2 min, Vector2 max, Insets margin = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (min, max, -margin.Total);
        AnchorOffset = new Vector2(margin.Left, margin.Bottom) - (margin.Total * Pivot);
        return this;
    }

    internal Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    internal Vector2 SizeWithin(Vector2 parentSize)
    {
        if (RootOf is { } canvas)
        {
            return canvas.Size;
        }

        if (Slot is { } slot)
        {
            return slot.Size;
        }

        var size = (parentSize * (AnchorMax - AnchorMin)) + ExtraSize;
        return new Vector2(FittedWidth ?? size.X, FittedHeight ?? size.Y);
    }
}
