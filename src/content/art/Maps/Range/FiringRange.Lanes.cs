/*
 * Draws the shooting lanes with a target for each RangeSurface, then dummies and barrels further
 * out. DrawLanes opens a frame at each target's place and DrawTarget picks the shape; TargetOf
 * gives the same place to other code. The glass and water themselves are in the Panes mesh, while
 * DrawTarget adds only their collider and frame.
 */
namespace Skirmline.Art;

public sealed partial class FiringRange
{
    private const float FiringLine = -22;
    private const float TargetLine = -9;
    private const float LaneWidth = 3;
    private const float ChainLine = 6;
    /// <summary>
    /// Sizes both the drawn panes and their collider, so that a shot hits what is seen.
    /// </summary>
    private static readonly Vector3 PaneSize = new(1.6f, 2, 0.08f);

    private static readonly Mesh Panes = Model.Mesh(m =>
    {
        // Boxes are centred on their position, so half the height puts the pane's foot on the
        // ground.
        var lift = Vector3.Up * PaneSize.Y / 2;
        m.Box(Color.Hex(0xBFE6F0, 0.35f), TargetOf(RangeSurface.Glass) + lift, PaneSize);
        // Eight strips 0.2 wide, centred from -0.7 to 0.7, fill the pane's width of 1.6. Their
        // opacity cycles through 0.55, 0.67 and 0.79.
        m.Repeat(8, new(0.2f, 0, 0), i => m.Box(
            Color.Hex(0x3E9BD6, 0.55f + (i % 3 * 0.12f)),
            TargetOf(RangeSurface.Water) + lift + new Vector3(-0.7f, 0, 0),
            PaneSize with { X = 0.2f }));
    });

    /// <summary>Where a lane's target stands.</summary>
    public static Vector3 TargetOf(RangeSurface surface) =>
        new((surface - RangeSurface.Flesh) * LaneWidth, 0, TargetLine);

    private void DrawLanes(Site site)
    {
        // A new enum value gets its own lane with no change here. Flesh stands at x 0 and each
        // step in value moves 3 m, so two values later is x 6.
        foreach (var surface in Enum.GetValues<RangeSurface>())
        {
            using var _ = site.At(TargetOf(surface).X, TargetLine);
            // Only the target is drawn inside MadeOf. Sign, frame and lane marks stay outside, so
            // they do not count as the lane's surface.
            MadeOf(site, surface, _ => DrawTarget(site, surface));
            site.Sign(Board, surface.ToString().ToUpperInvariant(), new Spot(new Vector3(0, 2.75f, 0.1f)), 0.3f);
            site.Body.Box(Paints.Iron, new(0, 2.6f, 0.15f), new(2, 0.08f, 0.09f));
            site.Body.Mirror(() =>
            {
                site.Body.Box(Paints.Iron, new(0.95f, 1.3f, 0.15f), new(0.08f, 2.6f, 0.08f));
                site.Body.Box(Paints.Chalk, new(LaneWidth / 2, 0.01f, -5.5f), new(0.08f, 0.02f, 12));
            });
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-7, 14), (4, 18), (-2.5f, 25), (13, 23), (-16, 21)])
        {
            using var _ = site.At(x, z);
            MadeOf(site, RangeSurface.Flesh, DrawDummy);
        }

        // Two staggered rows: drum 3 stands at x 12, z 7.5, turned by 120.
        for (var drum = 0; drum < 7; drum++)
        {
            site.Breakable(BreakableDesign.Barrel, 3 + (drum * 3), ChainLine + (drum % 2 * 1.5f), drum * 40);
        }
    }

    private static void DrawTarget(Site site, RangeSurface surface)
    {
        switch (surface)
        {
            case RangeSurface.Flesh:
                DrawDummy(site);
                break;
            case RangeSurface.Wood:
                site.Crate(0, 0.75f, 1.6f);
                break;
            case RangeSurface.Water or RangeSurface.Glass:
                site.Solid(default, PaneSize);
                site.Body.Cylinder(Paints.Steel, new(-0.95f, 2.05f, 0), new(0.95f, 2.05f, 0), 0.08f, 8).Smooth();
                site.Body.Box(Paints.Iron, new(0, 0.06f, 0), new(1.8f, 0.12f, 0.4f), 0.03f);
                break;
            // Surfaces without a shape of their own get a butt, in chalk unless DrawButt names a
            // colour.
            default:
                DrawButt(site, surface);
                break;
        }
    }

    private static void DrawButt(Site site, RangeSurface surface)
    {
        var color = surface switch
        {
            RangeSurface.Concrete => Paints.Concrete,
            RangeSurface.Dirt => Paints.Timber,
            RangeSurface.Metal => Color.Hex(0x56697E),
            RangeSurface.Foam => Paints.Hazard,
            _ => Paints.Chalk,
        };
        Block(site, color, new(0, 0, 0.25f), new(1.6f, 2, 0.5f));
        foreach (var radius in (ReadOnlySpan<float>)[0.12f, 0.36f, 0.6f])
        {
            // The rings begin 3 mm before the butt's face at z 0, so they show clearly on it. Each
            // is 0.08 wide, the outermost from 0.52 to 0.6.
            site.Body.Tube(Paints.Signal, new(0, 1.2f, -0.003f), new(0, 1.2f, 0.1f), radius, radius - 0.08f, 20);
        }
    }

    /// <summary>A torso of ballistic gel on a post.</summary>
    private static void DrawDummy(Site site)
    {
        var (m, gel) = (site.Body, Color.Hex(0xE09A78));
        m.Lathe(Paints.Iron, default, Vector3.Up, 8, (0, 0.35f), (0.08f, 0.3f), (0.12f, 0.05f), (0.8f, 0.05f));
        m.Stack(gel, 10, 0.5f, (0.8f, 0.44f, 0.26f, 0), (1.05f, 0.4f, 0.24f, 0), (1.42f, 0.6f, 0.28f, 0),
            (1.54f, 0.5f, 0.22f, 0), (1.6f, 0.14f, 0.14f, 0)).Smooth();
        m.Ellipsoid(gel, new(0, 1.73f, 0), new(0.12f, 0.16f, 0.13f)).Smooth();
        // The two boxes meet at 1.56: the torso's covers 0.8 to 1.56 and the head's ends at 1.89,
        // the top of the drawn head. The post has no collider.
        site.Solid(new Vector3(0, 0.8f, 0), new(0.5f, 0.76f, 0.28f));
        site.Solid(new Vector3(0, 1.56f, 0), new(0.22f, 0.33f, 0.26f));
    }
}
