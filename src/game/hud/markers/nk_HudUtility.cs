namespace Skirmline.Game;

/// <summary>The screen geometry of world markers, in pixels with Y down.</summary>
public static class nk_HudUtility
{
    private const float Margin = 0.001f;

    public static bool isOnScreen(Camera camera, Vector3 target) =>
        camera.WorldToViewport(target) is { X: >= Margin and <= 1 - Margin, Y: >= Margin and <= 1 - Margin, Z: > 0 };

    /// <summary>The way to a target as the camera sees it, Y up.</summary>
    public static Vector2 DirectionTo(Camera camera, Vector3 target)
    {
        var local = camera.Node.ToLocalDirection(target - camera.Node.Position);
        var way = local == Vector3.Zero ? local : Vector3.Normalize(local);
        return new Vector2(way.X, way.Y);
    }

    /// <summary>The screen's centre, in whole pixels.</summary>
    public static Vector2 Middle(Vector2 screen) => new((int)screen.X / 2, (int)screen.Y / 2);

    /// <summary>The degrees by which an arrow that points right must turn to point from one point to the other.</summary>
    public static float GetRotation(Vector2 from, Vector2 to)
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        var degrees = MathF.Atan(dy / dx) * Maths.RadiansToDegrees;
        return dx < 0 ? degrees + 180 : degrees;
    }

    /// <summary>Where an arrow of a size sits at the screen's edge, on the line from the centre through a point.</summary>
    public static Vector2 GetPivot(Vector2 screen, Vector2 point, float size)
    {
        var middle = Middle(screen);
        var (dx, dy) = (point.X - (screen.X / 2), point.Y - (screen.Y / 2));
        var slope = dy / dx;
        var screenSlope = screen.Y / screen.X;
        if (slope > screenSlope || slope < -screenSlope)
        {
            var k = (middle.Y - (size / 2)) / MathF.Abs(dy);
            return new Vector2(middle.X + (dx * k), dy < 0 ? size / 2 : screen.Y - (size / 2));
        }

        var along = (middle.X - (size / 2)) / MathF.Abs(dx);
        return new Vector2(dx < 0 ? size / 2 : screen.X - (size / 2), middle.Y + (dy * along));
    }
}
