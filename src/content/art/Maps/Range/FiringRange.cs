/*
 * Draws the range as a shared blueprint and builds it below a given node. Draw lays out the site
 * in groups through MadeOf, which notes in surfaces what each new solid is made of. Build then
 * moves the static solids under a node of their own and pairs them with those notes purely by
 * position, so the order of drawing matters.
 */
namespace Skirmline.Art;

/// <summary>A walled firing range among hills. Its lanes run toward +Z.</summary>
public sealed partial class FiringRange
{
    public static readonly Spot Start = new(0, -30.5f);
    public static readonly IReadOnlyList<Vector3> AmmoPlaces =
        [new(-9, 0, -25), new(9, 0, -25), new(22, TowerHeight, -20)];

    private const float Width = 56;
    private const float Depth = 68;

    private static readonly Color Earth = Color.Hex(0xB39A6E);
    private static readonly Color Grass = Color.Hex(0x7E9150);
    private static readonly Color Board = Color.Hex(0x1E2C3C);
    private static readonly Material Clear = new() { Blend = Blend.Transparent, Gloss = 0.5f };
    private static readonly Lazy<FiringRange> Drawn = new(() => new FiringRange());

    /// <summary>One for each solid of the site, in the same order.</summary>
    private readonly List<RangeSurface> surfaces = [];
    private readonly Blueprint blueprint;

    private FiringRange() => blueprint = new Blueprint(Draw);

    /// <summary>Builds the range below a node at the origin.</summary>
    public static RangeLayout Build(Node root)
    {
        var scenery = Drawn.Value.blueprint.Build(root);
        var ground = root.AddChild("Solids");
        // ToList completes the search before any node moves, because IsWithinStatic depends on
        // where a node hangs and SetParent changes that.
        var solids = root.GetAllInChildren<Collider>().Select(solid => solid.Node)
            .Where(node => node.IsWithinStatic).ToList();
        solids.ForEach(solid => solid.SetParent(ground));
        root.AddChild("Panes").Add(new MeshRenderer(Panes, Clear) { CastsShadow = false });
        // Zip stops at the shorter list, so a solid without a recorded surface would drop out of
        // the layout.
        return new RangeLayout(scenery, [.. solids.Zip(Drawn.Value.surfaces)]);
    }

    private void Draw(Site site)
    {
        site.Atmosphere = new Atmosphere { SunElevation = 38, SunBearing = 140, HazeEnd = 420 };
        MadeOf(site, RangeSurface.Dirt, DrawGround);
        MadeOf(site, RangeSurface.Concrete, DrawWalls, DrawCrawl);

        // The floor of the firing line is plain: it must sound underfoot, and it is marked as concrete is.
        MadeOf(site, RangeSurface.Plain, DrawApron);
        MadeOf(site, RangeSurface.Wood, DrawBenches, DrawKeys);
        MadeOf(site, RangeSurface.Metal, DrawTower, DrawYard);
        DrawLanes(site);
        DrawCountry(site);
    }

    private void MadeOf(Site site, RangeSurface surface, params Action<Site>[] drawings)
    {
        Array.ForEach(drawings, draw => draw(site));
        // The new solids are those beyond surfaces.Count: with 4 recorded and 7 surveyed, three
        // get this surface. A solid drawn between two calls would take the surface of the later
        // one.
        surfaces.AddRange(Enumerable.Repeat(surface, site.Survey.Solids.Count - surfaces.Count));
    }

    private static void Block(Site site, Color color, Vector3 foot, Vector3 size)
    {
        // Half the height lifts the box to stand on its foot. Slabs thinner than 0.2 m get a
        // smaller bevel: 0.1 m gives 0.025 m.
        site.Body.Box(color, foot + (Vector3.Up * size.Y / 2), size, MathF.Min(0.05f, size.Y / 4)).Vary(0.03f);
        site.Solid(foot, size);
    }

    private static void DrawGround(Site site)
    {
        site.Enclose(Width, Depth);
        site.Body.Terrain(new(Width + 4, Depth + 4), 2, (_, _) => 0, at =>
            Earth.LerpTo(Grass, (Noise.Perlin(at.X * 0.13f, at.Z * 0.13f) - 0.45f) * 3)).Vary(0.03f);
        using var _ = site.At(0, (Depth / 2) - 7);
        // The bank rises 5 m between Z = 27 and the end of the range at Z = 34. Slope takes the
        // same width, rise and run, so change both together.
        site.Body.Profile(Earth.Shade(0.85f), Width, 0, (0, 0), (7, 0), (7, 5)).Vary();
        site.Slope(Width, 5, 7);
    }

    private static void DrawWalls(Site site) =>
        site.Sides(Width, Depth, (_, length) => site.PanelWall(Paints.Concrete, Paints.Signal, length));

    private static void DrawCountry(Site site)
    {
        site.Far.Terrain(new(900), 150, (_, _) => -0.2f, _ => Grass);
        site.Scatter(70, 48, 95, site.FarPine);
        site.Scatter(14, 210, 300, () =>
            site.Peak(Grass.Shade(0.8f), Color.Hex(0x8C8F8E), site.Between(70, 110), site.Between(45, 95, 1)));
    }
}
