/*
 * Holds half-planes in screen space and cuts a polygon by each in turn, so that what remains lies
 * inside every shape pushed. The push methods take corners in frame coordinates; a Depth noted
 * before pushing and given to PopTo drops what came after. Two buffers take turns as source and
 * target of each cut.
 */
namespace Skirmline.Engine;

/// <summary>Cuts convex polygons to a stack of half-planes. A corner is its screen position and its UV.</summary>
internal sealed class Clipper
{
    private const int EllipseSides = 48;

    private readonly List<Vector3> planes = [];
    private Vector4[] current = new Vector4[256];
    private Vector4[] spare = new Vector4[256];

    public int Depth => planes.Count;

    public void PopTo(int depth) => planes.RemoveRange(depth, planes.Count - depth);

    /// <summary>Keeps what lies to the left of the line from one point of a frame through another.</summary>
    public void Push(in WidgetFrame frame, Vector2 from, Vector2 to)
    {
        (from, to) = (Vector2.Transform(from, frame.ToScreen), Vector2.Transform(to, frame.ToScreen));
        // The edge turned a quarter to the left: (0, 0) to (10, 0) gives (0, 10), so larger Y is
        // inside. A mirroring transform swaps left and right, which the sign undoes.
        var inward = new Vector2(from.Y - to.Y, to.X - from.X) * (frame.ToScreen.GetDeterminant() < 0 ? -1 : 1);
        // An edge without length has no side to keep; its plane yields -1 everywhere and so cuts
        // everything away.
        planes.Add(inward == Vector2.Zero ? new Vector3(0, 0, -1) : new Vector3(inward, -Vector2.Dot(inward, from)));
    }

    public void PushRect(in WidgetFrame frame)
    {
        var (min, max) = (frame.Rect.Min, frame.Rect.Max);
        Push(frame, min, min with { X = max.X });
        Push(frame, min with { X = max.X }, max);
        Push(frame, max, max with { X = min.X });
        Push(frame, max with { X = min.X }, min);
    }

    public void PushEllipse(in WidgetFrame frame)
    {
        for (var side = 0; side < EllipseSides; side++)
        {
            Push(frame, OnEllipse(frame.Rect, side), OnEllipse(frame.Rect, side + 1));
        }
    }

    /// <summary>What is left of the polygon, valid until the next call.</summary>
    public ReadOnlySpan<Vector4> Cut(scoped ReadOnlySpan<Vector4> polygon)
    {
        // The buffers hold 256 corners and do not grow; cutting a convex polygon adds at most one
        // corner for each plane.
        polygon.CopyTo(current);
        var count = polygon.Length;
        for (var i = 0; count > 0 && i < planes.Count; i++)
        {
            count = Cut(planes[i], count);
        }

        return current.AsSpan(0, count);
    }

    private static Vector2 OnEllipse(Rect rect, int corner)
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / EllipseSides);
        return rect.Center + (new Vector2(cos, sin) * rect.Size / 2);
    }

    private static float Inside(Vector3 plane, Vector4 corner) => (plane.X * corner.X) + (plane.Y * corner.Y) + plane.Z;

    private int Cut(Vector3 plane, int count)
    {
        var kept = 0;
        // Starting from the last corner covers the edge that closes the polygon.
        var previous = current[count - 1];
        var before = Inside(plane, previous);
        foreach (var corner in current.AsSpan(0, count))
        {
            var now = Inside(plane, corner);
            // The edge crosses the line. With values of 3 and -1 the crossing lies 3/4 of the way
            // along, and the UV is blended together with the position.
            if (now >= 0 != before >= 0)
            {
                spare[kept++] = Vector4.Lerp(previous, corner, before / (before - now));
            }

            if (now >= 0)
            {
                spare[kept++] = corner;
            }

            (previous, before) = (corner, now);
        }

        (current, spare) = (spare, current);
        return kept;
    }
}
