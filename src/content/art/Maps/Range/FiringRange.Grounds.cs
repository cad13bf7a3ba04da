/*
 * Draws the range's fixed grounds: apron, benches, key board, low passage, climbing tower and
 * yard. The public points and heights are the very numbers the drawing uses, so DrawBenches,
 * DrawCrawl and DrawTower move their geometry along when a point is changed. Floors share
 * FloorHeight between the drawn boxes and their colliders.
 */
namespace Skirmline.Art;

public sealed partial class FiringRange
{
    public const float TowerHeight = 9;
    public const float BenchHeight = 0.89f;

    /// <summary>The foot of the line along which the tower is climbed, from its −X side.</summary>
    public static readonly Vector3 LadderFoot = new(19.5f, 0, -20);

    /// <summary>Before the low passage, which runs toward +Z.</summary>
    public static readonly Vector3 CrawlMouth = new(-21, 0, -25);

    /// <summary>
    /// The x values are multiples of LaneWidth, so each bench faces along a lane's centre line.
    /// They are written out and do not follow a change of that width.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> Benches =
        [new(-9, 0, FiringLine), new(-3, 0, FiringLine), new(3, 0, FiringLine), new(9, 0, FiringLine)];

    private const float FloorHeight = 0.04f;

    private static readonly (string Key, string Deed)[] Keys =
    [
        ("WASD", "MOVE"), ("SHIFT", "RUN"), ("SPACE", "JUMP"), ("C", "CROUCH"), ("LEFT MOUSE", "FIRE"),
        ("RIGHT MOUSE", "AIM"), ("R", "RELOAD"), ("V", "STRIKE"), ("G", "GRENADE"), ("TAB OR 1 TO 7", "WEAPONS"),
        ("ESC", "POINTER"),
    ];

    private static void DrawApron(Site site)
    {
        using var _ = site.At(0, -27.5f);
        // Eight by three slabs at steps of 4 fill the 32 by 12 collider below; 3.97 leaves narrow
        // joints. The boxes are centred on the ground, so twice FloorHeight puts their tops
        // exactly at FloorHeight.
        site.Row(8, 4, _ => site.Body.Repeat(3, new(0, 0, 4), _ => site.Body
            .Box(Paints.Concrete, new(0, 0, -4), new(3.97f, FloorHeight * 2, 3.97f)).Vary(0.04f)));
        site.Solid(32, FloorHeight, 12);
        site.Body.Box(Paints.Hazard, new(0, FloorHeight, 4.4f), new(32, 0.01f, 0.16f));
    }

    private static void DrawBenches(Site site)
    {
        foreach (var bench in Benches)
        {
            site.Table(bench.X, bench.Z);
        }

        // Twelve planks at steps of 0.5, the first centred at -31.75, cover z -32 to -26, the same
        // area as the collider.
        site.Body.Repeat(12, new(0, 0, 0.5f), _ =>
            site.Body.Box(Paints.Wood, new(-21, 0, -31.75f), new(9, FloorHeight * 2, 0.47f)).Vary(0.1f));
        site.Solid(new Vector3(-21, 0, -29), new(9, FloorHeight, 6));
        site.CrateStack(-22, 2, 20);
        site.CrateStack(-11, 9, -10);
        site.CrateStack(13, -32);
    }

