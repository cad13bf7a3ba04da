/*
 * Assembles a sentry gun whose tripod stays put while its head can be aimed. The constructor adds
 * the tripod and the head to the node, then hangs the lamps and the muzzle under the head, so
 * turning Head carries them and the flash along. Callers steer and fire through the four
 * properties, which are set once. Turret and Lamps are both modelled around the head's joint, not
 * the ground.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>A minigun on a tripod, standing on its node and facing +Z.</summary>
public sealed class SentryModel
{
    /// <summary>Of a box around the whole that stands on the node.</summary>
    public static readonly Vector3 Size = new(0.7f, 1.3f, 0.7f);

    private static readonly Mesh Tripod = Model.Mesh(m =>
    {
        m.Lathe(
            Polymer, default, Vector3.Up, 8,
            (0.35f, 0.1f), (0.42f, 0.15f), (0.6f, 0.15f), (0.64f, 0.07f), (0.82f, 0.07f), (0.84f, 0.16f),
            (0.9f, 0.16f));
        m.Around(3, Vector3.Up, _ =>
        {
            m.Beam(Sand, new(0, 0.56f, -0.1f), new(0, 0.38f, -0.46f), 0.1f, 0.09f, 0.02f);
            m.Beam(Steel, new(0, 0.4f, -0.44f), new(0, 0.02f, -0.62f), 0.06f, 0.06f, 0.01f);
            m.Cone(Black, new(0, 0, -0.62f), new(0, 0.05f, -0.62f), 0.11f, 0.07f, 6);
        });
    });

    private static readonly Mesh Turret = Model.Mesh(m =>
    {
        m.Box(Sand, new(0, 0, -0.05f), new(0.3f, 0.28f, 0.62f), 0.04f).Taper(0.8f, 0.9f);
        m.Barrels(0.25f, 0.85f, 0.07f);
        m.Box(Polymer, new(0, 0.19f, 0.05f), new(0.18f, 0.12f, 0.26f), 0.025f);
        m.Cylinder(Olive, new(0.14f, -0.04f, -0.14f), new(0.36f, -0.04f, -0.14f), 0.17f);
        m.Cylinder(Black, new(-0.1f, 0.1f, -0.3f), new(-0.1f, 0.5f, -0.33f), 0.008f, 4);
        m.Mirror(() => m.Box(Sand.Shade(0.85f), new(0.21f, 0, 0.24f), new(0.24f, 0.4f, 0.035f), 0.012f).Turn(0, 24, 0));
    });

    private static readonly Mesh Lamps = Model.Mesh(m =>
    {
        // The lamps are a mesh apart because they need the team's unlit material. Each is slightly
        // thicker than the turret part it wraps, 0.19 against 0.18 here, so it stands proud; move
        // both together.
        m.Box(Color.White, new(0, 0.2f, 0.05f), new(0.19f, 0.04f, 0.275f));
        m.Mirror(() => m.Box(Color.White, new(0.21f, 0.11f, 0.24f), new(0.2f, 0.05f, 0.045f)).Turn(0, 24, 0));
    });

    public SentryModel(Node node)
    {
        node.AddPiece("Tripod", Tripod, Metal);
        // The turret's underside is 0.14 below its origin, so at 1.03 it sinks 0.01 into the
        // tripod's top at 0.9.
        Head = node.AddPiece("Head", Turret, Metal, new(0, 1.03f, 0)).Node;
        Team = TeamPart.Add(Head, "Lamps", Lamps, PropMaterials.Lamp);
        // Just beyond the barrels, which end at 0.85.
        Muzzle = Head.AddChild("Muzzle", new(0, 0, 0.88f));
        Flash = MuzzleFlashes.ThirdPerson(Muzzle, 1.2f);
    }

    public Node Head { get; }

    public Node Muzzle { get; }

    public ParticleEmitter Flash { get; }

    public TeamPart Team { get; }
}
