/*
 * Draws the icons for what a player earns: streak rewards, perks, medals and ranks. The lists are
 * read by position, so the order of their entries is part of their meaning. Medals share
 * DrawMedal, which sets an emblem on a winged hexagon, and KillMedal adds a row of stars under it.
 * Rank works out an insignia from its number alone. The pictures go through Draw to Sketch.Icon.
 */
namespace Skirmline.Art;

public static partial class Icons
{
    /// <summary>
    /// Scan drone, spy plane, counter spy plane, supply drop, helicopter, sentry gun, air strike, pulse, healing area,
    /// holograms, dome and skill gun.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Streaks =
    [
        Draw(s => s
            .Around(4, arm => arm.Ring(5.5f, 5.5f, 3.7f, 1.3f).Line("5.5,5.5 11,11", 1.8f))
            .Box(8.8f, 8.8f, 6.4f, 6.4f, 2)),
        Draw(Motifs.Plane),
        Draw(s => s.Put(Motifs.Plane, 12, 12).Cut.Line("3,21 21,3", 4.4f).Solid.Line("3,21 21,3", 1.8f)),
        Draw(s => s
            .Fill("2.5,9.5 ~3.5,1 12,1 ~20.5,1 21.5,9.5 ~18.3,7.3 15.2,9.5 ~12,7.3 8.8,9.5 ~5.7,7.3")
            .Line("3.2,9.6 9.5,16|20.8,9.6 14.5,16|12,9 12,16", 0.9f).Box(8, 16, 8, 7, 0.8f)),
        Draw(s => s
            .Fill("1.5,8 3.2,8 4.5,11 10,10.6 ~11,8.5 14,8.5 ~22,8.8 22.5,14 "
                + "~22.3,16.5 19,16.5 13,16.5 9,13.3 2.3,12.8")
            .Line("5.5,5.3 22.5,5.3|14,5.3 14,9|11,19.6 21,19.6|13.5,16.5 13,19.4|18.5,16.5 19,19.4", 1.4f)
            .Cut.Fill("16.3,10.3 ~20,10.8 20.7,13.2 16.3,13.2")),
        Draw(s => s
            .Box(3, 4, 12, 7.5f, 1.5f).Line("15,6.3 22.3,6.3|15,9.2 22.3,9.2", 1.6f).Cut.Disc(6.8f, 7.7f, 1.4f)
            .Solid.Line("9.5,12 9.5,21.5|9.5,15 3.5,21.5|9.5,15 15.5,21.5", 1.9f)),
        Draw(s => s.Put(Motifs.Jet, 12, 12, 1.02f, 45)),
        Draw(s => s
            .Put(Motifs.Bolt, 12, 12, 0.72f)
            .Around(2, side => side.Arc(12, 12, 10.5f, 40, 140, 1.6f).Faint.Arc(12, 12, 7.6f, 55, 125, 1.3f))),
        Draw(s => s
            .Faint.Fill("1,18 ~1,14 12,14 ~23,14 23,18 ~23,22.5 12,22.5 ~1,22.5")
            .Solid.Put(Motifs.Cross, 12, 10, 0.8f)),
        Draw(s => s
            .Faint.Mirrored(side => side.Put(Motifs.Figure, 4.4f, 12, 0.75f)).Solid.Put(Motifs.Figure, 12, 12, 0.95f)),
        Draw(s => s
            .Faint.Arc(12, 18, 5, -90, 90, 10).Solid.Arc(12, 18, 10.6f, -90, 90, 1.6f).Line("1.3,19.5 22.7,19.5", 1.6f)
            .Put(Motifs.Shield, 12, 13.6f, 0.36f)),
        Draw(s => s.Put(Motifs.Rifle, 12, 15.5f).Put(Motifs.Bolt, 17.5f, 5.6f, 0.46f)),
    ];

    /// <summary>By perk number.</summary>
    public static readonly IReadOnlyList<Sprite> Perks =
    [
        Draw(s => s.Around(6, arc => arc.Arc(12, 12, 9.5f, 8, 52, 1.8f)).Line("8.5,12 15.5,12")),
        Draw(s => s.Put(Motifs.Cycle, 12, 12, 1.1f).Put(Motifs.Bolt, 12, 12, 0.5f)),
        Draw(s => s.Put(Motifs.Runner, 13.5f, 12).Faint.Line("1.5,5 7,5|1,14 6.5,14", 1.5f)),
        Draw(s => s.Put(Motifs.Shield, 12, 12).Cut.Star(12, 11.8f, 6.6f, 8, 0.5f)),
        Draw(s => s.Put(Motifs.Sights, 12, 12).Star(12, 12, 4, 4)),
        Draw(s => s
            .Put(Motifs.Skull, 8.3f, 8.3f, 0.7f).Cut.Disc(16, 17.5f, 6).Solid.Put(Motifs.Grenade, 16.6f, 15.6f, 0.66f)),
        Draw(s => s.Put(Motifs.Knife, 13.5f, 13, 0.95f, 45).Faint.Line("3,11 ~5,4 12,2.5|7,11.5 ~8,7.5 12,6.3", 1.5f)),
        Draw(s => s.Put(Motifs.Shield, 12, 12).Cut.Put(Motifs.Cross, 12, 11.5f, 0.5f)),
        Draw(s => s
            .Put(Motifs.Bullets, 10, 13.5f, 0.85f).Cut.Disc(18.5f, 6, 5.6f).Solid.Put(Motifs.Cross, 18.5f, 6, 0.46f)),
        Draw(s => s.Put(Motifs.Grenade, 9.5f, 12.5f, 0.88f).Line("21.2,3 21.2,13", 2.5f).Disc(21.2f, 17.5f, 1.5f)),
        Draw(s => s.Put(Motifs.Pistol, 14, 11.5f, 0.85f, -15).Faint.Line("1,8 3.6,8|1,12 4.6,12|1,16 4,16", 1.5f)),
    ];

