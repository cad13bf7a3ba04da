/*
 * Builds the two animator graphs. Showcase holds the idle and the emotes; Combat stacks four
 * layers, most of whose choices come from animator parameters read through the small helpers at
 * the end. The legs layer also plays vault, climb and death, which move the whole body, so while
 * NeedsWholeBody holds, the upper body and pitch layers wait in an empty Free state. States are
 * found by name, so a transition must repeat the name exactly.
 */
namespace Skirmline.Art;

/// <summary>The state machines of a <see cref="SoldierFigure"/>.</summary>
public static class SoldierGraphs
{
    /// <summary>The names of the emotes' states in <see cref="Showcase"/>.</summary>
    public static readonly IReadOnlyList<string> EmoteStates = ["Salute", "Wave", "Cheer", "Flex", "Dance"];

    /// <summary>For lobby, podium and emotes: a relaxed "Idle" with a long gun, and a state for each emote.</summary>
    public static readonly AnimatorGraph Showcase =
        AnimatorGraph.Of(Emotes.Idle, Emotes.Salute, Emotes.Wave, Emotes.Cheer, Emotes.Flex, Emotes.Dance);

    /// <summary>
    /// For players and bots. The layers are legs and stunts, the upper body, aiming up and down, and hits.
    /// </summary>
    public static readonly AnimatorGraph Combat = new(Legs(), UpperBody(), Pitch(), Hits());

    /// <summary>
    /// The first four are values of UpperState, the types are values of GunType, and ClimbingState
    /// is one of ParkourType. Whatever sets those parameters must use the same numbers.
    /// </summary>
    private const int Firing = 1;
    private const int Reloading = 2;
    private const int Running = 3;
    private const int Aiming = 4;
    private const int RifleType = 1;
    private const int PistolType = 3;
    private const int GrenadeType = 5;
    private const int KnifeType = 6;
    private const int ClimbingState = 7;
    private const float SteepestAim = 75;

    private static GraphLayer Legs()
    {
        var upright = Motion.Blend(
            Pace,
            [(0, Gait.Walk.Halt(Stunts.Standing)), Moving(Gait.Walk), Moving(Gait.Jog), Moving(Gait.Sprint)]);
        var crouched = Motion.Blend(Pace, [(0, Gait.Sneak.Halt(Stunts.Crouched)), Moving(Gait.Sneak)]);
        // The order of the FromAny calls is their priority: Climb must precede Vault, whose
        // condition it narrows, and Move, which is true at all times, comes last. A pace above the
        // fastest gait speeds the clip up, as 8.4 over 7 gives 1.2, so the feet keep up; below it
        // the blend does the work at normal speed.
        return new GraphLayer()
            .State("Move", upright, a => MathF.Max(Pace(a) / Gait.Sprint.Speed, 1))
            .State("Crouch", crouched, a => MathF.Max(Pace(a) / Gait.Sneak.Speed, 1))
            .State(Stunts.Fall).State(Stunts.Slide).State(Stunts.Vault).State(Stunts.Climb).State(Stunts.Death)
            .FromAny("Death", IsDead, 0.1f)
            .FromAny("Climb", a => a.GetBool("isVaulting") && a.GetInt("ParkourType") == ClimbingState, 0.1f)
            .FromAny("Vault", a => a.GetBool("isVaulting"), 0.1f)
            .FromAny("Slide", a => a.GetBool("Sliding"))
            .FromAny("Fall", a => !a.GetBool("isGround", unset: true), 0.2f)
            .FromAny("Crouch", a => a.GetBool("Crouch"), 0.2f)
            .FromAny("Move", _ => true, 0.2f);

        static (float, Motion) Moving(Gait gait) => (gait.Speed, gait.AllWays(Heading));
    }

    private static GraphLayer UpperBody()
    {
        var (ready, attack) = (ByCarry(carry => carry.Ready), ByCarry(carry => carry.Attack));
        // Ready is the hub. A finished reload waits in Reloaded until UpperState changes, or it
        // would start again at once.
        var layer = new GraphLayer()
            .State("Ready", ready).State("Aim", ByCarry(carry => carry.Aim)).State("Run", ByCarry(carry => carry.Run))
            .State("Reload", ByCarry(carry => carry.Reload)).State("Throw", Carry.Grenade.Attack)
            .State("Reloaded", ready)
            .State("RifleFire", attack).State("PistolFire", attack).State("FireKnife", Carry.Knife.Attack).State("Free")
            .FromAny("Free", NeedsWholeBody, 0.1f).Go("Free", "Ready", _ => true)
            .Go("Ready", "Throw", a => Upper(a) == Firing && HeldType(a) == GrenadeType, 0.05f)
            .Then("Throw", "Ready").Then("RifleFire", "Ready").Then("PistolFire", "Ready").Then("FireKnife", "Ready")
            .Then("Reload", "Reloaded").Go("Reloaded", "Ready", a => Upper(a) != Reloading);
        // Leaving on a change of code cuts the state short, even a reload half done. The lambdas
        // capture a fresh code in each pass.
        foreach (var (state, code) in new[] { ("Reload", Reloading), ("Run", Running), ("Aim", Aiming) })
        {
            layer.Go("Ready", state, a => Upper(a) == code, 0.2f).Go(state, "Ready", a => Upper(a) != code, 0.2f);
        }

        return layer;
    }

    private static GraphLayer Pitch() => new GraphLayer { IsAdditive = true }
        .State(
            "Pitch",
            Motion.Blend(
                "VerAimAngle", (-SteepestAim, Stunts.Pitched(-SteepestAim)),
                (SteepestAim, Stunts.Pitched(SteepestAim))))
        .State("Free").FromAny("Free", NeedsWholeBody).Go("Free", "Pitch", _ => true);

    private static GraphLayer Hits() => new GraphLayer { IsAdditive = true }
        .State("None").State(Stunts.Flinch("Left Hit", -1)).State(Stunts.Flinch("Right Hit", 1))
        .Then("Left Hit", "None").Then("Right Hit", "None");

    private static Motion ByCarry(Func<Carry, Clip> clip)
    {
        (float, Motion) Point(int type, Carry carry) => (type, clip(carry));
        // Used as a switch: HeldType returns just these four types, so the value lands on a point
        // and no two carries mix.
        return Motion.Blend(
            a => HeldType(a),
            Point(RifleType, Carry.Rifle), Point(PistolType, Carry.Pistol),
            Point(GrenadeType, Carry.Grenade), Point(KnifeType, Carry.Knife));
    }

    /// <summary>
    /// Other types are held as a rifle, and so is a grenade type while a TwoHandedWeapon is shown,
    /// as for a launcher.
    /// </summary>
    private static int HeldType(Animator a) => a.GetInt("GunType") switch
    {
        PistolType => PistolType,
        KnifeType => KnifeType,
        GrenadeType when !a.GetBool(TwoHandedWeapon.Parameter) => GrenadeType,
        _ => RifleType,
    };

    private static int Upper(Animator a) => a.GetInt("UpperState");

    private static bool IsDead(Animator a) => a.GetBool("dead");

    private static bool NeedsWholeBody(Animator a) => IsDead(a) || a.GetBool("isVaulting");

    private static float Pace(Animator a) => float.Hypot(a.GetFloat("Horizontal"), a.GetFloat("Vertical"));

    /// <summary>
    /// Clockwise degrees from straight ahead, to match Gait's headings: 1 to the right and 0 ahead
    /// gives 90.
    /// </summary>
    private static float Heading(Animator a) =>
        MathF.Atan2(a.GetFloat("Horizontal"), a.GetFloat("Vertical")) * Maths.RadiansToDegrees;
}
