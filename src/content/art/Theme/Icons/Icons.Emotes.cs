/*
 * Draws the emote icons as stick figures. All but Dance start with Body, which paints head, trunk
 * and legs and returns the sketch, so that the arms can be chained on. Coordinates are on the icon
 * grid of 24, where Y runs down.
 */
namespace Skirmline.Art;

// A figure for each emote, caught at the moment that names it.
public static partial class Icons
{
    /// <summary>
    /// Equals the stroke of the limbs in Motifs.Figure, so that these figures match the standing
    /// one.
    /// </summary>
    private const float Limb = 2.3f;

    public static readonly Sprite Salute = Draw(s => Body(s)
        .Line("10,8.2 7.4,13.4|14,8.2 19,5.4 15,2.2", Limb));

    public static readonly Sprite Wave = Draw(s => Body(s)
        .Line("10,8.2 7.4,13.4|14,8.2 17.8,6.4 18.6,2", Limb)
        .Line("21.4,1 22.8,0.2|21.6,3.8 23.2,4", 1.2f));

    /// <summary>
    /// One arm and one leg are given; Mirrored adds the others about 12, so a hand at 6.6 also
    /// appears at 17.4.
    /// </summary>
    public static readonly Sprite Cheer = Draw(s => Body(s, legs: "10.9,14 8.6,21.6")
        .Mirrored(side => side.Line("10,8.2 7.6,4.6 6.6,1.6", Limb).Disc(6.6f, 1.6f, 1.6f)));

    public static readonly Sprite Flex = Draw(s => Body(s, legs: "10.9,14 8.8,22")
        .Mirrored(side => side.Line("10,8.2 5.4,8.8 4.8,4.6", Limb).Disc(7.4f, 7.6f, 1.7f).Disc(4.8f, 4, 1.6f)));

    public static readonly Sprite Dance = Draw(s => s
        .Disc(13.4f, 3.8f, 2.4f).Line("13,9 12,13", 4.4f)
        .Line("11.2,8.4 8.6,10.8 10.4,13.2|14.8,8.6 18,6.6 20,3|11,14 9.6,21.8|13.2,14 16.8,17 20.6,15.8", Limb)
        .Disc(3.6f, 7.4f, 1.7f).Line("5.1,7.4 5.1,1.6 7.8,2.8", 1.2f));

    /// <summary>The head, the trunk and both legs, as the standing figure has them.</summary>
    private static Sketch Body(Sketch s, string legs = "10.9,14 10,22") => s
        .Disc(12, 3.6f, 2.4f).Line("12,9 12,13", 4.4f).Mirrored(side => side.Line(legs, Limb));
}
