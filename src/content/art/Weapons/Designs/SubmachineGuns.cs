/*
 * Builds two compact guns that throw pistol cases and are held by a foregrip. Hornet feeds from a
 * curved magazine ahead of the grip, while Gnat's magazine passes through the grip itself. The
 * foregrip is given twice, as the left hand's hold in the design and as a shape in the draw
 * method; in both guns the hold lies 47 mm below the shape's y at the same z.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

public static class SubmachineGuns
{
    public static readonly WeaponDesign Hornet = new("Hornet", DrawHornet)
    {
        Paint = Color.Hex(0x484C54),
        Sight = new(SightKind.Reflex, 140, (30, 116)) { EyeRelief = 210 },
        Muzzle = Mm(0, 82, 335),
        SpentCase = Ammunition.PistolCase,
        CasePort = Mm(20, 88, 100),
        MagazinePivot = Mm(0, -55, 120),
        ActionPivot = Mm(0, 98, 165),
        LeftHand = Hold.Foregrip(225, 6),
        Handling = new MagazineHandling(reload: 1.9f) { Kick = 0.7f },
        Stance = Stance.Long(new(0.145f, -0.16f, 0.42f)),
    };

    /// <summary>
    /// MagazinePivot lies on the raked magazine's centre line: 115 mm down from its top at y 10,
    /// the line has moved back from z -4 to about -26.
    /// </summary>
    public static readonly WeaponDesign Gnat = new("Gnat", DrawGnat)
    {
        Paint = Color.Hex(0x8D9484),
        Sight = new(SightKind.Aperture, 128, (-55, 106)) { Front = (140, 106), EyeRelief = 220 },
        Muzzle = Mm(0, 76, 200),
        BarrelScale = 0.9f,
        SpentCase = Ammunition.PistolCase,
        CasePort = Mm(20, 84, 20),
        MagazinePivot = Mm(0, -105, -26),
        ActionPivot = Mm(0, 90, 70),
        LeftHand = Hold.Foregrip(128, -2),
        Handling = new MagazineHandling(reload: 1.7f) { Kick = 0.6f, Reach = 80 },
        Stance = Stance.Long(new(0.14f, -0.145f, 0.47f)),
    };

    private static void DrawHornet(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 40, 8, (-62, 66), (270, 66), (292, 78), (292, 109), (-56, 109), (-62, 103));
        g.BackPlate(-62, 88, 24, 24);
        g.Metal.Profile(Black, 35, 3, (-50, 68), (150, 68), (142, 8), (90, 8), (84, 44), (-26, 44));
        g.Metal.Profile(Yellow, 44, 6, (172, 52), (262, 52), (284, 72), (284, 88), (186, 88), (160, 66));
        g.Slots(44, 71, (190, 268), 4, 18, 0.45f);
        g.Plate(Yellow, 40, (82, 87), (-40, 60));
        g.Rail(108, -40, 288);
        g.Controls(35, 0, 54);
        g.Pins(40, (-46, 80), (140, 80));
        g.EjectionPort(40);
        g.ChargingHandle(40, 70);
        g.Barrel(285);
        Rod(g.Metal, Black, 13, 82, (288, 308));
        g.Foregrip(225, 53);
        g.PistolGrip(Polymer);
        // The last argument is the curve, which grows with the square of the depth: halfway down
        // the magazine is only 5 mm forward, at the foot 20.
        g.BoxMagazine(Steel, (115, 55), new(21, 185, 36), 20);
        g.WireStock(84, -60, -225);
    }

    private static void DrawGnat(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 40, 5, (-78, 52), (-60, 44), (150, 44), (164, 58), (164, 100), (-70, 100), (-78, 90));
        Bar(g.Metal, Black, 42, (54, 96), (-84, -70), 4);
        g.BackPlate(-84, 84, 28, 14);
        g.Rail(98, -70, 156);
        g.Slots(40, 76, (96, 156), 4, 20, 0.45f);
        g.Plate(g.DarkPaint, 40, (72, 82), (-58, 80), g.Body);
        g.Controls(40, -12, 56);
        g.Pins(40, (-56, 60), (140, 54));
        // One more than the body's 40, because the dark stripe above passes behind the port and
        // already stands 0.6 mm off the flank.
        g.EjectionPort(41);
        g.ChargingHandle(40, 60);
        g.Barrel(160, 7);
        Rod(g.Metal, Black, 12, 76, (160, 178));
        g.Foregrip(128, 45);
        g.PistolGrip(Polymer);
        // Named because the argument before it is the curve; a bare 30 would bend the foot forward
        // instead of slanting it back.
        g.BoxMagazine(Steel, (-4, 10), new(20, 160, 30), rake: 30);
        g.WireStock(58, -78, -88);
    }
}
