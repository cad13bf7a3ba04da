namespace Skirmline.Engine;

public sealed partial class Widget
{
    /// <summary>The pivot in screen pixels; setting it changes <see cref="AnchorOffset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Frame.ToScreen.Translation;
        set
        {
            if (ParentWidget is { } parent && Matrix3x2.Invert(parent.Frame.ToScreen, out var toParent))
            {
                AnchorOffset += Vector2.TransformNormal(value - ScreenPosition, toParent);
            }
        }
    }

    /// <summary>The upright box around it, in screen pixels.</summary>
    public Rect ScreenRect => Frame.ScreenRect;

    /// <summary>Whether it is active on an enabled canvas.</summary>
    public bool IsShown => Node.IsActive && Canvas.Shows(Node);

    internal WidgetFrame Frame => FrameWithin(ParentWidget?.Frame ?? new WidgetFrame(default, Matrix3x2.Identity));

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, Frame.ToScreen);

    /// <summary>Gives the point relative to the pivot; fails only when the widget is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) => Frame.TryToLocal(screen, out local);

    /// <summary>Moves it under another node and keeps its pivot where it is on the screen.</summary>
    public void Reparent(Node parent)
    {
        var position = ScreenPosition;
        Node.SetParent(parent, keepWorldPose: false);
        ScreenPosition = position;
    }

    internal WidgetFrame FrameWithin(in WidgetFrame parent)
    {
        var rect = RectOf(SizeWithin(parent.Rect.Size));
        if (RootOf is { } canvas)
        {
            var toScreen = Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(canvas.Scale);
            return new WidgetFrame(rect, toScreen);
        }

        var origin = Slot is { } place
            ? place.Min + (place.Size * Pivot)
            : parent.Rect.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot));
        var local = Matrix3x2.CreateScale(Node.LocalScale.XY);
        if (Node.LocalRotation is { IsIdentity: false } turn)
        {
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        }

        local.Translation = parent.Rect.Min + origin + AnchorOffset;
        return new WidgetFrame(rect, local * parent.ToScreen);
    }
}
