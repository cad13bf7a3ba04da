/*
 * Shows a camera's picture of the ground inside a round mask, with the view cone, the ring, the
 * player's arrow and the blips over it. Build makes the render target first, because both the disc
 * and the camera need it, and then puts nk_MiniMap on the camera's node to tie the parts together.
 * Drawing order is the order of creation, so the cover for jamming comes last.
 */
namespace Skirmline.Scenes;

/// <summary>The round map in the upper left corner, with the camera that draws it.</summary>
internal static class HudMinimap
{
    /// <summary>How far down from the screen's top it reaches.</summary>
    public const float Bottom = HudLook.Margin + Diameter;

    private const float Diameter = 164;
    /// <summary>
    /// The orthographic size is half the height of the view, so the map spans 64 metres: 4 pixels
    /// of the picture, or about 2.6 units on the screen, to a metre.
    /// </summary>
    private const float MetresToRim = 32;
    private const int PictureSide = 256;
    private const int Blips = 8;

    private static readonly Sprite ViewCone = Sketch.Icon(s => s.Arc(12, 12, 6, -42, 42, 12));

    public static void Build(nk_UIReferences ui, Node parent)
    {
        var picture = new RenderTarget(PictureSide, PictureSide);
        var area = parent.Area("Minimap").At(Anchor.TopLeft, HudLook.Margin, -HudLook.Margin, Diameter, Diameter);
        // Only what hangs below the disc is cut round; the icons go below the area instead, so a
        // blip at the rim stays whole. The disc is 162 across and the ring 166, which covers the
        // edge of the mask.
        var disc = area.Area("Disc").Filling(1).Add(new Mask { Round = true }).Node;
        disc.Plate(Color.White, new Sprite(picture)).Named("Ground");
        disc.Plate(Color.White.WithAlpha(0.13f), ViewCone);
        area.Plate(Theme.Ink.WithAlpha(0.75f), Surfaces.Ring).Filling(-1);
        var icons = area.Area("Icons");

        ui.MiniMapHUD = area;
        // The pool gets a factory rather than finished blips, and decides itself when to call it.
        ui.PoolManager.MMIconList = new WidgetPool<nk_IconItem>(Blips, () => Blip(ui, icons));
        var camera = Camera(picture);
        ui.Minimap = camera.Node.Add(new nk_MiniMap
        {
            MMCamera = camera,
            MMUIRoot = area.Widget,
            MaskIconRoot = disc,
            PlayerIcon = area.Icon(Icons.Heading, 18, Theme.Gold).Named("Player").Widget,
            DefaultHeight = 120,
            useCompassRotation = true,
            CompassSize = Diameter - Space.M,
            RotationAlwaysFront = false,
        });
        ui.CounterUAV = Jamming(area);
    }

    /// <summary>
    /// The camera is disabled, so it does not draw by itself every frame, and it stands on a root
    /// node outside the HUD's tree.
    /// </summary>
    private static Camera Camera(RenderTarget picture) => new Node("Minimap camera").Add(new Camera
    {
        Enabled = false,
        Orthographic = true,
        OrthographicSize = MetresToRim,
        Clear = CameraClear.Color,
        Background = Theme.Window,
        Target = picture,
        ShowsStaticPlan = true,
    });

    private static nk_IconItem Blip(nk_UIReferences ui, Node parent)
    {
        var icon = parent.Icon(null, 0).Hidden();
        return icon.Node.Add(new nk_IconItem
        {
            UI = ui,
            TargetGrapihc = icon,
            m_CanvasGroup = icon.Node.Add<WidgetGroup>(),
            CircleAreaRect = icon.Node.Icon(Surfaces.Disc, 0, Color.Clear).Named("Circle").Hidden().Widget,
        });
    }

    private static Node Jamming(Node area)
    {
        // The alpha is forced to 1 so that nothing of the map shows through, and the inset of 2
        // leaves the ring in view.
        var cover = area.Plate(Theme.Window.WithAlpha(1), Surfaces.Disc).Named("Jammed").Filling(2).Hidden().Node;
        cover.Icon(Icons.Streaks[2], color: Theme.Danger).At(Anchor.Center, 0, 14, 44, 44);
        cover.Label("Jammed", HudLook.Caption, Theme.Danger).At(Anchor.Center, 0, -26, 120, 20);
        return cover;
    }
}