    /// <summary>For one to six kills in a row.</summary>
    public static readonly IReadOnlyList<Sprite> KillMedals = [.. Enumerable.Range(1, 6).Select(KillMedal)];

    /// <summary>
    /// The emblem is drawn at full icon size and shrunk to 0.4 by DrawMedal, so the sights end at
    /// 0.46 and the skull at 0.2 of their size.
    /// </summary>
    public static readonly Sprite HeadShotMedal = Medal(s => s
        .Put(Motifs.Sights, 12, 12, 1.15f).Put(Motifs.Skull, 12, 12, 0.5f));
    public static readonly Sprite MeleeMedal = Medal(s => s.Turned(45, Motifs.Knife));
    public static readonly Sprite GrenadeMedal = Medal(Motifs.Grenade);
    public static readonly Sprite FlameMedal = Medal(Motifs.Flame);
    public static readonly Sprite StarMedal = Medal(s => s.Star(12, 12.5f, 12));
    public static readonly Sprite CrownMedal = Medal(Motifs.Crown);

    /// <summary>Twenty insignia from the lowest rank to the highest.</summary>
    public static readonly IReadOnlyList<Sprite> Ranks = [.. Enumerable.Range(0, 20).Select(Rank)];

    private static Sprite Medal(Action<Sketch> emblem) => Draw(s => DrawMedal(s, emblem));

    /// <summary>
    /// The order makes the layers: wings first, then a slightly larger hexagon erased from them, so
    /// that a narrow gap parts them from the solid one. A fainter hexagon inside leaves a bright
    /// rim. A star of three points with a waist of 1 is a hexagon, since all six corners lie at one
    /// radius. Solid before the emblem undoes the tone of 0.22, and also leaves the sketch at full
    /// strength for KillMedal's stars.
    /// </summary>
    private static Sketch DrawMedal(Sketch s, Action<Sketch> emblem) => s
        .Put(Motifs.Wings, 12, 10.5f).Cut.Star(12, 11, 8.6f, 3, 1).Solid.Star(12, 11, 7.8f, 3, 1)
        .Tone(0.22f).Star(12, 11, 6.8f, 3, 1).Solid.Put(emblem, 12, 11, 0.4f);

    /// <summary>
    /// Centres the stars on 12, 3.7 apart. Three kills give 8.3, 12 and 15.7; six reach from 2.75
    /// to 21.25, which with a radius of 1.9 still fits the grid.
    /// </summary>
    private static Sprite KillMedal(int kills) => Draw(s =>
        DrawMedal(s, Motifs.Skull).Repeat(kills, i => s.Star(12 + ((i - ((kills - 1) / 2f)) * 3.7f), 21.6f, 1.9f)));

    /// <summary>Five families of four: chevrons, chevrons on a shield, bars, stars, and winged emblems.</summary>
    private static Sprite Rank(int rank) => Draw(s =>
    {
        // Rank 6 gives family 1 and count 3, a shield with three chevrons. Ranks 0 to 19 fill
        // families 0 to 4.
        var (family, count) = (rank / 4, (rank % 4) + 1);
        // Offset of item i from the middle of the row: with a count of 4 and a gap of 5.4 the bars
        // shift by -8.1, -2.7, 2.7 and 8.1.
        float Spread(int i, float gap) => (i - ((count - 1) / 2f)) * gap;
        // The arms paint as they are evaluated, so the resulting sketch is dropped. A lone star
        // sits large in the centre; two or more move up to 7.2 and are turned about it.
        _ = family switch
        {
            0 => s.Repeat(count, i => s.Put(Motifs.Chevron, 12, 12 + Spread(i, 4.8f), 0.82f)),
            1 => s.Put(Motifs.Shield, 12, 12, 1.05f)
                .Cut.Repeat(count, i => s.Put(Motifs.Chevron, 12, 11.4f + Spread(i, 3.3f), 0.52f)),
            2 => s.Repeat(count, i => s.Box(10 + Spread(i, 5.4f), 3.5f, 4, 17, 0.9f)),
            3 => s.Ring(12, 12, 10.8f, 1.4f)
                .Around(count, arm => arm.Star(12, count == 1 ? 12 : 7.2f, count == 1 ? 7.5f : 4.2f)),
            _ => s.Put(Motifs.Wings, 12, 10).Put(Motifs.Crown, 12, 9.5f, 0.5f)
                .Repeat(count, i => s.Star(12 + Spread(i, 5), 19, 2.7f)),
        };
    });
}
