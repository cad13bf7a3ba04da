/*
 * Draws the snow map and lists the places that a match uses on it. The base class runs Draw once,
 * when the blueprint is first needed, and hands the Scenery of each build to Lay. Draw sets the
 * light and bounds, then works from the ground through the buildings to the fence and the far
 * land. Lay repeats positions as plain numbers, so moving a building, pad or bay means checking
 * the matching points there.
 */
namespace Skirmline.Art;

/// <summary>
/// Three routes run from south to north: through the hangar in the west, through or over the operations block in the
/// middle, and among the rocks and tanks under the great dish in the east.
/// </summary>
internal sealed partial class Radar()
    : MapDesign("Radar", "Radar", "A snowed-in listening post: long sight lines, a hangar and a roof worth holding.")
{
    private static readonly Color Granite = Color.Hex(0x6E7686);
    private static readonly Color Slush = Color.Hex(0xAEBCD2);

    private static readonly Atmosphere Morning = new()
    {
        SunElevation = 24,
        SunBearing = 125,
        Sun = new(0.72f, 0.56f, 0.33f),
        SkyLight = new(0.64f, 0.71f, 0.84f),
        GroundLight = new(0.66f, 0.7f, 0.8f),
        Zenith = Color.Hex(0x4A7FC0),
        Horizon = Color.Hex(0xD5E1EE),
        HazeStart = 25,
        HazeEnd = 520,
        CloudCover = 0.55f,
        Clouds = Color.Hex(0xF6F2F2),
    };

    private protected override void Draw(Site site)
    {
        (site.Atmosphere, site.IsSnowy) = (Morning, true);
        site.Enclose(80, 80);
        Ground(site);
        Operations(site);
        Camp(site, Barracks, "BARRACKS");
        // The same camp turned by half a turn, with another wall colour and name. The block ends
        // the turn before the hangar and the dish field, which stand on one side only.
        using (site.At(0, 0, 180))
        {
            Camp(site, Barracks with { Wall = Color.Hex(0x3C6E96) }, "MESS HALL");
        }

        Hangar(site);
        DishField(site);
        // Slightly more than the enclosed 80, so the fence stands just outside the bounds.
        site.Sides(80.3f, 80.3f, (_, length) => Perimeter(site, length));
        site.Strew(Granite, Color.Hex(0xC2AE80), 70);
        Skyline(site);
    }

    /// <summary>
    /// North is South turned by half a turn: x and z change sign and the yaw grows by 180, so -7,
    /// -35, -30 becomes 7, 35, 150. Keep the pairs equal to keep the sides fair. South's flag is
    /// also the seed of the navigation surface, so it must stand on open ground that connects to
    /// the rest.
    /// </summary>
    private protected override MapLayout Lay(Scenery scenery) => new(scenery)
    {
        South = new(
            [new(-7, -35, -30), new(-3.5f, -37, -45), new(0, -36), new(3.5f, -37, 45), new(7, -35, 30)],
            Flag: new(0, -32),
            BombSite: new(28, -25)),
        North = new(
            [new(7, 35, 150), new(3.5f, 37, 135), new(0, 36, 180), new(-3.5f, 37, 225), new(-7, 35, 210)],
            Flag: new(0, 32, 180),
            BombSite: new(-28, 25, 180)),
        NeutralSpawns =
        [
            new(-30, -35, 10),
            new(30, 35, 190), new(35, -35, -30), new(-35, 35, 150), new(-33, -6, 60), new(36, -3, 270),
        ],
        Stations = [new(0, -12), new(0, 12, 180), new(-28, 0), new(23, -2)],
        StrikePoints =
        [
            new(0, 0, -13), new(0, 0, 13), new(-28, 0, -17), new(-28, 0, 22), new(28, 0, -22), new(25, 0, 18),
            new(-16, 0, 0), new(16, 0, 0),
        ],
        HoverPoints = [new(-18, 22, -18), new(18, 22, -18), new(18, 22, 18), new(-18, 22, 18)],
        HelicopterEntry = new(0, 55, 55),
        Overview = new(new(24, 14, -32), new(-2, 5, 0)),
        Podium = new(new Spot(11, -19, 150)),
    };

    private static void Ground(Site site)
    {
        // Stretched noise mixes in slush: 0.7 gives (0.7 - 0.42) × 1.8, about half way. The
        // different divisors make the patches longer along X. The sheet reaches 1 m past the
        // bounds on each side.
        site.Body.Sheet(Paints.Snow, 82, 82, 1.5f)
            .Paint(at => Paints.Snow.LerpTo(Slush, (Noise.Perlin(at.X / 6, at.Z / 3.5f) - 0.42f) * 1.8f));
        site.BothWays(() =>
        {
            site.Ruts(Slush, new(-4, -33), new(-29, -34), new(-29, -11));
            site.Ruts(Slush, new(11, -39), new(11, -8), new(15, -4));
            site.Ruts(Slush, new(-27, -15), new(0, -6), new(26, -21));
        });
    }

    /// <summary>Snow blown against the outside of a wall along X, low enough to wade through.</summary>
    private static void Drift(Site site, float x, float z, float length) =>
        site.Body.Dome(Paints.Snow, new(x, 0, z), new(length, 0.45f, 1.1f), 10)
            .Warp(at => at with { Z = MathF.Abs(at.Z) < MathF.Abs(z) ? z : at.Z }).Smooth();

    /// <summary>
    /// Runs once for each side of the square. Banks and pines go behind the wire and into Far,
    /// apart from the Body that holds the playable ground.
    /// </summary>
    private static void Perimeter(Site site, float length)
    {
        site.WireFence(length);
        site.Row(12, 6.8f, _ =>
        {
            site.Far.Dome(Paints.Snow, new(0, -0.1f, -2.6f), new(5.5f, site.Between(1.2f, 2.6f), 3.2f), 8).Vary(0.02f);
            using var spot = site.At(site.Between(-3, 3, 1), site.Between(-9, -4, 2));
            site.FarPine();
        });
    }

    private static void Skyline(Site site)
    {
        // Lies 0.2 below the playable snow, so that the two surfaces do not cut through each
        // other.
        site.Far.Terrain(new(600), 30, (_, _) => -0.2f, _ => Paints.Snow);
        // The pines start at 60 because the corners of the 80 by 80 field are 56.6 from its
        // centre. The peaks follow in two wider rings, the further ones larger.
        site.Scatter(70, 60, 95, site.FarPine);
        site.Scatter(12, 105, 130, () => site.Peak(Slush, Paints.Snow, 42, site.Between(20, 34)));
        site.Scatter(13, 190, 250, () => site.Peak(Granite.Shade(0.8f), Paints.Snow, 95, site.Between(70, 125)));
        using var outpost = site.At(-58, 50);
        Installations.Radome(site.Far, 7);
    }
}
