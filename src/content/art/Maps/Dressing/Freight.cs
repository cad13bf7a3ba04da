/*
 * Draws cargo in two layers. The methods that take a Model add geometry around its current origin
 * and nothing else, which lets BreakableDesign make standalone meshes from them. The methods that
 * take a Site open a placement, call those drawing methods and add the collider and, for most
 * loads, a snow cap. Sizes are repeated between geometry and collider, so they must be changed
 * together.
 */
namespace Skirmline.Art;

/// <summary>Crates, drums and pallets.</summary>
internal static class Freight
{
    /// <summary>A framed and braced wooden box.</summary>
    public static void Crate(Model m, Vector3 size)
    {
        const float Batten = 0.12f;
        var (half, frame) = (size / 2, Paints.Wood.Shade(0.78f));
        // The core is 0.08 narrower than the frame, so battens stand 0.04 proud. At the lid the
        // rail ends 0.02 below full height, the core 0.01 below and the posts at full height,
        // which keeps their faces apart.
        m.Box(Paints.Wood, Vector3.Up * half.Y, size - new Vector3(0.08f, 0.02f, 0.08f)).Vary();
        m.Box(frame, new(0, Batten / 2, 0), size with { Y = Batten });
        m.Box(frame, new(0, size.Y - (Batten / 2) - 0.02f, 0), size with { Y = Batten });
        m.Around(4, Vector3.Up, side =>
        {
            // Around turns the frame by a quarter for each side, so on odd sides local X runs
            // along the crate's depth. For a crate 2 wide and 3 deep, side 1 therefore uses 1.5
            // and 1 instead of 1 and 1.5.
            var (x, z) = side % 2 == 0 ? (half.X, half.Z) : (half.Z, half.X);
            m.Box(frame, new(x - 0.055f, half.Y, z - 0.055f), new(Batten, size.Y, Batten));
            m.Stroke(frame, new(-x + 0.1f, Batten), new(x - 0.1f, size.Y - Batten), Batten, 0.02f - z);
        });
    }

    public static void Drum(Model m, Color color)
    {
        m.Lathe(color, default, Vector3.Up, 8, (0, 0.31f), (0.92f, 0.31f), (0.95f, 0.29f)).Smooth();
        m.Repeat(2, new(0, 0.36f, 0), _ =>
            m.Cylinder(color.Shade(0.7f), new(0, 0.27f, 0), new(0, 0.32f, 0), 0.33f, 8).Smooth());
    }

    public static void Crate(this Site site, float x, float z, float size = 1.3f, float yaw = 0, float y = 0)
    {
        // The height y is part of the placement, so it lifts the collider and snow together with
        // the geometry.
        using var _ = site.At(x, z, yaw, y);
        Crate(site.Body, new Vector3(size));
        site.Solid(size, size, size);
        site.SnowCap(size - 0.1f, size - 0.1f, size);
    }

    /// <summary>Three crates that hide a standing soldier at one end and a crouching one at the other.</summary>
    public static void CrateStack(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        site.Crate(-0.65f, 0, 1.4f);
        site.Crate(0.7f, 0.05f, 1.2f, 5);
        // The last argument equals the size of the first crate, so this one rests on its lid and
        // reaches 2.4. Resizing the lower crate means changing both.
        site.Crate(-0.55f, 0, 1, 14, 1.4f);
    }

    /// <summary>A case as tall as a soldier, with rungs on its −Z side by which it is climbed.</summary>
    public static void ClimbingCrate(this Site site, float x, float z, float yaw = 0, float height = 1.9f)
    {
        using var place = site.At(x, z, yaw);
        Crate(site.Body, new Vector3(2.2f, height, 2.2f));
        site.Solid(2.2f, height, 2.2f);
        site.SnowCap(2.1f, 2.1f, height);
        // This second placement moves the origin to the -Z face, half of 2.2 from the centre, for
        // the climbing area and rungs. With height 1.9 the rungs are 0.5 apart, from 0.36 to 1.86;
        // the top one stays 0.04 below the lid at other heights too.
        using var face = site.At(0, -1.1f);
        site.Climb(2, height);
        site.Body.Repeat(4, new(0, (height - 0.4f) / 3, 0), _ =>
            site.Body.Box(Paints.Hazard, new(0, 0.36f, -0.02f), new(0.9f, 0.07f, 0.08f)));
    }

    /// <summary>Four drums on a pallet.</summary>
    public static void Drums(this Site site, Color color, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        Pallet(site.Body);
        site.Body.Around(4, Vector3.Up, i =>
        {
            // The height of 0.15 is the top of the pallet. Added to the drum's 0.95 it gives the
            // 1.1 of the collider below.
            using var _ = site.Body.At(new(0.34f, 0.15f, 0.34f));
            Drum(site.Body, i == 2 ? Paints.Steel : color.Shade(1 - (i * 0.05f)));
        });
        site.Solid(1.35f, 1.1f, 1.35f);
    }

    /// <summary>A strapped load under a sheet.</summary>
    public static void Load(this Site site, Color sheet, float x, float z, float yaw = 0, float height = 1.3f)
    {
        using var _ = site.At(x, z, yaw);
        var (m, middle) = (site.Body, 0.15f + (height / 2));
        Pallet(m);
        m.Box(sheet, new(0, middle, 0), new(1.35f, height, 1.35f), 0.12f).Vary();
        m.Mirror(() => m.Box(Paints.Iron, new(0.35f, middle, 0), new(0.06f, height + 0.02f, 1.37f)));
        site.Solid(1.35f, height + 0.15f, 1.35f);
        site.SnowCap(1.2f, 1.2f, height + 0.15f);
    }

    private static void Pallet(Model m)
    {
        // The deck spans heights 0.11 to 0.15 on runners 0.11 high. Drums and Load rely on that
        // top of 0.15.
        m.Box(Paints.Wood, new(0, 0.13f, 0), new(1.4f, 0.04f, 1.4f));
        m.Repeat(3, new(0.63f, 0, 0), _ => m.Box(Paints.Timber, new(-0.63f, 0.055f, 0), new(0.12f, 0.11f, 1.38f)));
    }
}
