/*
 * Splits its weight between the two neighbouring points that enclose a value.
 */
namespace Skirmline.Engine;

internal sealed class LineBlend(Func<Animator, float> value, (float At, Motion Motion)[] points) : Motion
{
    internal override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> into)
    {
        if (weight <= Negligible)
        {
            return;
        }

        var at = value(animator);
        // Stops at the first point not below the value, or at the last. With points at 0, 2 and 5,
        // a value of 3 lies a third of the way from 2 to 5.
        var next = Math.Min(1, points.Length - 1);
        while (next < points.Length - 1 && points[next].At < at)
        {
            next++;
        }

        var (from, to) = (points[Math.Max(next - 1, 0)], points[next]);
        var t = Maths.InverseLerp(from.At, to.At, at);
        from.Motion.Collect(animator, weight * (1 - t), into);
        to.Motion.Collect(animator, weight * t, into);
    }
}
