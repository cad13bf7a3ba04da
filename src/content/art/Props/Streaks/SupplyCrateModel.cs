/*
 * Builds a supply crate and a parachute that turns slowly above it, each on its own child, so the
 * canopy can be hidden while the crate remains. The same meshes also make the static icon.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>A crate of ammunition that stands on its node, under a parachute.</summary>
public sealed class SupplyCrateModel
{
    public static readonly Vector3 Size = new(1.1f, 0.8f, 0.9f);

    /// <summary>
    /// Keep it even, or two gores of the same colour would meet where the circle closes.
    /// </summary>
    private const int Gores = 12;

    private static readonly Mesh Box = Model.Mesh(m =>
    {
        m.Case(Olive, Size);
        m.Box(Olive.Shade(0.6f), new(0, 0.62f, 0), new(1.115f, 0.025f, 0.915f));
        m.MirrorZ(() => m.Repeat(3, new(0.12f, 0, 0), _ => m
            .Panel(Yellow, 0.02f, 0, (-0.035f, 0), (-0.035f, 0.22f), (0, 0.32f), (0.035f, 0.22f), (0.035f, 0))
            .Move(-0.12f, 0.2f, 0.45f)));
    });

    private static readonly Mesh Canopy = Model.Mesh(m => m.Around(Gores, Vector3.Up, gore =>
    {
        Vector3[] rib = [new(0, 3.1f, 1.7f), new(0, 3.7f, 1.55f), new(0, 4.2f, 1), new(0, 4.42f, 0.15f)];
        var next = Quaternion.FromEuler(new Vector3(0, 360f / Gores, 0));
        for (var i = 1; i < rib.Length; i++)
        {
            m.Face(gore % 2 == 0 ? Orange : Bone, rib[i], rib[i - 1], next * rib[i - 1], next * rib[i]);
        }

        m.Cylinder(Bone, new(0, Size.Y, 0.25f), rib[0], 0.012f, 3);
    }));

    /// <summary>
    /// The canopy is a single layer, seen from below as well as from above.
    /// </summary>
    private static readonly Material Silk = new() { TwoSided = true };

    public SupplyCrateModel(Node node)
    {
        node.AddPiece("Crate", Box);
        Parachute = node.AddPiece("Parachute", Canopy, Silk).Node.Revolving(new(0, 20, 0));
    }

    /// <summary>
    /// Enlarged, the crate's top is at 0.8 * 1.7 = 1.36, and the flattened, raised lines begin at
    /// 0.8 * 0.7 + 0.8 = 1.36, so they still meet. Static initialisers run in order, so this stays
    /// below the meshes and Silk.
    /// </summary>
    public static Sprite Icon { get; } = new Portrait(160, 160) { View = Portrait.ThreeQuarter, Exposure = 1.3f }.Of(
    [
        (Box, Material.Matte, Matrix4x4.CreateScale(1.7f)),
        (Canopy, Silk, Matrix4x4.CreateScale(1, 0.7f, 1) * Matrix4x4.CreateTranslation(0, 0.8f, 0)),
    ]);

    /// <summary>Hide it on landing.</summary>
    public Node Parachute { get; }
}
