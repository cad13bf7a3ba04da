/*
 * Draws the station's large pieces from simple solids: radome, dish, mast, fuel tank and vaulted
 * roof. Radome takes only a Model and adds no colliders, so it also serves for distant scenery,
 * and a caller that wants it solid adds them. The others extend Site and, apart from the roof,
 * open their own frame at a given place. VaultedRoof gets its collider, skin, snow and trim from
 * Arc, so the curves stay in step.
 */
namespace Skirmline.Art;

/// <summary>The antennas and plant of the radar station.</summary>
internal static class Installations
{
    public static readonly Color Orange = Color.Hex(0xE2622B);

    /// <summary>A faceted ball on a drum.</summary>
    public static void Radome(Model m, float radius)
    {
        // All measures below are in units of the ball's radius. With a radius of 5, the ball's
        // centre at 1.45 lies 7.25 above the foot.
        using var _ = m.At(Vector3.Zero, scale: radius);
        m.Cylinder(Paints.Concrete, default, new(0, 0.62f, 0), 0.56f, 12).Vary();
        m.Cylinder(Orange, new(0, 0.56f, 0), new(0, 0.72f, 0), 0.7f, 12);
        const int Bands = 8;
        const int Panels = 14;
        for (var i = 0; i < Bands * Panels; i++)
        {
            // Two triangles fill each panel between neighbouring rings. At the last panel, at + 1
            // is 14, a full turn, so the ring closes without a special case.
            var (band, at) = (i / Panels, i % Panels);
            m.Face(Paints.Chalk, Corner(band, at), Corner(band + 1, at), Corner(band, at + 1)).Vary(0.06f);
            m.Face(Paints.Chalk, Corner(band, at + 1), Corner(band + 1, at), Corner(band + 1, at + 1)).Vary(0.06f);
        }

        static Vector3 Corner(int band, int at)
        {
            // Band 0 is the crown and band 8 ends at 0.78 of a half turn. There the ring is 0.64
            // wide at height 0.68, which hides the open lower edge inside the orange collar of
            // radius 0.7 that reaches up to 0.72.
            var (ring, up) = float.SinCosPi(0.78f * band / Bands);
            // Each band is turned half a panel from the one above, so a corner falls midway
            // between two upper ones.
            var (sin, cos) = float.SinCosPi(2 * (at + (band * 0.5f)) / Panels);
            return new Vector3(sin * ring, 1.45f + up, cos * ring);
        }
    }

    /// <summary>A great dish on a pedestal, looking up toward +Z.</summary>
    public static void Dish(this Site site, float x, float z, float yaw)
    {
        using var place = site.At(x, z, yaw);
        var m = site.Body;
        m.Lathe(Paints.Concrete, default, Vector3.Up, 8, (0, 2.7f), (2.4f, 2.6f), (2.6f, 1.7f), (6, 1.2f)).Vary();
        m.Cone(Paints.Snow, new(0, 2.4f, 0), new(0, 2.8f, 0), 2.65f, 1.6f, 8);
        m.Cylinder(Orange, new(0, 6, 0), new(0, 6.6f, 0), 1.7f, 8);
        m.Mirror(() => m.Box(Paints.Iron, new(1.1f, 7.8f, 0), new(0.4f, 2.6f, 1.8f)).Taper(1, 0.5f));
        // The colliders follow the upright pedestal and must come before the tilt below, which
        // lasts to the end of the method.
        site.RoundSolid(2.65f, 2.6f);
        site.RoundSolid(1.4f, 6.6f);
        using var tilt = m.At(new(0, 8.8f, 0), new Vector3(-38, 0, 0));
        // Pairs are distance along the axis, then radius. They climb the back from 0.3 out to the
        // rim at radius 6, then return along the front to the axis, which gives the bowl its
        // thickness.
        m.Lathe(
            Paints.Chalk, default, Vector3.Forward, 18, (0.3f, 1), (0.9f, 3.6f), (2.3f, 6), (2.45f, 5.9f), (1.7f, 4.7f),
            (1.1f, 3.3f), (0.7f, 1.6f), (0.6f, 0)).Vary(0.05f);
        m.Box(Paints.Iron, new(0, 0, -0.9f), new(1.7f, 1.6f, 2.6f), 0.1f);
        m.Around(4, Vector3.Forward, _ => m.Pipe(Paints.Iron, 0.08f, 4, new(3.3f, 3.3f, 1.7f), new(0, 0, 6)));
        m.Around(9, Vector3.Forward, _ => m.Pipe(Paints.Steel, 0.09f, 3, new(0.7f, 0, -1), new(5.6f, 0, 1.9f)));
        m.Cone(Orange, new(0, 0, 5.5f), new(0, 0, 6.5f), 0.55f, 0.3f, 8);
    }

