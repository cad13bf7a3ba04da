namespace Skirmline.Game;

// Markers are drawn in canvas units with Y down, so that they keep their proportions at every window size.
public sealed partial class nk_HudManager : IImmediateDrawer
{
    private const int LongestLabel = 128;
    private const float Gap = 4;

    /// <summary>The margin within which a marker without an arrow stays.</summary>
    public float clampBorder { get; set; } = 12;

    /// <summary>The size factor of markers that do not change with distance.</summary>
    public float IconSize { get; set; } = 50;

    public float OffScreenIconSize { get; set; } = 25;

    /// <summary>Keeps the arrows this far from the screen's edges, where the HUD's panels would hide them.</summary>
    public Vector2 ArrowMargin { get; set; }

    public TextStyle TextStyle { get; set; } = null!;

    private Vector2 Screen => UI.CanvasRoot.Size;

    private Matrix3x2 ToPixels => Matrix3x2.CreateScale(UI.CanvasRoot.Scale);

    public void OnDraw(Pen pen)
    {
        var camera = CullingManager.CameraInUse;
        if (camera == null || LocalPlayer == null || !UI.PlayerUICanvas.Enabled)
        {
            return;
        }

        foreach (var info in Huds)
        {
            if (info.m_Target != null)
            {
                Draw(pen, info, info.m_Target.Position, camera, LocalPlayer);
            }
        }
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    /// <summary>With a shadow, which lifts it off a wall of its own colour.</summary>
    private static void DrawIcon(Pen pen, nk_HudInfo info, Vector2 centre, Vector2 size)
    {
        pen.Color = info.m_Color.Shade(0.1f);
        pen.DrawTexture(Around(centre + Vector2.One, size), info.m_Icon);
        pen.Color = info.m_Color;
        pen.DrawTexture(Around(centre, size), info.m_Icon);
    }

    /// <param name="lineBreak">What parts the distance from the text above it.</param>
    private static ReadOnlySpan<char> Label(nk_HudInfo info, float distance, string lineBreak, Span<char> room)
    {
        Span<char> digits = stackalloc char[16];
        distance.TryFormat(digits, out var count, "N0");
        lineBreak = info.m_Text == "" ? "" : lineBreak;
        return info.ShowDistance
            && room.TryWrite($"{info.m_Text}{lineBreak}<color=whitte>[{digits[..count]}m]</color>", out var length)
            ? room[..length]
            : info.m_Text;
    }

    private void Draw(Pen pen, nk_HudInfo info, Vector3 target, Camera camera, Node player)
    {
        var way = target + info.Offset - player.Position;
        if (!info.ShowsAt(way.Length()))
        {
            return;
        }

        (pen.Color, pen.Matrix) = (info.m_Color, ToPixels);
        if (!nk_HudUtility.isOnScreen(camera, target))
        {
            OffScreen(pen, info, nk_HudUtility.DirectionTo(camera, target), Vector3.Distance(target, player.Position));
        }
        else if (Vector3.Dot(player.Forward, way) > 0)
        {
            var point = camera.WorldToViewport(target + info.Offset);
            OnScreen(pen, info, new Vector2(point.X, 1 - point.Y) * Screen, way.Length());
        }
    }

    private void OnScreen(Pen pen, nk_HudInfo info, Vector2 point, float distance)
    {
        if (!info.Arrow.ShowArrow)
        {
            point = Vector2.Clamp(point, new Vector2(clampBorder), Screen - new Vector2(clampBorder));
        }

        var size = info.IconSizeAt(distance, IconSize);
        DrawIcon(pen, info, point, size);
        DrawLabel(pen, info, distance, "\n", point, size.Y, -Vector2.UnitY);
    }

    private void OffScreen(Pen pen, nk_HudInfo info, Vector2 direction, float distance)
    {
        if (info.Arrow is not { ShowArrow: true, ArrowIcon: { } arrow, ArrowSize: var arrowSize })
        {
            return;
        }

        var pivot = nk_HudUtility.GetPivot(Screen - (2 * ArrowMargin), direction, arrowSize) + ArrowMargin;
        pen.Matrix = Matrix3x2.CreateRotation(nk_HudUtility.GetRotation(direction), pivot) * ToPixels;
        pen.DrawTexture(Around(pivot, new Vector2(arrowSize)), arrow);
        pen.Matrix = ToPixels;

        var badge = pivot - (direction * (((arrowSize + OffScreenIconSize) / 2) + Gap));
        DrawIcon(pen, info, badge, new Vector2(OffScreenIconSize));
        DrawLabel(pen, info, distance, "\n ", badge, OffScreenIconSize, -direction);
    }

    /// <summary>Sets the label clear of an icon, on one side of it.</summary>
    private void DrawLabel(
        Pen pen, nk_HudInfo info, float distance, string lineBreak, Vector2 icon, float iconSize, Vector2 side)
    {
        var label = Label(info, distance, lineBreak, stackalloc char[LongestLabel]);
        var size = pen.Measure(label, TextStyle);
        var clearance = ((size + new Vector2(iconSize)) / 2) + new Vector2(Gap);
        var centre = icon + nk_HudUtility.Reach(side, clearance);
        pen.DrawText(Around(Vector2.Clamp(centre, size / 2, Screen - (size / 2)), size), label, TextStyle);
    }
}
