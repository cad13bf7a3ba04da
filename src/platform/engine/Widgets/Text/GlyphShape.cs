namespace Skirmline.Engine;

/// <summary>A glyph at an em in pixels, moved right by <c>Phase</c> parts of a pixel.</summary>
internal readonly record struct GlyphShape(Typeface Face, int Glyph, float Em, bool Italic, int Phase)
{
    public const int Phases = 3;

    private const float Slant = 0.18f;

    /// <summary>Gives the opacities, and their box in pixels from the glyph's origin.</summary>
    public byte[] Paint(out Rect box)
    {
        // Capitals end on a whole pixel, which keeps the edges of small text sharp.
        var height = MathF.Round(Em * Typeface.CapHeight) / Typeface.CapHeight;
        var toPixels = new Matrix3x2(Em, 0, Italic ? Slant * Em : 0, height, (float)Phase / Phases, 0);
        var outlines = Face.Outlines(Glyph);
        var points = outlines.SelectMany(each => each).DefaultIfEmpty()
            .Select(each => Vector2.Transform(each, toPixels));
        var min = Vector2.Round(points.Aggregate(Vector2.Min), MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(points.Aggregate(Vector2.Max), MidpointRounding.ToPositiveInfinity) + Vector2.One;
        box = new Rect(min, max - min);
        toPixels.Translation -= min;
        var rasteriser = new PathRasteriser((int)box.Width, (int)box.Height);
        foreach (var outline in outlines)
        {
            rasteriser.Add(outline, toPixels);
        }

        var picture = new byte[(int)(box.Width * box.Height)];
        rasteriser.Fill(picture);
        return picture;
    }
}