    public static void Mast(this Site site, float x, float z, float height)
    {
        using var _ = site.At(x, z);
        site.Mass(Paints.Concrete, default, new(3, 1.3f, 3), Paints.Snow);
        site.Body.Lattice(Paints.Signal, Paints.Chalk, 2.6f, 0.5f, height, 9);
        site.Body.Cylinder(Paints.Chalk, new(0, height * 0.7f, -0.6f), new(0, height * 0.7f, -1.2f), 0.9f).Smooth();
        site.Glow.Sphere(Paints.Beacon, new(0, height + 0.3f, 0), 0.35f, 6);
    }

    /// <summary>A tank lying along X on two cradles.</summary>
    public static void FuelTank(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        var m = site.Body;
        m.Lathe(Orange, new(0, 1.5f, 0), Vector3.Right, 12, (-3.2f, 0.5f), (-2.8f, 1.2f), (2.8f, 1.2f), (3.2f, 0.5f))
            .Smooth(40);
        m.Mirror(() => m.Box(Paints.Concrete, new(1.8f, 0.5f, 0), new(0.6f, 1, 2.4f)));
        m.Ellipsoid(Paints.Snow, new(0, 2.52f, 0), new(3, 0.32f, 0.8f), 8).Smooth();
        site.BothWays(() => m.Write(Paints.Chalk, "FUEL", new(0, 1.5f, -1.18f), 0.55f));
        site.Solid(6.2f, 2.6f, 2.3f);
    }

    /// <summary>A vaulted roof along Z on walls of the given size.</summary>
    public static void VaultedRoof(this Site site, Cladding look, Vector3 size, float rise)
    {
        var m = site.Body;
        using var _ = site.At(0, 0, y: size.Y);
        // Half the arc, from the +X eave to the ridge, thinned from eleven points to six. The even
        // indices keep both ends, 0 and 10.
        site.RoofSolid(size.Z, [.. Arc(size.X / 2, rise, 0, 0.5f).Where((_, i) => i % 2 == 0)]);
        m.Panel(look.Wall, size.Z, 0, Arc(size.X / 2, rise, 0, 1)).Vary();
        // A skip of 0.16 leaves the snow off the steep part near both eaves.
        m.Panel(Paints.Snow, size.Z + 0.5f, 0, Band(0.3f, 0.16f)).Smooth(30);
        // Five ribs at quarter steps put one at each end: a roof 22 long has them at -11, -5.5, 0,
        // 5.5 and 11.
        m.Repeat(5, new(0, 0, size.Z / 4), _ => m.Panel(look.Trim, 0.3f, 0, Band(0.15f, 0)).Move(0, 0, -size.Z / 2));

        (float X, float Y)[] Band(float depth, float skip) =>
        [
            .. Arc((size.X / 2) + depth, rise + depth, skip, 1 - skip),
            .. Arc((size.X / 2) - 0.1f, rise - 0.1f, 1 - skip, skip),
        ];
    }

    /// <summary>
    /// Eleven points on an ellipse, with from and to in half turns: 0 is the +X eave, 0.5 the
    /// ridge, 1 the -X eave. When from is greater than to the points run backwards, which Band
    /// needs to close its outline.
    /// </summary>
    private static (float X, float Y)[] Arc(float half, float rise, float from, float to) =>
    [
        .. Enumerable.Range(0, 11).Select(i => float.SinCosPi(Maths.Lerp(from, to, i / 10f)))
            .Select(turn => (turn.CosPi * half, turn.SinPi * rise)),
    ];
}
