/*
 * Routes a frame's events to fingers, the mouse, the focused field or the key presses. Route first
 * drops focus from a hidden field, then handles the events in order, and only then updates hover
 * and wheel, which thus see the result of the presses. Each event is offered to the mouse before
 * the keys, because mouse buttons arrive as keys too. The targets come from hit tests in the
 * WidgetSystem.
 */
namespace Skirmline.Engine;

/// <summary>Turns a frame's input into pointer events and key strokes.</summary>
internal sealed class PointerRouter(WidgetSystem widgets, InputState input)
{
    /// <summary>Frames between looks at what lies under a resting mouse.</summary>
    private const int HoverInterval = 8;

    /// <summary>
    /// A finger's pointer is kept after its release and used again when the same code returns.
    /// </summary>
    private readonly Dictionary<int, Pointer> fingers = [];
    private readonly Pointer mouse = new(PointerEvent.MouseId);
    private readonly KeyPresses keys = new(widgets, input);
    private Vector2 mousePosition = input.MousePosition;
    private Node? hovered;

    public void Route()
    {
        if (widgets.Focused is { Widget.IsShown: false } hidden)
        {
            hidden.Blur();
        }

        // A field that takes the keyboard in this frame does not get the key that opened it.
        var typing = widgets.Focused is not null;
        foreach (var next in input.Events)
        {
            if (next.Kind is InputKind.TouchDown or InputKind.TouchMove or InputKind.TouchUp)
            {
                RouteFinger(next);
            }
            else if (!RouteMouse(next))
            {
                RouteKey(next, typing);
            }
        }

        keys.ReleaseUnreachable();
        // Widgets can move under a mouse that rests, so hover is also checked every eighth frame
        // without events.
        if (input.Events.Count > 0 || Clock.Frame % HoverInterval == 0)
        {
            RefreshHover();
        }

        if (input.Wheel != 0 && !input.MouseCaptured)
        {
            var list = Pointer.ListenerAbove<IWheelListener>(widgets.HitTest(mousePosition));
            Pointer.Tell<IWheelListener, float>(list, input.Wheel, static (each, notches) => each.OnWheel(notches));
        }
    }

    private void RouteKey(InputEvent next, bool typing)
    {
        // Releases come before the typing check, so a key that was held when a field took the
        // keyboard is still let go.
        if (next.Kind == InputKind.KeyUp)
        {
            keys.Release(next.Key);
        }
        else if (typing)
        {
            // An earlier event of this frame may have ended the focus; the key is then dropped and
            // does not become a press.
            widgets.Focused?.Handle(next);
        }
        else if (next.Kind == InputKind.KeyDown)
        {
            keys.Press(next.Key);
        }
    }

    private bool RouteMouse(InputEvent next)
    {
        switch (next)
        {
            case { Kind: InputKind.MouseMove }:
                mousePosition = next.Position;
                mouse.Move(mousePosition);
                return true;
            // While the mouse is captured this case fails, and the button goes on to RouteKey like
            // any key.
            case { Kind: InputKind.KeyDown, Key: Key.MouseLeft } when !input.MouseCaptured:
                Press(mouse, mousePosition);
                return true;
            // Asks whether the press began here, not whether the mouse is captured, so a capture
            // in between cannot leave the pointer down.
            case { Kind: InputKind.KeyUp, Key: Key.MouseLeft } when mouse.IsDown:
                mouse.Release(widgets.HitTest(mousePosition));
                return true;
            default:
                return false;
        }
    }

    private void RouteFinger(InputEvent next)
    {
        if (!fingers.TryGetValue(next.Code, out var finger))
        {
            fingers[next.Code] = finger = new Pointer(next.Code);
        }

        switch (next.Kind)
        {
            case InputKind.TouchDown: Press(finger, next.Position); break;
            case InputKind.TouchMove: finger.Move(next.Position); break;
            // Uses the finger's last known position, not that of the release event.
            default: finger.Release(widgets.HitTest(finger.Position)); break;
        }
    }

    private void Press(Pointer pointer, Vector2 position)
    {
        var hit = widgets.HitTest(position);
        // A press that hits nothing gives null, which also counts as outside the field.
        if (widgets.Focused is { } field && hit?.IsWithin(field.Node) != true)
        {
            field.Blur();
        }

        pointer.Press(hit, position);
    }

    private void RefreshHover()
    {
        var hovers = input is { MouseCaptured: false, Mode: InputMode.Desktop } && mousePosition.X >= 0;
        var now = hovers ? Pointer.ListenerAbove<IHoverListener>(widgets.HitTest(mousePosition)) : null;
        if (now != hovered)
        {
            // The old node hears that it was left before the new one hears that it was entered.
            // Either may be null, which Tell skips.
            Pointer.Tell<IHoverListener, bool>(hovered, false, static (each, inside) => each.OnHover(inside));
            Pointer.Tell<IHoverListener, bool>(now, true, static (each, inside) => each.OnHover(inside));
            hovered = now;
        }
    }
}
