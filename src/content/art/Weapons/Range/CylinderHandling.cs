/*
 * Draws and animates a six-chambered cylinder whose sizes all follow from pitch, bore and length.
 * A weapon's drawing calls Draw, which models the cylinder about its own axis in the Action model,
 * and AddRounds hangs one named round in each chamber under the action's node. Moves makes the
 * clips; Open, the loads and Close share the pose set by Opened, so that they join when played in
 * that order.
 */
namespace Skirmline.Art;

/// <summary>
/// A cylinder that swings out to the left: "Open", then "Load1" to "Load6" for the round of that number, then "Close".
/// </summary>
/// <param name="pitch">From the cylinder's axis to a chamber's, in millimetres like the other two.</param>
/// <param name="bore">The radius of a round.</param>
/// <param name="length">Of the cylinder.</param>
public sealed class CylinderHandling(float pitch, float bore, float length) : Handling
{
    public const int Chambers = 6;

    private static readonly Vector3 Raised = new(0, 25, 40);
    private static readonly Vector3 Turned = new(4, -14, -14);
    /// <summary>
    /// Relative to the swung-out cylinder, so the hand's target adds Swung to it.
    /// </summary>
    private static readonly Vector3 AtBelt = new(-70, -260, -110);
    private static readonly Vector3 Grasp = new(-10, 40, 20);

    /// <summary>How far the muzzle climbs, in degrees for each unit of kick.</summary>
    public float Rise { get; init; }

    private Mesh Round { get; } = Model.Mesh(m =>
    {
        // The mesh is built in millimetres with the round's rear face at the origin, so a node
        // placed at Chamber seats it. For length 50 the case ends at 30 and the tip at 42.5.
        using var _ = m.At(Vector3.Zero, scale: Gunsmith.Millimetre);
        Gunsmith.Rod(m, Finish.Brass, bore, 0, (-1.5f, length * 0.6f));
        Gunsmith.Rod(m, Finish.Copper, bore * 0.35f, 0, (-2, 0));
        m.Lathe(Finish.Copper, default, Vector3.Forward, 10, (length * 0.6f, bore), (length * 0.85f, bore / 3))
            .Smooth();
    });

    private float Radius => pitch + (bore * 1.35f);

    /// <summary>
    /// The cylinder's right edge ends up 20 left of the middle plane whatever its size: the
    /// revolver's radius is 14.5 + 5.6 * 1.35 = 22.06, and its axis moves to -42.06.
    /// </summary>
    private Vector3 Swung => new(-Radius - 20, -Radius * 0.2f, 0);

    /// <summary>Puts the six rounds into a model's cylinder.</summary>
    public Node[] AddRounds(WeaponModel model) =>
    [
        .. Enumerable.Range(1, Chambers).Select(number => model.Root.Find(WeaponModel.ActionName)!
            .AddChild(RoundName(number), Chamber(number) * Gunsmith.Millimetre)
            .Add(new MeshRenderer(Round, Finish.Metal) { CastsShadow = false }).Node),
    ];

    internal static void Draw(Gunsmith g, WeaponDesign design, Color color)
    {
        // Cancels the pivot that the fine Action model subtracts, which leaves the axis on the
        // node's origin so that the node turns the cylinder in place. In the coarse mesh the same
        // shift puts it at ActionPivot. The design's handling must be a CylinderHandling, or the
        // cast below throws.
        using var _ = g.Action.At(design.ActionPivot / Gunsmith.Millimetre);
        ((CylinderHandling)design.Handling).DrawCylinder(g.Action, color);
    }

