/*
 * Supplies the map's dusk atmosphere, the sea, and the ship, lighthouse and city blocks seen
 * around the harbour, together with the quay's bollards. Most shapes go into the distant model and
 * lit parts into the glow model; the bollard alone goes into the near model and adds a solid.
 * Variation comes from Between, Chance and Pick, which are given different numbers so that
 * separate choices do not repeat one another. Freighter and CityBlock share LitWindows.
 */
namespace Skirmline.Art;

/// <summary>The sea and what is seen across it.</summary>
internal static class Waterfront
{
    public const float SeaLevel = -2;

    public static readonly Atmosphere Dusk = new()
    {
        SunElevation = 19,
        SunBearing = 238,
        Sun = new(1, 0.62f, 0.28f),
        SkyLight = new(0.56f, 0.58f, 0.76f),
        GroundLight = new(0.56f, 0.47f, 0.52f),
        Zenith = Color.Hex(0x34407E),
        Horizon = Color.Hex(0xF2A67E),
        HazeStart = 35,
        HazeEnd = 400,
        CloudCover = 0.45f,
        Clouds = Color.Hex(0xFFB9A0),
    };

    /// <summary>Water on the −X side of the origin.</summary>
    public static void Sea(this Site site)
    {
        var (deep, glint) = (Color.Hex(0x2C5478), Color.Hex(0xE8A98C));
        // Moving the 400 wide sheet by −200 puts its edge on the origin, so the water meets the
        // shore where the caller places it.
        site.Far.Terrain(new(400, 800), 40, (_, _) => SeaLevel, at => deep.Mottled(at, 0.2f, 50)).Move(-200, 0, 0);
        for (var i = 0; i < 240; i++)
        {
            // Squaring the chance gathers the glints near the shore: 0.5 gives 39.5 instead of 77.
            var away = 2 + (150 * MathF.Pow(site.Chance(i), 2));
            var at = new Vector3(-away, SeaLevel + 0.06f, site.Between(-1, 1, i + 400) * (60 + away));
            // Glints grow with distance so that far ones still show: at 39.5 the half length is
            // 3.37 and the half width about 0.57. The number ranges from i, i + 400 and i + 800 do
            // not overlap for 240 glints.
            var (along, across) = (new Vector3(0, 0, 1 + (away * 0.06f)), new Vector3(0.1f + (away * 0.012f), 0, 0));
            site.Glow.Face(
                deep.LerpTo(glint, site.Between(0.15f, 0.8f, i + 800)),
                at - along, at - across, at + along, at + across);
        }
    }

    /// <summary>A laden freighter with her bow toward +Z.</summary>
    public static void Freighter(this Site site, float x, float z, float yaw = 0)
    {
        const float Deck = 4.5f;
        using var place = site.At(x, z, yaw);
        var (m, hull) = (site.Far, Color.Hex(0x27405C));
        // Three bands make up the hull, each beginning with the same outline that ends the one
        // below, so no gap opens. Change such a pair together. The lowest band starts 1 below the
        // sea.
        m.Loft(Paints.Signal, Waterline(SeaLevel - 1, 0), Waterline(-0.4f, 0.3f));
        m.Loft(hull, Waterline(-0.4f, 0.3f), Waterline(Deck - 0.5f, 1)).Gradient(hull.Shade(1.4f));
        m.Loft(Paints.Chalk, Waterline(Deck - 0.5f, 1), Waterline(Deck, 1.02f));
        // At this height the hull is about 7.8 out from the centre line, so 7.95 holds the name
        // just clear of the plating.
        using (m.At(new(7.95f, 2.7f, 12), new Vector3(0, -90, 0)))
        {
            m.Write(Paints.Chalk, "MARA VESK", default, 1.3f);
        }

        for (var bay = 0; bay < 3; bay++)
        {
            // A yaw of 270 lays the containers along the ship with their ribbed row toward the
            // quay. Bays are 12.6 apart for a length of 12, and five rows take 13.1 of a deck
            // about 16 wide.
            using var _ = site.At(0, -6 + (bay * 12.6f), 270, Deck);
            site.FarStacks(5, 3);
        }

        // From this point heights count from the deck, for m as well, so the first box, 10 high
        // and centred at 5, stands on it.
        using var house = site.At(0, -19, y: Deck);
        m.Box(Paints.Chalk, new(0, 5, 0), new(12, 10, 8), 0.3f);
        m.Box(Paints.Chalk, new(0, 11, 0.5f), new(16, 2.4f, 6), 0.3f);
        m.Box(Paints.Signal, new(0, 13, -3.5f), new(3.4f, 6, 3.4f), 0.4f).Taper(0.8f, 0.8f);
        m.Cone(Paints.Chalk, new(0, 12, 1), new(0, 19, 1), 0.3f, 0.08f, 4);
        site.Glow.Box(Paints.WarmLight, new(0, 11.2f, 0.7f), new(15, 0.7f, 5.8f));
        site.LitWindows(new(12, 10, 8), 0.7f);
    }

