/*
 * Defines the harbour map: Draw builds the scene and Lay lists where play happens in it. Draw
 * calls one method per region, each of which releases the placements it opens, so the next starts
 * from world space. The numbers in Lay are written by hand and not derived from the drawn props,
 * so a change to the scenery has to be checked against them.
 */
namespace Skirmline.Art;

/// <summary>
/// Three routes run from south to north: the open quay in the west, the container yard with its catwalk in the middle,
/// and the warehouse in the east.
/// </summary>
internal sealed partial class Harbour()
    : MapDesign("Harbour", "Harbour", "A container terminal at dusk: open quay, tight stacks and a lamplit warehouse.")
{
    /// <summary>
    /// Centre of the asphalt strip, which runs from X −24 to 16, and the point about which the yard
    /// and the team spawns are turned.
    /// </summary>
    private const float YardX = -4;
    private static readonly Color Apron = Color.Hex(0x96949A);
    private static readonly Color Asphalt = Color.Hex(0x6C6E7A);
    private static readonly Color Teal = Color.Hex(0x35787E);

    private protected override void Draw(Site site)
    {
        site.Atmosphere = Waterfront.Dusk;
        site.Enclose(80, 80);
        Ground(site);
        Yard(site);
        Quay(site);
        Warehouse(site);
        LoadingBays(site);
        Perimeter(site);
        site.Strew(Apron, Paints.Olive, 20);
        Skyline(site);
    }

    /// <summary>
    /// North's spawns and flag are South's turned by half a turn about (YardX, 0): (−10, −34, −20)
    /// becomes (2, 34, 160). Keep them paired when editing. The bomb sites are not paired, but lie
    /// on the bays marked in LoadingBays and Quay. Field is not set and keeps its default of ±40,
    /// which matches the 80 by 80 enclosure.
    /// </summary>
    private protected override MapLayout Lay(Scenery scenery) => new(scenery)
    {
        South = new(
            [new(-10, -34, -20), new(-8, -37, -35), new(-4, -35, 50), new(0, -37, 35), new(0, -33, 40)],
            Flag: new(-4, -31.5f),
            BombSite: new(28, -25)),
        North = new(
            [new(2, 34, 160), new(0, 37, 145), new(-4, 35, 230), new(-8, 37, 215), new(-8, 33, 220)],
            Flag: new(-4, 31.5f, 180),
            BombSite: new(-32, 24, 180)),
        NeutralSpawns =
        [
            new(-36, -35, 20),
            new(-34, 36, 160), new(35, -35, -30), new(23, 35, 180), new(-35, -3, 45), new(31, 6, 220),
        ],
        Stations = [new(-4, -5), new(-31, 3), new(24, 0), new(-4, 5, 180)],
        StrikePoints =
        [
            new(-4, 0, -12), new(-4, 0, 12), new(-31, 0, -14), new(-31, 0, 18), new(22, 0, -22), new(22, 0, 22),
            new(-16, 0, -24), new(8, 0, 24),
        ],
        HoverPoints = [new(-4, 21, -20), new(-4, 21, 20), new(22, 20, -22), new(22, 20, 22), new(8, 22, 0)],
        HelicopterEntry = new(62, 55, 0),
        Overview = new(new(17, 15, -33), new(-12, 3, 0)),
        Podium = new(new Spot(-32.5f, -13.5f, 200)),
    };

    private static void Ground(Site site)
    {
        for (var slab = 0; slab < 100; slab++)
        {
            // Ten columns and ten rows of 8 cover the 80 by 80 ground. Slab 57 has remainder 7 and
            // quotient 5, so its centre is (20, 0, 4).
            var center = new Vector3((slab % 10 * 8) - 36, 0, (slab / 10 * 8) - 36);
            // Slab centres fall on either side of −24 and 16, never on them, so the two western
            // and three eastern columns are apron and the five between are asphalt.
            var tint = (center.X < -24 || center.X > 16 ? Apron : Asphalt).Shade(site.Between(0.95f, 1.05f, slab));
            site.Body.Sheet(tint, 8, 8, 2).Move(center).Paint(at => tint.Mottled(at, 0.16f, 4.3f));
        }

        Color[] oilAndRain = [Color.Hex(0x5C5E6C), Color.Hex(0x7F8AA6)];
        site.Scatter(36, 4, 38, () => site.Blot(site.Pick(oilAndRain), site.Between(0.6f, 1.7f)));
        site.Line(Paints.Hazard, new(-23.6f, -40), new(-23.6f, 40));
        site.Line(Paints.Hazard, new(16.4f, -40), new(16.4f, 40));
        site.Line(Paints.Chalk, new(-32, -40), new(-32, 40), fill: 0.5f);
    }

    private static void Perimeter(Site site)
    {
        site.Sides(80.3f, 80.3f, (side, length) =>
        {
            // One side gets no wall, because the waterfront is closed by the railing from
            // QuayEdge.
            if (side != 1)
            {
                site.PanelWall(Paints.Concrete, Teal, length);
            }
        });
        site.Sign(Teal, "SOUTH GATE", new(new(YardX, 2.3f, -39.8f), 180), 0.6f);
        site.Sign(Paints.Signal, "NORTH GATE", new(new(YardX, 2.3f, 39.8f)), 0.6f);
    }

    private static void Skyline(Site site)
    {
        // Land beyond the map: its western edge is at X −40, where the sea begins, and its top at
        // −0.1 stays just under the ground slabs.
        site.Far.Box(Asphalt, new(160, -2.1f, 0), new(400, 4, 700));
        // FarStacks details only its −Z side, so the southern copy needs the half turn to show
        // that side to the map.
        site.BothWays(() =>
        {
            using var _ = site.At(0, 47);
            site.Row(5, 15, _ => site.FarStacks(2, 4));
        });
        site.FarQuayCrane(-32, 75);
        site.FarQuayCrane(-32, -85);
        site.Lighthouse(-125, -62);
        for (var i = 0; i < 26; i++)
        {
            // Bearings go from 4 to 176.5 degrees, so the city fills one half of the circle.
            using var bearing = site.At(0, 0, 4 + (i * 6.9f));
            // The negative yaw cancels the bearing, so the blocks stand square to the map. Odd
            // ones are farther out, at 135, and may be taller, to show over the nearer ones.
            using var plot = site.At(0, i % 2 == 0 ? 92 : 135, -4 - (i * 6.9f));
            site.CityBlock(i % 2 == 0 ? 24 : 55);
        }

        for (var i = 0; i < 7; i++)
        {
            using var hill = site.At(-270 + (i * 12), -210 + (i * 75));
            site.Peak(Color.Hex(0x4C4668), Color.Hex(0x5E5278), 70, site.Between(18, 38));
        }

        using var sea = site.At(-40, 0);
        site.Sea();
    }
}
