/*
 * Builds the battle station from three static meshes, one for each kind of material: the solid
 * locker, its unlit lamps and the transparent beacon. Build only hangs them under the node and
 * returns nothing, as no part shows a side. The lamps are placed to fit surfaces of the locker, so
 * the two meshes must be changed together.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>The battle station: an open gun locker that stands on its node and faces +Z, under a beacon.</summary>
public static class StationModel
{
    /// <summary>Of a box around the locker that stands on the node.</summary>
    public static readonly Vector3 Size = new(1.7f, 2.1f, 0.8f);

    private static readonly Color Amber = Color.Hex(0xFFC23C);

    private static readonly Mesh Locker = Model.Mesh(m =>
    {
        m.Case(Olive, new(1.7f, 0.75f, 0.8f));
        m.Box(Olive, new(0, 1.38f, -0.28f), new(1.66f, 1.3f, 0.2f), 0.04f);
        m.Box(Bright, new(0, 1.38f, -0.18f), new(1.45f, 1.1f, 0.03f));
        m.Box(Polymer, new(0, 2.04f, -0.1f), new(1.74f, 0.14f, 0.6f), 0.04f);
        m.Mirror(() => m.Box(Olive.Shade(0.85f), new(0.98f, 1.38f, 0), new(0.05f, 1.2f, 0.55f), 0.02f).Turn(0, 35, 0));
        m.Box(Black, new(0.45f, 0.84f, 0.2f), new(0.46f, 0.06f, 0.32f), 0.015f).Turn(25, 0, 0);
        m.Repeat(2, new(0.28f, 0, 0), _ => m.Box(Sand, new(-0.55f, 0.84f, 0.18f), new(0.22f, 0.16f, 0.3f), 0.02f));
        WeaponDesign[] stock = [HeavyWeapons.Breaker, AssaultRifles.Kestrel, ScopedRifles.Heron];
        m.Repeat(stock.Length, new(0, 0.33f, 0), shelf =>
        {
            // The guns are turned to lie along X, at heights 1, 1.33 and 1.66. The placement ends
            // with each step, so it doesn't pile up from shelf to shelf.
            using var _ = m.At(new(-0.22f, 1, -0.11f), new Vector3(0, 90, 0), scale: 1.25f);
            m.Add(stock[shelf].Meshes.Coarse);
        });
    });

    private static readonly Mesh Lamps = Model.Mesh(m =>
    {
        m.Box(Amber, new(0, 2.04f, -0.1f), new(1.5f, 0.05f, 0.62f));
        // Tilted like the black box it lies on and 0.031 from that box's centre along the slant,
        // just over half its thickness of 0.06.
        m.Box(BlueLight, new(0.45f, 0.868f, 0.212f), new(0.38f, 0.01f, 0.24f)).Turn(25, 0, 0);
    });

    private static readonly Mesh Beacon = Model.Mesh(m =>
    {
        m.GroundRing(Amber.WithAlpha(0.8f), 2.2f, 0.1f, dashed: true);
        // This comes after the ring, which must stay on the ground; only the column of light
        // starts at the locker's top.
        using var _ = m.At(new(0, Size.Y, -0.1f));
        m.Curtain(Amber.WithAlpha(0.35f), 0.15f, 14, sides: 6);
    });

    public static void Build(Node node)
    {
        node.AddPiece("Locker", Locker);
        node.AddPiece("Lamps", Lamps, PropMaterials.Lit);
        node.AddPiece("Beacon", Beacon, PropMaterials.Beam);
    }
}
