/*
 * Lays out the desert town district by district, with each method placing buildings first and then
 * the things that hang on or stand by them. Positions are plain numbers that must agree with the
 * size and place of the walls they touch, so moving a house means moving its awnings, carpets,
 * arches and bunting as well. Inn, Terrace and MarketHall open a scope at their own centre, and
 * what they place is measured from there.
 */
namespace Skirmline.Art;

internal sealed partial class Desert
{
    /// <summary>
    /// Shared by the hall, its parapet, the landing, the stairs and the climb, so that they all
    /// meet at one level.
    /// </summary>
    private const float TerraceHeight = 3.6f;

    /// <summary>The streets at one team's end.</summary>
    private static void Quarter(Site site, Cladding a, Cladding b, Cladding c)
    {
        // Spans X from −8 to 8 and Z from −27.5 to −20.5; the arches, awnings and carpets below
        // rely on these edges.
        site.Dwelling(a, 0, -24, new(16, 6.6f, 7), "s.x.s s. sx.xs .s");
        site.Dwelling(b, 18, -25, new(9, 4.4f, 9), "s.s .x. s.x .s.");
        site.Dwelling(c, -35, -33, new(10, 7, 14), ". . sxs s.xs");
        site.Dwelling(b, 35.5f, -36, new(9, 6.4f, 8), ". sx s.s .");
        site.Dwelling(c, -16, -37, new(8, 4.2f, 6), ". .s sx. s.");
        site.Dwelling(c, 15, -13, new(9, 6.4f, 6), "s.s sx s.s .s");
        // Bridges the gap exactly, from the inn's wall at X = −14 to the house's at −8. The next
        // arch does the same from 8 to 13.5.
        site.Archway(-11, -24, 6);
        site.Archway(10.75f, -24, 5.5f);
        Inn(site, b);
        // An awning slopes out toward its own −Z, so a wall that faces +Z needs a half turn.
        site.Awning(-3.2f, -20.5f, 180);
        site.Awning(3.2f, -20.5f, 180);
        site.Awning(0, -27.5f, 0);
        site.Carpet(-3.2f, -27.5f, 0);
        site.Jars(2.8f, -28.1f);
        site.Bunting(new(-8, 6, -27.5f), new(-12, 4.4f, -34));
        site.Carpet(0, -20.5f, 180);
        site.Carpet(15, -10, 180);
        site.Bunting(new(7, 6, -20.5f), new(10.5f, 6, -15));
        site.Jars(7.2f, -19.9f);
        site.Jars(-11.3f, -39);
        site.Jars(23.2f, -28.5f);
        site.Palm(10.5f, -38);
        site.Palm(-22, -38.5f, 8);
        site.Palm(21.5f, -18.5f, 6);
        site.CrateStack(16, -36, 70);
        site.Sandbags(10.75f, -28);
        site.Sandbags(-27, -21);
        site.CrateStack(32.5f, -26, -30);
        site.Drums(Paints.Olive, 26, -18, 15);
        site.Breakable(BreakableDesign.Barrel, 24.8f, -17.4f);
        site.Breakable(BreakableDesign.Crate, -8.8f, -26.6f, 6);
    }

    private static void Inn(Site site, Cladding look)
    {
        using var _ = site.At(-19, -22.5f);
        site.Hall(look, new(10, 3.8f, 10), "d.w .w. d.w w.d");
        site.Cupola(3.8f, 1.6f);
        site.Table(0.5f, 0.3f, 20);
        site.Jars(-3.9f, 3.9f);
        // Hung inside, 0.4 in from the outer line of the wall, and facing the room. The next one
        // is turned by 270 to face +X.
        site.Carpet(0, 4.6f, 0);
        site.Carpet(-4.6f, -3, 270);
        site.Pendant(0, 0, 3.55f, Paints.WarmLight);
        site.Breakable(BreakableDesign.Crate, 3.9f, -3.9f);
    }

