/*
 * Follows a press and tells the listeners about it. Press picks two targets from the node that was
 * hit, one for down, up and click and one for drags, and they stay fixed while the pointer moves.
 * Move may give up the pressed node in favour of a drag, after which Release brings no click.
 * Release tells of the up before the click.
 */
namespace Skirmline.Engine;

/// <summary>One finger, mouse button or key, from its press to its release.</summary>
internal sealed class Pointer(int id)
{
    /// <summary>Pixels that a press must travel before a list around the pressed control takes it over.</summary>
    private const float DragThreshold = 10;

    private Node? pressed;
    private Node? dragged;
    private PointerEvent last;

    public bool IsDown { get; private set; }

    public Vector2 Position => last.Position;

    /// <summary>The node itself or its nearest ancestor with a running listener of a kind.</summary>
    public static Node? ListenerAbove<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (Listens<T>(node))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Looks at the node's own components only; ListenerAbove does the climbing.
    /// </summary>
    public static bool Listens<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Reads the count anew for each step, as a listener may change the components. The value
    /// travels beside a static delegate, so nothing is captured.
    /// </summary>
    public static void Tell<T, TValue>(Node? node, TValue value, Action<T, TValue> call, bool evenIfStopped = false)
    {
        for (var i = 0; node != null && i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is T listener && (component.IsRunning || evenIfStopped))
            {
                Log.Guard((listener, value, call), static each => each.call(each.listener, each.value));
            }
        }
    }

    public void Press(Node? hit, Vector2 position)
    {
        IsDown = true;
        last = new PointerEvent(id, position, position);
        pressed = ListenerAbove<IPressListener>(hit);
        dragged = ListenerAbove<IDragListener>(hit);
        Tell<IPointerDownListener, PointerEvent>(pressed, last, static (each, pointer) => each.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        if (!IsDown || position == last.Position)
        {
            return;
        }

        last = last with { Position = position, Delta = position - last.Position };
        // Both targets come from one chain of ancestors, so a drag target outside the pressed node
        // lies above it. A target at or below the pressed node gets drags from the first move.
        if (pressed != null && dragged != null && !dragged.IsWithin(pressed))
        {
            // The position was stored already, so swallowed moves do not add up: after two moves
            // of 6 pixels in a line, the first drag has a Delta of 6, not 12.
            if (Vector2.Distance(position, last.PressPosition) < DragThreshold)
            {
                return;
            }

            LetGo();
        }

        Tell<IDragListener, PointerEvent>(dragged, last, static (each, pointer) => each.OnDrag(pointer));
    }

    /// <summary>Ends the press, with a click when <paramref name="hit"/> belongs to what was pressed.</summary>
    public void Release(Node? hit)
    {
        // Has to be decided before LetGo, which clears the pressed node.
        var clicked = ListenerAbove<IPressListener>(hit) == pressed ? pressed : null;
        (IsDown, dragged) = (false, null);
        LetGo();
        Click(clicked);
    }

    /// <summary>
    /// Clicks what is held without ending the press.
    /// </summary>
    public void Click() => Click(pressed);

    private void Click(Node? node) =>
        Tell<IClickListener, PointerEvent>(node, last, static (each, pointer) => each.OnClick(pointer));

    private void LetGo()
    {
        // The field is cleared before listeners run, so a nested call finds nothing left to let
        // go.
        var node = pressed;
        pressed = null;
        Tell<IPointerUpListener, PointerEvent>(
            node, last, static (each, pointer) => each.OnPointerUp(pointer), evenIfStopped: true);
    }
}
