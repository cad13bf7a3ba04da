/*
 * Turns a drawing into scene nodes. The constructor runs the draw callback once on a fresh Site,
 * then keeps its atmosphere, its survey and four meshes whose geometry is deferred. Build hangs
 * all of this under a given root, static fixtures first, then boundary and props, and returns a
 * Scenery that refers to the parts.
 */
namespace Skirmline.Art;

/// <summary>A finished drawing of a place. Its triangles are made only when something shows them.</summary>
internal sealed class Blueprint
{
    private static readonly Material Glowing = new() { Unlit = true };
    private readonly Atmosphere atmosphere;
    private readonly Survey survey;
    private readonly Mesh glow;
    private readonly Mesh far;
    private readonly Mesh fine;

    public Blueprint(Action<Site> draw)
    {
        var site = new Site();
        // Must run before the lines below, which read what the callback has put into the site.
        draw(site);
        (atmosphere, survey) = (site.Atmosphere, site.Survey);
        // Shading is put off along with the geometry, because it measures each vertex against the
        // surveyed solids. Of the four meshes only this one is darkened.
        Body = new Mesh(() => new CornerShade(survey.Solids).Darken(site.Body.Build()));
        (glow, far, fine) = (new Mesh(site.Glow.Build), new Mesh(site.Far.Build), new Mesh(site.Fine.Build));
    }

    public Mesh Body { get; }

    public Scenery Build(Node root)
    {
        root.Add(new SceneAtmosphere(atmosphere));
        var fixtures = root.AddChild("Fixtures");
        fixtures.IsStatic = true;
        fixtures.Add(new MeshRenderer(Body));
        fixtures.AddChild("Glow").Add(new MeshRenderer(glow, Glowing) { CastsShadow = false });
        fixtures.AddChild("Skyline").Add(new MeshRenderer(far) { CastsShadow = false });
        var detail = fixtures.AddChild("Fine detail");
        detail.Add(new MeshRenderer(fine) { CastsShadow = false });
        survey.Solids.ForEach(solid => solid.AddTo(fixtures, "Solid"));
        foreach (var (position, color, intensity, range) in survey.Lamps)
        {
            fixtures.AddChild("Lamp", position)
                .Add(new PointLight { Color = color, Intensity = intensity, Range = range });
        }

        // Limits and props hang on nodes beside Fixtures, outside the one marked static.
        var boundary = root.AddChild("Boundary");
        survey.Limits.ForEach(limit => limit.AddTo(boundary, "Limit"));
        return new Scenery(root, AddObstacles(fixtures), AddBreakables(root.AddChild("Props")), boundary, detail);
    }

    private Obstacle[] AddObstacles(Node parent) =>
    [
        .. survey.Crossings.Select(way =>
            new Obstacle(way.Face.AddTo(parent, "Obstacle"), way.IsVault, way.Rise, way.Across)),
    ];

    private Breakable[] AddBreakables(Node parent) =>
    [
        .. survey.Breakables.Select(prop =>
        {
            var node = prop.Place.AddTo(parent, prop.Design.Name);
            // Raises the collider by half the prop's height, so that the prop stands on its node's
            // origin: a height of 2 puts the centre at 1.
            node.Require<BoxCollider>().Center = Vector3.Up * prop.Place.Size.Y / 2;
            node.Add(new MeshRenderer(prop.Design.Whole));
            return new Breakable(node, prop.Design);
        }),
    ];
}