    /// <summary>
    /// Fire0 ends with the cylinder turned by 360 / 6 = 60 degrees, which looks the same as
    /// unturned, so the next clip can start from zero without a visible jump.
    /// </summary>
    protected override IEnumerable<Clip> Moves(WeaponDesign design) =>
    [
        new Choreography(design, "Fire0", 0.55f)
            .At(0.1f, Ease.Out).Weapon(new Vector3(0, 0, -17) * Kick, new Vector3(-Rise, 0, 1) * Kick)
            .At(0.45f).Weapon(new Vector3(0, 0, -4) * Kick, new Vector3(-Rise / 4, 0, 0) * Kick)
            .At(1).Rest().Action(default, new(0, 0, 360f / Chambers)),
        Opened(new Choreography(design, "Open", 0.9f)
            .At(0.25f).Weapon(Raised, Turned).Cue(WeaponCue.ActionBack)
            .At(0.4f, Ease.Out).Action(Swung).Left(design.ActionPivot, Swung + new Vector3(-Radius, -35, 0), Grasp)
            .At(0.55f, Ease.In).Weapon(Raised, Turned with { X = -32 }).Cue(WeaponCue.MagazineOut)
            .At(0.7f).At(1), design),
        .. Enumerable.Range(1, Chambers).Select(number => Load(design, number)),
        Opened(new Choreography(design, "Close", 0.55f), design)
            .At(0.3f).Left(design.ActionPivot, Swung + new Vector3(-Radius - 15, -25, 0), Grasp)
            .At(0.5f, Ease.In).Action(default).Left(design.ActionPivot, new(-Radius - 15, -25, 0), Grasp)
            .Cue(WeaponCue.ActionForward)
            .At(1).Rest(),
    ];

    private static string RoundName(int number) => $"Round{number}";

    /// <summary>
    /// The middle of a chamber's rear end, from the cylinder's axis. Number 6 makes a full turn and
    /// so is the top one: (0, 14.5, -25) for the revolver.
    /// </summary>
    private Vector3 Chamber(int number) =>
        Quaternion.FromEuler(0, 0, number * 360f / Chambers) * new Vector3(0, pitch, -length / 2);

    private void DrawCylinder(Model on, Color color)
    {
        Gunsmith.Rod(on, color.Shade(0.6f), Radius * 0.86f, 0, (0.5f - (length / 2), (length / 2) - 0.5f));
        Gunsmith.Rod(on, Finish.Bright, bore * 0.5f, 0, (-1 - (length / 2), length * 0.8f));
        for (var number = 1; number <= Chambers; number++)
        {
            var (rear, lip) = (Chamber(number), Vector3.Forward * 0.3f);
            var front = rear with { Z = length / 2 };
            on.Cylinder(color, rear, front, bore * 1.35f).Smooth(40);
            // No hole is cut: a dark rod stands 0.3 out of both faces, and a seated round hides
            // its rear end by being wider and reaching 1.5 back.
            on.Cylinder(Finish.Recess, rear - lip, front + lip, bore * 0.95f);
        }
    }

    /// <summary>
    /// Sets the pose at the move's current moment: Open calls it after its last step, as its end,
    /// while the loads and Close call it first, as their start.
    /// </summary>
    private Choreography Opened(Choreography move, WeaponDesign design) =>
        move.Weapon(Raised, Turned).Action(Swung).Left(design.ActionPivot, Swung + AtBelt, Grasp);

    private Clip Load(WeaponDesign design, int number)
    {
        var (name, chamber) = (RoundName(number), Chamber(number));
        var fingers = new Vector3(-48 - bore, -62, -10);
        var lined = chamber + (Vector3.Back * length * 0.9f);
        // The round moves in the cylinder's space and the hand in the weapon's, so only the hand
        // adds Swung. The constant offset, fingers, keeps the round in the grasp until it is
        // seated; from there the hand returns alone.
        return Opened(new Choreography(design, $"Load{number}", 0.42f), design).Part(name, AtBelt - fingers)
            .At(0.45f, Ease.Out).Part(name, lined).Left(design.ActionPivot, Swung + lined + fingers, Grasp)
            .At(0.65f, Ease.In).Part(name, chamber).Left(design.ActionPivot, Swung + chamber + fingers, Grasp)
            .Cue(WeaponCue.ShellIn)
            .At(1, Ease.In).Left(design.ActionPivot, Swung + AtBelt, Grasp);
    }
}
