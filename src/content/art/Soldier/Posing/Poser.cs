/*
 * Bakes postures into clip keys by solving arms and legs anew at each key, instead of letting
 * joint angles drift between a few distant poses. Through eases between timed postures, Sampled
 * asks a function for evenly spaced ones, and Tumbling feeds Sampled with straight blends between
 * timed postures. All of them end in Key, which turns one posture into joint turns for the chosen
 * halves. Legs are solved from the tilted core to feet on the ground, while arms are solved as if
 * the soldier stood upright and are then carried along by the core.
 */
namespace Skirmline.Art;

/// <summary>
/// Turns postures into clips. Limbs are solved at every key, so planted feet and gripping hands stay put.
/// </summary>
internal static class Poser
{
    /// <summary>
    /// Through and Tumbling space their keys by this; Sampled takes its own step count.
    /// </summary>
    private const float KeysPerSecond = 20;

    /// <summary>A clip through postures at rising times, the first at 0, easing in and out of each.</summary>
    public static ClipBuilder Through(
        string name, Wrap wrap, BodyHalves halves, params (float Time, Posture Posture)[] keys)
    {
        // Fewer than two postures form no pair, and the clip then comes back without keys.
        var clip = Clip.Named(name, wrap);
        foreach (var (from, to) in keys.Zip(keys.Skip(1)))
        {
            // A transition gets as many keys as its length needs, but no more than 0.4 seconds'
            // worth: 0.25 s gives 5 steps and 1 s gives 8, spread 0.125 s apart. Times must
            // strictly rise, because equal ones give zero steps to divide by.
            var steps = (int)MathF.Ceiling(MathF.Min(to.Time - from.Time, 0.4f) * KeysPerSecond);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                // The last step takes the end time itself, free of rounding, so it falls exactly
                // on the first key of the next pair, which holds the same posture.
                clip.At(step == steps ? to.Time : Maths.Lerp(from.Time, to.Time, t), Ease.Linear);
                // The easing lies in the sampled postures, which is why the keys themselves are
                // joined linearly.
                Key(clip, from.Posture.LerpTo(to.Posture, Maths.SmoothStep(0, 1, t)), halves);
            }
        }

