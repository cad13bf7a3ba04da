/*
 * Dresses the market with stalls, awnings, pennants, carpets and jars. Each method opens a scope
 * at its place and draws into Body; Stall and Jars also add a collider, while the hanging things
 * can be walked through. Stall and Awning hand the side view of their cloth to Stripes.
 */
namespace Skirmline.Art;

/// <summary>The stalls, cloths and pots of a market town.</summary>
internal static class Bazaar
{
    public static readonly Color Turquoise = Color.Hex(0x2FA3A8);
    public static readonly Color Terracotta = Color.Hex(0xB9643E);
    private static readonly Color[] Dyes = [Color.Hex(0xC2403A), Turquoise, Color.Hex(0xE8A632), Color.Hex(0x3A5FA0)];
    private static readonly Color[] Wares =
        [Color.Hex(0xF08A24), Color.Hex(0x8DB543), Color.Hex(0xC9352B), Paints.Hazard];

    /// <summary>A counter of fruit under a striped cloth.</summary>
    public static void Stall(this Site site, float x, float z, float yaw = 0)
    {
        using var place = site.At(x, z, yaw);
        var m = site.Body;
        m.Box(Paints.Timber, new(0, 0.45f, 0), new(2.8f, 0.9f, 1.1f));
        // One block for counter and trays, a little higher than the bare counter at 0.9.
        site.Solid(2.8f, 1.1f, 1.2f);
        site.BothWays(() => m.Ribs(Paints.Wood, new(0, 0.05f, -0.56f), 2.8f, 0.85f, 0.3f));
        // The trays stand at −0.9, 0 and 0.9, and each picks its fruit at its own place.
        site.Row(3, 0.9f, _ =>
        {
            m.Box(Paints.Wood, new(0, 0.97f, 0), new(0.82f, 0.14f, 1));
            m.Dome(site.Pick(Wares), new(0, 1.03f, 0), new(0.38f, 0.24f, 0.45f), 7).Vary(0.18f);
        });
        m.Mirror(() => m.MirrorZ(() => m.Box(Paints.Timber, new(1.42f, 1.35f, 0.52f), new(0.08f, 2.7f, 0.08f))));
        site.Stripes(3.3f, (-1.3f, 2.2f), (-1.25f, 2.42f), (0, 2.95f), (1.25f, 2.42f), (1.3f, 2.2f));
    }

    /// <summary>A cloth that slopes out from a wall facing −Z.</summary>
    public static void Awning(this Site site, float x, float z, float yaw, float width = 3.4f)
    {
        using var _ = site.At(x, z, yaw);
        // The section runs from the hanging front edge back to the wall at Z = 0, by growing Z as
        // the stall's does. The poles end just under it at −1.8.
        site.Stripes(width, (-1.85f, 2.45f), (-1.8f, 2.7f), (-0.9f, 2.88f), (0, 3.25f));
        site.Body.Mirror(() =>
            site.Body.Pipe(Paints.Timber, 0.04f, 4, new(width / 2, 2.1f, 0), new(width / 2, 2.68f, -1.8f)));
    }

    /// <summary>A string of pennants.</summary>
    public static void Bunting(this Site site, Vector3 from, Vector3 to)
    {
        var path = site.Body.Wire(from, to, 0.7f, (int)(Vector3.Distance(from, to) / 0.7f));
        // Stops one short of the last point because each pennant needs the next one. It covers 70%
        // of its stretch of wire, and its tip hangs 0.55 below the middle of that.
        for (var i = 1; i < path.Length - 1; i++)
        {
            var end = path[i].LerpTo(path[i + 1], 0.7f);
            site.Body.Leaf(Dyes[i % Dyes.Length], path[i], end, ((path[i] + end) / 2) - (Vector3.Up * 0.55f));
        }
    }

    /// <summary>A carpet hung on a wall that faces −Z.</summary>
    public static void Carpet(this Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw, 1.95f);
        var (m, dye) = (site.Body, site.Pick(Dyes));
        m.Box(Paints.Timber, new(0, 1.02f, -0.1f), new(1.8f, 0.07f, 0.07f));
        // Each layer is smaller than the one before and 0.01 nearer to the viewer, which leaves
        // the borders showing and keeps the faces from coinciding.
        m.Patch(dye.Shade(0.65f), new(0, 0, -0.08f), 1.5f, 2);
        m.Patch(Paints.Burlap, new(0, 0, -0.09f), 1.26f, 1.76f);
        m.Patch(dye, new(0, 0, -0.1f), 1.14f, 1.64f);
        m.Repeat(3, new(0, 0.5f, 0), _ => m.Patch(Paints.Chalk, new(0, -0.5f, -0.11f), 0.3f, 0.3f).Turn(0, 0, 45));
    }

    /// <summary>A tall jar and two small ones.</summary>
    public static void Jars(this Site site, float x, float z)
    {
        using var place = site.At(x, z);
        site.Solid(0.9f, 1, 0.9f);
        // The scales are 1.1, 0.85 and 0.6. Only the model is turned and scaled, so the single
        // collider above serves all three jars.
        site.Body.Around(3, Vector3.Up, i =>
        {
            using var _ = site.Body.At(new(0.33f, 0, 0), scale: 1.1f - (i * 0.25f));
            site.Body.Lathe(
                i == 1 ? Turquoise : Terracotta, default, Vector3.Up, 7, (0, 0.16f), (0.4f, 0.34f), (0.68f, 0.3f),
                (0.85f, 0.13f), (1, 0.19f))
                .Smooth(70);
        });
    }

    private static void Stripes(this Site site, float width, params (float Z, float Y)[] section)
    {
        // An odd count gives both edges the dye: a width of 3.3 makes 7 stripes. The dye is picked
        // before the row begins, as inside it each stripe would pick its own.
        var (count, dye) = ((int)(width / 0.45f) | 1, site.Pick(Dyes, 4));
        var half = width / count / 2;
        site.Row(count, half * 2, stripe =>
        {
            foreach (var (a, b) in section.Zip(section.Skip(1)))
            {
                site.Body.Leaf(
                    stripe % 2 == 0 ? dye : Paints.Chalk,
                    new(-half, a.Y, a.Z), new(-half, b.Y, b.Z), new(half, b.Y, b.Z), new(half, a.Y, a.Z));
            }
        });
    }
}
