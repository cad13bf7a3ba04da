/*
 * Sums octaves of random knots, smoothly interpolated, into one square of densities, then turns
 * each density into a pixel: the density itself in the first byte and a relief shade in the
 * second. The octaves draw in turn from one generator with a fixed seed, so their order and number
 * of draws decide the pattern.
 */
namespace Skirmline.Desktop;

/// <summary>A tile of billowing noise, as <c>sky.glsl</c> reads it.</summary>
internal static class CloudPattern
{
    private const int Side = 256;
    private const int Octaves = 5;
    private const int LargestCells = 4;
    private const int ReliefTexels = 3;

    public static Texture Texture { get; } = new(Side, Side, Paint) { Repeats = true };

    private static byte[] Paint()
    {
        var density = new float[Side * Side];
        var random = new Random(7);
        for (var octave = 0; octave < Octaves; octave++)
        {
            // Cells double from 4 to 64 while weights shrink from 0.5 to about 0.037. The weights
            // sum to about 1, which keeps the density between 0 and about 1.
            AddOctave(density, LargestCells << octave, 0.5f * MathF.Pow(0.52f, octave), random);
        }

        var pixels = new byte[density.Length * 4];
        for (var i = 0; i < density.Length; i++)
        {
            var beside = density[(i + (ReliefTexels * (Side + 1))) % density.Length];
            pixels[i * 4] = Color.ToByte(density[i]);
            // Equal densities give 0.7, and one that is 0.02 above its neighbour gives 0.8.
            pixels[(i * 4) + 1] = Color.ToByte(0.7f + ((density[i] - beside) * 5));
        }

        return pixels;
    }

    private static void AddOctave(float[] density, int cells, float weight, Random random)
    {
        var knots = new float[cells * cells];
        for (var i = 0; i < knots.Length; i++)
        {
            knots[i] = random.NextSingle() * weight;
        }

        // The cells must divide Side evenly, or the last texels would reach past the knots.
        var span = Side / cells;
        var ease = Enumerable.Range(0, span).Select(step => Maths.SmoothStep(0, 1, (float)step / span)).ToArray();
        for (var i = 0; i < density.Length; i++)
        {
            var (x, y) = (i % Side, i / Side);
            // The remainder joins the last knot to the first, so the tile has no seam: with 4
            // cells, x = 200 lies between knots 3 and 0.
            var (left, right) = (x / span, ((x / span) + 1) % cells);
            var (below, above) = (y / span * cells, ((y / span) + 1) % cells * cells);
            density[i] += float.Lerp(
                float.Lerp(knots[below + left], knots[below + right], ease[x % span]),
                float.Lerp(knots[above + left], knots[above + right], ease[x % span]),
                ease[y % span]);
        }
    }
}
