namespace Skirmline.Engine;

/// <summary>Glyphs and stencils at the size in which they are shown. A texel is the opacity of white.</summary>
public sealed class CoverageAtlas
{
    public const int Size = 2048;

    private const int Gutter = 2;
    private const int SolidSide = 4;

    /// <summary>Shelves come in heights of this step, so that like sizes share one.</summary>
    private const int ShelfStep = 8;

    private readonly Dictionary<GlyphShape, (Rect Uv, Rect Box)> glyphs = [];
    private readonly Dictionary<(Stencil, int, int), Rect> stencils = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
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
        shelves.Clear();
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
        var shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var at) || at.X + width > Size)
        {
            if (usedRows + shelfHeight > Size)
            {
                IsFull = true;
                return new Rect(new Vector2((SolidSide + 1f) / Size), Vector2.Zero);
            }

            at = (0, usedRows);
            usedRows += shelfHeight;
        }

        shelves[shelfHeight] = (at.X + width + Gutter, at.Y);
        for (var row = 0; row < height; row++)
        {
            Array.Copy(picture, row * width, Pixels, ((at.Y + row) * Size) + at.X, width);
        }

        changed = (Math.Min(changed.From, at.Y), Math.Max(changed.To, at.Y + height));
        return new Rect(new Vector2(at.X, at.Y) / Size, new Vector2(width, height) / Size);
    }
}
