/*
 * Supplies the standing and crouched postures that gaits halt in, the fall, slide, vault, climb
 * and death for the legs layer, and the offsets for the hit and pitch layers. Fall and Slide move
 * just the lower body and leave the arms to the upper layer, while Vault, Climb and Death take
 * both halves. Static fields are set from top to bottom, so a posture must stay above the clips
 * built on it, as Standing above Death.
 */
namespace Skirmline.Art;

/// <summary>Everything that a soldier's body does besides walking and handling a weapon.</summary>
internal static class Stunts
{
    public static readonly Posture Standing = new()
    {
        Core = new(0, 0.925f, 0),
        Hips = new(0, 22, 0),
        LeftFoot = Foot.At(-0.14f, 0.15f, 4),
        RightFoot = Foot.At(0.17f, -0.14f, 42),
    };

    public static readonly Posture Crouched = new()
    {
        Core = new(0, 0.54f, -0.06f),
        Hips = new(10, 22, 0),
        LeftFoot = Foot.At(-0.15f, 0.24f, 2),
        RightFoot = Foot.At(0.14f, -0.24f, 28, 42),
    };

    private static readonly Posture Airborne = new()
    {
        LeftFoot = Foot.At(-0.14f, 0.16f, -5, 15, 0.22f),
        RightFoot = Foot.At(0.15f, -0.18f, 12, 40, 0.08f),
    };

    private static readonly Posture Sliding = new()
    {
        Core = new(0, 0.25f, -0.1f),
        Tilt = new(-26, 0, 0),
        Hips = new(-30, 12, 0),
        LeftFoot = Foot.At(-0.1f, 0.72f, 0, -55),
        RightFoot = Foot.At(0.12f, 0.28f, 50, -10),
    };

    /// <summary>
    /// The left hand braces on the obstacle while the right keeps the weapon. Vault and Climb vary
    /// this posture in their keys, so a change here shows in both.
    /// </summary>
    private static readonly Posture Carrying = Standing with
    {
        Chest = new(18, 0, 0),
        Right = Hand.Gripping(new(0.32f, 1.22f, 0.22f), new(-30, 0, 0)),
        Left = Planted(1.15f, 0.42f),
    };

    public static readonly Clip Fall = Poser.Through(
        "Fall", Wrap.Loop, BodyHalves.Lower,
        (0, Airborne), (0.4f, Airborne with { LeftFoot = Foot.At(-0.15f, 0.08f, -5, 25, 0.14f) }), (0.8f, Airborne));

    public static readonly Clip Slide = Poser.Through(
        "Slide", Wrap.Once, BodyHalves.Lower, (0, Sliding),
        (0.7f, Sliding with { Tilt = new(-16, 0, 0), Core = new(0, 0.29f, -0.1f) }));

    /// <summary>
    /// Places are relative to the figure, so a hand that stays put on the obstacle must move back
    /// as the body passes: its depth goes from 0.42 through 0.2 to −0.12.
    /// </summary>
    public static readonly Clip Vault = Poser.Through(
        "Vault", Wrap.Once, BodyHalves.Both,
        (0, Carrying),
        (0.2f, Carrying with
        {
            Core = new(0.05f, 1.08f, 0),
            Tilt = new(0, 0, 38),
            Hips = new(-20, 0, 15),
            Head = new(5, 0, -25),
            Left = Planted(0.93f, 0.2f).Moved(-0.22f, 0, 0),
            LeftFoot = new(new(0.5f, 0.82f, 0.35f), 20, 10),
            RightFoot = new(new(0.66f, 1, 0.2f), 30, 20),
        }),
        (0.38f, Carrying with
        {
            Core = new(0, 1, 0),
            Tilt = new(-12, 0, 14),
            Left = Planted(0.98f, -0.12f).Moved(-0.15f, 0, 0),
            LeftFoot = new(new(0.06f, 0.36f, 0.45f), 0, -15),
            RightFoot = new(new(0.3f, 0.5f, 0.25f), 10, 15),
        }),
        (0.55f, Carrying with { Core = new(0, 0.82f, 0) }));

    /// <summary>
    /// The same holds for height: the left hand sinks from 1.9 to 1.35 and 0.82 as the body rises
    /// past the ledge, then returns to Carrying.
    /// </summary>
    public static readonly Clip Climb = Poser.Through(
        "Climb", Wrap.Once, BodyHalves.Both,
        (0, Carrying with
        {
            Chest = default,
            Head = new(-25, 0, 0),
            Left = Planted(1.9f, 0.32f),
            Right = Hand.Gripping(new(0.26f, 1.85f, 0.3f), new(-70, 0, 0)),
        }),
        (0.25f, Carrying with
        {
            Left = Planted(1.35f, 0.38f),
            Right = Hand.Gripping(new(0.3f, 1.4f, 0.35f), new(-40, 0, 0)),
            LeftFoot = new(new(-0.14f, 0.58f, 0.32f), 0, 10),
            RightFoot = new(new(0.13f, 0.14f, -0.05f), 0, 45),
        }),
        (0.5f, Carrying with
        {
            Core = new(0, 0.78f, 0),
            Chest = new(40, 0, 0),
            Left = Planted(0.82f, 0.36f),
            LeftFoot = Foot.At(-0.15f, 0.22f),
            RightFoot = new(new(0.16f, 0.35f, -0.3f), 10, 60),
        }),
        (0.75f, Carrying));

