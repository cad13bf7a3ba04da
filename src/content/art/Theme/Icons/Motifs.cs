/*
 * Holds drawings that icons, medals and kill banners build on. Each takes a Sketch and returns
 * nothing, so it can be handed as it stands to Draw, Put or Turned, and is laid out at full icon
 * size. They paint in the tone in force and never set Solid, which lets a caller cut one out of a
 * shape. Some end in Cut; Put and Turned give the caller back its own tone afterwards.
 */
namespace Skirmline.Art;

/// <summary>Drawings on the grid of 24 that several icons share.</summary>
internal static class Motifs
{
    public static void Skull(Sketch s) => s
        .Fill("12,2 ~21,2 21,11 ~21,15 17.5,16.5 17.5,20 ~17.5,22 15.5,22 8.5,22 "
            + "~6.5,22 6.5,20 6.5,16.5 ~3,15 3,11 ~3,2")
        .Cut.Disc(8.2f, 11.5f, 2.4f).Disc(15.8f, 11.5f, 2.4f).Fill("12,14 13.4,16.8 10.6,16.8")
        .Line("10.2,19.5 10.2,22|13.8,19.5 13.8,22", 1.1f);

    public static void Shield(Sketch s) => s.Fill("12,1.5 ~16,4 21,4.5 21,11 ~21,19 12,22.8 ~3,19 3,11 3,4.5 ~8,4");

    public static void Bullet(Sketch s) =>
        s.Fill("12,1.5 ~14.8,4.5 14.8,8.5 9.2,8.5 ~9.2,4.5").Box(9, 9.5f, 6, 10, 0.4f)
            .Box(8.6f, 20.4f, 6.8f, 1.8f, 0.5f);

    /// <summary>
    /// The bullets stand at 5, 12 and 19; at 0.85 the widest part, 6.8, becomes 5.8, so a gap of
    /// 1.2 is left.
    /// </summary>
    public static void Bullets(Sketch s) => s.Repeat(3, i => s.Put(Bullet, 5 + (i * 7), 12, 0.85f));

    /// <summary>
    /// Runs from -1.5 to 25.3, beyond the grid of 24, so callers turn it by about 45 degrees to lie
    /// on the diagonal.
    /// </summary>
    public static void Knife(Sketch s) => s
        .Fill("10,-1.5 ~14.8,3 14.6,8 14.6,14 10,14").Box(7.8f, 14.8f, 8.8f, 1.9f, 0.9f)
        .Box(10.2f, 17.3f, 3.8f, 8, 1.4f);

    public static void Grenade(Sketch s) => s
        .Disc(11, 15, 7).Box(8.2f, 3.5f, 5.6f, 3.8f, 0.8f).Line("13,4.4 ~18.5,4.6 20.3,13", 1.7f)
        .Ring(5.6f, 4.8f, 2.1f, 1.1f)
        .Cut.Line("4,12.8 18,12.8|4,17.2 18,17.2|9,8.5 ~7.6,15 9,22|13,8.5 ~14.4,15 13,22", 0.9f);

    public static void Cross(Sketch s) => s.Box(8.5f, 2.5f, 7, 19, 1.3f).Box(2.5f, 8.5f, 19, 7, 1.3f);

    public static void Bolt(Sketch s) => s.Fill("14.5,1 4.5,13.8 10.8,13.8 9.2,23 19.5,9.8 13.2,9.8");

    public static void Flame(Sketch s) => s
        .Fill("12,1 ~13,6 17,9 ~20,11.5 20,15 ~20,22.5 12,22.5 ~4,22.5 4,15 ~4,11 7,8 ~7,11 9,11.5 ~8,5")
        .Cut.Fill("12,12.5 ~15.5,16 15.5,18 ~15.5,21 12,21 ~8.5,21 8.5,18 ~8.5,16");

    public static void Bust(Sketch s) => s.Disc(12, 7, 4.6f).Fill("3.5,21.5 ~3.5,13.3 12,13.3 ~20.5,13.3 20.5,21.5");

    /// <summary>
    /// Body in the emote icons repeats these numbers; change both together to keep the figures
    /// alike.
    /// </summary>
    public static void Figure(Sketch s) => s
        .Disc(12, 3.6f, 2.4f).Line("12,9 12,13", 4.4f)
        .Mirrored(side => side.Line("10,8.2 7.4,13.4|10.9,14 10,22", 2.3f));

