namespace Skirmline.Engine;

/// <summary>
/// Fills closed outlines with exact anti-aliasing. Each edge adds the area that it sweeps to the cells that it crosses,
/// and a running sum along each row then gives the coverage. An outline of the opposite winding makes a hole.
/// </summary>
public sealed class PathRasteriser(int width, int height)
{
    private readonly int stride = width + 2;
    private readonly float[] cells = new float[(width + 2) * height];

    public void Add(ReadOnlySpan<Vector2> outline, Matrix3x2 toPixels)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            AddEdge(Vector2.Transform(outline[i], toPixels), Vector2.Transform(next, toPixels));
        }
    }

    /// <summary>
    /// Moves what the outlines cover towards an opacity, in a picture of one byte a pixel, and forgets the outlines.
    /// </summary>
    public void Fill(Span<byte> picture, float opacity = 1)
    {
        var level = opacity * byte.MaxValue;
        for (var y = 0; y < height; y++)
        {
            var sum = 0f;
            for (var x = 0; x < width; x++)
            {
                sum += cells[(y * stride) + x];
                var cover = MathF.Min(MathF.Abs(sum), 1);
                ref var pixel = ref picture[(y * width) + x];

                // Adding instead of blending leaves no seam between shapes that touch.
                var value = level > pixel ? MathF.Min(level, pixel + (cover * level)) : Maths.Lerp(pixel, level, cover);
                pixel = (byte)(value + 0.5f);
            }
        }

        Array.Clear(cells);
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from.Y == to.Y)
        {
            return;
        }

        var (low, high, sign) = from.Y < to.Y ? (from, to, 1) : (to, from, -1);
        var slope = (high.X - low.X) / (high.Y - low.Y);
        for (var row = Math.Max((int)low.Y, 0); row < height && row < high.Y; row++)
        {
            var (bottom, top) = (MathF.Max(row, low.Y), MathF.Min(row + 1, high.Y));
            var enter = Math.Clamp(low.X + ((bottom - low.Y) * slope), 0, width);
            var leave = Math.Clamp(low.X + ((top - low.Y) * slope), 0, width);
            AddCrossing(row * stride, MathF.Min(enter, leave), MathF.Max(enter, leave), (top - bottom) * sign);
        }
    }

    private void AddCrossing(int rowStart, float left, float right, float rise)
    {
        for (var column = (int)left; column <= (int)right; column++)
        {
            var (from, to) = (MathF.Max(left, column), MathF.Min(right, column + 1));
            var share = right > left ? rise * (to - from) / (right - left) : rise;
            var beyond = ((from + to) / 2) - column;
            cells[rowStart + column] += share * (1 - beyond);
            cells[rowStart + column + 1] += share * beyond;
        }
    }
}
