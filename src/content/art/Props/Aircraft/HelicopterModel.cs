/*
 * Builds an attack helicopter as a tree of nodes and exposes the ones its owner drives. The
 * constructor hangs rotors, markings and gun under one body node, so that the Flight animation,
 * which poses the body by name, carries them all along. Fuselage, Side and Rotor shape the static
 * meshes, which are shared between helicopters. The rotors revolve by themselves, while the owner
 * turns the gun nodes and feeds "moveH" and "moveV" to the Animator.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>An attack helicopter about 11 m long, centred on its cabin and facing +Z.</summary>
public sealed class HelicopterModel
{
    /// <summary>
    /// The clips find the node by this name, so the piece and the poses must both use it.
    /// </summary>
    private const string BodyName = "Body";
    private const float Tilt = 13;

    private static readonly Color Paint = Color.Hex(0x56634F);
    private static readonly Color Canopy = Color.Hex(0x24485E);
    private static readonly Mesh Airframe = Model.Mesh(m =>
    {
        Fuselage(m);
        m.Mirror(() => Side(m));
    });

    /// <summary>
    /// Separate from the airframe because TeamPart handles it with a material of its own.
    /// </summary>
    private static readonly Mesh Markings = Model.Mesh(m =>
    {
        m.Hull(Color.White, (-4.3f, 0.52f, 0.62f, 0.42f), (-3.7f, 0.6f, 0.72f, 0.38f));
        m.Mirror(() => m.Box(Color.White, new(2.25f, -0.12f, 0), new(0.14f, 0.2f, 0.9f), 0.04f));
        m.Box(Color.White, new(0, -0.88f, 0), new(0.3f, 0.06f, 1.6f));
    });

    private static readonly Mesh MainRotor = Model.Mesh(m => Rotor(m, 5.2f, 0.36f));
    private static readonly Mesh TailRotor = Model.Mesh(m => Rotor(m, 0.95f, 0.16f));
    /// <summary>
    /// A faint disc whose radius of 5.2 matches the blades of MainRotor. Change both together.
    /// </summary>
    private static readonly Mesh Blur = Model.Mesh(m => m.GroundRing(Color.Hex(0x202428, 0.14f), 5.2f, 1.6f));
    private static readonly Mesh Mount =
        Model.Mesh(m => m.Lathe(Black, default, Vector3.Up, 8, (-0.2f, 0.2f), (0.3f, 0.3f)));

    private static readonly Mesh Gun = Model.Mesh(m =>
    {
        m.Box(Steel, new(0, 0, 0.05f), new(0.3f, 0.28f, 0.7f), 0.05f);
        m.Barrels(0.3f, 1.3f, 0.12f);
    });

    /// <summary>
    /// Five clips placed at rest and at full input in each direction; values in between mix them.
    /// Full forward pitches by 13 degrees and full right rolls by −13.
    /// </summary>
    private static readonly AnimatorGraph Flight = new(new GraphLayer().State(
        "Fly",
        Motion.Blend(
            "moveH",
            "moveV",
            (0, 0, Leaning(0, 0)),
            (0, 1, Leaning(Tilt, 0)),
            (0, -1, Leaning(-Tilt, 0)),
            (1, 0, Leaning(0, -Tilt)),
            (-1, 0, Leaning(0, Tilt)))));

    public HelicopterModel(Node node)
    {
        // The body is a child, so the lean leaves the caller's node free to place and turn the
        // helicopter.
        var body = node.AddPiece(BodyName, Airframe, Metal).Node;
        // At height 1.75, the top of the mast that Fuselage builds.
        var rotor = body.AddPiece("Main rotor", MainRotor, at: new(0, 1.75f, 0)).Node.Revolving(new(0, 1150, 0));
        rotor.AddPiece("Blur", Blur, PropMaterials.Beam);
        // The hub holds the tilt that turns the rotor's Y axis sideways, and the rotor below it
        // only has to spin about its own Y.
        body.AddChild("Tail hub", new(0.25f, 1.45f, -6.5f), new(0, 0, -90))
            .AddPiece("Tail rotor", TailRotor).Node.Revolving(new(0, 1900, 0));
        Team = TeamPart.Add(body, "Markings", Markings, PropMaterials.Lamp);
        // Yaw carries pitch and pitch carries the muzzle, so each joint needs to turn about one
        // axis only, and the muzzle follows both.
        GunYaw = body.AddPiece("Gun yaw", Mount, Metal, new(0, -0.95f, 2.5f)).Node;
        GunPitch = GunYaw.AddPiece("Gun pitch", Gun, Metal, new(0, -0.25f, 0)).Node;
        // Just in front of the barrels, which reach 1.3, so the flash starts outside them.
        Muzzle = GunPitch.AddChild("Muzzle", new(0, 0, 1.35f));
        Flash = MuzzleFlashes.ThirdPerson(Muzzle, 2.5f);
        Animator = node.Add(new Animator(Flight));
    }

    /// <summary>Leans the body by "moveV" (forwards) and "moveH" (to the right), each from −1 to 1.</summary>
    public Animator Animator { get; }

    public Node GunYaw { get; }

    public Node GunPitch { get; }

    public Node Muzzle { get; }

    public ParticleEmitter Flash { get; }

    public TeamPart Team { get; }

    /// <summary>
    /// A three-second loop that sways around the lean. For a pitch of 13 and no roll it goes from
    /// (13, 0, −1) to (14, 0, 1) while rising by 0.2, then back, so the body moves even when
    /// hovering.
    /// </summary>
    private static Clip Leaning(float pitch, float roll) => Clip.Named($"Lean {pitch} {roll}", Wrap.Loop)
        .At(0).Pose(BodyName, default, new(pitch, 0, roll - 1))
        .At(1.5f).Pose(BodyName, new(0, 0.2f, 0), new(pitch + 1, 0, roll + 1))
        .At(3).Return();

    private static void Fuselage(Model m)
    {
        m.Hull(
            Paint,
            (-6.6f, 0.26f, 0.34f, 0.55f),
            (-2.6f, 0.68f, 0.85f, 0.3f),
            (-1.4f, 1.45f, 1.65f, 0.05f),
            (1.2f, 1.5f, 1.7f, 0),
            (2.9f, 1.1f, 1, -0.3f),
            (3.9f, 0.5f, 0.5f, -0.4f)).Grounded(0.75f).Vary(0.03f);
        m.Hull(
            Canopy,
            (0.7f, 1.05f, 1, 0.62f),
            (1.6f, 1.1f, 1.2f, 0.55f),
            (2.5f, 0.9f, 0.95f, 0.25f),
            (3.25f, 0.5f, 0.3f, 0))
            .Gradient(Color.Hex(0x7FB6D0));
        // A frame across the canopy. At z 1.6 the canopy is 1.1 by 1.2 and this band about 1.14 by
        // 1.24, so it stands out by some 0.02 on each side.
        m.Hull(Paint.Shade(0.7f), (1.56f, 1.15f, 1.25f, 0.55f), (1.68f, 1.13f, 1.23f, 0.52f));
        m.Box(Paint, new(0, 0.98f, -0.4f), new(0.95f, 0.6f, 2.5f), 0.12f).Taper(0.7f, 0.7f);
        m.Cylinder(Steel, new(0, 1.2f, 0), new(0, 1.75f, 0), 0.13f, 6);
        m.Sphere(Black, new(0, -0.42f, 3.95f), 0.3f, 8);
        m.Profile(
            Paint, 0.16f, 0.04f, (-5.7f, 0.6f), (-6.4f, 2), (-7, 2), (-6.7f, 0.5f), (-6.8f, -0.3f), (-6.4f, -0.3f));
    }

    /// <summary>
    /// Shapes the side at positive X; Airframe calls it inside Mirror to get the other.
    /// </summary>
    private static void Side(Model m)
    {
        m.Lathe(
            Paint.Shade(0.85f), new(0.78f, 0.65f, 0), Vector3.Forward, 8,
            (-1.7f, 0.26f), (-1.2f, 0.38f), (0.2f, 0.38f), (0.45f, 0.28f));
        // A dark core longer than the engine around it, −1.95 to 0.47 against −1.7 to 0.45, so it
        // shows at both ends as intake and exhaust.
        m.Cylinder(Recess, new(0.78f, 0.65f, -1.95f), new(0.78f, 0.65f, 0.47f), 0.21f, 8);
        m.Slab(Paint, 0.13f, 0.04f, (0.5f, -0.7f), (0.5f, 0.6f), (2.25f, 0.35f), (2.25f, -0.4f)).Move(0, -0.18f, 0);
        m.Lathe(Polymer, new(1.35f, -0.5f, 0), Vector3.Forward, 8, (-0.7f, 0.22f), (-0.5f, 0.29f), (0.8f, 0.29f));
        // Reaches 0.02 beyond the pod's front at 0.8, which makes the opening look dark.
        m.Cylinder(Recess, new(1.35f, -0.5f, 0.7f), new(1.35f, -0.5f, 0.82f), 0.22f, 8);
        m.Lathe(Bone, new(1.98f, -0.33f, 0), Vector3.Forward, 6, (-0.7f, 0.11f), (0.7f, 0.11f), (1.05f, 0));
        m.Slab(Paint, 0.08f, 0.02f, (0, -5.9f), (0, -5.1f), (1.25f, -5.5f), (1.25f, -5.95f)).Move(0, 0.45f, 0);
        m.Pipe(Black, 0.06f, 5, new(0.95f, -1.35f, -1.4f), new(0.95f, -1.35f, 1.6f), new(0.95f, -1.15f, 2));
        // Two struts, 1.9 apart, from the hull down to the skid, ending at the skid's x 0.95 and y
        // −1.35.
        m.Repeat(2, new(0, 0, 1.9f), _ =>
            m.Beam(Black, new(0.5f, -0.65f, -0.8f), new(0.95f, -1.35f, -0.8f), 0.1f, 0.08f));
    }

    /// <summary>
    /// The hub is sized from the chord and the blades from the radius. For 5.2 and 0.36 the hub has
    /// a radius of 0.36, and the yellow tip takes over at 5.2 × 0.92 = 4.78.
    /// </summary>
    private static void Rotor(Model m, float radius, float chord)
    {
        m.Lathe(Steel, default, Vector3.Up, 8, (-chord / 3, chord), (chord / 3, chord), (chord * 0.7f, chord / 3));
        m.Around(4, Vector3.Up, _ =>
        {
            m.Beam(Black, default, new(0, 0, radius * 0.92f), chord, 0.05f);
            m.Beam(Yellow, new(0, 0, radius * 0.92f), new(0, 0, radius), chord, 0.05f);
        });
    }
}
