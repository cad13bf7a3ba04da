/*
 * Drives one pointer for subclasses that say when it is held and where it goes next. Drive presses
 * at the widget's centre, moves on every held call, the first included, and releases once the hold
 * is unwanted or the widget is hidden.
 */
namespace Skirmline.Engine;

/// <summary>Holds a pointer on its node and drags it as keyboard or mouse dictate.</summary>
public abstract class HeldControl : WidgetPart
{
    private readonly Pointer pointer;

    private protected HeldControl(int pointerId) => pointer = new Pointer(pointerId);

    internal void Drive()
    {
        if (!WantsHold() || !Widget.IsShown)
        {
            pointer.Release(null);
            return;
        }

        if (!pointer.IsDown)
        {
            pointer.Press(Node, Widget.ScreenRect.Center);
        }

        pointer.Move(NextPosition(pointer.Position));
    }

    protected override void OnEnable() => WidgetSystem.Current.HeldControls.Add(this);

    protected override void OnDisable()
    {
        WidgetSystem.Current.HeldControls.Remove(this);
        // Off the list, so the pointer is let go here.
        pointer.Release(null);
    }

    private protected abstract bool WantsHold();

    private protected abstract Vector2 NextPosition(Vector2 current);
}
