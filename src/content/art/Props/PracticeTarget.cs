using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>A cut-out figure to shoot at, built on its node and facing +Z.</summary>
public static class PracticeTarget
{
    /// <summary>Of a box around a target that stands on its node.</summary>
    public static readonly Vector3 Size = new(0.7f, 1.8f, 0.12f);

    private static readonly Mesh Board = Model.Mesh(m =>
    {
        m.Box(Polymer, new(0, 0.04f, 0), new(0.6f, 0.08f, 0.45f), 0.02f);
        m.Box(Wood, new(0, 0.4f, 0), new(0.08f, 0.7f, 0.04f));
        m.Panel(
            Bone, 0.05f, 0.01f,
            (-0.26f, 0.7f), (-0.35f, 1.38f), (-0.1f, 1.5f), (-0.14f, 1.7f), (-0.07f, 1.8f), (0.07f, 1.8f),
            (0.14f, 1.7f), (0.1f, 1.5f), (0.35f, 1.38f), (0.26f, 0.7f));
        for (var ring = 0; ring < 3; ring++)
        {
            var depth = 0.03f + (ring * 0.004f);
            m.Cylinder(
                ring == 1 ? Bone : RedLight, new(0, 1.13f, -depth), new(0, 1.13f, depth), 0.23f - (ring * 0.075f), 16);
        }

        m.Cylinder(RedLight, new(0, 1.65f, -0.03f), new(0, 1.65f, 0.03f), 0.06f, 12);
    });

    public static MeshRenderer Build(Node node) => node.AddPiece("Target", Board);
}
