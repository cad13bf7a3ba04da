/*
 * Computes repeatable noise by hashing each grid corner to a direction and blending the four
 * corners' slopes, with no stored state.
 */
namespace Skirmline.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, with features about one unit apart.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var low = Maths.SmoothStep(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), dx);
        var high = Maths.SmoothStep(
            Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), dx);
        // At whole coordinates the blend is zero, so the result is 0.5.
        return Maths.Clamp01(0.5f + (0.7f * Maths.SmoothStep(low, high, dy)));
    }

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        // Mixes both cell numbers, then takes the top 16 bits as a fraction of a full turn.
        var hash = ((uint)cellX * 0x9E3779B1) ^ ((uint)cellY * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return (cos * dx) + (sin * dy);
    }
}
