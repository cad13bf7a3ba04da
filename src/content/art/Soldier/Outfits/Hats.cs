/*
 * Models headgear from stacked rings, each given as height, width, depth and forward offset. The
 * two helmets share Shell and ChinStrap and differ in skirt length and fittings, while the soft
 * hats bend their own stacks into shape. Crown sizes have to keep clear of the meshes in Hairs, so
 * check both when changing either.
 */
namespace Skirmline.Art;

/// <summary>In the head's space. Every crown is roomy enough for every hair.</summary>
internal static class Hats
{
    public static readonly Mesh CombatHelmet = Model.Mesh(m =>
    {
        // The skirt lowers only rim points behind z = 0.05, so the brow edge stays at 0.175 and
        // the face stays open. Here the sides and back end at 0.175 - 0.06 = 0.115.
        Shell(m, Cloth.Olive, skirt: 0.06f);
        // This band is slightly wider than the shell at the same heights, 0.22 against about 0.209
        // at its top, or it would vanish inside the helmet.
        m.Stack(Cloth.Moss, 10, 0.15f, (0.198f, 0.228f, 0.262f, 0), (0.222f, 0.22f, 0.254f, 0));
        m.Box(Cloth.Charcoal, new(0, 0.228f, 0.118f), new(0.045f, 0.045f, 0.016f)).Turn(-18, 0, 0);
        ChinStrap(m);
    });

    public static readonly Mesh AssaultHelmet = Model.Mesh(m =>
    {
        // The shorter skirt ends at 0.15, which leaves more of the ear cups, centred at 0.13, in
        // view.
        Shell(m, Cloth.Slate, skirt: 0.025f);
        m.Box(Cloth.Soot, new(0, 0.235f, 0.125f), new(0.05f, 0.04f, 0.04f));
        m.Mirror(() =>
        {
            m.Cone(Cloth.Charcoal, new(0.08f, 0.13f, 0), new(0.122f, 0.13f, 0), 0.048f, 0.036f, 6);
            m.Box(Cloth.Soot, new(0.11f, 0.2f, 0), new(0.016f, 0.022f, 0.12f));
            m.Cone(Cloth.Charcoal, new(0.03f, 0.245f, 0.135f), new(0.034f, 0.3f, 0.165f), 0.018f, 0.023f, 6);
        });
        ChinStrap(m);
    });

    public static readonly Mesh Earpiece = Model.Mesh(m =>
    {
        m.Cylinder(Cloth.Soot, new(-0.085f, 0.128f, 0.002f), new(-0.101f, 0.128f, 0.002f), 0.016f, 6);
        // The pipe starts inside the earpiece and ends in front of the mouth. Without a Mirror
        // call the set is worn on the -X side alone.
        m.Pipe(Cloth.Soot, 0.004f, 3, new(-0.098f, 0.125f, 0), new(-0.086f, 0.09f, 0.07f), new(-0.045f, 0.076f, 0.11f));
    });

    public static readonly Mesh PatrolCap = Model.Mesh(m =>
    {
        m.Stack(
            Cloth.Khaki, 10, 0.25f, (0.18f, 0.198f, 0.235f, 0.002f), (0.268f, 0.19f, 0.225f, 0.006f),
            (0.28f, 0.16f, 0.195f, 0.006f));
        m.Slab(
            Cloth.Khaki.Shade(0.8f), 0.01f, 0, (-0.088f, 0.06f), (0.088f, 0.06f), (0.075f, 0.165f), (0.035f, 0.19f),
            (-0.035f, 0.19f), (-0.075f, 0.165f))
            .Turn(9, 0, 0).Move(0, 0.177f, 0);
        Anatomy.Decal(m, Cloth.Moss, new(0, 0.232f, 0.117f), 0.042f, 0.032f);
    });

    public static readonly Mesh Beret = Model.Mesh(m =>
    {
        m.Stack(Cloth.Soot, 10, 0.2f, (0.186f, 0.196f, 0.232f, 0.002f), (0.204f, 0.196f, 0.232f, 0.002f));
        // The warp weight is 0 at 0.203, so the lower edge stays on the band, and 1 at 0.245.
        // There a point moves 0.024 toward +X and drops by 0.3 of its X: one at x = 0.1 sinks 0.03
        // and one at -0.1 rises 0.03, which gives the slouch.
        m.Stack(
            Cloth.Wine, 10, 0.1f, (0.203f, 0.192f, 0.228f, 0), (0.245f, 0.245f, 0.262f, 0), (0.278f, 0.185f, 0.215f, 0),
            (0.288f, 0.07f, 0.08f, 0))
            .Warp(p => p + (new Vector3(0.024f, -0.3f * p.X, 0) * Maths.InverseLerp(0.203f, 0.245f, p.Y)));
        m.Box(Cloth.Brass, new(-0.035f, 0.232f, 0.12f), new(0.024f, 0.032f, 0.01f)).Turn(12, -18, 0);
    });

    public static readonly Mesh Boonie = Model.Mesh(m =>
    {
        // Only points more than 0.11 from the middle are lifted. The brim reaches 0.175, so its
        // edge rises (0.175 - 0.11) * 0.4 = 0.026, while the crown, at most 0.1025 out, keeps its
        // shape.
        m.Stack(
            Cloth.Sand, 10, 0.1f, (0.168f, 0.35f, 0.38f, 0), (0.198f, 0.205f, 0.24f, 0), (0.268f, 0.185f, 0.22f, 0),
            (0.282f, 0.14f, 0.17f, 0))
            .Warp(p => p with { Y = p.Y + (MathF.Max(MathF.Abs(p.X) - 0.11f, 0) * 0.4f) }).Vary();
        m.Stack(Cloth.Leather, 10, 0.1f, (0.198f, 0.212f, 0.247f, 0), (0.222f, 0.205f, 0.24f, 0));
    });

    public static readonly Mesh WoolCap = Model.Mesh(m =>
    {
        m.Stack(
            Cloth.Slate, 10, 0.15f, (0.2f, 0.198f, 0.234f, 0), (0.25f, 0.178f, 0.218f, -0.003f),
            (0.285f, 0.115f, 0.15f, -0.01f), (0.296f, 0.04f, 0.05f, -0.014f))
            .Vary(0.07f);
        // The cuff is wider than the cap and overlaps its lower edge at 0.2, which hides the open
        // end.
        m.Stack(Cloth.Frost, 10, 0.2f, (0.176f, 0.208f, 0.244f, 0), (0.216f, 0.208f, 0.244f, 0))
            .Turn(-7, 0, 0).Move(0, -0.007f, 0).Vary(0.07f);
    });

    /// <summary>A helmet whose rim drops by <paramref name="skirt"/> over the ears and the neck.</summary>
    private static void Shell(Model m, Color color, float skirt) => m.Stack(
            color, 10, 0.15f,
            (0.175f, 0.236f, 0.278f, 0.004f), (0.2f, 0.22f, 0.254f, 0), (0.25f, 0.196f, 0.23f, 0),
            (0.283f, 0.13f, 0.16f, 0), (0.294f, 0.05f, 0.06f, 0))
        .Warp(p => p.Y < 0.18f && p.Z < 0.05f ? p with { Y = p.Y - skirt } : p).Grounded(0.8f);

    /// <summary>
    /// The pipe ends at x = 0, so the two mirrored halves meet under the chin.
    /// </summary>
    private static void ChinStrap(Model m) => m.Mirror(() =>
        m.Pipe(Cloth.Charcoal, 0.007f, 3, new(0.088f, 0.17f, 0.03f), new(0.07f, 0.06f, 0.045f), new(0, 0.02f, 0.07f)));
}
