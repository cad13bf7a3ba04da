/*
 * Models hair as meshes that sit close over the skull. Scalp makes the cap that each style starts
 * from, and the fuller styles add a crest, a tail or tufts to it. Faces also calls Scalp to wrap
 * the head in cloth, so a change there alters its hoods as well as the hair.
 */
namespace Skirmline.Art;

/// <summary>In the head's space.</summary>
internal static class Hairs
{
    /// <summary>
    /// Static fields are set in the order written, so the colours must stay above the meshes; a
    /// callback run during that setup would otherwise read a default colour.
    /// </summary>
    private static readonly Color Brown = Color.Hex(0x4A3324);
    private static readonly Color Stubble = Color.Hex(0x8C6C58);
    private static readonly Color Ginger = Color.Hex(0xC2562A);
    private static readonly Color Blond = Color.Hex(0xD0A655);
    private static readonly Color Raven = Color.Hex(0x2A2526);

    public static readonly Mesh CrewCut = Model.Mesh(m => Scalp(m, Brown, 0.007f, nape: 0.09f, flatTop: true));

    public static readonly Mesh Shaved = Model.Mesh(m => Scalp(m, Stubble, 0.003f, nape: 0.1f));

    public static readonly Mesh Mohawk = Model.Mesh(m =>
    {
        Scalp(m, Stubble, 0.003f, nape: 0.1f);
        // Points are depth, then height. The crest peaks at 0.279, barely under the 0.28 top of
        // Hats.PatrolCap, so a taller one would poke through.
        m.Profile(
            Ginger, 0.04f, 0,
            (0.1f, 0.19f), (0.092f, 0.242f), (0.07f, 0.246f), (0.055f, 0.274f), (0.025f, 0.262f), (0, 0.279f),
            (-0.025f, 0.262f), (-0.06f, 0.272f), (-0.072f, 0.243f), (-0.104f, 0.236f), (-0.1f, 0.2f),
            (-0.118f, 0.15f), (-0.09f, 0.1f)).Grounded(0.6f);
    });

    public static readonly Mesh Ponytail = Model.Mesh(m =>
    {
        Scalp(m, Blond, 0.008f, nape: 0.08f);
        m.Cylinder(Cloth.Wine, new(0, 0.125f, -0.09f), new(0, 0.112f, -0.125f), 0.02f, 6);
        m.Lathe(
            Blond, new(0, 0.122f, -0.118f), new(0, -1, -0.42f), 6, (0, 0.016f), (0.05f, 0.034f), (0.11f, 0.024f),
            (0.18f, 0))
            .Grounded(0.8f);
    });

    public static readonly Mesh Shaggy = Model.Mesh(m =>
    {
        Scalp(m, Raven, 0.009f, nape: 0.07f);
        // Yaw runs from 75 to 285, which gives eight tufts and leaves a gap of 150 degrees.
        for (var yaw = 75f; yaw < 290; yaw += 30)
        {
            var outward = Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * new Vector3(0.9f, 0, 1);
            var tip = 0.085f + (outward.Z * 0.045f);
            m.Cone(Raven, (outward * 0.072f) with { Y = 0.19f }, (outward * 0.116f) with { Y = tip }, 0.034f, 0.006f, 4)
                .Vary(0.15f);
        }

        m.Repeat(
            3, new(0.04f, 0, 0),
            _ => m.Cone(Raven, new(-0.045f, 0.215f, 0.078f), new(-0.03f, 0.166f, 0.112f), 0.028f, 0, 4));
    });

    /// <summary>A cap over the skull whose edge runs from the brow down to <paramref name="nape"/>.</summary>
    public static void Scalp(Model m, Color color, float thickness, float nape, bool flatTop = false)
    {
        // Width and depth grow on two sides and so take the thickness twice, while the upper
        // heights take it once.
        var more = thickness * 2;
        var crown = flatTop ? 0.045f : 0;
        // The warp moves only the lowest ring, at 0.12, because the next is at 0.19. Its front
        // rises to 0.188 to bare the brow, its sides go to 0.15 and its back to the nape height.
        m.Stack(
                color, 10, 0.25f,
                (0.12f, 0.165f + more, 0.195f + more, 0.008f), (0.19f, 0.168f + more, 0.2f + more, 0.006f),
                (0.227f + thickness, 0.135f + more, 0.165f + more, 0.002f),
                (0.246f + thickness, 0.07f + more + crown, 0.09f + more + crown, crown / 4))
            .Warp(p => p.Y > 0.13f ? p : p with { Y = p.Z > 0.03f ? 0.188f : p.Z > -0.03f ? 0.15f : nape }).Vary();
    }
}
