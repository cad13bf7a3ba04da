namespace Skirmline.Art;

/// <summary>
/// Square views through a telescope: clear in the lens, black from its rim to the edges. They are large and few guns
/// show them, so they are not made ahead in every process but while such a gun is raised.
/// </summary>
public static class ScopePictures
{
    private const int Size = 1024;
    private const float Rim = 490;

    public static Sprite MilDot { get; } = Picture(
        ink: (along, off) => MathF.Min(
            off - (along > 300 ? 5 : 1),
            along is > 25 and < 275 ? new Vector2(Maths.Repeat(along + 25, 50) - 25, off).Length() - 4 : Rim),
        lit: point => point.Length() - 3);

    public static Sprite Chevron { get; } = Picture(
        ink: (along, off) => MathF.Min(
            MathF.Max(off - 1 - (Maths.InverseLerp(260, 320, along) * 5), 44 - along),
            along is > 40 and < 240 ? MathF.Max(MathF.Abs(Maths.Repeat(along + 22, 44) - 22) - 1, off - 9) : Rim),
        lit: point => MathF.Max(MathF.Abs(point.Y + MathF.Abs(point.X) + 2.5f) - 2.5f, MathF.Abs(point.X) - 17));

    /// <summary>Marks are distances in pixels, negative inside; ink is repeated on all four arms.</summary>
    private static Sprite Picture(Func<float, float, float> ink, Func<Vector2, float> lit) =>
        new(new Texture(Size, Size, () => Pixels.Paint(Size, Size, (x, y) =>
        {
            var point = new Vector2(x, y) - new Vector2((Size - 1) / 2f);
            var (away, radius) = (Vector2.Abs(point), point.Length());
            var shadow = MathF.Max(Maths.SmoothStep(0, 0.7f, (radius - Rim + 90) / 90), Maths.Clamp01(radius - Rim));
            var dark = MathF.Max(shadow, Cover(ink(MathF.Max(away.X, away.Y), MathF.Min(away.X, away.Y))));
            var glow = Cover(lit(point));
            return glow > 0 ? Finish.RedLight.WithAlpha(MathF.Max(glow, dark)) : Color.Black.WithAlpha(dark);
        })));

    private static float Cover(float distance) => Maths.Clamp01(0.5f - distance);
}
