/*
 * Holds one list of clips for idling, breathing, strides and short jolts. Offsets go to Pose
 * unscaled, unlike the millimetres of Choreography.
 */
namespace Skirmline.Art;

/// <summary>How the node that holds all first-person weapons sways with its owner's movement.</summary>
public static class WeaponBob
{
    public const string FootstepEvent = "Footstep";

    public static readonly IReadOnlyList<Clip> Clips =
    [
        Clip.Named("Idle", Wrap.Loop).FromRest().At(1).Pose("", Vector3.Zero, Vector3.Zero),
        Clip.Named("BreathIdle", Wrap.Loop).FromRest().At(1.7f).Pose("", new(0, -0.0015f, 0), new(0.15f, 0.05f, 0))
            .At(3.6f).Return(),
        Stride("Walk", seconds: 0.9f, sway: 0.005f, roll: 0.5f),
        Stride("Run", seconds: 0.62f, sway: 0.017f, roll: 2),
        Jolt("Jump", 0.45f, new(0, -0.012f, 0), pitch: 1.2f),
        Jolt("Land", 0.32f, new(0, -0.02f, 0), pitch: 1.6f),
        Jolt("AimFire", 0.16f, new(0, 0, -0.016f), pitch: -0.2f),
        Jolt("AimFireLow", 0.12f, new(0, 0, -0.007f), pitch: -0.1f),
    ];

    /// <summary>Two steps, tracing a figure of eight that is lowest as a foot lands.</summary>
    private static Clip Stride(string name, float seconds, float sway, float roll)
    {
        // A multiple of four, so that keys fall exactly on both low points, 4 and 12.
        const int Keys = 16;
        var clip = Clip.Named(name, Wrap.Loop).FromRest();
        for (var key = 0; key <= Keys; key++)
        {
            // One sine spans the loop, and its square dips twice. For Walk, key 4 gives side 1 and
            // a drop of 0.005 * 0.8 = 0.004.
            var side = float.SinPi(2f * key / Keys);
            clip.At(seconds * key / Keys, Ease.Linear)
                .Pose("", new(side * sway, -side * side * sway * 0.8f, 0), new(0, side * roll * 0.3f, -side * roll));
        }

        // These are the times of the two lows, 0.225 s and 0.675 s for Walk, and have to move with
        // the curve.
        return clip.At(seconds * 0.25f).Event(FootstepEvent).At(seconds * 0.75f).Event(FootstepEvent);
    }

    /// <summary>
    /// Peaks at 30% of its length, 0.096 s for Land, and spends the rest returning.
    /// </summary>
    private static Clip Jolt(string name, float seconds, Vector3 offset, float pitch) =>
        Clip.Named(name).FromRest().At(seconds * 0.3f, Ease.Out).Pose("", offset, new(pitch, 0, 0))
            .At(seconds).Return();
}
