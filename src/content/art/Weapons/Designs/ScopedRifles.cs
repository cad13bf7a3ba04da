/*
 * Builds a bolt-action and a magazine-fed rifle, both aimed through a scope with its own
 * ScopePicture and a short eye relief. Each design's points feed back into its draw method through
 * Barrel, EjectionPort and, for Lancet, ChargingHandle. The scope's mounting height is the rail's
 * height plus the 8 mm of its teeth, 108 for Heron and 118 for Lancet, so rail and sight must move
 * together.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

public static class ScopedRifles
{
    /// <summary>
    /// ActionPivot lies at y 86, on the axis of the bolt's rods, so turning the action about it
    /// swings the handle while the rods stay in line.
    /// </summary>
    public static readonly WeaponDesign Heron = new("Heron", DrawHeron)
    {
        Paint = Color.Hex(0x617257),
        Sight = new(SightKind.Scope, 142, (-25, 108)) { EyeRelief = 110 },
        ScopePicture = ScopePictures.MilDot,
        Muzzle = Mm(0, 84, 760),
        BarrelScale = 1.15f,
        CasePort = Mm(18, 90, 100),
        MagazinePivot = Mm(0, -5, 132),
        ActionPivot = Mm(0, 86, 10),
        LeftHand = Hold.Handguard(290, 60, 23),
        Handling = new BoltHandling(reload: 2.9f),
        Stance = Stance.Long(new(0.155f, -0.18f, 0.43f)),
    };

    public static readonly WeaponDesign Lancet = new("Lancet", DrawLancet)
    {
        Paint = Color.Hex(0x9CA3A8),
        Sight = new(SightKind.Scope, 150, (-30, 118)) { EyeRelief = 110 },
        ScopePicture = ScopePictures.Chevron,
        Muzzle = Mm(0, 86, 660),
        CasePort = Mm(21, 90, 105),
        MagazinePivot = Mm(0, -20, 130),
        ActionPivot = Mm(0, 94, 150),
        LeftHand = Hold.Handguard(295, 82, 23),
        Handling = new MagazineHandling(reload: 2.5f) { Kick = 1.9f },
        Stance = Stance.Long(new(0.155f, -0.185f, 0.43f)),
    };

    private static void DrawHeron(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 46, 8, (-50, 78), (400, 80), (430, 70), (420, 46), (180, 34), (88, 30),
            (84, 44), (-50, 44));
        g.Body.Profile(g.Paint, 38, 7, (-46, 78), (-300, 78), (-300, -42), (-225, -42), (-190, -12), (-130, -20),
            (-36, -62), (-30, -42), (-105, 2), (-105, 34), (-46, 46));
        Bar(g.Metal, Black, 40, (76, 98), (-255, -125), 8);
        Rod(g.Metal, Steel, 18, 84, (20, 205));
        g.Rail(100, 30, 190);
        // The tapered barrel picks up where the receiver's rod ends, at z 205, and runs to 700.
        // Barrel then starts at 690, overlapping it by 10 mm so that no gap shows, and continues
        // to the muzzle at 760.
        g.Metal.Lathe(Black, new(0, 84, 0), Vector3.Forward, 12, (205, 16), (260, 13), (700, 10)).Smooth(40);
        g.Barrel(690, 9.5f);
        g.Slots(46, 62, (225, 400), 4, 9);
        g.Plate(g.DarkPaint, 46, (52, 68), (0, 180), g.Body);
        g.Pins(47, (-25, 60), (20, 60), (160, 60), (205, 58));
        // The width is the round receiver's, not the stock's 46: the rod's radius of 18 puts its
        // side near x 17.5, where the port has to lie.
        g.EjectionPort(35);
        Rod(g.Action, Bright, 11, 86, (-25, 110));
        Rod(g.Action, Black, 14, 86, (-42, -8));
        g.Action.Cylinder(Bright, new(0, 86, 5), new(48, 68, 0), 4, 6).Smooth(70);
        g.Action.Sphere(Black, new(52, 66, 0), 11).Smooth();
        g.Bipod(405, 40, 190);
        g.PistolGrip(Polymer);
        g.BoxMagazine(Black, (132, 55), new(27, 78, 80));
        g.ButtPad(-299, (-44, 80));
    }

    private static void DrawLancet(Gunsmith g)
    {
        g.Metal.Profile(Black, 36, 3, (-52, 76), (180, 76), (178, 26), (86, 20), (84, 44), (-28, 44));
        g.Body.Profile(g.Paint, 42, 7, (-56, 72), (190, 72), (200, 56), (470, 62), (515, 92), (515, 111), (-56, 111));
        g.Rail(110, -50, 510);
        g.Slots(42, 92, (215, 490), 7, 8);
        g.Slots(42, 75, (235, 470), 6, 7);
        g.Plate(Red, 42, (80, 103), (178, 184));
        g.Controls(36, 0, 57);
        g.Pins(42, (-36, 90), (30, 90));
        g.EjectionPort(42);
        // The slot comes from ActionPivot's z of 150 and a travel of 80: it runs from 150 - 80 -
        // 10 = 60 to 162.
        g.ChargingHandle(42, 80);
        g.Barrel(505, 9.5f);
        Bar(g.Metal, Black, 22, (74, 104), (535, 560), 3);
        g.PistolGrip(Polymer);
        g.BoxMagazine(Steel, (130, 60), new(26, 118, 76), 5);
        g.Body.Profile(g.Paint, 34, 6, (-55, 102), (-290, 102), (-290, -20), (-262, -20), (-250, 14), (-170, 22),
            (-160, 62), (-55, 66));
        // One slot over an 80 mm span with a share of 0.85 gives a dark panel 68 mm long. It looks
        // like an opening in the stock, but the stock behind it stays solid.
        g.Slots(34, 52, (-262, -182), 1, 30, 0.85f);
        Bar(g.Metal, Black, 40, (92, 114), (-250, -135), 7);
        g.ButtPad(-289, (-22, 104));
    }
}
