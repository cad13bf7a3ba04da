namespace Skirmline.Engine;

/// <summary>Slides a larger child behind this node's <see cref="Mask"/>, by wheel, by drag or by its bar.</summary>
public sealed class ScrollList : WidgetPart, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 64;
    private const float ShortestThumb = 0.08f;

    /// <summary>Anchored and pivoted at the top.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>Spans the part of its parent, the bar, that is in view; the bar hides when everything fits.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>How far the list is scrolled from its start, in canvas units.</summary>
    public float Offset { get; set; }

    /// <summary>The content's length over the view's.</summary>
    internal float Ratio => Content.Size.Y / MathF.Max(Widget.Size.Y, 1);

    void IWheelListener.OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    void IDragListener.OnDrag(PointerEvent pointer) => Drag(pointer.Delta);

    internal void Drag(Vector2 pixels) => Offset += pixels.Y / Widget.Frame.Scale;

    protected override void LateTick()
    {
        var range = MathF.Max(Content.Size.Y - Widget.Size.Y, 0);
        Offset = Math.Clamp(Offset, 0, range);
        Content.AnchorOffset = new Vector2(0, Offset);
        Thumb?.Node.Parent?.SetActive(range >= 1);
        if (Thumb is not null && range >= 1)
        {
            var length = MathF.Max(1 / Ratio, ShortestThumb);
            var start = Offset / range * (1 - length);
            Thumb.AnchorMin = new Vector2(0, 1 - start - length);
            Thumb.AnchorMax = new Vector2(1, 1 - start);
        }
    }
}