        return clip;
    }

    /// <summary>A clip of evenly spaced keys, from a posture for each share of its length.</summary>
    public static ClipBuilder Sampled(
        string name, Wrap wrap, BodyHalves halves, float length, int steps, Func<float, Posture> at)
    {
        var clip = Clip.Named(name, wrap);
        for (var step = 0; step <= steps; step++)
        {
            // The function receives a share from 0 to 1, both included, and not seconds; steps + 1
            // keys result, so steps must be at least 1.
            Key(clip.At(length * step / steps, Ease.Linear), at((float)step / steps), halves);
        }

        return clip;
    }

    /// <summary>A whole-body clip through postures that, like a fall, does not slow down for any of them.</summary>
    public static ClipBuilder Tumbling(string name, params (float Time, Posture Posture)[] keys)
    {
        var length = keys[^1].Time;
        return Sampled(name, Wrap.Once, BodyHalves.Both, length, (int)(length * KeysPerSecond), share =>
        {
            var time = share * length;
            // Finds the first posture not yet passed. At time 0 that is index 0, which is raised
            // to 1 so that there is one before it; hence at least two postures are needed. With
            // keys at 0, 0.3 and 0.9, time 0.45 gives index 2 and a blend of 0.25.
            var next = Math.Max(Array.FindIndex(keys, key => key.Time >= time), 1);
            var (from, to) = (keys[next - 1], keys[next]);
            return from.Posture.LerpTo(to.Posture, Maths.InverseLerp(from.Time, to.Time, time));
        });
    }

    private static void Key(ClipBuilder clip, Posture posture, BodyHalves halves)
    {
        if (halves.HasFlag(BodyHalves.Lower))
        {
            var (tilt, hips) = (Quaternion.FromEuler(posture.Tilt), Quaternion.FromEuler(posture.Hips));
            clip.Move(nameof(Joint.Core), posture.Core).Turn(nameof(Joint.Core), tilt).Turn(nameof(Joint.Hips), hips);
            KeyLeg(clip, Joint.LeftThigh, posture.Core, tilt * hips, posture.LeftFoot);
            KeyLeg(clip, Joint.RightThigh, posture.Core, tilt * hips, posture.RightFoot);
        }

        if (halves.HasFlag(BodyHalves.Upper))
        {
            var chest = Quaternion.FromEuler(posture.Chest);
            // The head's angles do not build on the chest's, so the chest's turn is taken out: a
            // chest yawed by 30 degrees under a head at 0 gives the head a local yaw of −30.
            clip.Turn(nameof(Joint.Chest), chest)
                .Turn(nameof(Joint.Head), chest.Inverted * Quaternion.FromEuler(posture.Head));
            clip.Set("", LimbReach.LeftHandInfluence, posture.Grasp);
            KeyArm(clip, Joint.LeftArm, chest, posture.Left);
            KeyArm(clip, Joint.RightArm, chest, posture.Right);
        }
    }

    private static void KeyLeg(ClipBuilder clip, Joint thigh, Vector3 core, Quaternion hips, Foot foot)
    {
        var hip = core + (hips * Skeleton.Link(thigh).Offset);
        // Bends the knee towards where the foot points. For a leg straight down and a yaw of 0,
        // (0, −1, 0) × (1, 0, 0) is (0, 0, 1), which is forward.
        var knee = Vector3.Cross(foot.Position - hip, Quaternion.FromEuler(0, foot.Yaw, 0) * Vector3.Right);
        var (upper, lower) = Solve(hip, foot.Position, Skeleton.Thigh, Skeleton.Shin, knee, front: 1);
        KeyLimb(clip, thigh, hips, upper, lower, Quaternion.FromEuler(foot.Pitch, foot.Yaw, 0));
    }

    private static void KeyArm(ClipBuilder clip, Joint arm, Quaternion chest, Hand hand)
    {
        // Only the chest's turn moves the shoulder; core and tilt are left out, as the hand's
        // place is upright too.
        var waist = Skeleton.RestPosition(Joint.Chest);
        var shoulder = waist + (chest * (Skeleton.RestPosition(arm) - waist));
        var (upper, lower) = Solve(shoulder, hand.Wrist, Skeleton.Arm, Skeleton.Forearm, hand.Elbow, front: -1);
        KeyLimb(clip, arm, chest, upper, lower, hand.Rotation);
    }

    /// <summary>
    /// Takes turns in the limb's common space and makes each relative to the joint above it. Adding
    /// 1 and 2 to the first joint relies on Joint listing a limb's three joints in a row.
    /// </summary>
    private static void KeyLimb(
        ClipBuilder clip, Joint first, Quaternion parent, Quaternion upper, Quaternion lower, Quaternion end) => clip
        .Turn(first.ToString(), parent.Inverted * upper)
        .Turn((first + 1).ToString(), upper.Inverted * lower)
        .Turn((first + 2).ToString(), lower.Inverted * end);

    /// <summary>
    /// The turns of a limb's two bones; <paramref name="front"/> is 1 for a knee and −1 for an elbow.
    /// </summary>
    private static (Quaternion Upper, Quaternion Lower) Solve(
        Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bend, float front)
    {
        var joint = LimbReach.Joint(root, goal, upperLength, lowerLength, bend);
        // The sign of front makes a forward knee and a backward elbow share one hinge direction,
        // so both limbs' bones face forward. The bend must not be parallel to the limb, or the
        // hinge has no direction.
        var hinge = Vector3.Cross(root - goal, bend * front).Normalized;
        return (Along(root - joint), Along(joint - goal));

        Quaternion Along(Vector3 up) => Quaternion.Looking(Vector3.Cross(hinge, up), up);
    }
}
