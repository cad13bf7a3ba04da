namespace Skirmline.Art;

/// <summary>A way of walking at one speed, in any direction. A planted foot moves back at exactly that speed.</summary>
/// <param name="Speed">In metres per second.</param>
/// <param name="Cycle">The seconds that two steps take.</param>
/// <param name="Contact">The share of a cycle for which a foot is planted.</param>
/// <param name="Height">Of the core.</param>
/// <param name="Lift">How high a swinging foot rises.</param>
/// <param name="Bounce">How far the core rises between footfalls; negative for a walk, which is lowest there.</param>
internal sealed record Gait(float Speed, float Cycle, float Contact, float Height, float Lift, float Bounce)
{
    public static readonly Gait Walk = new(1.5f, 0.86f, 0.54f, 0.89f, 0.1f, -0.018f);
    public static readonly Gait Jog = new(4, 0.64f, 0.32f, 0.87f, 0.26f, 0.025f);
    public static readonly Gait Sprint = new(7, 0.54f, 0.23f, 0.86f, 0.38f, 0.03f);
    public static readonly Gait Sneak = new(2.2f, 0.66f, 0.5f, 0.62f, 0.09f, -0.01f);

    private const int Keys = 24;
    private const float Track = 0.1f;

    /// <summary>Each heading in degrees, with how far the hips turn to take it.</summary>
    private static readonly (float Heading, float Hips)[] Headings =
        [(-180, 10), (-135, 40), (-90, -45), (-45, -28), (0, 6), (45, 42), (90, 68), (135, -28), (180, 10)];

    /// <summary>Standing still for as long as a cycle lasts, so that a blend with it only shortens the steps.</summary>
    public Clip Halt(Posture posture) => Poser.Sampled("Halt", Wrap.Loop, BodyHalves.Lower, Cycle, 1, _ => posture);

    public Motion AllWays(Func<Animator, float> heading) => Motion.Blend(
        heading,
        [.. Headings.Select(way => (way.Heading, (Motion)Poser.Sampled(
            "Stride", Wrap.Loop, BodyHalves.Lower, Cycle, Keys, phase => At(phase, way.Heading, way.Hips))))]);

    private Posture At(float phase, float heading, float hips)
    {
        var travel = Quaternion.FromEuler(0, heading, 0) * Vector3.Forward;
        var facing = MathF.Cos((heading - hips) * Maths.DegreesToRadians);
        var swing = float.SinPi(2 * phase) * facing;
        return new Posture
        {
            Core = new(0, Height - (Bounce * float.CosPi(4 * phase)), 0),
            Hips = new(6, hips - (swing * 8), float.CosPi(2 * phase) * -2.5f),
            LeftFoot = Step(phase, -Track, travel, hips, facing),
            RightFoot = Step(phase + 0.5f, Track, travel, hips, facing),
        };
    }

    /// <summary>
    /// Phase 0 is the middle of the foot's time on the ground, so that all gaits keep step in a blend.
    /// </summary>
    private Foot Step(float phase, float side, Vector3 travel, float yaw, float facing)
    {
        var reach = Speed * Cycle * Contact / 2;
        var sinceLanding = Maths.Repeat(phase + (Contact / 2), 1);
        var (along, lift, roll) = (reach * (1 - (2 * sinceLanding / Contact)), 0f, 0f);
        if (sinceLanding <= Contact)
        {
            roll = 30 * Maths.InverseLerp(0.6f, 1, sinceLanding / Contact);
        }
        else
        {
            var t = (sinceLanding - Contact) / (1 - Contact);
            var followThrough = MathF.Min(2 * reach * (1 - Contact) / Contact, 1.5f) * t * (1 - t) * (1 - (2 * t));
            along = Maths.SmoothStep(-reach, reach, t) - followThrough;
            lift = Lift * float.SinPi(MathF.Pow(t, 0.75f));
            roll = (30 * (1 - t)) + (Lift * 110 * float.SinPi(2 * t) * (1 - t));
        }

        var place =
            (travel * (along - (reach * 0.15f * facing))) + (Quaternion.FromEuler(0, yaw, 0) * new Vector3(side, 0, 0));
        return Foot.At(place.X, place.Z, yaw, roll * MathF.Max(facing, 0.3f), lift);
    }
}
