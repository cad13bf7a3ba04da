/*
 * Draws the icon, label and edge arrow of the markers in Huds. The pen calls OnDraw while the
 * component is registered with it; OnDraw drops markers whose target is gone, skips those that are
 * hidden or that ShowsAt turns down, and hands the rest to OnScreen and then OffScreen. OnScreen
 * draws a marker over its target, OffScreen an arrow at the screen's edge with a small icon and a
 * label. Both work on the same pen, so its matrix must be back at identity before the next marker.
 */
namespace Skirmline.Game;

// Markers are drawn in screen pixels with Y down.
public sealed partial class nk_HudManager : IImmediateDrawer
{
    private const int LongestLabel = 128;
    private const float SizeDistance = 50;
    private const float BadgeMargin = 20;

    /// <summary>The margin within which a marker without an arrow stays.</summary>
    public float clampBorder { get; set; } = 12;

    /// <summary>The size factor of markers that do not change with distance.</summary>
    public float IconSize { get; set; } = 50;

    public float OffScreenIconSize { get; set; } = 25;

    /// <summary>The screen size for which the labels and badges beside the arrows are laid out.</summary>
    public Vector2 m_ReferenceResolution { get; set; } = new(800, 600);

    public TextStyle TextStyle { get; set; } = null!;

    public void OnDraw(Pen pen)
    {
        var camera = CullingManager.CameraInUse;
        if (camera == null || LocalPlayer == null || !UI.PlayerUICanvas.Enabled)
        {
            return;
        }

        (pen.Color, pen.Matrix) = (Color.White, Matrix3x2.Identity);
        for (var i = 0; i < Huds.Count; i++)
        {
            var info = Huds[i];
            if (info.m_Target == null)
            {
                // Stepping back after the removal keeps the marker that slides into this index
                // from being skipped.
                Huds.RemoveAt(i--);
            }
            else if (!info.Hide && info.ShowsAt(Vector3.Distance(info.m_Target.Position + info.Offset, LocalPlayer.Position)))
            {
                // Both calls get the target without its offset and make the same isOnScreen test
                // on it, so at most one of them draws the marker in a pass.
                OnScreen(pen, info, info.m_Target.Position, camera, LocalPlayer);
                OffScreen(pen, info, info.m_Target.Position, camera, LocalPlayer);
            }
        }
    }

    private static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    /// <summary>
    /// The distance is rounded to whole metres, so 87.6 gives [88m]. The result may lie in room,
    /// which is the caller's stack memory, and must be used before the caller returns. When the
    /// whole does not fit there, TryWrite fails and the text goes out without a distance.
    /// </summary>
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

    private void OnScreen(Pen pen, nk_HudInfo info, Vector3 target, Camera camera, Node player)
    {
        var mark = target + info.Offset;
        // The dot product drops a mark that lies behind the player, whichever way the camera
        // looks.
        if (!nk_HudUtility.isOnScreen(camera, target) || Vector3.Dot(player.Forward, mark - player.Position) <= 0)
        {
            return;
        }

        var screen = camera.PixelSize;
        var viewport = camera.WorldToViewport(mark);
        // Viewport Y runs up and the pen's Y runs down: on a screen 600 high, 0.75 becomes 150.
        var point = new Vector2(viewport.X, 1 - viewport.Y) * screen;
        if (!info.Arrow.ShowArrow)
        {
            // The offset can carry the mark past the edge even while its target is in view.
            point = Vector2.Clamp(point, new Vector2(clampBorder), screen - new Vector2(clampBorder));
        }

        var distance = info.Reach(Vector3.Distance(player.Position, mark));
        var size = info.IconSizeAt(distance, IconSize);
        if (info.isPalpitin)
        {
            info.Palpating();
        }

        pen.Color = info.m_Color;
        pen.DrawTexture(Around(point, size), info.m_Icon);
        var label = Label(info, distance, "\n", stackalloc char[LongestLabel]);
        if (label.Length > 0)
        {
            var extent = pen.Measure(label, TextStyle);
            // Centres the label 10 pixels right of the point and 5 above the icon's top edge; for
            // an icon 40 high that is 25 above the point.
            var corner = point - (extent / 2) + new Vector2(10, -((size.Y / 2) + 5));
            pen.DrawText(new Rect(corner, extent), label, TextStyle);
        }
    }

    private void OffScreen(Pen pen, nk_HudInfo info, Vector3 target, Camera camera, Node player)
    {
        if (info.Arrow is not { ShowArrow: true, ArrowIcon: { } arrow, ArrowSize: var arrowSize })
        {
            return;
        }

        if (nk_HudUtility.isOnScreen(camera, target))
        {
            pen.Color = Color.White;
            return;
        }

        var screen = camera.PixelSize;
        var way = nk_HudUtility.DirectionTo(camera, target);
        // Only the direction from the centre counts, since GetPivot brings the point back to the
        // edge. On 800 by 600, a way of (1, 0) gives (2800, 300), and an arrow of size 30 then
        // sits at (785, 300).
        var point = new Vector2((4 * way.X / camera.Aspect) + 0.5f, 1 - ((4 * way.Y) + 0.5f)) * screen;
        pen.Color = info.m_Color;
        if (info.isPalpitin)
        {
            info.Palpating();
        }

        var pivot = nk_HudUtility.GetPivot(screen, point, arrowSize);
        var angle = nk_HudUtility.GetRotation(nk_HudUtility.Middle(screen), point) * Maths.DegreesToRadians;
        pen.Matrix = Matrix3x2.CreateRotation(angle, pivot);
        pen.DrawTexture(Around(pivot, new Vector2(arrowSize)), arrow);
        // The icon and label that follow must stay upright, so the turn ends with the arrow.
        pen.Matrix = Matrix3x2.Identity;

        var scale = screen.X / m_ReferenceResolution.X;
        // The badge is placed by its top left corner, so the far bound leaves room for its size
        // and the margin: 800 - (25 + 20) = 755.
        var badgeFar = screen - new Vector2(OffScreenIconSize + BadgeMargin);
        var badge = new Vector2(Clamp(pivot.X, BadgeMargin, badgeFar.X), Clamp(pivot.Y, BadgeMargin, badgeFar.Y));
        pen.DrawTexture(new Rect(badge * scale, new Vector2(OffScreenIconSize * scale)), info.m_Icon);

        var label = Label(info, Vector3.Distance(player.Position, target), "\n ", stackalloc char[LongestLabel]);
        if (label.Length > 0)
        {
            var extent = pen.Measure(label, TextStyle);
            var least = extent + new Vector2(OffScreenIconSize + 30, OffScreenIconSize + 35);
            var most = screen - extent - new Vector2(OffScreenIconSize + 10, OffScreenIconSize + 20);
            // A wide label can make least exceed most, where Math.Clamp would throw.
            var centre = new Vector2(Clamp(pivot.X, least.X, most.X), Clamp(pivot.Y, least.Y, most.Y));
            pen.DrawText(new Rect((centre - (extent / 2)) * scale, extent * scale), label, TextStyle);
        }

        pen.Color = Color.White;
    }

    // The lower bound wins where the two cross on a small screen.
    private static float Clamp(float value, float least, float most) =>
        value < least ? least : value > most ? most : value;
}
