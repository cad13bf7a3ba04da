/*
 * Models the soldier's body: trunk, arms, gloves, boots and head. Parts that are the same for all
 * are static meshes, while Torso, Skull, Head, Eyes and Decal draw into a model given by the
 * caller, so that other meshes can build on them. Most shapes are stacks of sections, each giving
 * a height, a width, a depth and a shift along Z. Left and right differ only for the gloves, of
 * which the left is a mirrored build of the right.
 */
namespace Skirmline.Art;

/// <summary>What every soldier has under the outfit, each in its joint's space. Shirt and sleeves get tinted.</summary>
internal static class Anatomy
{
    public static readonly Mesh Shirt = Model.Mesh(m => Torso(m, Color.White).Grounded(0.7f));

    public static readonly Mesh Sleeve = Model.Mesh(m => m.Stack(
        Color.White, 8, 0.1f,
        (-0.325f, 0.05f, 0.055f, 0), (-0.28f, 0.104f, 0.112f, 0), (-0.14f, 0.128f, 0.14f, 0.004f),
        (-0.02f, 0.14f, 0.15f, 0), (0.04f, 0.112f, 0.125f, 0), (0.065f, 0.05f, 0.06f, 0)).Grounded(0.88f));

    public static readonly Mesh Forearm = Model.Mesh(m =>
    {
        m.Stack(
            Color.White.Shade(0.92f), 8, 0.1f,
            (-0.21f, 0.09f, 0.094f, 0), (-0.07f, 0.108f, 0.116f, 0), (0, 0.1f, 0.112f, -0.004f),
            (0.04f, 0.05f, 0.06f, -0.004f));
        // The narrower, darker end starts inside the forearm, at -0.2 against its edge at -0.21,
        // so no gap shows. Being grey, it stays darker than the rest under any tint.
        m.Stack(Color.White.Shade(0.4f), 8, 0.1f, (-0.262f, 0.072f, 0.076f, 0), (-0.2f, 0.086f, 0.09f, 0));
    });

    public static readonly Mesh RightGlove = Model.Mesh(Glove);

    public static readonly Mesh LeftGlove = Mirrored(Glove);

    /// <summary>
    /// No section is shifted along X, so one mesh serves both feet.
    /// </summary>
    public static readonly Mesh Boot = Model.Mesh(m =>
    {
        m.Stack(
            Cloth.Leather, 8, 0.45f,
            (-0.058f, 0.112f, 0.28f, 0.06f), (-0.015f, 0.104f, 0.26f, 0.055f), (0.025f, 0.096f, 0.15f, 0.012f),
            (0.07f, 0.09f, 0.1f, 0)).Grounded(0.8f);
        m.Stack(Cloth.Soot, 8, 0.45f, (-0.08f, 0.118f, 0.285f, 0.06f), (-0.056f, 0.12f, 0.292f, 0.06f));
    });

    /// <summary>The left-hand twin of something modelled for the right side.</summary>
    public static Mesh Mirrored(Action<Model> build) => Model.Mesh(m =>
    {
        // The mirroring must be in force before build runs, since it applies to what is added
        // after it.
        using var _ = m.At(Matrix4x4.CreateScale(-1, 1, 1));
        build(m);
    });

    /// <summary>The trunk, or a garment that much thicker all round.</summary>
    public static Shape Torso(Model m, Color color, float padding = 0)
    {
        // Width and depth span both sides, so they grow by twice the padding: 0.02 takes the chest
        // from 0.39 to 0.43. The upper two sections also rise by the padding to clear the
        // shoulders, but the lowest keeps its height and the neck opening its size.
        var more = padding * 2;
        return m.Stack(
            color, 8, 0.4f,
            (-0.05f, 0.27f + more, 0.19f + more, 0), (0.09f, 0.3f + more, 0.205f + more, 0.005f),
            (0.26f, 0.37f + more, 0.245f + more, 0.01f), (0.39f, 0.39f + more, 0.22f + more, 0),
            (0.455f + padding, 0.28f + more, 0.16f + more, -0.008f), (0.485f + padding, 0.12f, 0.11f, -0.008f));
    }

    public static void Skull(Model m, Color color)
    {
        // The neck reaches up to 0.08, inside the head that starts at 0.025, which hides the
        // joint.
        m.Stack(color.Shade(0.82f), 6, 0, (-0.05f, 0.125f, 0.125f, -0.008f), (0.08f, 0.11f, 0.115f, -0.005f));
        m.Stack(
            color, 10, 0.25f,
            (0.025f, 0.07f, 0.06f, 0.062f), (0.06f, 0.135f, 0.155f, 0.026f), (0.12f, 0.165f, 0.195f, 0.01f),
            (0.185f, 0.168f, 0.2f, 0.006f), (0.225f, 0.135f, 0.165f, 0), (0.245f, 0.07f, 0.09f, 0)).Smooth(40);
    }

    public static void Head(Model m)
    {
        Skull(m, Cloth.Skin);
        m.Box(Cloth.Skin, new(0, 0.122f, 0.11f), new(0.032f, 0.052f, 0.032f)).Taper(0.45f, 0.3f).Lean(0, -0.01f);
        m.Box(Color.Hex(0x8F5546), new(0, 0.074f, 0.099f), new(0.046f, 0.006f, 0.008f));
        m.Mirror(
            () => m.Box(Cloth.Skin.Shade(0.92f), new(0.085f, 0.13f, 0), new(0.016f, 0.048f, 0.03f))
                .Lean(0.005f, -0.006f));
        Eyes(m, 0.1045f);
    }

    /// <summary>
    /// The caller passes the depth of the face's surface as z. The white ends up about there,
    /// turned 10 degrees to follow the face, and the pupil lies 0.001 in front of it, because two
    /// flat patches in one plane would flicker.
    /// </summary>
    public static void Eyes(Model m, float z) => m.Mirror(() =>
    {
        using var _ = m.At(new(0.036f, 0.145f, z - 0.003f), new Vector3(0, 10, 0));
        Decal(m, Cloth.Snow, new(0, 0, 0.003f), 0.03f, 0.012f);
        Decal(m, Cloth.Soot, new(-0.002f, 0, 0.004f), 0.014f, 0.014f);
        m.Box(Color.Hex(0x3A2A20), new(0, 0.016f, 0.001f), new(0.042f, 0.01f, 0.01f)).Turn(0, 0, 9);
    });

    /// <summary>A flat patch that faces +Z.</summary>
    public static Shape Decal(Model m, Color color, Vector3 center, float width, float height) => m.Face(
        color, [.. Outline.Rectangle(width, height).Select(corner => center + new Vector3(corner.X, corner.Y, 0))]);

    private static void Glove(Model m)
    {
        m.Stack(
            Cloth.Charcoal, 6, 0.5f,
            (-0.118f, 0.05f, 0.075f, 0), (-0.085f, 0.078f, 0.098f, 0), (-0.03f, 0.06f, 0.09f, 0),
            (0.02f, 0.066f, 0.07f, 0));
        m.Box(Cloth.Slate, new(0.036f, -0.07f, 0), new(0.014f, 0.04f, 0.07f));
        // The thumb, pointing inwards and forwards on the right hand.
        m.Beam(Cloth.Charcoal, new(-0.015f, -0.025f, 0.035f), new(-0.028f, -0.085f, 0.056f), 0.026f, 0.026f);
    }
}
