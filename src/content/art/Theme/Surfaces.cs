namespace Skirmline.Art;

/// <summary>The white shapes from which widgets are made, to be tinted.</summary>
public static class Surfaces
{
    public static readonly Sprite Rounded = Sliced(6, sketch => sketch.Box(0, 0, 18, 18, 6));
    public static readonly Sprite Frame = Sliced(6, sketch => sketch.Box(0, 0, 18, 18, 6).Cut.Box(1, 1, 16, 16, 5));
    public static readonly Sprite BoldFrame = Sliced(6, sketch => sketch.Box(0, 0, 18, 18, 6).Cut.Box(2, 2, 14, 14, 4));

    /// <summary>Has fully round ends up to a height of 32.</summary>
    public static readonly Sprite Pill = Sliced(16, sketch => sketch.Box(0, 0, 48, 48, 16));

    public static readonly Sprite Disc = Sketch.Icon(sketch => sketch.Disc(12, 12, 11.9f));
    public static readonly Sprite Ring = Sketch.Icon(sketch => sketch.Ring(12, 12, 11.6f, 0.55f));
    public static readonly Sprite BoldRing = Sketch.Icon(sketch => sketch.Ring(12, 12, 10.7f, 2.4f));

    /// <summary>Opaque in the middle and clear at the rim.</summary>
    public static readonly Sprite Glow = Shaded(at => Maths.SmoothStep(1, 0, at.Length()));

    /// <summary>Clear in the middle and opaque in the corners.</summary>
    public static readonly Sprite Vignette = Shaded(at => Maths.SmoothStep(0, 1, (at.Length() - 0.55f) / 0.85f));

    public static readonly Sprite FadeRight = Shaded(at => Maths.SmoothStep(1, 0, (at.X + 1) / 2));
    public static readonly Sprite FadeLeft = Shaded(at => Maths.SmoothStep(0, 1, (at.X + 1) / 2));
    public static readonly Sprite FadeUp = Shaded(at => Maths.SmoothStep(1, 0, (at.Y + 1) / 2));
    public static readonly Sprite FadeDown = Shaded(at => Maths.SmoothStep(0, 1, (at.Y + 1) / 2));

    /// <summary>Opaque along its upright middle and clear to both sides.</summary>
    public static readonly Sprite FadeSides = Shaded(at => Maths.SmoothStep(0, 1, (1 - MathF.Abs(at.X)) * 1.6f));

    private const int ShadedSide = 96;

    private static Sprite Sliced(int border, Action<Sketch> draw) =>
        new(Sketch.Stencil(new Vector2(border * 3), 1, draw), border);

    /// <summary>From the opacity at each point between (-1, -1) and (1, 1).</summary>
    private static Sprite Shaded(Func<Vector2, float> opacity) => new(new Texture(ShadedSide, ShadedSide, () =>
    {
        var pixels = new byte[ShadedSide * ShadedSide * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < ShadedSide * ShadedSide; i++)
        {
            var at = (new Vector2(i % ShadedSide, i / ShadedSide) * 2 / (ShadedSide - 1)) - Vector2.One;
            pixels[(i * 4) + 3] = Color.ToByte(opacity(at));
        }

        return pixels;
    }));
}
