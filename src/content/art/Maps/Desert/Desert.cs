/*
 * Builds a walled town whose quarters and team positions repeat under a half-turn about the
 * origin. Draw puts ground, buildings, ramparts and horizon into the Site, while Lay returns
 * spawns, flags, bomb sites and other spots in the same coordinates, so moving a building means
 * checking the spots near it. The ground sheet goes to site.Body; the terrain, turrets and hills
 * of the skyline go to site.Far.
 */
namespace Skirmline.Art;

/// <summary>
/// Three routes run from south to north: the palm lane under the roof terrace in the west, the clock square in the
/// middle, and the market street with its domed hall in the east.
/// </summary>
internal sealed partial class Desert()
    : MapDesign("Desert", "Desert", "A walled market town at noon: alleys, arches and a terrace over the square.")
{
    private static readonly Color Sand = Color.Hex(0xD6B682);
    private static readonly Color Dust = Color.Hex(0xB98F60);

    private static readonly Atmosphere Noon = new()
    {
        SunElevation = 56,
        SunBearing = 140,
        Sun = new(0.62f, 0.53f, 0.38f),
        SkyLight = new(0.58f, 0.62f, 0.76f),
        GroundLight = new(0.8f, 0.7f, 0.6f),
        Zenith = Color.Hex(0x2C74CC),
        Horizon = Color.Hex(0xE6E0D0),
        HazeStart = 35,
        HazeEnd = 480,
        CloudCover = 0.2f,
    };

    private protected override void Draw(Site site)
    {
        site.Atmosphere = Noon;
        site.Enclose(80, 80);
        Ground(site);
        Quarter(site, Adobe.Rose, Adobe.Ochre, Adobe.Lime);
        // The block confines the half-turn to the second quarter; without it the square and the
        // steps after it would be turned too. The colours move round one place, so no argument
        // repeats its colour.
        using (site.At(0, 0, 180))
        {
            Quarter(site, Adobe.Lime, Adobe.Rose, Adobe.Ochre);
        }

        Square(site);
        Terrace(site);
        PalmLane(site);
        MarketHall(site);
        MarketStreet(site);
        site.Sides(81, 81, (_, length) => site.Rampart(length, 4.6f));
        site.Strew(Dust, Color.Hex(0xC0BE68), 80);
        Skyline(site);
    }

    /// <summary>
    /// North is South turned by 180 degrees: x and z change sign and the yaw gains 180, so (-7,
    /// -35, -25) becomes (7, 35, 155). A change to one team's spots needs the same change to the
    /// other's.
    /// </summary>
    private protected override MapLayout Lay(Scenery scenery) => new(scenery)
    {
        South = new(
            [new(-7, -35, -25), new(-3.5f, -37, -40), new(0, -36, 55), new(3.5f, -37, 40), new(7, -35, 25)],
            Flag: new(0, -31.5f),
            BombSite: new(29, -22)),
        North = new(
            [new(7, 35, 155), new(3.5f, 37, 140), new(0, 36, 235), new(-3.5f, 37, 220), new(-7, 35, 205)],
            Flag: new(0, 31.5f, 180),
            BombSite: new(-29, 22, 180)),
        NeutralSpawns =
        [
            new(-26, -36), new(26, 36, 180), new(25, -36, 20), new(-25, 36, 200), new(-36, -10, 90), new(36, 13, 250),
        ],
        Stations = [new(-6, 0, 90), new(21, 0), new(-30, -12), new(31, 10, 180)],
        StrikePoints =
        [
            new(0, 0, -6), new(0, 0, 6), new(-30, 0, -10), new(-29, 0, 20), new(29, 0, -20), new(31, 0, 10),
            new(-8, 0, -16), new(8, 0, 16),
        ],
        HoverPoints = [new(-14, 24, -18), new(14, 24, -18), new(14, 24, 18), new(-14, 24, 18)],
        HelicopterEntry = new(0, 55, -55),
        Overview = new(new(-22, 15, -27), new(6, 4, 2)),
        Podium = new(new Spot(-5.5f, -13.5f, 190)),
    };

    private static void Ground(Site site)
    {
        // The noise becomes a blend factor: 0.35 gives 0, plain Sand, and 0.6 gives 0.5, halfway
        // to Dust.
        site.Body.Sheet(Sand, 82, 82, 1.8f)
            .Paint(at => Sand.LerpTo(Dust, (Noise.Perlin(at.X / 7, at.Z / 7) - 0.35f) * 2).Mottled(at, 0.08f, 2.1f));
        site.BothWays(() =>
        {
            site.Ruts(Dust.Shade(1.03f), new(-2, -34), new(-11, -34), new(-11, -16));
            site.Ruts(Dust.Shade(1.03f), new(12, -33), new(34, -34), new(32, -2));
        });
    }

    private static void Skyline(Site site)
    {
        site.Far.Terrain(new(700), 35, (_, _) => -0.2f, at => Sand.Mottled(at, 0.1f, 40));
        site.Sides(100, 100, (_, _) => site.Row(7, 13, _ =>
        {
            using var plot = site.At(0, site.Between(-9, 1));
            site.FarHouse();
        }));
        site.Sides(81, 81, (_, length) =>
        {
            // Each side draws the turret at just one of its ends, 1.5 past half the length, so
            // going round the sides gives one turret per corner.
            site.Far.Lathe(
                Adobe.Stone.Wall,
                new((length / 2) + 1.5f, 0, -1.5f), Vector3.Up, 8, (0, 3), (8, 2.5f), (8.4f, 3), (9.4f, 3)).Vary();
        });
        site.Scatter(14, 120, 190, () => site.Far.Dome(Sand, default, new(55, site.Between(9, 18), 30), 8).Smooth());
        site.Scatter(11, 210, 270, () => Mesa(site, site.Between(28, 50), site.Between(40, 72, 1)));
    }

    /// <summary>
    /// The foot starts 6 below ground and flares, which hides the lower edge. With radius 40 and
    /// height 60 the outline runs from 68 at the foot to 40 at height 27 and 32 at the top.
    /// </summary>
    private static void Mesa(Site site, float radius, float height) => site.Far
        .Lathe(
            Bazaar.Terracotta, default, Vector3.Up, 7, (-6, radius * 1.7f), (height * 0.45f, radius),
            (height * 0.7f, radius * 0.92f), (height, radius * 0.8f))
        .Roughen(3, (int)radius).Gradient(Adobe.Rose.Wall).Vary(0.08f);
}
