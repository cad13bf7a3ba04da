/*
 * Turns a finished shape into mesh corners with normals. WriteTo moves the points by frame, finds
 * a flat normal for each face, and has WriteFace send the corners to the writer and close each
 * face. With smoothing on, NormalsByPoint first gathers the normals that meet at each position and
 * Blend mixes them. Since WriteTo changes the points themselves, a second call would apply frame
 * twice.
 */
namespace Skirmline.Art;

public sealed partial class Shape
{
    /// <summary>Writes the faces in the model's own space. The shape is used up by this.</summary>
    internal void WriteTo(MeshWriter writer)
    {
        Warp(point => Vector3.Transform(point, frame));
        // A mirroring frame has a negative determinant and flips the winding, so an inverted shape
        // in a mirrored frame comes out the right way round again.
        var reversed = inverted != (frame.GetDeterminant() < 0);
        var normals = new Vector3[faces.Count];
        for (var i = 0; i < normals.Length; i++)
        {
            var area = AreaVector(faces[i]);
            // A zero normal marks a face without area, which has no direction and is skipped
            // below.
            normals[i] = area == Vector3.Zero ? area : Vector3.Normalize(reversed ? -area : area);
        }

        var meeting = smoothBelow > 0 ? NormalsByPoint(normals) : null;
        for (var i = 0; i < normals.Length; i++)
        {
            if (normals[i] != Vector3.Zero)
            {
                WriteFace(writer, faces[i], normals[i], reversed, meeting);
            }
        }
    }

    private void WriteFace(
        MeshWriter writer, Face face, Vector3 normal, bool reversed, Dictionary<Vector3, List<Vector3>>? meeting)
    {
        var loop = CornersOf(face);
        for (var i = 0; i < loop.Length; i++)
        {
            // Walks backwards when reversed, so that the winding agrees with the negated normal.
            var corner = loop[reversed ? loop.Length - 1 - i : i];
            var shaded = meeting is null ? normal : Blend(normal, meeting[points[corner]]);
            writer.AddCorner(points[corner], shaded, colors[corner].Shade(face.Shade));
        }

        writer.CloseFace(normal);
    }

    private Dictionary<Vector3, List<Vector3>> NormalsByPoint(Vector3[] normals)
    {
        // Keyed by position, not index, so points stored twice, as at the seam of a ring, still
        // share their normals.
        var meeting = new Dictionary<Vector3, List<Vector3>>(points.Count);
        for (var i = 0; i < normals.Length; i++)
        {
            foreach (var corner in CornersOf(faces[i]))
            {
                if (!meeting.TryGetValue(points[corner], out var around))
                {
                    meeting[points[corner]] = around = [];
                }

                around.Add(normals[i]);
            }
        }

        return meeting;
    }

    private Vector3 Blend(Vector3 normal, List<Vector3> around)
    {
        // A smaller angle has a larger cosine. At 50 degrees the limit is about 0.64, so faces
        // that bend by 45 (0.71) blend and those that bend by 90 (0) stay sharp.
        var limit = MathF.Cos(smoothBelow * Maths.DegreesToRadians);
        // The small share of the face's own normal leaves a direction to normalise if the others
        // cancel out.
        var sum = normal * 1e-3f;
        foreach (var other in around)
        {
            sum += Vector3.Dot(normal, other) >= limit ? other : Vector3.Zero;
        }

        return Vector3.Normalize(sum);
    }
}
