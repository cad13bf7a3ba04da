/*
 * Draws the icons of the menus and holds the Draw helper through which the class makes its
 * sprites. A drawing is a chain of calls on a Sketch, and later shapes paint over earlier ones, so
 * their order matters. Cut, Faint and Solid change the tone for what follows, and holes therefore
 * come after the shape they pierce.
 */
namespace Skirmline.Art;

/// <summary>White pictures to be tinted, sharp at any size. These are the ones of the menus.</summary>
public static partial class Icons
{
    /// <summary>
    /// Fill closes its outline by itself but Line does not, so the first point is repeated. The
    /// stroke of 2 widens the triangle by 1 and rounds its corners.
    /// </summary>
    public static readonly Sprite Play = Draw(s => s.Fill("7,4.5 19.5,12 7,19.5").Line("7,4.5 19.5,12 7,19.5 7,4.5"));
    public static readonly Sprite Loadout = Draw(s => s.Put(Motifs.Rifle, 12, 12, 1.08f, -25));
    public static readonly Sprite Profile = Draw(Motifs.Bust);
    public static readonly Sprite Clan = Draw(s => s.Put(Motifs.Shield, 12, 12).Cut.Star(12, 11.8f, 6));
    public static readonly Sprite Crown = Draw(Motifs.Crown);
    /// <summary>
    /// The centre lies below 12 because five points reach up by 11 but down by only 8.9, so the
    /// star spans about 2 to 21.9.
    /// </summary>
    public static readonly Sprite Star = Draw(s => s.Star(12, 13, 11));
    public static readonly Sprite Check = Draw(s => s.Line("4.5,12.8 9.8,18 19.8,6.5", 2.8f));
    public static readonly Sprite Close = Draw(s => s.Line("5.5,5.5 18.5,18.5|18.5,5.5 5.5,18.5", 2.4f));
    public static readonly Sprite Back = Draw(s => s.Line("15,4.5 7.5,12 15,19.5", 2.6f));
    public static readonly Sprite Next = Draw(s => s.Line("9,4.5 16.5,12 9,19.5", 2.6f));
    public static readonly Sprite Plus = Draw(s => s.Line("12,4.5 12,19.5|4.5,12 19.5,12", 2.8f));
    public static readonly Sprite Booster = Draw(Motifs.Bolt);
    public static readonly Sprite Search = Draw(s => s.Ring(10, 10, 6.5f, 2.2f).Line("15.2,15.2 21,21", 2.8f));
    public static readonly Sprite Send = Draw(s => s.Fill("2.5,3 22.5,12 2.5,21 5,13.2 14,12 5,10.8"));
    /// <summary>
    /// Solid is needed after the faint track, or the arc on top would take the same tone and not
    /// stand out.
    /// </summary>
    public static readonly Sprite Spinner = Draw(s => s
        .Faint.Ring(12, 12, 9.5f, 2.6f).Solid.Arc(12, 12, 9.5f, 0, 110, 2.6f));
    public static readonly Sprite Clock = Draw(s => s.Ring(12, 12, 9.3f).Line("12,6.8 12,12.3 15.8,14.5"));
    public static readonly Sprite Info = Draw(s => s
        .Disc(12, 12, 10.5f).Cut.Disc(12, 7, 1.5f).Line("12,11.3 12,17.3", 2.4f));

    public static readonly Sprite Shop = Draw(s => s
        .Line("1.8,3.5 4.8,3.5 7.8,16.5 19,16.5").Fill("5.5,6 22,6 19.8,13.8 7.2,13.8").Disc(9, 20.3f, 1.9f)
        .Disc(17.8f, 20.3f, 1.9f));

    public static readonly Sprite Friends = Draw(s => s
        .Faint.Put(Motifs.Bust, 16.5f, 11.5f, 0.72f).Solid.Put(Motifs.Bust, 8.8f, 13, 0.85f));

    public static readonly Sprite Trophy = Draw(s => s
        .Fill("6,2.5 18,2.5 18,8 ~18,14.5 12,15 ~6,14.5 6,8").Box(10.7f, 14, 2.6f, 5).Box(6.8f, 18.6f, 10.4f, 3, 1)
        .Mirrored(side => side.Line("6,5 2.6,5 ~2.4,11 7.5,11.6", 1.7f)));

    /// <summary>
    /// The feet of the teeth, at 6, lie inside the disc, whose top is at 4.2, so no gap shows. The
    /// hole is cut last.
    /// </summary>
    public static readonly Sprite Options = Draw(s => s
        .Disc(12, 12, 7.8f).Around(8, tooth => tooth.Fill("10.3,1.5 13.7,1.5 14.4,6 9.6,6")).Cut.Disc(12, 12, 3.5f));

    /// <summary>
    /// From 130 to 410 degrees is a sweep of 280, which leaves an opening from 50 to 130, on the
    /// right.
    /// </summary>
    public static readonly Sprite Coin = Draw(s => s
        .Disc(12, 12, 10.5f).Faint.Disc(12, 12, 8).Solid.Arc(12, 12, 4, 130, 410, 2.4f));

    public static readonly Sprite Gold = Draw(s => s
        .Fill("8.5,4.5 15.5,4.5 17.5,11.3 6.5,11.3").Mirrored(bar => bar.Fill("2.6,12.7 9.4,12.7 11.4,19.5 0.6,19.5")));

    public static readonly Sprite Lock = Draw(s => s
        .Box(4.5f, 10, 15, 12, 2).Line("8,10 8,7 ~8,3 12,3 ~16,3 16,7 16,10").Cut.Disc(12, 14.8f, 1.8f)
        .Line("12,15 12,18.4", 1.6f));

    public static readonly Sprite Video = Draw(s => s.Box(1.5f, 4.5f, 21, 15, 2.5f).Cut.Fill("9.5,8 16.3,12 9.5,16"));

    /// <summary>
    /// Drawn upright with the tip at 24.5, past the grid; the turn of 45 degrees brings it to about
    /// 3.2,20.8.
    /// </summary>
    public static readonly Sprite Edit = Draw(s => s.Turned(45, pencil => pencil
        .Box(9.3f, 0, 5.4f, 3.4f, 1).Box(9.3f, 4.5f, 5.4f, 14).Fill("9.3,19.5 14.7,19.5 12,24.5")));

    public static readonly Sprite Trash = Draw(s => s
        .Line("4,5.5 20,5.5|9.5,3 14.5,3").Fill("5.5,8 18.5,8 17.4,22 6.6,22")
        .Cut.Line("10,11 10.2,19|14,11 13.8,19", 1.4f));

    public static readonly Sprite Leave = Draw(s => s
        .Line("10,3.5 4,3.5 4,20.5 10,20.5|10,12 21,12|16.5,7.5 21,12 16.5,16.5", 2.2f));

    private static Sprite Draw(Action<Sketch> draw) => Sketch.Icon(draw);
}
