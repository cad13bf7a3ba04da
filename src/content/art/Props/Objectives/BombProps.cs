/*
 * Provides the props of a bomb site: the munitions to destroy, the ring around them and the
 * planted charge. Site and PlantedBomb hang these on a node that the caller places. SiteRadius and
 * TargetSize are public so that other code can share the measures the props are built to.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

public static class BombProps
{
    /// <summary>
    /// The painted ring is built from this too, so the two cannot drift apart.
    /// </summary>
    public const float SiteRadius = 3;

    /// <summary>Of a box around the target that stands on the site's node.</summary>
    public static readonly Vector3 TargetSize = new(1.5f, 1.15f, 1);

    private static readonly Color Warning = Color.Hex(0xFFB020);

    /// <summary>
    /// Has to fit within TargetSize: the case is 0.7 high, and the bands on the munitions reach
    /// 0.93 + 0.205 = 1.135 of the 1.15.
    /// </summary>
    private static readonly Mesh Target = Model.Mesh(m =>
    {
        m.Case(Slate, new(1.5f, 0.7f, 1));
        m.MirrorZ(() =>
        {
            m.Box(Warning, new(0, 0.36f, 0.5f), new(0.62f, 0.3f, 0.02f));
            // Stripes that stand 0.005 in front of the panel, so the two surfaces do not coincide.
            // With the lean they span −0.29 to 0.29, inside the panel's ±0.31.
            m.Repeat(3, new(0.19f, 0, 0), _ =>
                m.Box(Recess, new(-0.25f, 0.36f, 0.505f), new(0.085f, 0.3f, 0.02f)).Lean(0.12f, 0));
            m.Lathe(
                Olive, new(0, 0.93f, 0.23f), Vector3.Right, 8,
                (-0.7f, 0.12f), (-0.45f, 0.2f), (0.35f, 0.2f), (0.6f, 0.13f), (0.74f, 0));
            m.Cylinder(Warning, new(0.2f, 0.93f, 0.23f), new(0.3f, 0.93f, 0.23f), 0.205f, 8);
        });
        m.Mirror(() => m.Box(Black, new(0.4f, 0.77f, 0), new(0.1f, 0.14f, 0.9f)));
    });

    private static readonly Mesh Zone =
        Model.Mesh(m => m.GroundRing(Warning.WithAlpha(0.85f), SiteRadius, 0.16f, dashed: true));

    private static readonly ParticleStyle Blink =
        Sprays.Flash(Specks.Glow, RedLight, 0.7f, 0.25f).Streaming(1.5f);

    /// <summary>The munitions to be blown up, within a painted circle.</summary>
    public static void Site(Node node)
    {
        node.AddPiece("Target", Target);
        node.AddPiece("Zone", Zone, PropMaterials.Beam);
    }

    /// <summary>A blinking charge that lies on the node, keys up.</summary>
    public static void PlantedBomb(Node node)
    {
        const float Enlarged = 2.2f;
        // A child takes the turn and the scale, so the offset of the blink below stays in the
        // node's own unscaled space.
        var charge = node.AddChild("Charge", new(0, 0.07f, 0), new(90, 180, 0));
        charge.LocalScale = new Vector3(Enlarged);
        _ = new WeaponModel(charge, Equipment.Bomb);
        node.Emit("Blink", Blink, new(0, 0.22f, 0));
    }
}
