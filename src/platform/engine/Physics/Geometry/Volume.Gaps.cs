namespace Skirmline.Engine;

internal readonly partial record struct Volume
{
    /// <summary>How deep a sweep may graze without a hit, so that seams between flush boxes catch nothing.</summary>
    public const float Graze = 0.002f;

    private const float SweepPrecision = Graze / 10;
    private const int SweepIterations = 16;

    public Gap GapTo(in Volume capsule)
    {
        var from = ToLocal(capsule.Center - capsule.HalfSpine);
        var to = ToLocal(capsule.Center + capsule.HalfSpine);
        var onSpine = NearestToCore(from, to - from);
        var onCore = ClampToCore(onSpine);
        var distance = Vector3.Distance(onSpine, onCore);
        var (normal, depth) = distance > Tiny * 10 ? ((onSpine - onCore) / distance, -distance) : WayOut(from, to);
        return new Gap(-depth - Radius - capsule.Radius, ToWorld(onCore + (normal * Radius)), Rotation * normal);
    }

    /// <summary>Finds the fraction of <paramref name="motion"/> that a capsule travels before it touches.</summary>
    public bool Stops(in Volume capsule, Vector3 motion, out float fraction, out Gap gap)
    {
        fraction = 0;
        gap = GapTo(capsule);
        var deepest = MathF.Min(gap.Distance, 0) - Graze;

        // The gap is a convex function of the fraction, so Newton's steps never pass the first touch.
        for (var i = 0; i < SweepIterations; i++)
        {
            var approach = -Vector3.Dot(gap.Normal, motion);
            var room = gap.Distance - deepest;
            if (approach <= 0 || fraction + (room / approach) > 1)
            {
                return false;
            }

            if (room < SweepPrecision)
            {
                fraction = MathF.Max(fraction + (gap.Distance / approach), 0);
                return true;
            }

            fraction += room / approach;
            gap = GapTo(capsule.Shifted(motion * fraction));
        }

        return true;
    }

    /// <summary>
    /// The slope of the squared distance along a segment is linear between the planes of the core's faces, so the
    /// piece on which it changes sign gives the nearest point exactly.
    /// </summary>
    private Vector3 NearestToCore(Vector3 from, Vector3 along)
    {
        var (low, lowSlope) = (0f, SlopeAt(from, along));
        var (high, highSlope) = (1f, SlopeAt(from + along, along));
        if (lowSlope >= 0 || highSlope <= 0)
        {
            return lowSlope >= 0 ? from : from + along;
        }

        for (var plane = 0; plane < 6; plane++)
        {
            var axis = plane / 2;
            var t = ((plane % 2 == 0 ? Half[axis] : -Half[axis]) - from[axis]) / along[axis];
            if (t > low && t < high)
            {
                var slope = SlopeAt(from + (along * t), along);
                (low, lowSlope, high, highSlope) = slope < 0 ? (t, slope, high, highSlope) : (low, lowSlope, t, slope);
            }
        }

        return from + (along * Maths.Lerp(low, high, lowSlope / (lowSlope - highSlope)));
    }

    private float SlopeAt(Vector3 point, Vector3 along) => Vector3.Dot(point - ClampToCore(point), along);

    /// <summary>The shortest push along an axis that frees a segment which passes through the core.</summary>
    private (Vector3 Normal, float Depth) WayOut(Vector3 from, Vector3 to)
    {
        var (forwards, backwards) = (Half - Vector3.Min(from, to), Half + Vector3.Max(from, to));
        var best = (Normal: Vector3.Up, Depth: forwards.Y);
        for (var axis = 0; axis < 3; axis++)
        {
            var depth = MathF.Min(forwards[axis], backwards[axis]);
            if (depth < best.Depth)
            {
                best = (Vector3.Zero.WithElement(axis, forwards[axis] <= backwards[axis] ? 1 : -1), depth);
            }
        }

        return best;
    }
}