    /// <summary>
    /// The hairs stop at 6.5, which leaves the middle open for what callers put there.
    /// </summary>
    public static void Sights(Sketch s) => s.Ring(12, 12, 8, 1.8f).Around(4, arm => arm.Line("12,1.8 12,6.5", 1.8f));

    public static void Flag(Sketch s) =>
        s.Line("5,2.5 5,22")
            .Fill("7,3.5 ~10.5,1.8 14,3.7 ~17.5,5.4 21.5,3.6 21.5,13.6 ~17.5,15.4 14,13.7 ~10.5,11.8 7,13.5");

    public static void Plane(Sketch s) => s
        .Line("12,4 12,20", 2.8f)
        .Mirrored(wing => wing.Fill("12,7.5 0.8,10 0.8,12 12,11.5|12,18 7.5,20.5 7.5,22 12,21"));

    /// <summary>
    /// Half of the outline, with both ends on the axis at 12, so that its mirror image joins it
    /// without a gap.
    /// </summary>
    public static void Jet(Sketch s) => s.Mirrored(half =>
        half.Fill("12,0.5 ~10.3,4 10,8.5 2,15.5 2,18 9.8,16 9.8,18.5 6.5,21.5 6.5,23 12,21.7"));

    public static void Pistol(Sketch s) => s
        .Fill("2.5,6 22.5,6 22.5,10.6 10.5,10.6 8.3,20 2.3,20 4.6,11.5 2.5,10").Box(20, 4.8f, 1.4f, 1.6f)
        .Line("14.3,10.5 ~14.3,14.2 9.5,14", 1.3f).Cut.Line("5.5,7 5.5,9|7.3,7 7.3,9", 0.7f);

    public static void Rifle(Sketch s) => s
        .Fill("0.5,10 5.5,10 6.5,9 19,9 19,10 23.5,10 23.5,11.2 19,11.2 19,12.3 14,12.3 "
            + "~14,15 15.5,17.2 13,18.3 ~11.3,15.5 "
            + "11.3,13 9.3,13 8,17 5.8,16.6 6.8,12.4 0.5,14.8")
        .Box(8.5f, 6.6f, 5, 1.7f, 0.4f).Box(10, 8, 2, 1.5f).Box(18, 7.5f, 1, 2);

    /// <summary>
    /// The arc ends near 19,7.1, at the long edge of the arrow head, so the two join. The arcs span
    /// 127 degrees each, half a turn apart, which leaves openings of 53.
    /// </summary>
    public static void Cycle(Sketch s) =>
        s.Around(2, half => half.Arc(12, 12, 8.5f, -72, 55, 2.2f).Fill("22,3.8 22,10.6 15.2,10.6"));

    public static void Chevron(Sketch s) => s.Fill("12,7 21,13 21,17.5 12,11.5 3,17.5 3,13");

    public static void Arrow(Sketch s) => s.Line("12,20 12,4.5|5.5,11 12,4.5 18.5,11", 2.6f);

    public static void Crown(Sketch s) => s
        .Fill("2,6 7.5,11 12,3.5 16.5,11 22,6 19.8,17.5 4.2,17.5").Box(4.2f, 18.8f, 15.6f, 2.4f, 0.6f);

    public static void Runner(Sketch s) => s
        .Disc(15.6f, 3.8f, 2.4f).Line("13.6,8.6 11.2,13.4", 3.8f)
        .Line("13.2,7.9 9,7.6 6.5,10.6|14.2,8.8 16.6,12 20.2,11.4|11.2,13.8 15,16.8 14,21.8|11,14 "
            + "8.6,18 3.8,18.4", 2.3f);

    /// <summary>
    /// The feathers stop at 7 and their images start at 17, leaving the middle to an emblem.
    /// </summary>
    public static void Wings(Sketch s) =>
        s.Mirrored(wing => wing.Fill("0,6 7,8 7,10.4 1.2,8.8|1.6,10.2 7,11.4 7,13.6 "
            + "2.8,12.8|3.4,14.2 7,14.6 7,16.8 4.6,16.6"));
}
