/*
 * Turns plain areas, pictures and sliced sprites into quads. Resolve picks what a picture or
 * sprite samples: a stencil of up to 512 pixels a side comes from the shared atlas, painted for
 * the size at hand, and anything else from its own texture in full.
 */
namespace Skirmline.Engine;

public sealed partial class DrawList
{
    /// <summary>Stencils up to this many pixels are painted at their exact size, larger ones in steps.</summary>
    private const int LargestExactStencil = 128;
    private const int StencilStep = 16;
    private const int LargestStencil = 512;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    internal void AddPlain(WidgetFrame frame, Color color)
    {
        frame = frame.Snapped();
        AddQuad(frame.Rect, frame.ToScreen, null, CoverageAtlas.Solid, color);
    }

    internal void AddPicture(WidgetFrame frame, Texture texture, Color color)
    {
        var pixels = frame.Rect.Size * frame.Scale;
        if (texture is Stencil && frame.IsUpright)
        {
            // The size is rounded apart from the place, so that a moving icon keeps its one picture.
            var box = frame.ScreenRect;
            pixels = Vector2.Round(box.Size);
            frame = new WidgetFrame(new Rect(Vector2.Round(box.Center - (pixels / 2)), pixels), Matrix3x2.Identity);
        }

        var (source, uv) = Resolve(texture, pixels);
        AddQuad(frame.Rect, frame.ToScreen, source, uv, color);
    }

    /// <summary>Stretches the middle of a sprite and keeps its rim, which shrinks only when there is no room.</summary>
    internal void AddSliced(WidgetFrame frame, Sprite sprite, Color color)
    {
        var shortest = MathF.Min(frame.Rect.Width, frame.Rect.Height);
        // As 0.3 is added before rounding down, a rim of 9.6 pixels becomes 9 and one of 9.8
        // becomes 10; it is at least 1.
        var rimPixels = MathF.Max(MathF.Floor(MathF.Min(sprite.Border, shortest / 2) * frame.Scale + 0.3f), 1);
        var fraction = new Vector2(sprite.Border / sprite.Texture.Width, sprite.Border / sprite.Texture.Height);
        // The size at which the border is as wide as the rim: a border of 8 in a texture of 32 is
        // a quarter, so a rim of 12 asks for 48.
        var pixels = Vector2.Round(new Vector2(rimPixels) / fraction);
        var (source, uv) = Resolve(sprite.Texture, pixels);
        frame = frame.Snapped();
        // Two rims may not take more than the frame, or the middle cells would turn inside out.
        var rim = Vector2.Min(new Vector2(rimPixels / frame.Scale), frame.Rect.Size / 2);
        var uvRim = uv.Size * rimPixels / pixels;
        ReadOnlySpan<Vector2> at = [frame.Rect.Min, frame.Rect.Min + rim, frame.Rect.Max - rim, frame.Rect.Max];
        ReadOnlySpan<Vector2> uvAt = [uv.Min, uv.Min + uvRim, uv.Max - uvRim, uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            AddQuad(Cell(at, cell), frame.ToScreen, source, Cell(uvAt, cell), color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> stops, int cell)
    {
        // Cell 5 is row 1, column 2, counted from the lower left.
        var (row, column) = Math.DivRem(cell, 3);
        var (left, bottom) = (stops[column].X, stops[row].Y);
        return new Rect(left, bottom, stops[column + 1].X - left, stops[row + 1].Y - bottom);
    }

    /// <summary>
    /// 128 stays 128 and 130 becomes 144; the steps let a growing picture reuse atlas entries, and
    /// a size of zero still gives 1.
    /// </summary>
    private static int StencilSide(float pixels) => pixels <= LargestExactStencil
        ? Math.Max(Maths.RoundToInt(pixels), 1)
        : (int)MathF.Ceiling(pixels / StencilStep) * StencilStep;

    private (Texture? Source, Rect Uv) Resolve(Texture texture, Vector2 pixels) =>
        texture is Stencil stencil && pixels is { X: <= LargestStencil, Y: <= LargestStencil }
            ? (null, Atlas.Find(stencil, StencilSide(pixels.X), StencilSide(pixels.Y)))
            : (texture, WholeTexture);
}
