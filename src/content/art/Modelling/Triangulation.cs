/*
 * Works on flat polygons through one test, Turn, whose sign tells which way three points bend. Cut
 * takes the winding from SignedArea, then removes one corner at a time, asking IsEar which can go,
 * until the last triangle is written. The rasteriser uses Turn too, for facing and coverage.
 */
namespace Skirmline.Art;

/// <summary>Cuts simple polygons, concave ones too, into triangles by clipping ears.</summary>
internal static class Triangulation
{
    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var twice = 0f;
        for (var i = 2; i < points.Length; i++)
        {
            twice += Turn(points[0], points[i - 1], points[i]);
        }

        return twice / 2;
    }

    /// <summary>Appends triangles wound like the polygon, numbered from <paramref name="first"/>.</summary>
    public static void Cut(ReadOnlySpan<Vector2> points, int first, List<int> indices)
    {
        // Multiplying each Turn by this lets the same tests serve both windings.
        var winding = SignedArea(points) < 0 ? -1 : 1;
        Span<int> left = stackalloc int[points.Length];
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = i;
        }

        while (left.Length >= 3)
        {
            var tip = 0;
            // If no ear turns up, the search ends on the last corner and that one is cut, so the
            // loop always finishes and n points give n − 2 triangles.
            while (left.Length > 3 && tip < left.Length - 1 && !IsEar(points, left, tip, winding))
            {
                tip++;
            }

            indices.Add(first + left[(tip + left.Length - 1) % left.Length]);
            indices.Add(first + left[tip]);
            indices.Add(first + left[(tip + 1) % left.Length]);
            // Closes the gap over the tip. A square numbered from 10 gives 13, 10, 11 and then 13,
            // 11, 12.
            left[(tip + 1)..].CopyTo(left[tip..]);
            left = left[..^1];
        }
    }

    /// <summary>Twice the signed area of a triangle.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private static bool IsEar(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> left, int tip, int winding)
    {
        var a = points[left[(tip + left.Length - 1) % left.Length]];
        var b = points[left[tip]];
        var c = points[left[(tip + 1) % left.Length]];
        // Steps 2 to Length − 2 visit the corners other than the tip and its two neighbours.
        for (var i = 2; i < left.Length - 1; i++)
        {
            var other = points[left[(tip + i) % left.Length]];
            // A point on an edge counts as inside and blocks the ear.
            if (Turn(a, b, other) * winding >= 0 && Turn(b, c, other) * winding >= 0
                && Turn(c, a, other) * winding >= 0)
            {
                return false;
            }
        }

        // A corner that bends inwards or lies straight is no ear.
        return Turn(a, b, c) * winding > 0;
    }
}
