namespace Skirmline.Engine;

/// <summary>Lets the thumb of a list's bar be dragged.</summary>
public sealed class ScrollThumb(ScrollList list) : Component, IDragListener
{
    void IDragListener.OnDrag(PointerEvent pointer) => list.Drag(-pointer.Delta * list.Ratio);
}
