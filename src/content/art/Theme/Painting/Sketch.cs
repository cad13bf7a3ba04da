/*
 * Paints shapes into a map of one byte a pixel, which becomes a sprite or the mask of a banner.
 * Paint makes a Sketch, runs the caller's drawing on it and returns its bytes. Shapes are reduced
 * to polygons that end in the private Fill, which places them with toPixels and paints them at the
 * current opacity. Those two fields are the state that chained calls share: Tone sets the opacity
 * for what follows, and With changes the matrix for a nested drawing and then restores both.
 */
namespace Skirmline.Art;

/// <summary>
/// Paints a white shape on a grid whose Y runs down. Paths are read by <see cref="SketchPath"/>, and angles run
/// clockwise from the top.
/// </summary>
public sealed class Sketch
{
    private const float IconGrid = 24;
    private const int PixelsPerIconUnit = 4;
    private const float Stroke = 2;
    private const float DegreesPerSegment = 5;

    private static readonly Vector2 IconCentre = new(IconGrid / 2);

    private readonly PathRasteriser rasteriser;
    private readonly byte[] picture;
    private Matrix3x2 toPixels;
    private float opacity = 1;

    private Sketch(Vector2 grid, int width, int height)
    {
        (rasteriser, picture) = (new PathRasteriser(width, height), new byte[width * height]);
        // The negative Y scale and the shift by height flip the picture: grid Y 0 lands at the top
        // edge, and the grid's bottom at pixel row 0.
        toPixels = new Matrix3x2(width / grid.X, 0, 0, -height / grid.Y, 0, height);
    }

    /// <summary>What follows erases.</summary>
    public Sketch Cut => Tone(0);

    /// <summary>What follows is painted at less than half strength.</summary>
    public Sketch Faint => Tone(0.45f);

    public Sketch Solid => Tone(1);

    /// <summary>A square picture on a grid of 24.</summary>
    public static Sprite Icon(Action<Sketch> draw) => new(Stencil(new Vector2(IconGrid), PixelsPerIconUnit, draw));

    public static Stencil Stencil(Vector2 grid, int pixelsPerUnit, Action<Sketch> draw) => new(
        (int)grid.X * pixelsPerUnit, (int)grid.Y * pixelsPerUnit, (width, height) => Paint(grid, width, height, draw));

    /// <summary>The opacities, row by row from the bottom.</summary>
    public static byte[] Paint(Vector2 grid, int width, int height, Action<Sketch> draw)
    {
        var sketch = new Sketch(grid, width, height);
        draw(sketch);
        return sketch.picture;
    }

    public Sketch Tone(float value)
    {
        opacity = value;
        return this;
    }

    public Sketch Fill(string path) => Fill(SketchPath.Read(path));

    public Sketch Line(string path, float width = Stroke) => Line(SketchPath.Read(path), width);

    public Sketch Disc(float x, float y, float radius) => Fill([Curve(x, y, radius, 0, 360)]);

    /// <summary>
    /// The inner circle runs backwards, so that the windings cancel inside it and leave the hole.
    /// </summary>
    public Sketch Ring(float x, float y, float radius, float width = Stroke) =>
        Fill([Curve(x, y, radius + (width / 2), 0, 360), Curve(x, y, radius - (width / 2), 360, 0)]);

    /// <summary>
    /// One outline goes out along the outer edge and back along the inner, which gives flat ends. A
    /// width of twice the radius brings the inner edge to 0 and fills a sector.
    /// </summary>
    public Sketch Arc(float x, float y, float radius, float from, float to, float width = Stroke) =>
        Fill([[.. Curve(x, y, radius + (width / 2), from, to), .. Curve(x, y, radius - (width / 2), to, from)]]);

    public Sketch Box(float x, float y, float width, float height, float radius = 0)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        return Fill([[
            .. Curve(right, top, radius, 0, 90), .. Curve(right, bottom, radius, 90, 180),
            .. Curve(left, bottom, radius, 180, 270), .. Curve(left, top, radius, 270, 360)]]);
    }

    public Sketch Star(float x, float y, float radius, int points = 5, float waist = 0.45f) => Fill([[
        .. Enumerable.Range(0, points * 2)
        .Select(i => Polar(x, y, radius * (i % 2 == 0 ? 1 : waist), i * 180f / points))]]);

    /// <summary>Draws an icon-sized drawing smaller and turned, with its centre at a point.</summary>
    public Sketch Put(Action<Sketch> draw, float x, float y, float scale = 1, float degrees = 0) => With(
        Matrix3x2.CreateTranslation(-IconCentre) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(x, y),
        draw);

    public Sketch Turned(float degrees, Action<Sketch> draw) =>
        With(Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, IconCentre), draw);

    /// <summary>Draws something several times, evenly turned about an icon's centre.</summary>
    public Sketch Around(int times, Action<Sketch> draw) => Repeat(times, i => Turned(i * 360f / times, draw));

    /// <summary>Draws something and its mirror image.</summary>
    public Sketch Mirrored(Action<Sketch> draw) =>
        With(Matrix3x2.Identity, draw).With(Matrix3x2.CreateScale(-1, 1, IconCentre), draw);

    public Sketch Repeat(int times, Action<int> draw)
    {
        for (var i = 0; i < times; i++)
        {
            draw(i);
        }

        return this;
    }

    /// <summary>
    /// Sine goes to X and minus cosine to Y, so 0 is up and 90 is right.
    /// </summary>
    private static Vector2 Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(x + (sin * radius), y - (cos * radius));
    }

    private static Vector2[] Curve(float x, float y, float radius, float from, float to)
    {
        // A quarter turn takes 18 steps and 19 points, since both ends are included.
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerSegment);
        return [.. Enumerable.Range(0, steps + 1).Select(i => Polar(x, y, radius, from + ((to - from) * i / steps)))];
    }

    /// <summary>A line of a width with round ends.</summary>
    private static Vector2[] Capsule(Vector2 from, Vector2 to, float width)
    {
        // Clockwise from the top like the other angles: a line to the right has heading 90, its
        // end cap runs from 0 to 180 and its start cap from 180 to 360.
        var heading = MathF.Atan2(to.X - from.X, from.Y - to.Y) * Maths.RadiansToDegrees;
        return
        [
            .. Curve(to.X, to.Y, width / 2, heading - 90, heading + 90),
            .. Curve(from.X, from.Y, width / 2, heading + 90, heading + 270),
        ];
    }

    /// <summary>
    /// Each pair of neighbouring points gives a capsule, whose round ends also fill the joints. All
    /// go into a single Fill, so the whole path is painted in one pass.
    /// </summary>
    private Sketch Line(List<Vector2[]> paths, float width) =>
        Fill(paths.SelectMany(path => path.Zip(path.Skip(1), (from, to) => Capsule(from, to, width))));

    private Sketch Fill(IEnumerable<Vector2[]> outlines)
    {
        foreach (var outline in outlines)
        {
            rasteriser.Add(outline, toPixels);
        }

        rasteriser.Fill(picture, opacity);
        return this;
    }

    private Sketch With(Matrix3x2 transform, Action<Sketch> draw)
    {
        // Saving the opacity too keeps a Cut inside a drawing from erasing what the caller draws
        // next.
        var before = (toPixels, opacity);
        // With row vectors the left matrix acts first, so a nested transform works in the
        // drawing's own grid units before the outer ones apply.
        toPixels = transform * toPixels;
        draw(this);
        (toPixels, opacity) = before;
        return this;
    }
}
