/*
 * Defines four rifles, each as a design with its points in millimetres and a method that draws it
 * through a Gunsmith. Points and drawing are kept in step by hand: the reload from
 * MagazineHandling moves the left hand, magazine and action about the pivots, so these have to lie
 * on the drawn parts. Outlines are pairs of distance along the barrel and height, whereas Bar and
 * Plate take the height range first.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

public static class AssaultRifles
{
    /// <summary>
    /// Kick and Reach keep their defaults of 1 and 30. The new magazine is in at 0.6 of the reload,
    /// here 1.26 s. CasePort lies 20 to the side, half the upper body's width of 40; the other
    /// rifles keep the same relation.
    /// </summary>
    public static readonly WeaponDesign Kestrel = new("Kestrel", DrawKestrel)
    {
        Paint = Sand,
        Sight = new(SightKind.Hooded, 152, (50, 118)),
        Muzzle = Mm(0, 86, 520),
        CasePort = Mm(20, 90, 95),
        MagazinePivot = Mm(0, -45, 132),
        ActionPivot = Mm(0, 97, 135),
        LeftHand = Hold.Handguard(275, 84, 22),
        Handling = new MagazineHandling(reload: 2.1f),
    };

    /// <summary>
    /// Kick 1.4 turns a shot's 17 mm push into 23.8 mm and scales its pitch and roll, but leaves
    /// the reload alone.
    /// </summary>
    public static readonly WeaponDesign Bulwark = new("Bulwark", DrawBulwark)
    {
        Paint = Color.Hex(0x4E535B),
        Sight = new(SightKind.Aperture, 138, (-20, 114)) { Front = (500, 92), EyeRelief = 190 },
        Muzzle = Mm(0, 82, 545),
        CasePort = Mm(21, 94, 105),
        MagazinePivot = Mm(0, -45, 148),
        ActionPivot = Mm(0, 92, 150),
        LeftHand = Hold.Handguard(280, 74, 22),
        Handling = new MagazineHandling(reload: 2.4f) { Kick = 1.4f },
    };

    /// <summary>
    /// The magazine sits far back, at -104, so Reach 210 raises the weapon to (5, 112, 290) in the
    /// reload instead of the default (5, 76, 110). The hold's 185 is repeated in the Foregrip call
    /// of DrawVesper; move both together.
    /// </summary>
    public static readonly WeaponDesign Vesper = new("Vesper", DrawVesper)
    {
        Paint = Olive,
        Sight = new(SightKind.Tube, 164, (20, 134)),
        Muzzle = Mm(0, 86, 350),
        CasePort = Mm(25, 88, -110),
        MagazinePivot = Mm(0, -30, -104),
        ActionPivot = Mm(0, 100, 150),
        LeftHand = Hold.Foregrip(185, -2),
        Handling = new MagazineHandling(reload: 2.3f) { Kick = 0.9f, Reach = 210 },
        Stance = Stance.Long(new(0.155f, -0.185f, 0.47f)),
    };

    public static readonly WeaponDesign Triad = new("Triad", DrawTriad)
    {
        Paint = Color.Hex(0x4C627A),
        Sight = new(SightKind.Reflex, 172, (40, 150)) { EyeRelief = 210 },
        Muzzle = Mm(0, 84, 540),
        CasePort = Mm(21, 88, 95),
        MagazinePivot = Mm(0, -30, 124),
        ActionPivot = Mm(0, 95, 140),
        LeftHand = Hold.Handguard(275, 78, 24),
        Handling = new MagazineHandling(reload: 2.1f) { Kick = 0.8f },
        Stance = Stance.Long(new(0.155f, -0.19f, 0.42f)),
    };

    /// <summary>
    /// The first number of the slots, pins, controls and lamp repeats the width of the part they
    /// sit on: 34 for the lower body, 40 for the upper and 44 for the fore-end. When a part is
    /// widened, they have to follow.
    /// </summary>
    private static void DrawKestrel(Gunsmith g)
    {
        g.Metal.Profile(Steel, 34, 3, (-48, 76), (165, 76), (165, 28), (86, 20), (84, 44), (-25, 44), (-48, 58));
        // Starts at height 72, below the lower body's top of 76, so no gap shows between the two.
        g.Body.Profile(g.Paint, 40, 6, (-52, 72), (178, 72), (178, 111), (-36, 111), (-52, 98));
        g.Body.Profile(g.Paint, 44, 11, (184, 58), (385, 62), (408, 84), (408, 111), (184, 111));
        // Fills the space between the upper body's end at 178 and the fore-end's start at 184.
        // Being narrower than both, it looks like a recessed joint.
        Bar(g.Metal, Black, 36, (64, 108), (176, 186));
        Bar(g.Metal, Black, 38, (100, 108), (-58, -40));
        // Set 1 mm below the top face at 111, so the rail does not float. The other rails follow
        // the same rule.
        g.Rail(110, -34, 406);
        g.Slots(44, 86, (196, 392), 5, 10);
        g.Plate(Black, 36, (52, 72), (72, 82));
        g.Controls(34, 2, 58);
        g.Pins(34, (-32, 64), (154, 66));
        g.Pins(40, (-25, 88), (20, 88));
        g.EjectionPort(40);
        g.ChargingHandle(40, 70);
        g.Lamp(44, 94, 362, Polymer);
        g.Barrel(400);
        Bar(g.Metal, Black, 20, (76, 103), (420, 444), 3);
        g.PistolGrip(Polymer);
        g.BoxMagazine(Polymer, (124, 60), new(24, 170, 62), 32);
        g.TubeStock(86, -50, -265);
    }

    private static void DrawBulwark(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 42, 3, (-55, 50), (-30, 44), (205, 44), (205, 98), (-55, 98));
        g.Body.Profile(g.DarkPaint, 38, 11, (-56, 80), (165, 80), (165, 115), (-36, 115), (-56, 100));
        g.Metal.Profile(Steel, 32, 3, (160, 90), (215, 90), (215, 118), (175, 122), (160, 112));
        g.Metal.Profile(Wood, 46, 9, (207, 46), (240, 44), (258, 54), (352, 58), (352, 92), (207, 92)).Grounded(0.8f);
        // Shares its height of 106 with the thinner black rod, which carries on from 335.
        Rod(g.Metal, Wood.Shade(1.1f), 15, 106, (218, 335), 8);
        g.BackPlate(-56, 93, 16, 12);
        Rod(g.Metal, Black, 9, 106, (335, 425));
        // Spans 348 to 360 and so covers the end of the wood at 352.
        Bar(g.Metal, Black, 42, (55, 118), (348, 360), 9);
        g.Metal.Profile(Black, 20, 3, (405, 72), (445, 72), (445, 92), (425, 115), (405, 115));
        Rod(g.Metal, Bright, 3, 66, (360, 520), 6);
        g.Slots(46, 76, (262, 340), 3, 6);
        g.Slots(42, 66, (96, 170), 1, 10);
        g.Controls(42, -5, 62);
        g.Pins(42, (-40, 84), (-40, 60), (182, 58), (192, 80), (40, 80));
        g.EjectionPort(42);
        g.ChargingHandle(42, 80);
        g.Barrel(350, 9);
        Rod(g.Metal, Black, 13, 82, (485, 515));
        g.PistolGrip(Wood.Shade(0.85f));
        g.BoxMagazine(Color.Hex(0x8A4C28), (126, 58), new(27, 180, 66), 74);
        g.Metal.Profile(Wood, 38, 8, (-54, 94), (-120, 84), (-140, 88), (-285, 82), (-285, -28), (-54, 50)).Grounded();
        // Lies 1 mm inside the stock's end at -285 and reaches 2 mm past its edges at -28 and 82.
        g.ButtPad(-284, (-30, 84));
    }

    private static void DrawVesper(Gunsmith g)
    {
        // One outline runs from -262 to 262, so the stock is part of the body and needs no joint.
        g.Body.Profile(g.Paint, 50, 10, (-262, 108), (-30, 112), (215, 112), (262, 92), (262, 62), (235, 44), (-60, 44),
            (-68, 22), (-150, 22), (-190, 8), (-230, -22), (-262, -22));
        Bar(g.Metal, Black, 40, (100, 118), (-220, -60), 7);
        g.Metal.Profile(Black, 26, 4, (-50, 108), (225, 108), (200, 127), (-30, 127));
        g.Slots(26, 118, (-20, 195), 6, 6);
        g.Rail(126, -28, 198);
        g.Metal.Profile(Polymer, 52, 4, (110, 48), (236, 48), (254, 66), (254, 86), (130, 86));
        g.Slots(52, 68, (142, 244), 5, 18, 0.4f);
        // The points go out along the outer edge and come back along the inner one, which leaves a
        // thin strip with open space behind it.
        g.Body.Profile(g.DarkPaint, 14, 3, (0, -60), (62, -56), (112, 46), (98, 46), (54, -46), (2, -48));
        g.Plate(g.DarkPaint, 50, (58, 92), (-215, -40), g.Body);
        g.Controls(50, 0, 64);
        g.Pins(50, (-20, 96), (40, 96), (-235, 80), (-235, 10));
        g.EjectionPort(52);
        g.ChargingHandle(50, 75);
        Rod(g.Metal, Black, 14, 86, (255, 290));
        g.Barrel(260);
        g.Foregrip(185, 45);
        g.PistolGrip(Polymer);
        g.BoxMagazine(Sand.Shade(0.8f), (-110, 50), new(25, 145, 62), 22);
        g.ButtPad(-260, (-24, 108));
    }

    private static void DrawTriad(Gunsmith g)
    {
        // The outline drops to between 24 and 30 from 88 to 165, forming a well around the
        // magazine at 124.
        g.Body.Profile(g.Paint, 42, 5, (-55, 56), (-28, 44), (84, 44), (88, 24), (165, 30), (170, 56), (170, 108),
            (-55, 108));
        g.Metal.Profile(Bone.Shade(0.72f), 50, 13, (172, 48), (330, 56), (425, 70), (425, 102), (172, 110));
        // The underside rises to 130 above a body top of 108, leaving 22 mm of air under the
        // bridge, while both ends drop low enough to sink into the parts below.
        g.Metal.Profile(Black, 22, 3, (-48, 106), (-26, 106), (-14, 130), (190, 130), (235, 104), (275, 102),
            (205, 143), (-32, 143));
        g.BackPlate(-55, 96, 28, 14);
        g.Rail(142, -20, 130);
        g.Slots(50, 84, (190, 405), 8, 15, 0.4f);
        for (var stripe = 0; stripe < 3; stripe++)
        {
            // Stripes are 6 mm long with 6 mm between them: -30 to -24, -18 to -12 and -6 to 0.
            g.Plate(Orange, 42, (80, 100), (-30 + (stripe * 12), -24 + (stripe * 12)));
        }

        g.Controls(42, 0, 60);
        g.Pins(42, (-42, 68), (155, 66), (30, 92));
        g.EjectionPort(42);
        g.ChargingHandle(42, 70);
        g.Barrel(420);
        Rod(g.Metal, Black, 12, 84, (420, 455));
        g.PistolGrip(Polymer);
        g.BoxMagazine(Steel, (124, 60), new(24, 130, 62), 8);
        // A skeleton stock in one outline: the last four points cut the opening, whose 6 mm mouth
        // at -54 is closed by the body, which reaches back to -55.
        g.Body.Profile(g.Paint, 36, 7, (-54, 104), (-275, 100), (-275, -15), (-245, -15), (-54, 58), (-54, 72),
            (-235, 22), (-235, 70), (-54, 78));
        g.ButtPad(-274, (-17, 102));
    }
}
