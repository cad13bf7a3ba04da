/*
 * Grows plants and rocks from a few shared shapes: Pine and FarPine both use Boughs, Crag piles up
 * Tors, and Palm fans out Fronds. Random values from the site vary size, shade and heading. Pine,
 * Palm and Crag add colliders, while FarPine and Peak draw into site.Far without any. On snowy
 * sites Boughs and Tor switch to snow colours themselves, so callers need not choose.
 */
namespace Skirmline.Art;

/// <summary>Trees, rocks and hills.</summary>
internal static class Nature
{
    private static readonly Color Needles = Color.Hex(0x2F5648);
    private static readonly Color Fronds = Color.Hex(0x5C8F3C);

    public static void Pine(this Site site, float x, float z, float height = 8)
    {
        using var _ = site.At(x, z);
        site.Body.Cone(Paints.Timber, default, new(0, height / 2, 0), 0.28f, 0.15f, 6);
        site.Solid(0.45f, height / 2, 0.45f);
        site.Boughs(site.Body, 2.2f, height, 4);
    }

    /// <summary>A tree beyond the boundary.</summary>
    public static void FarPine(this Site site) => site.Boughs(site.Far, 0.2f, site.Between(8, 15, 3), 3);

    public static void Palm(this Site site, float x, float z, float height = 7)
    {
        using var place = site.At(x, z);
        // A second placement turns the palm by a random angle, so its lean, which is along local
        // X, points a different way from tree to tree.
        using var turn = site.At(0, 0, site.Chance() * 360);
        var (m, crown) = (site.Body, new Vector3(1, height, 0));
        site.Solid(0.45f, 3, 0.45f);
        for (var i = 0; i < 6; i++)
        {
            // Each segment widens from 0.17 to 0.25 and the next starts narrow again, which gives
            // the trunk its ringed look.
            m.Cone(Color.Hex(0x94714A).Shade(1 - (i % 2 * 0.1f)), Trunk(i), Trunk(i + 1), 0.17f, 0.25f, 6);
        }

        using var top = m.At(crown);
        m.Around(11, Vector3.Up, i => Frond(m, Fronds.Shade(site.Between(0.85f, 1.25f, i)), i % 3 * 0.55f));

        // The sideways offset grows with the square of the joint, so the trunk curves. At height
        // 7, joint 3 is at (0.25, 3.5) and joint 6 at (1, 7), exactly the crown where the fronds
        // start.
        Vector3 Trunk(int joint) => new(crown.X * joint * joint / 36, height * joint / 6, 0);
    }

    /// <summary>A crag that fills its collider, with boulders at its foot.</summary>
    public static void Crag(this Site site, Color stone, float x, float z, Vector3 size, float yaw = 0)
    {
        using var place = site.At(x, z, yaw);
        // Two crossed boxes approximate a rounded plan: for a crag 10 by 10 they measure 9.2 by
        // 7.5 and 7.5 by 9.2, which leaves the corners open.
        site.Solid(size.X * 0.92f, size.Y * 0.7f, size.Z * 0.75f);
        site.Solid(size.X * 0.75f, size.Y * 0.7f, size.Z * 0.92f);
        // The with expression binds before the multiplication, so 1.1 scales the height as well:
        // (10, 5, 10) becomes (7.7, 5.5, 7.7).
        site.Tor(stone, size with { X = size.X * 0.7f, Z = size.Z * 0.7f } * 1.1f);
        for (var corner = 0; corner < 4; corner++)
        {
            // The remainder and the integer division turn 0 to 3 into the four sign pairs of 0.5,
            // which puts the boulders 0.21 of the size from the centre.
            var (across, along) = ((corner % 2) - 0.5f, (corner / 2) - 0.5f);
            using var _ = site.At(across * size.X * 0.42f, along * size.Z * 0.42f, site.Between(-12, 12, corner));
            site.Tor(
                stone.Shade(site.Between(0.85f, 1.15f)), size * new Vector3(0.6f, site.Between(0.62f, 0.9f, 1), 0.6f));
        }
    }

