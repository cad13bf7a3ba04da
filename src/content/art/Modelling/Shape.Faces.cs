/*
 * Builds a shape's surface as polygons over a shared list of points. Skin, Polygon, Grid and
 * CopyOf add points first and then faces, because AddFace compares positions; all four number
 * points from 0, so they need a shape that has none yet. A Face is a slice of corners, whose
 * entries index points and colors. AreaVector and SignedVolume measure the faces, and the latter
 * tells Skin which way they point.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Art;

public sealed partial class Shape
{
    private readonly List<int> corners = [];
    private readonly List<Face> faces = [];

    /// <summary>
    /// An upper limit on the corners that WriteTo writes, since those of dropped faces stay in the
    /// list.
    /// </summary>
    internal int CornerCount => corners.Count;

    /// <summary>Joins cross-sections and caps the ends; the shade is asked for each band and side.</summary>
    internal Shape Skin(Vector3[][] sections, Func<int, int, float>? shade = null)
    {
        var sides = sections[0].Length;
        foreach (var section in sections)
        {
            AddPoints(section);
        }

        for (var band = 0; band < sections.Length - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                // The last side wraps round to the first. With 4 sides, side 3 of band 0 gives the
                // face 3, 0, 4, 7.
                var (here, next) = ((band * sides) + side, (band * sides) + ((side + 1) % sides));
                AddFace([here, next, next + sides, here + sides], shade?.Invoke(band, side) ?? 1);
            }
        }

        // Equal first and last sections close into a ring, which has no ends to cap.
        if (!sections[0].AsSpan().SequenceEqual(sections[^1]))
        {
            // The first cap runs backwards so that both caps face away from each other: with two
            // sections of 4 points they are 3, 2, 1, 0 and 4, 5, 6, 7.
            AddRun(sides - 1, sides, -1);
            AddRun(points.Count - sides, sides, 1);
        }

        // Sections may run either way round, as a negative volume marks faces that point inwards.
        // This overwrites the flag, so Invert has to come after Skin.
        inverted = SignedVolume() < 0;
        return this;
    }

    internal Shape Polygon(Vector3[] outline)
    {
        AddPoints(outline);
        AddRun(0, outline.Length, 1);
        return this;
    }

    internal Shape Grid(int columns, int rows, Func<int, int, Vector3> place)
    {
        var stride = columns + 1;
        for (var i = 0; i < stride * (rows + 1); i++)
        {
            AddPoints([place(i % stride, i / stride)]);
            if (i % stride > 0 && i / stride > 0)
            {
                // Joins the new point to three earlier ones, so the first row and column add no
                // faces. With 2 columns, point 4 gives 0, 3, 4 and 0, 4, 1.
                AddFace([i - stride - 1, i - 1, i]);
                AddFace([i - stride - 1, i, i - stride]);
            }
        }

        return this;
    }

    internal Shape CopyOf(MeshData mesh)
    {
        points.AddRange(mesh.Positions);
        colors.AddRange(mesh.Colors);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddFace(mesh.Indices.AsSpan(i, 3));
        }

        return this;
    }

    private ReadOnlySpan<int> CornersOf(Face face) => CollectionsMarshal.AsSpan(corners).Slice(face.First, face.Count);

    /// <summary>
    /// Keeps one colour for each point, which WriteTo and Recolor rely on.
    /// </summary>
    private void AddPoints(ReadOnlySpan<Vector3> added)
    {
        foreach (var point in added)
        {
            points.Add(point);
            colors.Add(color);
        }
    }

    private void AddRun(int first, int count, int step)
    {
        Span<int> run = stackalloc int[count];
        for (var i = 0; i < count; i++)
        {
            run[i] = first + (i * step);
        }

        AddFace(run);
    }

    /// <summary>Merges corners that coincide, as at the tip of a cone, and drops a face with too few.</summary>
    private void AddFace(ReadOnlySpan<int> loop, float shade = 1)
    {
        var first = corners.Count;
        for (var i = 0; i < loop.Length; i++)
        {
            // Of neighbours in the same place only the last stays, so a quad whose two upper
            // corners meet at a tip becomes a triangle.
            if (points[loop[i]] != points[loop[(i + 1) % loop.Length]])
            {
                corners.Add(loop[i]);
            }
        }

        if (corners.Count - first >= 3)
        {
            faces.Add(new Face(first, corners.Count - first, shade));
        }
    }

    /// <summary>Along the face's normal, and twice as long as its area.</summary>
    private Vector3 AreaVector(Face face)
    {
        var loop = CornersOf(face);
        var sum = Vector3.Zero;
        for (var i = 2; i < loop.Length; i++)
        {
            sum += Vector3.Cross(points[loop[i - 1]] - points[loop[0]], points[loop[i]] - points[loop[0]]);
        }

        return sum;
    }

    private float SignedVolume()
    {
        var volume = 0f;
        foreach (var face in faces)
        {
            // Each face spans a pyramid with the first point as its tip. The area vector is double
            // length and a pyramid holds a third of base times height, hence the 6.
            volume += Vector3.Dot(points[corners[face.First]] - points[0], AreaVector(face));
        }

        return volume / 6;
    }

    private readonly record struct Face(int First, int Count, float Shade);
}
