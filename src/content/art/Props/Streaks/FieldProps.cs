/*
 * Builds the healing area and the dome shield, which share a projector and a ring that shows the
 * owner. The radii are public constants from which the meshes are also built, so a change here
 * moves what is seen along with whatever else reads them. Dome walks the triangles once for two
 * meshes: the shell fills them and the ribs trace their edges. Colours that depend on the side are
 * left white for TeamPart to tint, while the healing glow is green for both sides.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>Fields that a small device throws around the node on which it stands.</summary>
public static class FieldProps
{
    public const float HealingRadius = 4;
    public const float DomeRadius = 3.5f;

    /// <summary>The dome's skin, which also serves as its collider.</summary>
    public static readonly Mesh DomeShell = Model.Mesh(m => Dome(m, (a, b, c) =>
        m.Face(Color.White, a, b, c)
            .Paint(point => Color.White.WithAlpha(Maths.Lerp(0.42f, 0.16f, point.Y / 2))).Vary(0.15f)));

    private static readonly Color Green = Color.Hex(0x5CF08C);

    private static readonly Mesh DomeRibs = Model.Mesh(m => Dome(m, (a, b, c) =>
    {
        m.Cylinder(Color.White, a, b, 0.014f, 3);
        m.Cylinder(Color.White, b, c, 0.014f, 3);
        m.Cylinder(Color.White, c, a, 0.014f, 3);
    }));

    private static readonly Mesh Projector = Model.Mesh(m =>
    {
        m.Lathe(
            Polymer, default, Vector3.Up, 8, (0, 0.24f), (0.1f, 0.24f), (0.16f, 0.13f), (0.4f, 0.1f), (0.44f, 0.16f));
        m.Around(3, Vector3.Up, _ => m.Wedge(Bone, new(0, 0.12f, -0.26f), new(0.1f, 0.24f, 0.3f), 0.015f));
        m.Sphere(Color.White, new(0, 0.5f, 0), 0.1f, 8);
    });

    private static readonly Mesh HealingGlow = Model.Mesh(m =>
    {
        m.GroundRing(Green, HealingRadius, 0.1f);
        m.GroundRing(Green.WithAlpha(0.5f), HealingRadius * 0.5f, 0.08f, dashed: true);
        m.Curtain(Green.WithAlpha(0.35f), HealingRadius, 0.7f);
    });

    private static readonly Mesh HealingSign = Model.Mesh(m => m.Plus(Green, new(0, 1, 0), 0.42f, 0.1f));
    private static readonly Mesh OwnerRing = Model.Mesh(m => m.GroundRing(Color.White, 0.7f, 0.14f));

    /// <summary>
    /// Only the owner's ring is returned, since nothing else here changes with the side.
    /// </summary>
    public static TeamPart HealingArea(Node node)
    {
        node.AddPiece("Projector", Projector, Metal);
        // The glow and the sign turn on children of their own, so the projector and the node
        // itself stay still.
        node.AddPiece("Glow", HealingGlow, PropMaterials.Beam).Node.Revolving(new(0, -12, 0));
        node.AddPiece("Sign", HealingSign, PropMaterials.Lit).Node.Revolving(new(0, 90, 0));
        PlumeEffects.Healing(node, HealingRadius);
        return TeamPart.Add(node, "Owner", OwnerRing, PropMaterials.Lamp);
    }

    /// <summary>
    /// The caller must call Show on each part returned, or the dome would mix the colours of both
    /// sides.
    /// </summary>
    public static IReadOnlyList<TeamPart> DomeShield(Node node)
    {
        node.AddPiece("Projector", Projector, Metal);
        return
        [
            TeamPart.Add(node, "Shell", DomeShell, PropMaterials.Field),
            TeamPart.Add(node, "Ribs", DomeRibs, PropMaterials.Lamp),
            TeamPart.Add(node, "Owner", OwnerRing, PropMaterials.Lamp),
        ];
    }

    /// <summary>Gives each triangle of a dome of staggered rings, facing outwards.</summary>
    private static void Dome(Model m, Action<Vector3, Vector3, Vector3> triangle)
    {
        // With 4 rings the corners lie at 0, 22.5, 45, 67.5 and 90 degrees of elevation, and each
        // ring is shifted by half a side, 15 degrees, against the one below.
        const int Sides = 12;
        const int Rings = 4;
        m.Around(Sides, Vector3.Up, _ =>
        {
            for (var ring = 0; ring < Rings; ring++)
            {
                triangle(Corner(ring, 0), Corner(ring, 1), Corner(ring + 1, 0));
                // At the last ring the upper corners all meet at the top of the dome, so a second
                // triangle would have two equal corners and no area. Each side thus gives 4 + 3
                // triangles, 84 in all.
                if (ring + 1 < Rings)
                {
                    triangle(Corner(ring, 1), Corner(ring + 1, 1), Corner(ring + 1, 0));
                }
            }
        });

        static Vector3 Corner(int ring, int side) =>
            Quaternion.FromEuler(new Vector3(-90f * ring / Rings, 360f * (side + (ring / 2f)) / Sides, 0))
            * new Vector3(0, 0, DomeRadius);
    }
}
