/*
 * Draws the icons for a player's controls, such as firing, reloading, crouching and chatting. Each
 * field is set once, when the class is initialised, by handing a drawing to Draw, which makes a
 * white sprite of it on a grid of 24. The calls in a drawing chain on one sketch, so a change of
 * tone such as Cut holds until the next one.
 */
namespace Skirmline.Art;

public static partial class Icons
{
    public static readonly Sprite Fire = Draw(s => s.Put(Motifs.Bullet, 12, 12, 1.15f, 45));
    public static readonly Sprite Aim = Draw(s => s.Put(Motifs.Sights, 12, 12).Disc(12, 12, 1.7f));
    public static readonly Sprite Reload = Draw(s => s
        .Put(Motifs.Cycle, 12, 12, 1.1f).Put(Motifs.Bullet, 12, 12, 0.5f));
    public static readonly Sprite Stand = Draw(Motifs.Figure);
    public static readonly Sprite Run = Draw(Motifs.Runner);
    public static readonly Sprite Grenade = Draw(Motifs.Grenade);
    public static readonly Sprite Melee = Draw(s => s.Turned(45, Motifs.Knife));
    public static readonly Sprite Pause = Draw(s => s.Box(5.5f, 4, 4.6f, 16, 1.2f).Box(13.9f, 4, 4.6f, 16, 1.2f));
    /// <summary>
    /// Around turns the arrow by 0 and 180 degrees, so the one drawn to the right at height 7.5
    /// returns pointing left at 16.5.
    /// </summary>
    public static readonly Sprite Switch = Draw(s => s
        .Around(2, arrow => arrow.Line("4,7.5 20,7.5|16,3.5 20,7.5 16,11.5", 2.2f)));
    public static readonly Sprite Scoreboard = Draw(s => s
        .Repeat(3, i => s.Disc(4, 6 + (i * 6), 1.8f).Box(8, 4.7f + (i * 6), 14, 2.6f, 1.3f)));

    public static readonly Sprite Crouch = Draw(s => s
        .Disc(13.4f, 6.2f, 2.4f).Line("11.6,11 9.4,15.4", 4)
        .Line("12,10.8 15,13.4 19,11.8|10,16 15.6,16.4 15.2,21.6|9.4,16.4 9.4,21.4 4,21.4", 2.3f));

    public static readonly Sprite Interact = Draw(s => s
        .Line("8.2,5 8.2,14|11.7,3.2 11.7,13|15.2,4.2 15.2,13|18.6,7 18.6,14|3.4,12.6 8.4,18.6", 2.7f)
        .Fill("6.9,12 19.95,12 19.95,16 ~19.95,22.3 13.4,22.3 ~9,22.3 6.9,18.5"));

    /// <summary>
    /// Put keeps the tone in force, so after Cut the cross comes out as a hole in the case.
    /// </summary>
    public static readonly Sprite Heal = Draw(s => s
        .Box(2, 7, 20, 14, 2.2f).Line("8.5,7 8.5,3.8 15.5,3.8 15.5,7", 1.7f).Cut.Put(Motifs.Cross, 12, 14, 0.47f));

    public static readonly Sprite Emote = Draw(s => s
        .Disc(12, 12, 10.3f).Cut.Disc(8.5f, 9.3f, 1.6f).Disc(15.5f, 9.3f, 1.6f)
        .Fill("6.6,13.4 17.4,13.4 ~16.6,18.6 12,18.6 ~7.4,18.6"));

    public static readonly Sprite Chat = Draw(s => s
        .Box(2, 3.5f, 20, 14, 3).Fill("6,16 12.5,16 6,22").Cut.Repeat(3, i => s.Disc(7.3f + (i * 4.7f), 10.5f, 1.45f)));
}
