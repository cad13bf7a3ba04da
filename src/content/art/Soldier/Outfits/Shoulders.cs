/*
 * Models gear for the upper arms as arrays of two meshes, left first and then right. Pair makes
 * both from one callback by mirroring it for the left, while RadioMount combines two different
 * callbacks. Band and Cap are the shared strap and pad. The order matters, since OutfitIcons shows
 * only the first mesh.
 */
namespace Skirmline.Art;

/// <summary>Worn on the upper arms, left and right; modelled for the right one, whose outside is +X.</summary>
internal static class Shoulders
{
    public static readonly Mesh[] Patches = Pair(Patch);

    public static readonly Mesh[] LightPads = Pair(m =>
    {
        Cap(m, Cloth.Charcoal, 0.02f, 0.165f, 0.075f);
        Band(m, Cloth.Charcoal, -0.12f, 0.022f);
    });

    /// <summary>
    /// The left arm carries the radio and the right one a plain patch, so the portrait shows the
    /// radio.
    /// </summary>
    public static readonly Mesh[] RadioMount = [Anatomy.Mirrored(Radio), Model.Mesh(Patch)];

    public static readonly Mesh[] ShellStraps = Pair(m =>
    {
        Band(m, Cloth.Leather, -0.085f, 0.04f);
        for (var yaw = 45; yaw <= 135; yaw += 30)
        {
            // The turn is undone at the end of each pass, so yaws of 45, 75, 105 and 135 do not
            // add up. They spread four shells evenly around the outer side, at 90.
            using var _ = m.At(default, new Vector3(0, yaw, 0));
            m.Cylinder(Cloth.Wine, new(0, -0.125f, 0.078f), new(0, -0.06f, 0.08f), 0.013f, 4);
            m.Cylinder(Cloth.Brass, new(0, -0.06f, 0.08f), new(0, -0.04f, 0.08f), 0.015f, 4);
        }
    });

    public static readonly Mesh[] Pauldrons = Pair(m =>
    {
        Cap(m, Cloth.Slate, 0.03f, 0.205f, 0.085f);
        Cap(m, Cloth.Steel.Shade(0.8f), -0.03f, 0.175f, 0.07f);
    });

    private static Mesh[] Pair(Action<Model> right) => [Anatomy.Mirrored(right), Model.Mesh(right)];

    private static void Patch(Model m)
    {
        // The quarter turn makes the flat panels face outward along X. It lasts until the method
        // returns, so both panels are drawn in it.
        using var _ = m.At(new(0.064f, -0.06f, 0), new Vector3(3, 90, 0));
        m.Panel(
            Cloth.Charcoal, 0.008f, 0, (-0.028f, 0.035f), (0.028f, 0.035f), (0.028f, -0.02f), (0, -0.042f),
            (-0.028f, -0.02f));
        // The chevron is thicker than the backing, 0.012 against 0.008, so it stands out from the
        // surface.
        m.Panel(
            Cloth.Brass, 0.012f, 0, (-0.02f, 0.018f), (0, 0.002f), (0.02f, 0.018f), (0.02f, 0), (0, -0.018f),
            (-0.02f, 0));
    }

    private static void Radio(Model m)
    {
        Band(m, Cloth.Charcoal, -0.08f, 0.035f);
        m.Box(Cloth.Moss, new(0.085f, -0.06f, 0), new(0.045f, 0.115f, 0.065f), 0.008f);
        m.Box(Cloth.Amber, new(0.108f, -0.035f, 0), new(0.004f, 0.022f, 0.036f));
        m.Cone(Cloth.Soot, new(0.088f, -0.005f, -0.018f), new(0.095f, 0.17f, -0.022f), 0.007f, 0.004f, 4);
    }

    /// <summary>
    /// Only the height varies; the girth is fixed to suit the sleeve, so the strap fits wherever it
    /// is placed on the arm.
    /// </summary>
    private static void Band(Model m, Color color, float y, float height) =>
        m.Stack(color, 8, 0.1f, (y - (height / 2), 0.14f, 0.152f, 0.002f), (y + (height / 2), 0.144f, 0.155f, 0.002f));

    /// <summary>
    /// The pad is built around the origin, tilted there to follow the shoulder and only then moved
    /// to its height. A height of 0.075 gives rings from -0.0375 to 0.0525.
    /// </summary>
    private static void Cap(Model m, Color color, float y, float width, float height) => m.Stack(
            color, 8, 0.2f,
            (-height / 2, width, width, 0), (height * 0.35f, width * 0.85f, width * 0.88f, 0),
            (height * 0.7f, width * 0.4f, width * 0.5f, 0))
        .Turn(0, 0, -22).Move(0.012f, y, 0).Grounded(0.8f);
}
