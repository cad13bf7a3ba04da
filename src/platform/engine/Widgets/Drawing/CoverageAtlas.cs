namespace Skirmline.Engine;

/// <summary>Glyphs and stencils at the size in which they are shown. A texel is the opacity of white.</summary>
public sealed class CoverageAtlas
{
    public const int Size = 2048;

    private const int Gutter = 2;
    private const int SolidSide = 4;

    private readonly Dictionary<GlyphShape, (Rect Uv, Rect Box)> glyphs = [];
    private readonly Dictionary<(Stencil, int, int), Rect> stencils = [];

    /// <summary>The top of what is stored, as runs of columns that cover the width from the left.</summary>
    private readonly List<(int X, int Y, int Width)> skyline = [];
    private int usedRows;
    private (int From, int To) changed = (Size, 0);

    public CoverageAtlas() => Reset();

    /// <summary>One byte a texel, row by row from V = 0.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size];

    /// <summary>A place that is opaque, for plain colour.</summary>
    internal static Rect Solid => new(new Vector2(SolidSide / 2f / Size), Vector2.Zero);

    /// <summary>Set once something found no room.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that changed since the last call, which the window must upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (from, to) = changed;
        changed = (Size, 0);
        return to > from ? (from, to - from) : default;
    }

    internal void Reset()
    {
        glyphs.Clear();
        stencils.Clear();
        skyline.Clear();
        skyline.Add((0, 0, Size));
        Array.Clear(Pixels, 0, usedRows * Size);
        (changed, usedRows, IsFull) = ((0, Math.Max(usedRows, changed.To)), 0, false);
        Store([.. Enumerable.Repeat(byte.MaxValue, SolidSide * SolidSide)], SolidSide, SolidSide);
    }

    /// <summary>Where the glyph lies in the atlas, and its box in pixels from its origin on the baseline.</summary>
    internal (Rect Uv, Rect Box) Find(GlyphShape shape)
    {
        if (!glyphs.TryGetValue(shape, out var entry))
        {
            var picture = shape.Paint(out var box);
            glyphs[shape] = entry = (Store(picture, (int)box.Width, (int)box.Height), box);
        }

        return entry;
    }

    internal Rect Find(Stencil stencil, int width, int height)
    {
        if (!stencils.TryGetValue((stencil, width, height), out var uv))
        {
            stencils[(stencil, width, height)] = uv = Store(stencil.Paint(width, height), width, height);
        }

        return uv;
    }

    private Rect Store(byte[] picture, int width, int height)
    {
        if (!TryPlace(width, height, out var at))
        {
            IsFull = true;
            return new Rect(new Vector2((SolidSide + 1f) / Size), Vector2.Zero);
        }

        for (var row = 0; row < height; row++)
        {
            Array.Copy(picture, row * width, Pixels, ((at.Y + row) * Size) + at.X, width);
        }

        changed = (Math.Min(changed.From, at.Y), Math.Max(changed.To, at.Y + height));
        return new Rect(new Vector2(at.X, at.Y) / Size, new Vector2(width, height) / Size);
    }

    /// <summary>Finds the lowest place where a box and its gutter fit on the skyline, and raises the skyline there.</summary>
    private bool TryPlace(int width, int height, out (int X, int Y) at)
    {
        (at, var best, var bestTop) = (default, -1, int.MaxValue);
        for (var i = 0; i < skyline.Count && skyline[i].X + width <= Size; i++)
        {
            var (x, y) = (skyline[i].X, 0);
            var reach = Math.Min(width + Gutter, Size - x);
            for (var j = i; j < skyline.Count && skyline[j].X < x + reach; j++)
            {
                y = Math.Max(y, skyline[j].Y);
            }

            var top = Math.Min(y + height + Gutter, Size);
            if (y + height <= Size && top < bestTop)
            {
                (at, best, bestTop) = ((x, y), i, top);
            }
        }

        if (best >= 0)
        {
            Raise(best, Math.Min(width + Gutter, Size - at.X), bestTop);
        }

        return best >= 0;
    }

    /// <summary>Puts a run of the given width and top at the start of run <paramref name="index"/>.</summary>
    private void Raise(int index, int width, int top)
    {
        var (x, end) = (skyline[index].X, skyline[index].X + width);
        var covered = index;
        while (covered < skyline.Count && skyline[covered].X + skyline[covered].Width <= end)
        {
            covered++;
        }

        if (covered < skyline.Count && skyline[covered].X < end)
        {
            var cut = skyline[covered];
            skyline[covered] = (end, cut.Y, cut.X + cut.Width - end);
        }

        skyline.RemoveRange(index, covered - index);
        skyline.Insert(index, (x, top, width));
        if (index + 1 < skyline.Count && skyline[index + 1].Y == top)
        {
            skyline[index] = (x, top, width + skyline[index + 1].Width);
            skyline.RemoveAt(index + 1);
        }

        if (index > 0 && skyline[index - 1].Y == top)
        {
            skyline[index - 1] = (skyline[index - 1].X, top, skyline[index - 1].Width + skyline[index].Width);
            skyline.RemoveAt(index);
        }

        usedRows = Math.Max(usedRows, top);
    }
}
