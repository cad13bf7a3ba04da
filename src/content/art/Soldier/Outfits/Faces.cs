/*
 * Builds the head meshes for the face slot, from a bare head to goggles, masks and a balaclava. A
 * field hands Model.Mesh a callback that draws the head first, through Anatomy.Head or Hood, and
 * then lays the gear over it. Hood, Strap and Visor are the shared parts, and Visor returns its
 * shape so that a caller can go on to colour it.
 */
namespace Skirmline.Art;

/// <summary>The head itself, with what is worn on the face.</summary>
internal static class Faces
{
    public static readonly Mesh Clean = Model.Mesh(Anatomy.Head);

    public static readonly Mesh Goggles = Model.Mesh(m =>
    {
        Anatomy.Head(m);
        Strap(m, 0.148f);
        Visor(m, Cloth.Charcoal, 0.118f, 0.176f, 0.126f);
        // The lens spans 0.127 to 0.168 inside a frame of 0.118 to 0.176 and reaches 0.004 further
        // forward, so the frame stays visible as a rim and does not bury it.
        Visor(m, Cloth.Amber, 0.127f, 0.168f, 0.13f, 0.9f).Gradient(Cloth.Brass.Shade(1.2f));
    });

    public static readonly Mesh Shades = Model.Mesh(m =>
    {
        Anatomy.Head(m);
        m.Box(Cloth.Brass, new(0, 0.16f, 0.116f), new(0.14f, 0.005f, 0.006f));
        m.Mirror(() =>
        {
            m.Panel(
                Cloth.Soot, 0.006f, 0, (0.008f, 0.159f), (0.072f, 0.159f), (0.068f, 0.132f), (0.05f, 0.122f),
                (0.02f, 0.128f))
                .Move(0, 0, 0.114f).Gradient(Cloth.Slate);
            m.Beam(Cloth.Brass, new(0.072f, 0.158f, 0.114f), new(0.09f, 0.152f, 0), 0.004f, 0.005f);
        });
    });

    public static readonly Mesh Balaclava = Model.Mesh(m =>
    {
        Hood(m, Cloth.Charcoal);
        // Hood has covered the face, so this band paints the strip of skin back. The eyes go at
        // 0.109, just ahead of its front at 0.107.
        Visor(m, Cloth.Skin, 0.13f, 0.17f, 0.107f, 0.86f);
        m.Box(Cloth.Charcoal, new(0, 0.108f, 0.106f), new(0.045f, 0.05f, 0.03f)).Taper(0.5f, 0.6f);
        Anatomy.Eyes(m, 0.109f);
    });

    public static readonly Mesh Respirator = Model.Mesh(m =>
    {
        Anatomy.Head(m);
        Strap(m, 0.1f);
        m.Cone(Cloth.Charcoal, new(0, 0.085f, 0.07f), new(0, 0.075f, 0.148f), 0.066f, 0.032f, 6);
        m.Cylinder(Cloth.Steel, new(0, 0.075f, 0.145f), new(0, 0.074f, 0.154f), 0.02f, 6);
        m.Mirror(() => m.Cylinder(Cloth.Brass, new(0.04f, 0.07f, 0.105f), new(0.078f, 0.055f, 0.13f), 0.03f, 8));
    });

    public static readonly Mesh BallisticMask = Model.Mesh(m =>
    {
        Hood(m, Cloth.Soot);
        m.Stack(
            Cloth.Frost, 8, 0.2f, (0.018f, 0.07f, 0.06f, 0.078f), (0.07f, 0.145f, 0.12f, 0.064f),
            (0.125f, 0.175f, 0.14f, 0.056f), (0.2f, 0.16f, 0.12f, 0.055f))
            .Grounded(0.8f);
        m.Mirror(() => m.Box(Cloth.Soot, new(0.038f, 0.146f, 0.111f), new(0.046f, 0.02f, 0.014f)).Turn(0, 18, 12));
        // The slots start at x = -0.016 and step by 0.016, so the three stay centred on the mouth.
        m.Repeat(
            3, new(0.016f, 0, 0), _ => m.Box(Cloth.Soot, new(-0.016f, 0.075f, 0.117f), new(0.006f, 0.036f, 0.01f)));
    });

    private static void Hood(Model m, Color color)
    {
        Anatomy.Skull(m, color);
        Hairs.Scalp(m, color, 0.011f, nape: 0.06f, flatTop: true);
    }

    /// <summary>
    /// The height given is the middle of the band, which reaches 0.011 above and below it.
    /// </summary>
    private static void Strap(Model m, float y) =>
        m.Stack(Cloth.Soot, 10, 0.25f, (y - 0.011f, 0.184f, 0.206f, 0), (y + 0.011f, 0.186f, 0.21f, 0));

    /// <summary>A band that wraps the front of the face between two heights.</summary>
    private static Shape Visor(Model m, Color color, float bottom, float top, float front, float width = 1) => m
        .Slab(
            color, top - bottom, 0, (-0.088f, 0.05f), (0.088f, 0.05f), (0.076f, front - 0.02f), (0.035f, front),
            (-0.035f, front), (-0.076f, front - 0.02f))
        .Scale(new(width, 1, 1)).Move(0, bottom, 0);
}
