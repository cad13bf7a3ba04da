namespace Skirmline.Engine;

/// <summary>
/// Makes a node's rectangle catch pointers. An event goes to the topmost such node, or on to its nearest ancestor that
/// listens for that kind, and there to every running listener.
/// </summary>
public interface IPointerListener;

/// <summary>Down, up and click go to one node together.</summary>
public interface IPressListener : IPointerListener;

public interface IPointerDownListener : IPressListener
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpListener : IPressListener
{
    /// <summary>Follows every press, wherever the pointer is by then, and even if the node was switched off.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickListener : IPressListener
{
    void OnClick(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);
}

public interface IHoverListener : IPointerListener
{
    void OnHover(bool inside);
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}
