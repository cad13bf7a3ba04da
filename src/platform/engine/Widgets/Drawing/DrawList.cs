/*
 * Gathers the triangles of one picture and groups neighbours with the same texture into batches.
 * Build paints the immediate drawers through the pen and then the canvases through the painter;
 * both lead back to AddQuad, which clips and appends. The order of calls is the order of blending,
 * so only the last batch is ever extended.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Engine;

/// <summary>An app's widgets as triangles, already clipped, to be blended in order. A window keeps one.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly WidgetPainter painter;
    private readonly Pen pen;

    public DrawList() => (painter, pen) = (new WidgetPainter(this), new Pen(this));

    public CoverageAtlas Atlas { get; } = new();

    /// <summary>Three for each triangle, in either winding.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Clipper Clip { get; } = new();

    public void Build(App app)
    {
        using var scope = app.Enter();
        Paint();
        // Quads already gathered hold atlas coordinates from before the reset, so everything is
        // painted again. A drawer's OnDraw can thus run twice for one picture.
        if (Atlas.IsFull)
        {
            Atlas.Reset();
            Paint();
        }
    }

    /// <summary>Draws a rectangle, given in a space that <paramref name="toScreen"/> leads out of.</summary>
    internal void AddQuad(Rect rect, in Matrix3x2 toScreen, Texture? texture, Rect uv, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // Each corner carries its texture coordinates in Z and W, so that a cut moves both
        // together.
        var polygon = Clip.Cut(
        [
            new Vector4(Vector2.Transform(rect.Min, toScreen), uv.X, uv.Y),
            new Vector4(Vector2.Transform(new Vector2(rect.Max.X, rect.Y), toScreen), uv.Max.X, uv.Y),
            new Vector4(Vector2.Transform(rect.Max, toScreen), uv.Max.X, uv.Max.Y),
            new Vector4(Vector2.Transform(new Vector2(rect.X, rect.Max.Y), toScreen), uv.X, uv.Max.Y),
        ]);
        if (polygon.Length < 3)
        {
            return;
        }

        // A null texture means the atlas, as for letters. Textures in the order A, null, A give
        // three batches.
        if (batches.Count == 0 || !ReferenceEquals(batches[^1].Texture, texture))
        {
            batches.Add(new DrawBatch(texture, vertices.Count, 0));
        }

        var (red, green, blue) = (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B));
        var tinted = new DrawVertex(default, default, red, green, blue, Color.ToByte(color.A));
        // A fan around the first corner, which needs a convex polygon: five corners give three
        // triangles.
        for (var i = 2; i < polygon.Length; i++)
        {
            AddVertex(polygon[0], tinted);
            AddVertex(polygon[i - 1], tinted);
            AddVertex(polygon[i], tinted);
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    private void AddVertex(Vector4 corner, DrawVertex tinted) =>
        vertices.Add(tinted with { Position = corner.AsVector2(), Uv = new Vector2(corner.Z, corner.W) });

    private void Paint()
    {
        vertices.Clear();
        batches.Clear();
        var widgets = WidgetSystem.Current;
        // Layout comes first, because the painter reads the widgets' rectangles.
        widgets.LayOut();
        foreach (var drawer in widgets.Drawers)
        {
            (pen.Color, pen.Matrix) = (Color.White, Matrix3x2.Identity);
            Log.Guard((drawer, pen), static turn => turn.drawer.OnDraw(turn.pen));
        }

        foreach (var canvas in widgets.SortedCanvases)
        {
            // Set before the canvas is painted, since AddLetters compares each frame's scale with
            // it.
            restScale = canvas.Scale;
            painter.Paint(canvas);
        }
    }
}
