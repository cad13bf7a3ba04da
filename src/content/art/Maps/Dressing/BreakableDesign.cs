/*
 * Pairs the intact mesh of a destructible prop with the mesh of its remains. The crate and barrel
 * are built once, when the type is initialised, from the drawing methods below and those in
 * Freight, and users share the results.
 */
namespace Skirmline.Art;

/// <summary>A kind of prop that can be destroyed. Both meshes stand on their origin.</summary>
public sealed record BreakableDesign(string Name, Vector3 Size, Mesh Whole, Mesh Wreck)
{
    public static readonly BreakableDesign Crate = new(
        "Crate", new Vector3(1), Model.Mesh(m => Freight.Crate(m, new Vector3(1))), Model.Mesh(Splinters));

    public static readonly BreakableDesign Barrel = new(
        "Barrel", new Vector3(0.64f, 0.95f, 0.64f), Model.Mesh(FuelDrum), Model.Mesh(BurstDrum));

    private static void FuelDrum(Model m)
    {
        Freight.Drum(m, Color.Hex(0xC8382A));
        m.Cylinder(Paints.Hazard, new(0, 0.4f, 0), new(0, 0.55f, 0), 0.325f, 8).Smooth();
    }

    /// <summary>
    /// Each plank lies 0.012 higher than the one before, so overlapping planks do not share a
    /// surface.
    /// </summary>
    private static void Splinters(Model m) => m.Around(7, Vector3.Up, i =>
        m.Box(Paints.Wood, new(0.15f + (i % 3 * 0.2f), 0.03f + (i * 0.012f), 0), new(0.17f, 0.03f, 0.9f))
            .Turn(i % 2 * 6, i * 23, 0).Vary(0.15f));

    private static void BurstDrum(Model m)
    {
        m.Tube(Paints.Rubber, default, new(0, 0.28f, 0), 0.32f, 0.29f, 8).Roughen(0.04f).Gradient(Paints.Rust);
        m.Around(4, Vector3.Up, i =>
            m.Box(Paints.Rust, new(0.5f + (i * 0.1f), 0.05f, 0), new(0.3f, 0.02f, 0.22f)).Turn(12, i * 40, 14));
    }
}
