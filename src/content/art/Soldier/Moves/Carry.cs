/*
 * Composes the upper-body clips of four carries: rifle, pistol, knife and grenade. Firearm and
 * OneHanded turn a few hand places into postures, and Poser joins those into clips; SoldierGraphs
 * then chooses among them by the type of weapon held. The base postures and hands are static
 * fields that the carries read while the class initialises, so they must stay above Rifle. Attacks
 * and reloads begin and end in the ready posture, which lets the graph fall back to Ready without
 * a jump.
 */
namespace Skirmline.Art;

/// <summary>The upper body's clips for one way of holding a weapon.</summary>
internal sealed record Carry(Clip Ready, Clip Aim, Clip Run, Clip Attack, Clip Reload)
{
    /// <summary>Every hold turns the chest this far to the right, so one aiming motion serves them all.</summary>
    private const float Blade = 30;
    private const float Lean = 23;

    public static readonly Posture Bladed = new() { Chest = new(7, Blade, 0), Head = new(3, 0, 0) };
    public static readonly Hand Grip = Hand.Gripping(new(0.135f, 1.34f, 0.325f));
    /// <summary>
    /// An offset from the right hand, not a place on the body: the left hand's hold is worked out
    /// from the grip and follows it.
    /// </summary>
    public static readonly Vector3 ForeGrip = new(0, 0.03f, 0.26f);

    /// <summary>
    /// Firearm compares its support with this value to choose where the magazine sits, so a long
    /// gun must not pass the same vector.
    /// </summary>
    private static readonly Vector3 Cup = new(0, -0.015f, 0.01f);
    private static readonly Posture Leaning = new() { Chest = new(Lean, 12, 0), Head = new(4, 0, 0) };
    private static readonly Hand Guard =
        Hand.At(new(-0.13f, 1.33f, 0.38f), new(0.3f, 0.7f, 0.7f), new(0, 1, -1), new(-0.5f, -1, 0));
    private static readonly Hand AtPouch =
        Hand.At(new(-0.03f, 1.17f, 0.21f), new(1, -0.4f, 0.2f), Vector3.Up, new(-1, -0.4f, 0));

    public static readonly Carry Rifle = Firearm(Grip.Position, new(0.1f, 1.44f, 0.33f), ForeGrip, 0.035f, 3) with
    {
        Run = Running(sway => (Leaning with { Chest = new(Lean, 12 + (sway * 7), 0) })
            .Holding(
                Hand.Gripping(new(0.13f + (sway * 0.035f), 1.2f, 0.31f), new(2, -62 + (sway * 7), -15)), ForeGrip)),
    };

    public static readonly Carry Pistol = Firearm(new(0.06f, 1.36f, 0.44f), new(0.04f, 1.5f, 0.47f), Cup, 0.04f, 14);

    public static readonly Carry Knife = OneHanded(
        Hand.Gripping(new(0.24f, 1.24f, 0.28f), new(-20, -10, 0)),
        (0.08f, 48, Hand.Gripping(new(0.38f, 1.5f, 0.12f), new(-55, 30, -40))),
        (0.18f, -15, Hand.Gripping(new(0.02f, 1.36f, 0.66f), new(0, -25, -70))),
        (0.28f, -25, Hand.Gripping(new(-0.2f, 1.18f, 0.42f), new(15, -75, -80))));

    public static readonly Carry Grenade = OneHanded(
        Hand.Gripping(new(0.22f, 1.33f, 0.22f), new(-35, -15, 0)),
        (0.25f, 60, Hand.Gripping(new(0.26f, 1.68f, -0.28f), new(-110, 0, 0))),
        (0.42f, -10, Hand.Gripping(new(0.18f, 1.72f, 0.48f), new(-40, 0, 0))),
        (0.58f, -25, Hand.Gripping(new(0, 1.18f, 0.5f), new(35, -25, 0))));

    /// <summary>
    /// The right hand sits at low when ready and at high when aiming. A shot moves it back by kick
    /// and turns the muzzle up by climb degrees; the pistol's 14 also lift the hand by 0.028.
    /// </summary>
    private static Carry Firearm(Vector3 low, Vector3 high, Vector3 support, float kick, float climb)
    {
        var ready = Bladed.Holding(Hand.Gripping(low), support);
        var aim = (Bladed with { Head = new(9, 0, -9) }).Holding(Hand.Gripping(high), support);
        var kicked = (ready with { Chest = new(5, Blade + 2, 0) })
            .Holding(Hand.Gripping(low + new Vector3(0, climb * 0.002f, -kick), new(-climb, 0, 0)), support);
        var run = Running(sway => (Leaning with { Chest = new(Lean, 8 + (sway * 6), 0) })
            .Holding(Hand.Gripping(new(0.04f + (sway * 0.03f), 1.1f, 0.42f), new(42, -10, 0)), support));
        var fire = Poser.Through("Fire", Wrap.Once, BodyHalves.Upper, (0, ready), (0.03f, kicked), (0.18f, ready));
        return new Carry(
            Breathing(ready), Breathing(aim), run, fire,
            Reloading(ready, support == Cup ? new(0, -0.09f, 0) : new(0, -0.08f, 0.12f)));
    }

