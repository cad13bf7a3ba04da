namespace Skirmline.Art;

/// <summary>What lies flat on the ground.</summary>
internal static class Groundwork
{
    private const float StainLevel = 0.012f;
    private const float PaintLevel = 0.026f;
    private const float Stretch = 2.5f;

    /// <summary>A painted line, or a dashed one when only a share of each stretch is filled.</summary>
    public static void Line(this Site site, Color color, Vector2 from, Vector2 to, float width = 0.16f, float fill = 1)
    {
        using var _ = site.Body.At(Vector3.Up * PaintLevel, new Vector3(90, 0, 0));
        var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / Stretch);
        var step = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            site.Body.Stroke(color, from + (step * i), from + (step * (i + fill)), width, 0)
                .Paint(at => color.Mottled(at, 0.15f));
        }
    }

    /// <summary>The painted outline of a rectangle.</summary>
    public static void Bay(this Site site, Color color, float x, float z, float width, float depth)
    {
        using var _ = site.At(x, z);
        site.Sides(width, depth, (_, length) => site.Line(color, new(-length / 2, 0), new(length / 2, 0)));
    }

    /// <summary>Letters that read for someone who faces the given way.</summary>
    public static void Legend(this Site site, Color color, string text, Spot spot, float height)
    {
        using var _ = site.Body.At(spot.Position + (Vector3.Up * PaintLevel), new Vector3(90, spot.Yaw, 0));
        site.Body.Write(color, text, default, height);
    }

    /// <summary>A pair of wheel ruts along a bend from one point to another, drawn toward a third.</summary>
    public static void Ruts(this Site site, Color color, Vector2 from, Vector2 toward, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / 1.5f);
        for (var i = 0; i < count; i++)
        {
            foreach (var offset in (float[])[-1.05f, 0.7f])
            {
                var (near, far) = (offset, offset + 0.35f);
                site.Body.Face(color, Edge(i, near), Edge(i + 1, near), Edge(i + 1, far), Edge(i, far))
                    .Paint(at => color.Mottled(at, 0.08f, 1.3f));
            }
        }

        Vector3 Edge(int step, float right)
        {
            var t = (float)step / count;
            var (a, b) = (Vector2.Lerp(from, toward, t), Vector2.Lerp(toward, to, t));
            var (point, heading) = (Vector2.Lerp(a, b, t), Vector2.Normalize(b - a));
            return new Vector3(point.X + (heading.Y * right), StainLevel, point.Y - (heading.X * right));
        }
    }

    /// <summary>A puddle, stain or bare patch.</summary>
    public static void Blot(this Site site, Color color, float radius)
    {
        const int Corners = 11;
        var outline = new Vector3[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Corners);
            outline[i] = (new Vector3(sin, 0, cos * 0.6f) * radius * site.Between(0.72f, 1, i)) with { Y = StainLevel };
        }

        site.Body.Face(color, outline);
    }

    /// <summary>Strews the open ground of a finished map with grass, and with stones for the highest quality.</summary>
    public static void Strew(this Site site, Color stone, Color grass, int tufts)
    {
        site.Scatter(tufts, 14, 44, () => site.Tuft(grass));
        site.Scatter(260, 2, 39, () =>
        {
            if (site.IsOutdoors)
            {
                var (height, radius) = (site.Between(0.04f, 0.1f), site.Between(0.07f, 0.17f));
                site.Fine.Cone(stone, default, new(0.02f, height, 0), radius, 0.04f, 5);
            }
        });
    }
}