    public static void Lighthouse(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        var m = site.Far;
        m.Rock(Paints.Iron, new(0, SeaLevel, 0), new(11, 4, 11));
        for (var i = 0; i < 5; i++)
        {
            var paint = i % 2 == 0 ? Paints.Chalk : Paints.Signal;
            // Each section's top radius equals the next one's base radius: the first ends at 2.95,
            // where the second begins. Five sections of 4 reach 20, where the lantern's gallery
            // starts.
            m.Cone(paint, new(0, i * 4, 0), new(0, (i + 1) * 4, 0), 3.2f - (i * 0.25f), 2.95f - (i * 0.25f), 8);
        }

        m.Cylinder(Paints.Iron, new(0, 20, 0), new(0, 20.6f, 0), 2.9f, 8);
        m.Cone(Paints.Signal, new(0, 23, 0), new(0, 25, 0), 2.3f, 0, 8);
        site.Glow.Cylinder(Color.Hex(0xFFF2C4), new(0, 20.6f, 0), new(0, 23, 0), 1.6f, 8);
    }

    /// <summary>A far block of flats or offices.</summary>
    public static void CityBlock(this Site site, float tallest)
    {
        // Height falls between 40 and 100 percent of tallest, so 24 gives 9.6 to 24.
        var size = new Vector3(site.Between(11, 18), site.Between(tallest * 0.4f, tallest, 1), site.Between(11, 18, 2));
        var wall = site.Pick([Color.Hex(0x5A5E7C), Color.Hex(0x7A6470), Color.Hex(0x4E5A72)], 3);
        site.Far.Box(wall, Vector3.Up * size.Y / 2, size).Grounded();
        site.Far.Box(wall.Shade(0.85f), new(1, size.Y + 1.2f, 0), new(size.X / 2, 2.4f, size.Z / 2));
        site.LitWindows(size, 0.3f);
    }

    public static void Bollard(this Site site)
    {
        // Each pair is a height and a radius, from the wide foot to the cap.
        site.Body.Lathe(
            Paints.Iron, default, Vector3.Up, 8, (0, 0.34f), (0.12f, 0.22f), (0.45f, 0.2f), (0.52f, 0.34f),
            (0.66f, 0.26f))
            .Smooth();
        site.Solid(0.45f, 0.66f, 0.45f);
    }

    /// <summary>
    /// Fills the four sides of a box with a grid of windows and lights about the given share of
    /// them. A side of 12 gets 4 columns, and one shorter than 2.8 gets none. Rows start at 2 and
    /// rise by 3 while they stay more than 1 below the top, so a height of 10 gives 2, 5 and 8.
    /// </summary>
    private static void LitWindows(this Site site, Vector3 size, float share) =>
        site.Sides(size.X, size.Z, (_, length) => site.Row((int)(length / 2.8f), 2.6f, _ =>
        {
            for (var y = 2; y < size.Y - 1; y += 3)
            {
                if (site.Chance(y) < share)
                {
                    site.Glow.Patch(Paints.WarmLight.Shade(site.Between(0.8f, 1, y + 1)), new(0, y, -0.15f), 1.3f, 1);
                }
            }
        }));

    /// <summary>
    /// Outlines the hull at one height, from the stern along −X to the bow and back along +X. The
    /// nine points keep the same order for any flare, so that Loft can join two outlines point by
    /// point. Flare widens and lengthens the ship: 0 gives a half width of 7 and a bow at 36, 1
    /// gives 8 and 42.
    /// </summary>
    private static Vector3[] Waterline(float y, float flare)
    {
        var (beam, bow, stern) = (7 + flare, 36 + (flare * 6), -24 - (flare * 3));
        return
        [
            new(-beam + 2, y, stern), new(-beam, y, stern + 4), new(-beam, y, 24), new(-beam * 0.6f, y, bow - 7),
            new(0, y, bow),
            new(beam * 0.6f, y, bow - 7), new(beam, y, 24), new(beam, y, stern + 4), new(beam - 2, y, stern),
        ];
    }
}
