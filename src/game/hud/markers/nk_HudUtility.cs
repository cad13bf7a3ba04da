namespace Skirmline.Game;

/// <summary>The screen geometry of world markers, with Y down.</summary>
public static class nk_HudUtility
{
    private const float Margin = 0.001f;

    public static bool isOnScreen(Camera camera, Vector3 target) =>
        camera.WorldToViewport(target) is { X: >= Margin and <= 1 - Margin, Y: >= Margin and <= 1 - Margin, Z: > 0 };

    /// <summary>From the screen's centre towards a target; down for one that is exactly behind.</summary>
    public static Vector2 DirectionTo(Camera camera, Vector3 target)
    {
        var local = camera.Node.ToLocalDirection(target - camera.Node.Position);
        var direction = new Vector2(local.X, -local.Y).Normalized;
        return direction == Vector2.Zero ? Vector2.UnitY : direction;
    }

    /// <summary>The radians by which an arrow that points right must turn to point in a direction.</summary>
    public static float GetRotation(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    /// <summary>Where an arrow of a size touches the screen's edge, seen from the centre in a direction.</summary>
    public static Vector2 GetPivot(Vector2 screen, Vector2 direction, float size) =>
        (screen / 2) + Reach(direction, (screen - new Vector2(size)) / 2);

    /// <summary>From the centre of a box to its edge.</summary>
    public static Vector2 Reach(Vector2 direction, Vector2 halfSize)
    {
        var steps = halfSize / Vector2.Abs(direction);
        return direction * MathF.Min(steps.X, steps.Y);
    }
}
