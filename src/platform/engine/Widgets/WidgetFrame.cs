namespace Skirmline.Engine;

/// <summary>A widget's rectangle in its own space, and the way from there to screen pixels.</summary>
internal readonly record struct WidgetFrame(Rect Rect, Matrix3x2 ToScreen)
{
    /// <summary>Pixels for one unit.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    public bool IsUpright => ToScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    public Rect ScreenRect
    {
        get
        {
            var reach = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * Rect.Width)
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * Rect.Height);
            return new Rect(Vector2.Transform(Rect.Center, ToScreen) - (reach / 2), reach);
        }
    }

    /// <summary>An upright frame with its edges on the pixel grid and no side below a pixel.</summary>
    public WidgetFrame Snapped()
    {
        if (!IsUpright)
        {
            return this;
        }

        var box = ScreenRect;
        var min = Vector2.Round(box.Min);
        var size = Vector2.Max(Vector2.Round(box.Max) - min, Vector2.One);
        return new WidgetFrame(new Rect(min, size), Matrix3x2.Identity);
    }

    public bool TryToLocal(Vector2 screen, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(ToScreen, out var toLocal);
        local = invertible ? Vector2.Transform(screen, toLocal) : default;
        return invertible;
    }

    public bool Contains(Vector2 screen) => TryToLocal(screen, out var local) && Rect.Contains(local);
}
