namespace Skirmline.Art;

/// <summary>Large surfaces, with enough vertices to carry lamplight, corner shade and weathering.</summary>
internal static class Masonry
{
    private const float Cell = 2.6f;

    /// <summary>A colour made a little lighter or darker from place to place.</summary>
    public static Color Mottled(this Color color, Vector3 at, float amount = 0.12f, float size = 3) => color.Shade(
        1 + ((Noise.Perlin((at.X + (at.Y * 0.7f)) / size, (at.Z + (at.Y * 1.3f) + 9.4f) / size) - 0.5f) * 2 * amount));

    /// <summary>A level surface that faces up.</summary>
    public static Shape Sheet(this Model m, Color color, float width, float depth, float cell = Cell) =>
        m.Terrain(new Vector2(width, depth), cell, (_, _) => 0, at => color.Mottled(at, 0.08f));

    /// <summary>A solid box that stands on a point. It has an underside when that point is off the ground.</summary>
    public static void Mass(this Site site, Color color, Vector3 foot, Vector3 size, Color? top = null)
    {
        var m = site.Body;
        site.Solid(foot, size);
        using var _ = m.At(foot);
        m.Sheet(top ?? color, size.X, size.Z).Move(0, size.Y, 0);
        if (foot.Y > 0)
        {
            m.Sheet(color, size.X, size.Z).Invert();
        }

        m.Around(4, Vector3.Up, side =>
        {
            var (length, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            m.Sheet(color, length, size.Y).Place(new(0, size.Y / 2, -depth / 2), Quaternion.FromEuler(-90, 0, 0));
        });
    }

    /// <summary>Corrugated metal that faces −Z, standing on a point.</summary>
    public static void Ribs(this Model m, Color color, Vector3 foot, float width, float height, float pitch = 0.45f)
    {
        var count = Math.Max(1, Maths.RoundToInt(width / pitch));
        var (step, up) = (Vector3.Right * width / count, Vector3.Up * height);
        for (var i = 0; i < count; i++)
        {
            var left = foot + (step * (i - (count / 2f)));
            var ridge = left + (step * 0.7f) - new Vector3(0, 0, 0.035f);
            m.Face(color, left, left + up, ridge + up, ridge).Paint(at => color.Mottled(at, 0.1f, 1.7f));
            m.Face(color.Shade(0.8f), ridge, ridge + up, left + step + up, left + step);
        }
    }

    /// <summary>A face that is seen from both sides.</summary>
    public static void Leaf(this Model m, Color color, params Vector3[] corners)
    {
        m.Face(color, corners);
        m.Face(color, corners).Invert();
    }

    /// <summary>Snow on top of something, where there is snow.</summary>
    public static void SnowCap(this Site site, float width, float depth, float height)
    {
        if (site.IsSnowy && site.IsOutdoors)
        {
            site.Body.Box(Paints.Snow, new(0, height + 0.04f, 0), new(width, 0.12f, depth))
                .Taper(1 - (0.14f / width), 1 - (0.14f / depth));
        }
    }
}
