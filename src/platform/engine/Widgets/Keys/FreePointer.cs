namespace Skirmline.Engine;

/// <summary>
/// Marks a window with buttons. While it is shown the mouse is a free pointer, and keys do not reach the controls that
/// it covers.
/// </summary>
public sealed class FreePointer : WidgetPart
{
    internal bool IsOpen => Widget.IsShown && WidgetGroup.CatchesPointers(Node);

    /// <summary>Whether a key may work the control: it is shown, and no window lies over its centre.</summary>
    internal static bool LeavesReachable(Widget control)
    {
        var widgets = WidgetSystem.Current;
        if (!control.IsShown)
        {
            return false;
        }

        if (widgets.PointerWindows.Count == 0 || App.Current.Input.MouseCaptured)
        {
            return true;
        }

        var window = widgets.HitTest(control.ScreenRect.Center)?.GetInParents<FreePointer>();
        return window is null || control.Node.IsWithin(window.Node);
    }

    protected override void OnEnable() => WidgetSystem.Current.PointerWindows.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.PointerWindows.Remove(this);
}
