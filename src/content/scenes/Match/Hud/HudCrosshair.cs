/*
 * Builds three crosshair styles in one spread area, with a hit marker beside it, and hands them to
 * nk_UCrosshair. Style collects the graphics of a style and their colours; Static also fixes its
 * size and hides it, which leaves Cross as the one shown at first. The marker's two clips bear the
 * names that nk_UCrosshair declares.
 */
namespace Skirmline.Scenes;

/// <summary>The crosshair's styles and the hit marker.</summary>
internal static class HudCrosshair
{
    private const float RestSize = 30;
    private const float ArmLength = 10;
    private const float ArmWidth = 2;
    private const float EdgeWidth = 1;

    private static readonly Color Edge = Color.Black.WithAlpha(0.85f);
    private static readonly Clip Hit = Marker(nk_UCrosshair.HitClip, Color.White, scale: 1, seconds: 0.3f);
    private static readonly Clip Kill = Marker(nk_UCrosshair.KillClip, HudLook.Foe, scale: 1.4f, seconds: 0.55f);

    public static void Build(nk_UIReferences ui, Node parent)
    {
        var node = parent.Area("Crosshair");
        var spread = node.Area("Spread").At(Anchor.Center, 0, 0, RestSize, RestSize);
        // It starts clear and both clips end at zero alpha, so it needs no hiding between hits.
        var marker = node.Icon(Icons.HitMarker, 34, Color.Clear).Named("Hit marker").Node;
        ui.Crosshair = node.Add(new nk_UCrosshair
        {
            RootContent = spread.Widget,
            CrossAlpha = spread.Add<WidgetGroup>(),
            Crosshairs = [Cross(spread.Area("Cross")), Dot(spread.Area("Dot")), Empty(spread.Area("Empty"))],
            HitMarkAnim = marker.Add(new ClipPlayer(Hit, Kill)),
            HitMarkSound = [SignalSounds.HitMarker],
            aSource = node.Add<AudioSource>(),
        });
    }

    /// <summary>
    /// The arms are anchored to the sides, so they move apart as the area grows. The amounts are 30
    /// + 26 = 56 for firing and 30 - 12 = 18 for aiming.
    /// </summary>
    private static nk_UCrosshairInfo Cross(Node node)
    {
        Vector2[] sides = [Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left];
        var style = Style(node, [.. sides.Select(side => Arm(node, side))]);
        (style.OnFireScaleAmount, style.OnAimScaleAmount) = (RestSize + 26, RestSize - 12);
        return style;
    }

    /// <summary>It lies just outside the spread, so that the middle stays open at the least spread.</summary>
    private static Image Arm(Node parent, Vector2 side)
    {
        // A side is half a unit from the centre, so the offset is 0.5 * 10 * 1.4 = 7 outwards. Top
        // and bottom share the centre's X, which makes their arms upright.
        var (outwards, upright) = ((side - Anchor.Center) * ArmLength * 1.4f, side.X == Anchor.Center.X);
        var (width, height) = upright ? (ArmWidth, ArmLength) : (ArmLength, ArmWidth);
        var edge = parent.Plate(Edge).Named("Arm")
            .At(side, outwards.X, outwards.Y, width + (2 * EdgeWidth), height + (2 * EdgeWidth));
        // The edge is 4 by 12 for an upright arm, and the inset of 1 leaves 2 by 10 in white. Only
        // the white part is returned, so the edge is not among the style's graphics.
        return edge.Node.Plate(Color.White).Filling(EdgeWidth);
    }

    private static nk_UCrosshairInfo Dot(Node node)
    {
        // Made first to lie under the white disc, where it shows as a rim of (7 - 4.5) / 2 = 1.25.
        node.Icon(Surfaces.Disc, 7, Edge);
        return Static(Style(node, [node.Icon(Surfaces.Disc, 4.5f, Color.White)]));
    }

    private static nk_UCrosshairInfo Empty(Node node)
    {
        var slash = node.Plate(Color.White).At(Anchor.Center, 0, 0, 2, 17);
        slash.Node.LocalEuler = new Vector3(0, 0, -45);
        return Static(Style(node, [node.Icon(Surfaces.BoldRing, 20, Color.White), slash]));
    }

    /// <summary>
    /// The colours are read here, in the order of the parts, so each part must have its final
    /// colour by now.
    /// </summary>
    private static nk_UCrosshairInfo Style(Node node, Graphic[] parts) =>
        node.Add(new nk_UCrosshairInfo { m_Graphics = parts, defaultsColors = [.. parts.Select(part => part.Color)] });

    private static nk_UCrosshairInfo Static(nk_UCrosshairInfo style)
    {
        (style.isStatic, style.NormalScaleAmount) = (true, RestSize);
        return style.Hidden();
    }

    /// <summary>
    /// The marker appears 1.4 times too large, settles within 0.08 seconds and then fades out. A
    /// kill goes from 1.4 * 1.4 = 1.96 to 1.4 and is gone at 0.55 seconds.
    /// </summary>
    private static Clip Marker(string name, Color color, float scale, float seconds) => Clip.Named(name)
        .At(0).Scale("", scale * 1.4f).Set("", HudLook.Tint, color)
        .At(0.08f, Ease.Out).Scale("", scale)
        .At(seconds, Ease.In).Set("", HudLook.Tint, color.WithAlpha(0));
}
