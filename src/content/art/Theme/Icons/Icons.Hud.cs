namespace Skirmline.Art;

public static partial class Icons
{
    public static readonly Sprite Skull = Draw(Motifs.Skull);
    public static readonly Sprite HeadShot = Draw(s => s
        .Put(Motifs.Skull, 12, 12, 0.55f).Ring(12, 12, 9.3f, 1.4f).Around(4, arm => arm.Line("12,0.9 12,4.2", 1.5f)));
    public static readonly Sprite Shield = Draw(Motifs.Shield);
    public static readonly Sprite Cross = Draw(Motifs.Cross);
    public static readonly Sprite Flag = Draw(Motifs.Flag);
    public static readonly Sprite Flame = Draw(Motifs.Flame);
    public static readonly Sprite Heart = Draw(s => s
        .Mirrored(half => half.Fill("12,7 ~10.5,3.3 7,3.3 ~2,3.6 2,9 ~2,14.5 12,21.5")));

    public static readonly Sprite Bomb = Draw(s => s
        .Disc(10, 14.3f, 8).Line("13,10.6 15.4,8.2", 4.6f).Line("16,7.6 ~17.5,5 19.5,4.6", 1.3f)
        .Star(20.3f, 3.8f, 3.4f, 6)
        .Cut.Arc(10, 14.3f, 5.3f, 270, 335, 1.3f));

    public static readonly Sprite ArrowRight = Draw(s => s.Turned(90, Motifs.Arrow));

    /// <summary>A dart that points up: a player on the map, or the way to something off the screen.</summary>
    public static readonly Sprite Heading = Draw(s => s.Fill("12,2 20.5,21 12,16.5 3.5,21"));

    /// <summary>A triangle that points down at what is below it.</summary>
    public static readonly Sprite Marker = Draw(s => s.Fill("3,6 21,6 12,20"));

    public static readonly Sprite HitMarker = Draw(s => s.Around(4, arm => arm.Fill("2,3.2 3.2,2 8.8,8.2 8.2,8.8")));

    /// <summary>An arc at the top of its square, to be turned towards an attacker.</summary>
    public static readonly Sprite DamageArc = Draw(s => s
        .Faint.Arc(12, 12, 10, -26, 26, 0.9f).Solid.Arc(12, 12, 10.3f, -20, 20, 0.5f).Fill("12,0.1 13.2,1.7 10.8,1.7"));

    /// <summary>In the order of the game's modes.</summary>
    public static readonly IReadOnlyList<Sprite> Modes =
    [
        Draw(s => s.Mirrored(side => side.Turned(42, Motifs.Knife))),
        Draw(s => s.Put(Motifs.Sights, 12, 12, 1.08f).Put(Motifs.Bust, 12, 11.8f, 0.42f)),
        Draw(Motifs.Flag),
        Draw(s => s.Around(4, arc => arc.Arc(12, 12, 10.2f, 10, 80)).Put(Motifs.Flag, 12.2f, 12, 0.52f)),
        Bomb,
        Draw(s => s.Put(Motifs.Pistol, 12, 16, 0.85f).Put(Motifs.Chevron, 12, 4.6f, 0.62f)),
        Draw(s => s
            .Line("2.5,2.5 21.5,21.5|21.5,2.5 2.5,21.5", 2.4f).Cut.Disc(12, 12, 9)
            .Solid.Put(Motifs.Skull, 12, 12, 0.8f)),
    ];
}