    private static void Square(Site site)
    {
        Flagstones(site);
        site.ClockTower();
        // The tower stands in the middle and is built once; all that follows comes in pairs, so
        // the fountain at Z = −10.5 has a twin at 10.5.
        site.BothWays(() =>
        {
            site.Fountain(0, -10.5f);
            site.Stall(7.5f, -4.5f, 75);
            site.Stall(-8.5f, -8, -60);
            site.LowWall(5.5f, -15);
            site.Palm(-12.3f, -13.5f, 7.5f);
            site.Breakable(BreakableDesign.Crate, 8.6f, -7, 25);
            // Starts at a corner of the tower, whose shaft is 4.4 wide, and ends near the corner
            // of a house in the quarter.
            site.Bunting(new(2.2f, 8, -2.2f), new(10.6f, 6.3f, -10.1f));
            site.Bunting(new(-2.2f, 8, -2.2f), new(-7, 6.5f, -20.5f));
        });
    }

    private static void Flagstones(Site site)
    {
        const int Across = 21;
        for (var i = 0; i < Across * Across; i++)
        {
            // Both run from −10 to 10. Odd rows are shifted by half a stone, to the left when the
            // row is negative, so that the joints are staggered either way.
            var (column, row) = ((i % Across) - (Across / 2), (i / Across) - (Across / 2));
            using var _ = site.At((column + (row % 2 * 0.5f)) * 1.2f, row * 1.5f);
            // The limit is drawn afresh for each stone, which frays the edge: those within 7.5
            // steps of the middle pass, those beyond 11.5 do not. About 7% of the rest are then
            // left out as gaps.
            if (float.Hypot(column, row) < site.Between(7.5f, 11.5f) && site.Chance(1) > 0.07f)
            {
                var stone = site.Pick([Adobe.Stone.Trim, Adobe.Stone.Trim, Adobe.Stone.Wall, Adobe.Lime.Wall], 2);
                // Stones of 1.11 by 1.41 on a pitch of 1.2 by 1.5 leave joints of 0.09. They are
                // raised a little to lie above the ground.
                site.Body.Sheet(stone.Shade(site.Between(0.86f, 0.94f, 3)), 1.11f, 1.41f).Move(0, 0.025f, 0);
            }
        }
    }

    private static void Terrace(Site site)
    {
        using var _ = site.At(-19, 0);
        var look = Adobe.Lime;
        site.Hall(look, new(10, TerraceHeight, 14), "w.d s..s d.w wd.dw");
        site.Sides(10, 14, (side, length) =>
        {
            // Only the −X and +X sides get a gap, for the stairs and the climb. On their length of
            // 14 each half is 5.68 long and centred 4.15 from the middle, which leaves about 2.6
            // open.
            var gap = side % 2 * 2.6f;
            var parapet = new Vector3(((length - gap) / 2) - 0.02f, 0.95f, 0.3f);
            site.Row(2, (length + gap) / 2, _ =>
                site.Mass(look.Wall, new(0, TerraceHeight, 0.16f), parapet, look.Trim));
        });
        site.Table(-2, -2.5f, 90);
        site.Table(-2, 2.5f, 80);
        site.Jars(-3.9f, 0);
        site.Carpet(-4.6f, -1.7f, 270);
        site.Carpet(-4.6f, 1.7f, 270);
        site.Pendant(0, -3, 3.35f, Paints.WarmLight);
        site.Pendant(0, 3, 3.35f, Paints.WarmLight);
        site.Awning(5, -2.8f, 270, 2.6f);
        site.Awning(5, 2.8f, 270, 2.6f);
        // The braces end this scope before the climb and the landing, which are measured from the
        // ground.
        using (site.At(0, 0, y: TerraceHeight))
        {
            site.Stall(-0.5f, 3.8f);
            site.Crate(0.5f, -3.5f, 1.3f, 12);
            site.Jars(-3.9f, -6);
        }

        ClimbToTerrace(site);
        // The landing reaches from X = −7.4 to −5 in the hall's frame, so it touches the wall at
        // the parapet's gap.
        using var landing = site.At(-6.2f, 0);
        site.Mass(Adobe.Stone.Wall, default, new(2.4f, TerraceHeight, 2.6f));
        site.BothWays(() =>
        {
            // A flight arrives at its origin, so this puts its top at the landing's edge. The half
            // turn brings the second flight up from the other end.
            using var head = site.At(0, -1.3f);
            site.Stairs(Adobe.Stone.Trim, 2.4f, TerraceHeight);
        });
    }

