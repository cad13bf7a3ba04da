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
        using var turn = site.At(0, 0, site.Chance() * 360);
        var (m, crown) = (site.Body, new Vector3(1, height, 0));
        site.Solid(0.45f, 3, 0.45f);
        for (var i = 0; i < 6; i++)
        {
            m.Cone(Color.Hex(0x94714A).Shade(1 - (i % 2 * 0.1f)), Trunk(i), Trunk(i + 1), 0.17f, 0.25f, 6);
        }

        using var top = m.At(crown);
        m.Around(11, Vector3.Up, i => Frond(m, Fronds.Shade(site.Between(0.85f, 1.25f, i)), i % 3 * 0.55f));

        Vector3 Trunk(int joint) => new(crown.X * joint * joint / 36, height * joint / 6, 0);
    }

    /// <summary>A crag that fills its collider.</summary>
    public static void Crag(this Site site, Color stone, float x, float z, Vector3 size, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        var (w, h, d, pattern) = (size.X, size.Y, size.Z, (int)(site.Chance() * 99));
        site.Body.Stack(stone, 9, 0.55f, (-0.4f, w * 1.1f, d * 1.1f, 0), (h * 0.45f, w * 1.08f, d * 1.08f, 0), (h * 0.85f, w * 0.9f, d * 0.9f, 0))
            .Roughen(0.22f, pattern).Vary(0.12f);
        site.Body.Stack(site.IsSnowy ? Paints.Snow : stone, 9, 0.55f, (h * 0.85f, w * 0.9f, d * 0.9f, 0), (h, w * 0.7f, d * 0.7f, 0), (h * 1.08f, w * 0.25f, d * 0.25f, 0))
            .Roughen(0.22f, pattern).Vary(0.04f);
        site.Solid(w * 0.95f, h * 0.9f, d * 0.72f);
        site.Solid(w * 0.72f, h * 0.9f, d * 0.95f);
    }

    /// <summary>A far mountain whose upper slopes have another colour.</summary>
    public static void Peak(this Site site, Color foot, Color top, float radius, float height)
    {
        var pattern = (int)(site.Chance() * 99);
        site.Far.Lathe(foot, default, Vector3.Up, 8, (-height * 0.2f, radius), (height * 0.3f, radius * 0.6f), (height * 0.62f, radius * 0.32f), (height, 0))
            .Roughen(height * 0.11f, pattern).Paint(at => at.Y > height * 0.36f ? top : foot).Vary(0.07f);
    }

    public static void Tuft(this Site site, Color color) => site.Body.Around(5, Vector3.Up, i =>
        site.Body.Leaf(color, new(-0.05f, 0, 0.03f), new(0, site.Between(0.25f, 0.55f, i), 0.25f), new(0.05f, 0, 0.03f)));

    private static void Boughs(this Site site, Model m, float lowest, float height, int tiers)
    {
        var (step, green) = ((height - lowest) / (tiers + 0.7f), Needles.Shade(site.Between(0.85f, 1.25f)));
        for (var i = 0; i < tiers; i++)
        {
            var (foot, radius) = (Vector3.Up * (lowest + (i * step)), height * 0.26f * (1 - (i * 0.75f / tiers)));
            var tip = foot + (Vector3.Up * step * 1.7f);
            m.Cone(green, foot, tip, radius, 0, 6).Turn(0, i * 30, 0, foot)
                .Gradient(site.IsSnowy ? Paints.Snow.Shade(1.5f) : green.Shade(1.6f));
        }
    }

    private static void Frond(Model m, Color color, float lift)
    {
        Vector3[] spine = [default, new(0, 0.3f + (lift * 0.7f), 1.1f), new(0, lift, 2.2f), new(0, (lift * 1.1f) - 1, 3.1f)];
        float[] widths = [0.03f, 0.42f, 0.38f, 0.01f];
        m.Loft(color, [.. spine.Select((point, i) => new[]
        {
            point, point + (new Vector3(1, -0.5f, 0) * widths[i]), point + (new Vector3(-1, -0.5f, 0) * widths[i]),
        })]);
    }
}
