/*
 * Carries the capsule sideways, sliding first and then, if it was walking on ground and met a
 * wall, trying to climb from the same starting point. Feet, touched and the hits added here are
 * kept or rolled back together, so they describe a single attempt.
 */
namespace Skirmline.Engine;

internal sealed partial class CapsuleWalk
{
    /// <summary>A step must get this much further than sliding does to be worth taking.</summary>
    private const float LeastStepGain = 0.001f;

    private void MoveAcross(Vector3 motion, bool mayStep)
    {
        if (motion == default)
        {
            return;
        }

        var (start, hitsBefore, touchedBefore) = (Feet, Hits.Count, touched);
        Slide(motion);
        if (!mayStep || (touched & CollisionSides.Sides) == 0)
        {
            return;
        }

        // The lower try fits under a lintel that the higher one would strike.
        foreach (var lift in (ReadOnlySpan<float>)[stepHeight, stepHeight / 2])
        {
            var (best, bestHits, bestTouched) = (Feet, Hits.Count, touched);
            (Feet, touched) = (start, touchedBefore);
            if (StepUp(motion, lift) && Vector3.Dot(Feet - best, motion.Normalized) > LeastStepGain)
            {
                Hits.RemoveRange(hitsBefore, bestHits - hitsBefore);
            }
            else
            {
                Hits.RemoveRange(bestHits, Hits.Count - bestHits);
                (Feet, touched) = (best, bestTouched);
            }
        }
    }

    private bool StepUp(Vector3 motion, float lift)
    {
        var floor = Feet.Y;
        Advance(Vector3.Up * lift);
        Slide(motion);
        // Measured from the rise really gained, which a ceiling may cut short: after 0.3 of lift
        // with a step height of 0.45, it sweeps 0.75 down. The landing is then compared with the
        // ground last stood on, not with the feet.
        return Advance(Vector3.Down * (Feet.Y - floor + stepHeight)) is { } landing
            && IsFoothold(landing)
            && landing.Point.Y - (floor + footholdRise) <= stepHeight + Volume.Graze;
    }

    /// <summary>Goes up gentle slopes at full pace and along everything else, as if it were a wall.</summary>
    private void Slide(Vector3 motion)
    {
        var wanted = motion;
        var (ground, lastWall) = (Vector3.Up, Vector3.Zero);
        for (var i = 0; i < MostSlides && Advance(Along(ground, motion)) is { } hit; i++)
        {
            var direction = motion.Normalized;
            motion *= 1 - hit.Fraction;
            if (hit.Normal.Y >= leastLevelness)
            {
                ground = hit.Normal;
                continue;
            }

            Record(hit, direction, CollisionSides.Sides);
            var wall = hit.Normal.Flat.Normalized;
            motion = motion.OnPlane(wall);
            // Stops when the surface has no sideways direction, when the new course leads back
            // into the previous wall, as in a corner, or when it no longer gains on the wanted
            // motion.
            if (wall == default || Vector3.Dot(motion, lastWall) < -Negligible || Vector3.Dot(motion, wanted) <= 0)
            {
                return;
            }

            lastWall = wall;
        }
    }

    /// <summary>
    /// Sets only Y, so the level pace stays whole: ground (-0.6, 0.8, 0) turns motion (1, 0, 0)
    /// into (1, 0.75, 0).
    /// </summary>
    private static Vector3 Along(Vector3 ground, Vector3 motion) =>
        motion with { Y = -Vector3.Dot(motion, ground) / ground.Y };
}
