/*
 * Models the skull over a fallen player, the practice target and the winners' podium, and hangs
 * each under a node given by the caller. The meshes are static and shared, so a call adds only
 * nodes and components. DeathMark returns a part that can change sides, PracticeTarget returns its
 * bare renderer and Podium returns nothing. PodiumPlaces drives the podium's mesh as well as
 * telling where to stand, so the two can't drift apart.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>Small things of the match and the tutorial, each built on its node and facing +Z.</summary>
public static class MatchProps
{
    /// <summary>Of a box around a target that stands on its node.</summary>
    public static readonly Vector3 TargetSize = new(0.7f, 1.8f, 0.12f);

    /// <summary>Where the first, the second and the third stand on the podium.</summary>
    public static readonly IReadOnlyList<Vector3> PodiumPlaces =
        [new(0, 0.75f, 0), new(1.5f, 0.5f, 0), new(-1.5f, 0.3f, 0)];

    /// <summary>
    /// Matched with PodiumPlaces by index, so a further place needs a further medal. Static fields
    /// initialise from top to bottom, so keep both above Steps, whose builder reads them.
    /// </summary>
    private static readonly Color[] Medals = [Color.Hex(0xF2C14A), Color.Hex(0xC9D1D9), Color.Hex(0xC47E48)];

    private static readonly Mesh Skull = Model.Mesh(m =>
    {
        m.Panel(
            Color.White, 0.05f, 0,
            (-0.1f, -0.22f), (-0.11f, -0.1f), (-0.2f, -0.04f), (-0.2f, 0.12f), (-0.1f, 0.22f), (0.1f, 0.22f),
            (0.2f, 0.12f), (0.2f, -0.04f), (0.11f, -0.1f), (0.1f, -0.22f));
        // The dark parts are 0.06 deep against the skull's 0.05, so they show on its front and
        // back as it turns.
        m.Panel(Recess, 0.06f, 0, (-0.03f, -0.1f), (0, -0.03f), (0.03f, -0.1f));
        m.Mirror(() =>
        {
            m.Cylinder(Recess, new(0.088f, 0.04f, -0.03f), new(0.088f, 0.04f, 0.03f), 0.058f, 8);
            m.Box(Recess, new(0.035f, -0.185f, 0), new(0.016f, 0.072f, 0.06f));
        });
    });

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
            // Each smaller disc reaches 0.004 further out than the one around it, so their faces
            // never share a plane and flicker.
            var depth = 0.03f + (ring * 0.004f);
            m.Cylinder(
                ring == 1 ? Bone : RedLight, new(0, 1.13f, -depth), new(0, 1.13f, depth), 0.23f - (ring * 0.075f), 16);
        }

        m.Cylinder(RedLight, new(0, 1.65f, -0.03f), new(0, 1.65f, 0.03f), 0.06f, 12);
    });

    private static readonly Mesh Steps = Model.Mesh(m =>
    {
        for (var rank = 0; rank < PodiumPlaces.Count; rank++)
        {
            var (top, medal) = (PodiumPlaces[rank], Medals[rank]);
            // For the first place, 0.75 high, this block fills 0 to 0.71 and the medal slab 0.69
            // to 0.75, so the slab's top is exactly where the winner stands.
            m.Box(Polymer, top with { Y = (top.Y / 2) - 0.02f }, new(1.42f, top.Y - 0.04f, 1.3f), 0.03f).Grounded();
            m.Box(medal, top with { Y = top.Y - 0.03f }, new(1.48f, 0.06f, 1.36f), 0.02f);
            // Starting 0.05 further left for each rank keeps the tally centred: the third place
            // has bars at -1.6, -1.5 and -1.4 around its X of -1.5.
            var first = new Vector3(top.X - (rank * 0.05f), (top.Y / 2) - 0.03f, 0.65f);
            m.Repeat(rank + 1, new(0.1f, 0, 0), _ => m.Box(medal, first, new(0.05f, top.Y * 0.45f, 0.03f)));
        }
    });

    /// <summary>A skull that turns above the node, where someone fell.</summary>
    public static TeamPart DeathMark(Node node)
    {
        var skull = TeamPart.Add(node, "Skull", Skull, PropMaterials.Lamp);
        skull.Renderer.Node.Revolving(new(0, 120, 0));
        return skull;
    }

    public static MeshRenderer PracticeTarget(Node node) => node.AddPiece("Target", Board);

    public static void Podium(Node node) => node.AddPiece("Podium", Steps, Metal);
}
