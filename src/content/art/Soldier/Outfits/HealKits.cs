/*
 * Models three heal kits as boxes with a cross on the front, and OnBelt turns a finished kit into
 * a second mesh worn behind the back. Cross draws the mark from two flat bars.
 */
namespace Skirmline.Art;

/// <summary>The heal kits, centred on the origin with their marked side toward +Z, as a hand may hold them.</summary>
public static class HealKits
{
    public static readonly Mesh FieldDressing = Model.Mesh(m =>
    {
        m.Box(Cloth.Sand, default, new(0.14f, 0.11f, 0.06f), 0.015f);
        // The third argument is the box's front face plus a little, here 0.06 / 2 + 0.001, so a
        // deeper box needs a larger value or it swallows the cross.
        Cross(m, Cloth.Medic, 0.031f, 0.065f);
    });

    public static readonly Mesh MedicPouch = Model.Mesh(m =>
    {
        m.Box(Cloth.Medic, default, new(0.19f, 0.14f, 0.08f), 0.02f);
        m.Box(Cloth.Charcoal, new(0, 0.056f, 0.002f), new(0.196f, 0.03f, 0.086f));
        m.Cylinder(Cloth.Snow, new(-0.075f, -0.092f, 0), new(0.075f, -0.092f, 0), 0.028f, 6);
        Cross(m, Cloth.Snow, 0.041f, 0.07f);
    });

    public static readonly Mesh TraumaPack = Model.Mesh(m =>
    {
        m.Box(Cloth.Snow, default, new(0.23f, 0.17f, 0.1f), 0.02f);
        m.Mirror(() =>
        {
            m.Box(Cloth.Charcoal, new(0.078f, 0, 0), new(0.022f, 0.176f, 0.106f));
            m.Cylinder(Cloth.Amber, new(0.132f, -0.06f, 0), new(0.132f, 0.06f, 0), 0.02f, 6);
        });
        Cross(m, Cloth.Medic, 0.051f, 0.1f);
    });

    /// <summary>
    /// The half turn points the mark away from the wearer. Max.Z then stands in for the distance to
    /// the kit's back, which holds because kits are centred: a deeper kit moves further out and its
    /// back stays near z = -0.108.
    /// </summary>
    internal static Mesh OnBelt(Mesh kit) => Model.Mesh(m =>
        m.Add(kit).Place(new(0, 0.02f, -0.108f - kit.Data.Bounds.Max.Z), Quaternion.FromEuler(0, 180, 0)));

    private static void Cross(Model m, Color color, float z, float size)
    {
        Anatomy.Decal(m, color, new(0, 0, z + 0.001f), size, size / 3);
        Anatomy.Decal(m, color, new(0, 0, z + 0.001f), size / 3, size);
    }
}