    /// <summary>A crate, then the wall above it, through the gap in the parapet.</summary>
    private static void ClimbToTerrace(Site site)
    {
        const float Step = 1.9f;
        site.ClimbingCrate(6.1f, 0, 270, Step);
        // Turned so that +Z points into the wall at X = 5, and raised to the top of the crate. The
        // climb then covers the remaining 3.6 − 1.9 = 1.7.
        using var _ = site.At(5, 0, 270, Step);
        site.Climb(1.6f, TerraceHeight - Step);
    }

    private static void PalmLane(Site site)
    {
        site.Dwelling(Adobe.Rose, -36.5f, 1, new(7, 4.4f, 12), "s. . .s s.x.");
        site.Awning(-33, 2.5f, 270);
        site.Lorry(Paints.Olive, Paints.Burlap, -33.5f, -17, 25);
        site.LowWall(-31, 11);
        site.LowWall(-36, 15, 90);
        site.CrateStack(-31.6f, -3.5f, 10);
        site.Jars(-32.3f, 6);
        site.Breakable(BreakableDesign.Barrel, -37.5f, -6);
        site.Bunting(new(-33, 4.6f, -4), new(-24, 4.5f, -6.9f));
        foreach (var (x, z) in new[] { (-38, -13), (-38, 10), (-38.3f, 19), (-27.5f, 14), (-37, 27), (-38, -23) })
        {
            // Varies the palms from 6.5 to 8.5 by their Z: 13 gives 7.5, 14 gives 8.5 and 27 gives
            // 6.5.
            site.Palm(x, z, 6.5f + (MathF.Abs(z) % 3));
        }
    }

    private static void MarketHall(Site site)
    {
        using var _ = site.At(21, 0);
        site.Hall(Adobe.Ochre, new(13, 5.4f, 14), "w.d sGs w.d wGw");
        site.Cupola(5.4f, 4.6f);
        site.Sides(13, 14, (_, length) =>
        {
            using var corner = site.Body.At(new((length / 2) - 0.9f, 0, 0.9f));
            site.Cupola(5.4f, 0.8f);
        });
        site.BothWays(() =>
        {
            // With the half turn, these two make four columns in a square. The beam below rests on
            // them at the same 4.7, and the lamps hang at its upper edge, 5.15.
            site.Column(2.6f, 2.6f, 4.7f);
            site.Column(-2.6f, 2.6f, 4.7f);
            site.Stall(-0.8f, -5.2f);
            site.Carpet(6.1f, 3, 90);
            site.Jars(-5.4f, -3.2f);
            site.Pendant(0, 4, 5.15f, Paints.WarmLight, 10);
            site.Mass(Adobe.Stone.Trim, new(0, 4.7f, 2.6f), new(12.3f, 0.45f, 0.7f));
        });
        // Outside the pair, so there is just one.
        site.Breakable(BreakableDesign.Crate, 2.6f, 1.6f, 10);
    }

    private static void MarketStreet(Site site)
    {
        site.Dwelling(Adobe.Lime, 37.5f, -8, new(5, 6.6f, 14), "s sx.xs s .");
        site.Dwelling(Adobe.Rose, 37.5f, 4, new(5, 4.4f, 10), ". sxs s .");
        // Reaches from the market hall's wall at X = 27.5 to the houses' at 35.
        site.Archway(31.25f, -5.5f, 7.5f);
        site.Awning(35, -10.8f, 90);
        site.Awning(35, 4, 90);
        site.Carpet(35, -8, 90);
        site.Stall(32.8f, -1, 10);
        site.Stall(29, -12, -15);
        site.Stall(34, 18, 30);
        site.LowWall(29.8f, 6);
        site.Jars(34.3f, 8);
        site.Palm(38, 21);
        site.Palm(38, -19, 8);
        site.Breakable(BreakableDesign.Barrel, 34.4f, -14);
        // This string and the next leave the hall at different points and meet at one on the
        // house.
        site.Bunting(new(27.5f, 5.2f, 6), new(35, 4.6f, 1));
        site.Bunting(new(27.5f, 5.2f, -2), new(35, 4.6f, 1));
    }
}