    /// <summary>
    /// Needs at least one swing key, in order of time, since the last one sets when the clip ends:
    /// 0.28 for the knife gives 0.53 seconds.
    /// </summary>
    private static Carry OneHanded(Hand grip, params (float Time, float Yaw, Hand Hand)[] swing)
    {
        var ready = Bladed with { Right = grip, Left = Guard };
        // Chest pitch and the guarding hand follow from the yaw. At the knife's 48 degrees the
        // chest pitches 2.4 and the left hand goes 0.09 forward; at −25 it is 17 and 0.275 back.
        var keys = swing.Select(key => (key.Time, ready with
        {
            Chest = new(12 - (key.Yaw / 5), key.Yaw, 0),
            Right = key.Hand with { Elbow = new(1, -0.5f, -0.2f) },
            Left = Guard.Moved(-0.14f, -0.08f, (key.Yaw - Blade) / 200),
        }));
        var attack =
            Poser.Through("Swing", Wrap.Once, BodyHalves.Upper, [(0, ready), .. keys, (swing[^1].Time + 0.25f, ready)]);
        var run = Running(
            sway => Leaning with
            {
                Chest = new(Lean, sway * 12, 0),
                Right = Pumping(-sway),
                Left = Pumping(sway).Mirrored(),
            });
        var draw = Poser.Through(
            "Draw", Wrap.Once, BodyHalves.Upper,
            (0, ready), (0.3f, ready with { Right = Hand.Gripping(new(0.2f, 1.05f, 0.08f), new(60, -20, 0)) }),
            (0.7f, ready));
        // There is no separate aimed hold, so the ready posture serves for both, and the draw
        // takes the place of a reload.
        return new Carry(Breathing(ready), Breathing(ready), run, attack, draw);
    }

    private static Hand Pumping(float swing) =>
        Hand.Gripping(new(0.25f, 1.17f + (swing * 0.1f), 0.2f + (swing * 0.2f)), new(10 - (swing * 35), -10, 0)) with
        {
            Elbow = new(0.3f, -0.5f, -1),
        };

    private static Clip Running(Func<float, Posture> swayed) => Poser.Sampled(
        "Run", Wrap.Loop, BodyHalves.Upper, Gait.Sprint.Cycle, 10, phase => swayed(float.SinPi(2 * phase)));

    private static Clip Breathing(Posture posture) =>
        Poser.Sampled("Ready", Wrap.Loop, BodyHalves.Upper, 3.2f, 8, phase => Inhaled(posture, float.SinPi(2 * phase)));

    private static Posture Inhaled(Posture posture, float breath) => posture with
    {
        Chest = posture.Chest - new Vector3(breath, 0, 0),
        Left = posture.Left.Moved(0, breath * 0.005f, 0),
        Right = posture.Right.Moved(0, breath * 0.005f, 0),
    };

    private static Clip Reloading(Posture ready, Vector3 magazine)
    {
        var grip = Hand.Gripping(new(0.13f, 1.3f, 0.3f), new(-24, -26, -22));
        // Holding is given the magazine in place of the support, which puts the left hand there.
        // The postures below inherit the zero Grasp; the ready ones at both ends keep their own.
        var seated = ready.Holding(grip, magazine) with { Head = new(22, -4, 0), Grasp = 0 };
        var pulled = seated with { Left = seated.Left.Moved(-0.07f, -0.14f, 0) };
        var fetching = seated with { Left = AtPouch, Head = new(28, -10, 0) };
        var slapped = seated with { Left = seated.Left.Moved(0, 0.03f, 0), Right = grip.Moved(0, 0.025f, 0) };
        // Pulled serves twice, on the way to the pouch and on the way back, and the repeated
        // fetching key rests the hand there for 0.15 seconds.
        return Poser.Through(
            "Reload", Wrap.Once, BodyHalves.Upper,
            (0, ready), (0.3f, seated), (0.5f, pulled), (0.8f, fetching), (0.95f, fetching), (1.25f, pulled),
            (1.42f, slapped), (1.6f, seated), (1.95f, ready));
    }
}
