/*
 * Models neckwear from two shared parts: Roll, a tilted ring of cloth around the neck, and Bib, a
 * triangle that hangs over the chest. OpenCollar and NeckGuard build their own stacks instead.
 * Roll returns its shape so that callers can vary its colour.
 */
namespace Skirmline.Art;

/// <summary>In the chest's space.</summary>
internal static class Scarves
{
    /// <summary>
    /// Points ahead of z = 0.04 are pressed down and pushed forward: heights 0.455 and 0.525 become
    /// 0.44 and 0.4715. The front lies open while the back stays up.
    /// </summary>
    public static readonly Mesh OpenCollar = Model.Mesh(m =>
        m.Stack(Cloth.Moss, 8, 0.1f, (0.455f, 0.2f, 0.185f, -0.004f), (0.525f, 0.155f, 0.155f, -0.012f))
            .Warp(p => p.Z > 0.04f ? p with { Y = 0.44f + ((p.Y - 0.455f) * 0.45f), Z = p.Z + 0.012f } : p));

    public static readonly Mesh DesertWrap = Model.Mesh(m =>
    {
        Roll(m, Cloth.Sand, 0.475f, 0.27f, tilt: 14).Vary(0.1f);
        // This roll starts at 0.48, below the 0.507 top of the one beneath, so no gap shows
        // between them.
        Roll(m, Cloth.Khaki, 0.515f, 0.215f, tilt: 8).Vary(0.1f);
        Bib(m, Cloth.Sand, 0.11f, 0.3f);
    });

    public static readonly Mesh Bandana = Model.Mesh(m =>
    {
        Roll(m, Cloth.Wine, 0.495f, 0.185f, tilt: 18);
        Bib(m, Cloth.Wine, 0.07f, 0.36f);
        m.Mirror(() => m.Cone(Cloth.Wine, new(0, 0.52f, -0.09f), new(0.05f, 0.48f, -0.15f), 0.02f, 0.004f, 4));
    });

    public static readonly Mesh Winter = Model.Mesh(m =>
    {
        Roll(m, Cloth.Brass, 0.48f, 0.255f, tilt: 10).Vary(0.08f);
        Roll(m, Cloth.Brass.Shade(0.85f), 0.525f, 0.225f, tilt: 10).Vary(0.08f);
        m.Profile(
            Cloth.Brass, 0.075f, 0, (0.09f, 0.48f), (0.125f, 0.48f), (0.192f, 0.36f), (0.196f, 0.22f), (0.176f, 0.22f),
            (0.165f, 0.35f))
            .Move(-0.055f, 0, 0).Grounded(0.8f);
    });

    public static readonly Mesh NeckGuard = Model.Mesh(m =>
    {
        m.Stack(
            Cloth.Charcoal, 8, 0.3f, (0.43f, 0.27f, 0.25f, 0), (0.49f, 0.215f, 0.21f, -0.004f),
            (0.545f, 0.22f, 0.21f, -0.01f))
            .Turn(13, 0, 0);
        m.Box(Cloth.Slate, new(0, 0.44f, 0.122f), new(0.12f, 0.08f, 0.02f)).Turn(-22, 0, 0);
    });

    private static Shape Roll(Model m, Color color, float y, float width, float tilt) => m.Stack(
            color, 8, 0.1f,
            (y - 0.035f, width * 0.85f, width * 0.85f, 0), (y, width, width, 0),
            (y + 0.032f, width * 0.75f, width * 0.75f, 0))
        .Turn(tilt, 0, 0);

    /// <summary>
    /// The warp puts the top corners, at 0.47, on z = 0.095 and the tip on 0.172, so the cloth
    /// slopes out over the chest. The tip has to be below 0.46, or it stays back with the corners.
    /// </summary>
    private static void Bib(Model m, Color color, float halfWidth, float tip) =>
        m.Panel(color, 0.02f, 0, (-halfWidth, 0.47f), (halfWidth, 0.47f), (0, tip))
            .Warp(p => p with { Z = p.Z + (p.Y < 0.46f ? 0.172f : 0.095f) }).Grounded(0.85f);
}
