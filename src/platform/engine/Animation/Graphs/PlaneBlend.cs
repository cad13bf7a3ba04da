/*
 * Weighs motions scattered over a plane by how near the current point is to each, then scales the
 * weights to sum to the weight passed in.
 */
namespace Skirmline.Engine;

/// <summary>Each point's influence falls from 1 at itself to 0 at every other point.</summary>
internal sealed class PlaneBlend(string x, string y, (float X, float Y, Motion Motion)[] points) : Motion
{
    internal override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> into)
    {
        var at = new Vector2(animator.GetFloat(x), animator.GetFloat(y));
        Span<float> influences = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            total += influences[i] = Influence(new Vector2(points[i].X, points[i].Y), at);
        }

        for (var i = 0; i < points.Length; i++)
        {
            // The total cannot be 0 while there are points, since the nearest one has an influence
            // of at least 0.5.
            points[i].Motion.Collect(animator, weight * influences[i] / total, into);
        }
    }

    private float Influence(Vector2 point, Vector2 at)
    {
        var influence = 1f;
        foreach (var other in points)
        {
            var span = new Vector2(other.X, other.Y) - point;
            // Skips the point itself and any other at the same place, which would divide by zero.
            if (span != default)
            {
                // Between (0, 0) and (2, 0), a position of (0.5, 0) gives 0.75 and 0.25.
                influence = MathF.Min(influence, 1 - (Vector2.Dot(at - point, span) / span.LengthSquared()));
            }
        }

        return MathF.Max(influence, 0);
    }
}