    public static readonly Clip Death = Dying();

    /// <summary>An offset: the trunk flinches toward a side, −1 or 1.</summary>
    public static Clip Flinch(string name, float side) => Clip.Named(name).FromRest()
        .At(0.06f, Ease.Out).Turn(nameof(Joint.Chest), -10, 12 * side, -6 * side)
        .Turn(nameof(Joint.Head), -13, 10 * side, 7 * side)
        .At(0.34f).Return();

    /// <summary>An offset: waist and shoulders share the pitch, in degrees upward, of a bladed upper body.</summary>
    public static Clip Pitched(float degrees)
    {
        // The blade has already turned the chest 30 degrees. Undoing that turn gives the soldier's
        // own right in the chest's axes; bending about the chest's right instead would tip the
        // trunk sideways.
        var across = Quaternion.FromEuler(Carry.Bladed.Chest).Inverted * Vector3.Right;
        // Chest and yoke add up to the whole pitch, and the head gives a quarter back. At 60
        // degrees the chest takes 24 and the yoke 36, and the head, turned 15 the other way, is
        // left with 45.
        return Clip.Named("Pitch").Turn(nameof(Joint.Chest), Share(0.4f)).Turn(nameof(Joint.Yoke), Share(0.6f))
            .Turn(nameof(Joint.Head), Quaternion.FromEuler(degrees * 0.25f, 0, 0));

        Quaternion Share(float share) => Quaternion.AroundAxis(across, -degrees * share);
    }

    private static Hand Planted(float y, float z) =>
        Hand.At(new(-0.24f, y, z), new(0, -0.3f, 1), Vector3.Right, new(-1, -0.3f, -0.6f));

    /// <summary>Thrown back by the shot, the knees give, and the body drops on its back.</summary>
    private static Clip Dying()
    {
        var flung = Hand.At(new(0.42f, 1.3f, 0.3f), new(0.5f, 0.3f, 1), Vector3.Up, new(1, -1, -0.5f));
        var struck = Standing with
        {
            Core = new(0, 0.9f, -0.08f),
            Chest = new(-16, 12, 4),
            Head = new(-30, 10, 0),
            Right = flung,
            Left = flung.Mirrored().Moved(0, 0.1f, 0),
        };
        // Keeps the feet of Standing through struck, so they stay planted while the core drops
        // from 0.9 to 0.55 and the knees bend.
        var buckled = struck with
        {
            Core = new(0.02f, 0.55f, -0.3f),
            Tilt = new(-22, 0, -6),
            Chest = new(18, -8, 0),
            Head = new(30, -10, 8),
            Right = flung.Moved(-0.06f, -0.25f, 0.05f),
            Left = flung.Mirrored().Moved(0.08f, -0.2f, 0.1f),
        };
        // Starts from a new Posture so that nothing carries over from standing. The hands are
        // given as for an upright body and turn with Tilt: a height of 1.72 puts the left one
        // beyond the head, not above the ground.
        var lying = new Posture
        {
            Core = new(0, 0.135f, -0.5f),
            Tilt = new(-90, 0, 0),
            Chest = new(0, 0, 7),
            Head = new(-8, 50, 8),
            Right = Hand.At(new(0.62f, 1.12f, -0.08f), new(0.6f, -0.8f, 0), new(0.8f, 0.6f, 0), new(0.5f, 1, -0.1f)),
            Left = Hand.At(new(-0.52f, 1.72f, -0.08f), new(0, 1, 0), Vector3.Left, new(-1, -0.6f, -0.05f)),
            LeftFoot = new(new(-0.24f, 0.085f, 0.35f), -25, -62),
            RightFoot = new(new(0.17f, 0.085f, 0.28f), 55, -42),
        };
        var landed = lying with
        {
            Head = new(22, 10, 0),
            Right = lying.Right.Moved(-0.1f, 0.1f, 0.35f),
            Left = lying.Left.Moved(0, -0.2f, 0.4f),
        };
        (float Time, Posture Posture)[] keys =
        [
            (0, Standing with { Right = Carry.Grip, Left = Carry.Grip.Support(Carry.ForeGrip) }), (0.14f, struck),
            (0.48f, buckled),
            (0.66f, buckled.LerpTo(landed, 0.5f) with { Core = new(0, 0.2f, -0.47f) }), (0.8f, landed),
            (0.92f, lying with { Chest = new(7, 0, 5), Head = new(10, 25, 0) }), (1.2f, lying),
        ];
        // Starts from the rifle's ready grip, whatever was held. The key at 0.66 sets the core's
        // height to 0.2, below the 0.34 midway between buckled and landed, so the body is nearly
        // down by then.
        return Poser.Tumbling("Death", keys);
    }
}