    /// <summary>A far mountain whose summit has another colour.</summary>
    public static void Peak(this Site site, Color foot, Color top, float radius, float height)
    {
        // Both halves share this pattern and the ring at 0.55 of the height. Roughening them
        // differently would tear the seam between the two colours.
        var pattern = (int)(site.Chance() * 99);
        (float, float)[] profile =
        [
            (-height * 0.2f, radius), (height * 0.25f, radius * 0.62f), (height * 0.55f, radius * 0.38f),
            (height * 0.75f, radius * 0.18f), (height, 0),
        ];
        site.Far.Lathe(foot, default, Vector3.Up, 9, profile[..3]).Roughen(height * 0.1f, pattern).Vary(0.16f);
        site.Far.Lathe(top, default, Vector3.Up, 9, profile[2..]).Roughen(height * 0.1f, pattern).Vary(0.06f);
    }

    public static void Tuft(this Site site, Color color)
    {
        if (site.IsOutdoors)
        {
            site.Body.Around(5, Vector3.Up, i => site.Body.Leaf(
                color, new(-0.04f, 0, 0.03f), new(0, site.Between(0.18f, 0.4f, i), 0.2f), new(0.04f, 0, 0.03f)));
        }
    }

    private static void Tor(this Site site, Color stone, Vector3 size)
    {
        // The body and the cap share the shoulder ring and the pattern, so they stay joined
        // although just the cap turns to snow.
        var (pattern, shoulder) = ((int)(site.Chance() * 99), Ring(0.88f, 0.8f));
        site.Body.Stack(stone, 6, 0.5f, Ring(-0.2f, 1.15f), Ring(0.5f, 1.05f), shoulder)
            .Roughen(0.28f, pattern).Vary(0.14f);
        site.Body.Stack(site.IsSnowy ? Paints.Snow : stone, 6, 0.5f, shoulder, Ring(1.03f, 0.4f))
            .Roughen(0.28f, pattern);

        (float, float, float, float) Ring(float up, float girth) => (size.Y * up, size.X * girth, size.Z * girth, 0);
    }

    private static void Boughs(this Site site, Model m, float lowest, float height, int tiers)
    {
        // A tier is 1.7 steps tall, so dividing by tiers + 0.7 puts the last tip exactly at the
        // height. For a pine of 8 with four tiers from 2.2, the step is about 1.23.
        var (step, green) = ((height - lowest) / (tiers + 0.7f), Needles.Shade(site.Between(0.85f, 1.25f)));
        for (var i = 0; i < tiers; i++)
        {
            var (foot, radius) = (Vector3.Up * (lowest + (i * step)), height * 0.26f * (1 - (i * 0.75f / tiers)));
            var tip = foot + (Vector3.Up * step * 1.7f);
            // Turning by 30 degrees, half of a six-sided cone's 60, sets the edges of one tier
            // between those of the next.
            m.Cone(green, foot, tip, radius, 0, 6).Turn(0, i * 30, 0, foot)
                .Gradient(site.IsSnowy ? Paints.Snow.Shade(1.5f) : green.Shade(1.6f));
        }
    }

    private static void Frond(Model m, Color color, float lift)
    {
        Vector3[] spine =
            [default, new(0, 0.3f + (lift * 0.7f), 1.1f), new(0, lift, 2.2f), new(0, (lift * 1.1f) - 1, 3.1f)];
        float[] widths = [0.03f, 0.42f, 0.38f, 0.01f];
        // Every spine point becomes a triangle of a ridge and two edges that hang half a width
        // lower, giving a folded leaf. The widths need one entry per spine point.
        m.Loft(color, [.. spine.Select((point, i) => new[]
        {
            point, point + (new Vector3(1, -0.5f, 0) * widths[i]), point + (new Vector3(-1, -0.5f, 0) * widths[i]),
        })]);
    }
}
