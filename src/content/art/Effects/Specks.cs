namespace Skirmline.Art;

/// <summary>What single particles look like. All are white, to be coloured by their style.</summary>
public static class Specks
{
    public static readonly Material Glow = Drawn(Blend.Additive, (_, radius, _) => (1, (1 - radius) * (1 - radius)));

    /// <summary>A bright core with a crisp edge, for sparks and streaks.</summary>
    public static readonly Material Spark = Drawn(Blend.Additive, (_, radius, _) => (1, (1 - radius) * 2));

    public static readonly Material Star = Drawn(Blend.Additive, (_, radius, angle) =>
    {
        var spike = MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * 3)), 2) * (0.8f + (0.2f * MathF.Cos(angle * 3)));
        return (1, (1 - (radius / (0.42f + (0.58f * spike)))) * 2.2f);
    });

    public static readonly Material Ring =
        Drawn(Blend.Additive, (_, radius, _) => (1, MathF.Min(MathF.Pow(radius / 0.9f, 7), (1 - radius) * 10)));

    public static readonly Material Cross = Drawn(Blend.Transparent, (place, _, _) =>
    {
        var offset = Vector2.Abs(place);
        return (1, MathF.Min(0.26f - MathF.Min(offset.X, offset.Y), 0.8f - MathF.Max(offset.X, offset.Y)) * 20);
    });

    /// <summary>A billow with a lit top; it wants little roll.</summary>
    public static readonly Material Puff = Drawn(Blend.Transparent, (place, radius, _) =>
        (0.74f + (0.2f * place.Y) + (0.24f * Mottle(place, 2.6f)), Ragged(place, radius) * 3.5f));

    /// <summary>A ragged tongue that is brightest at its heart.</summary>
    public static readonly Material Flame = Drawn(Blend.Transparent, (place, radius, _) =>
        (0.86f + (0.45f * Mottle(place, 3.6f)) - (0.3f * radius), Ragged(place, radius) * 5));

    /// <summary>An angular fragment with a light and a dark facet.</summary>
    public static readonly Material Chip = Drawn(Blend.Transparent, (place, _, _) =>
    {
        var reach =
            MathF.Max(MathF.Abs(place.X + (place.Y * 0.3f)) * 1.3f, MathF.Abs(place.Y - (place.X * 0.5f)) * 1.1f);
        return (place.X > place.Y * 0.4f ? 1 : 0.65f, (0.8f - reach) * 20);
    });

    public static readonly Material Drop = Drawn(Blend.Transparent, (_, radius, _) => (1, (1 - radius) * 5));

    private const int Side = 64;

    /// <summary>Takes a place from −1 to 1, with its distance and angle from the centre.</summary>
    private delegate (float Light, float Opacity) Pattern(Vector2 place, float radius, float angle);

    private static float Mottle(Vector2 place, float scale) =>
        Noise.Perlin((place.X * scale) + 7, (place.Y * scale) + 13);

    /// <summary>How far a place lies within an uneven edge.</summary>
    private static float Ragged(Vector2 place, float radius) =>
        MathF.Min(0.5f + (0.55f * Mottle(place, 1.7f)) + (0.25f * Mottle(place, 4.3f)), 1) - radius;

    private static Material Drawn(Blend blend, Pattern pattern) => new()
    {
        Blend = blend,
        Unlit = true,
        Texture = new Texture(Side, Side, () => Pixels.Paint(Side, Side, (x, y) =>
        {
            var place = (new Vector2(x, y) * 2 / (Side - 1)) - Vector2.One;
            var (light, opacity) = pattern(place, MathF.Min(place.Length(), 1), MathF.Atan2(place.Y, place.X));
            return new Color(light, light, light, opacity);
        })),
    };
}
