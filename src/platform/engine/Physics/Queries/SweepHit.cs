namespace Skirmline.Engine;

/// <summary>The first collider in the way of a moving capsule, and the fraction of the motion that was free.</summary>
internal readonly record struct SweepHit(Collider Collider, float Fraction, Vector3 Point, Vector3 Normal)
{
    public static SweepHit? First(List<Collider> obstacles, in Volume capsule, Vector3 motion)
    {
        SweepHit? first = null;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Volume.Stops(capsule, motion, out var fraction, out var gap)
                && (first is not { } known || fraction < known.Fraction))
            {
                first = new SweepHit(obstacle, fraction, gap.Point, gap.Normal);
            }
        }

        return first;
    }
}
