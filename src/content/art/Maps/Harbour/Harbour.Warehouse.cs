/*
 * Builds the eastern side of the map: a hall with a mezzanine and stored goods, then the open
 * loading areas at its two ends. Warehouse sets a placement at the hall's centre, and Mezzanine
 * and Stock are called while it is active, so their coordinates count from there. LoadingBays is
 * called separately by Draw and uses world coordinates, with Silo placing each tank.
 */
namespace Skirmline.Art;

internal sealed partial class Harbour
{
    private const float Loft = 3;

    private static readonly Cladding Shed =
        new(Color.Hex(0x6F93A3), Color.Hex(0x8E5546), Color.Hex(0xD8D2C4), Paints.Hazard) { IsRibbed = true };

    private static void Warehouse(Site site)
    {
        using var _ = site.At(29, 0);
        // Around X 29 this covers world X 18.2 to 39.8 and Z −15 to 15. Signs and wall lamps below
        // use half of these sizes, so a new size means moving them too.
        var size = new Vector3(21.6f, 7, 30);
        site.Hall(Shed, size, "wG.l wd.G.dw l.Gw .");
        site.Gable(Shed, size, 3);
        site.Sides(size.X, size.Z, (side, length) =>
        {
            // Lifts a second band of fittings to 3.7 on each wall, above those that Hall sets. The
            // placement ends with each side.
            using var upper = site.At(0, 0, y: 3.7f);
            site.Fittings(Shed, side == 1 ? "lll.lll" : "l...l", length);
        });
        site.Sign(Paints.Signal, "DEPOT 7", new(new(0, 5.6f, -15.05f)), 1.1f);
        site.Sign(Paints.Signal, "DEPOT 7", new(new(0, 5.6f, 15.05f), 180), 1.1f);
        site.WallLamp(-2.7f, -15, 0, 4.4f);
        site.WallLamp(-2.7f, 15, 180, 4.4f);
        site.WallLamp(-10.8f, 0, 90, 4.6f);
        Mezzanine(site);
        Stock(site);
        site.Sign(Teal, "NO SMOKING", new(new(10.4f, 5.4f, 0), 90), 0.6f);
        // Each roof frame shares its Z with a pair of lamps, which hang at 6.35, below the frame's
        // 6.75.
        foreach (var z in (float[])[-10.8f, -4, 4, 10.8f])
        {
            site.Portal(Paints.Signal, z, 20.8f, 6.75f);
            site.Pendant(-5, z, 6.35f, Paints.WarmLight, 11);
            site.Pendant(4, z, 6.35f, Paints.WarmLight, 11);
        }
    }

    private static void Mezzanine(Site site)
    {
        // The deck is 5 wide, so it covers X 5.4 to 10.4 of the hall. Its far side lies along the
        // hall's wall and needs no railing.
        using var _ = site.At(7.9f, 0);
        site.Deck(5, 14, Loft);
        site.Railing(Paints.Hazard, new(-2.45f, -7), new(-2.45f, 7), Loft);
        site.Crate(-1.6f, 0, 1.2f, 0, Loft);
        foreach (var end in (int[])[-1, 1])
        {
            // The end railing stops at 0.1 to leave the rest of the edge open for the stairs,
            // which are 2.3 wide around 1.35 and so take 0.2 to 2.5.
            site.Railing(Paints.Hazard, new(-2.45f, end * 6.95f), new(0.1f, end * 6.95f), Loft);
            site.Post(Paints.Hazard, -2.3f, end * 6.8f, Loft - 0.1f);
            site.Post(Paints.Hazard, -2.3f, end * 2.3f, Loft - 0.1f);
            // Gives yaw 0 at the −Z end and 180 at the +Z end, so the two flights lead away from
            // the deck in opposite directions.
            using var head = site.At(1.35f, end * 7, 90 + (end * 90));
            site.Stairs(Paints.Steel, 2.3f, Loft, Paints.Hazard);
        }
    }

    private static void Stock(Site site)
    {
        site.Rack(-3.5f, -6.5f);
        site.Rack(-3.5f, 6.5f);
        site.Rack(0.5f, 0, 90);
        site.Forklift(2.5f, -10, -50);
        site.CrateStack(9.5f, 0, 90);
        site.CrateStack(2.5f, 11.5f, 15);
        site.Drums(Teal, -9.5f, -13.7f);
        site.Load(Paints.Chalk, -9.5f, 13.7f);
        site.Load(Paints.Signal, -9.5f, 4.3f, 0, 1);
        site.Breakable(BreakableDesign.Crate, -0.2f, -6.4f, 8);
        site.Breakable(BreakableDesign.Crate, -9.6f, -4.2f, -10);
        site.Breakable(BreakableDesign.Barrel, 6.5f, 3.6f);
        // Raises only the floor markings that follow, by 0.03, to keep them clear of the floor
        // surface. Goods placed above this line stay at ground height.
        using var _ = site.At(0, 0, y: 0.03f);
        site.Bay(Paints.Hazard, -3.5f, -6.5f, 5.8f, 2);
        site.Bay(Paints.Hazard, -3.5f, 6.5f, 5.8f, 2);
        site.Line(Paints.Chalk, new(4.5f, -14), new(4.5f, 14), fill: 0.6f);
    }

    private static void LoadingBays(Site site)
    {
        site.Lorry(Teal, Paints.Hazard, 35.5f, -21, 180);
        site.Stack(26, -31, 0, Containers.Short);
        site.CrateStack(23, -25.5f, 90);
        site.RoadBlock(27.5f, -20.5f);
        site.Drums(Paints.Signal, 31.5f, -28);
        site.Breakable(BreakableDesign.Barrel, 32.8f, -28.3f);
        // The South team's BombSite in Lay is the centre of this marking, so move both together.
        site.Bay(Paints.Chalk, 28, -25, 5, 5);
        site.LampPost(29.6f, -31, 0);

        // From this point the props belong to the northern area, beyond the hall's wall at Z 15.
        site.Forklift(22, 25, 130);
        site.RoadBlock(27, 21);
        site.Generator(Paints.Hazard, 37.5f, 19);
        site.Stack(19, 31, 90, Containers.Short);
        site.LampPost(27, 28, 220);
        // The silos are 7.1 across at the base and 8.8 apart, which leaves a gap of 1.7.
        Array.ForEach([26f, 34.8f], z => Silo(site, 34.5f, z));
    }

    private static void Silo(Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        var m = site.Body;
        // Each pair is a distance along the axis and a radius: straight to a height of 10, then a
        // cone narrowing to 0.5 at 11.6.
        m.Lathe(Paints.Chalk, default, Vector3.Up, 16, (0, 3.4f), (2, 3.4f), (10, 3.4f), (11.6f, 0.5f)).Smooth(30);
        m.Cylinder(Paints.Concrete, default, new(0, 0.5f, 0), 3.55f, 16);
        m.Cylinder(Paints.Signal, new(0, 7.4f, 0), new(0, 8.6f, 0), 3.43f, 16).Smooth();
        m.Pipe(Paints.Steel, 0.16f, 6, new(-3.55f, 0, 0), new(-3.55f, 10.2f, 0), new(-0.4f, 11.9f, 0));
        // The solid follows the wider base ring and stops at 10, where the cone begins.
        site.RoundSolid(3.55f, 10);
    }
}