    private static void DrawKeys(Site site)
    {
        const float Line = 0.2f;
        const float Letter = 0.125f;
        using var _ = site.At(-5.9f, -22.9f, -30);
        var m = site.Body;
        Block(site, Board, new(0, 1.05f, 0.06f), new(2.8f, 2.75f, 0.1f));
        m.Mirror(() => m.Box(Paints.Timber, new(1.2f, 1.8f, 0.17f), new(0.12f, 3.6f, 0.12f)));
        site.Glow.Write(Theme.Accent, "SKIRMLINE RANGE", new(0, 3.55f, 0), 0.19f);
        // Rows go down by 0.2 from 3.23, so the eleventh is at 1.23. The board's lower edge is at
        // 1.05, which leaves no room for a twelfth.
        foreach (var (row, (key, deed)) in Keys.Index())
        {
            // Half of one letter's width. Text is placed by its centre, so shifting by half its
            // length lines keys up to end at 0.15 and deeds to begin at 0.35: WASD is centred at
            // -0.045.
            var (y, half) = (3.23f - (row * Line), Letter * 0.39f);
            site.Glow.Write(Paints.Hazard, key, new(0.15f - (key.Length * half), y, 0), Letter);
            site.Glow.Write(Paints.Chalk, deed, new(0.35f + (deed.Length * half), y, 0), Letter);
        }
    }

    private static void DrawCrawl(Site site)
    {
        const float Clearance = 1.3f;
        // The passage starts 1 m beyond CrawlMouth, so that point lies in the open. The side walls
        // leave a way 2 m wide between them.
        using var _ = site.At(CrawlMouth.X, CrawlMouth.Z + 1);
        Block(site, Paints.Concrete, new(-1.3f, 0, 3), new(0.6f, Clearance, 6));
        Block(site, Paints.Concrete, new(1.3f, 0, 3), new(0.6f, Clearance, 6));
        Block(site, Paints.Concrete, new(0, Clearance, 3), new(3.4f, 0.9f, 6.2f));
        site.Body.HazardBand(new(0, Clearance + 0.15f, -0.11f), 3, 0.2f);
        site.Sign(Board, "CROUCH", new Spot(new Vector3(0, 1.9f, -0.1f)), 0.24f);
    }

    private static void DrawTower(Site site)
    {
        // Turned so that local +Z is the map's +X. The tower's face is at local z 0, half a metre
        // beyond LadderFoot, and the ladder hangs 0.12 in front of it.
        using var _ = site.At(LadderFoot.X + 0.5f, LadderFoot.Z, 90);
        var (m, paint) = (site.Body, Color.Hex(0x7F98B0));
        Block(site, paint, new(0, 0, 2), new(4, TowerHeight, 4));
        m.Repeat(4, new(0, 2.9f, 0), _ => m.Box(Paints.Iron, new(0, 0.15f, 2), new(4.1f, 0.26f, 4.1f), 0.03f));
        m.Mirror(() =>
        {
            m.Repeat(2, new(0, 0, 3.9f), _ => m.Box(Paints.Iron, new(1.95f, 5, 0.05f), new(0.24f, 10, 0.24f), 0.03f));
            m.Cylinder(Paints.Hazard, new(0.35f, 0, -0.12f), new(0.35f, TowerHeight + 0.9f, -0.12f), 0.04f, 6);
        });
        // Thirty rungs at steps of 0.3 end at 9, which is TowerHeight. The count does not follow
        // that constant, so change both.
        m.Repeat(30, new(0, 0.3f, 0), _ => m.Box(Paints.Hazard, new(0, 0.3f, -0.12f), new(0.7f, 0.04f, 0.04f)));
        foreach (var (row, words) in ((string[])["JUMP ON", "LOOK UP", "TO CLIMB"]).Index())
        {
            site.Sign(Board, words, new Spot(new Vector3(1.12f, 2.1f - (row * 0.3f), 0)), 0.16f);
        }

        // A thin plate before the face, under the foot of the ladder.
        Block(site, Paints.Steel, new(0, 0, -2), new(4, FloorHeight, 4));
    }

    private static void DrawYard(Site site)
    {
        site.Drums(Color.Hex(0x3A6EA5), 25, -30, 10);
        site.Drums(Paints.Olive, -25, -10, 30);
        site.Generator(Paints.Hazard, -12, -32);
        site.Lorry(Paints.Olive, Paints.Burlap, -21, 13, 25);
        site.Forklift(23, -4, 200);
    }
}
