/*
 * Defines the firing range's own weapons as static designs, each pairing its measurements with a
 * routine that draws it on a Gunsmith. The measurements and the drawing must agree, since clips,
 * aim and muzzle use the former and the meshes the latter. A BarrelScale of 0 puts the flash point
 * at the muzzle itself.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>The weapons that only the firing range has.</summary>
public static class RangeWeapons
{
    /// <summary>
    /// ActionPivot is the cylinder's axis: 68 plus the pitch of 14.5 puts the top chamber at 82.5,
    /// in line with the muzzle at 82. Aiming moves the grip 106 down and 400 - 2 = 398 forward.
    /// </summary>
    public static readonly WeaponDesign Revolver = new("Marshal", DrawRevolver)
    {
        Paint = Color.Hex(0x8D949C),
        Sight = new(SightKind.Notch, 106, (2, 98)) { Front = (232, 96), EyeRelief = 400 },
        Muzzle = Mm(0, 82, 246),
        BarrelScale = 0,
        SpentCase = Ammunition.PistolCase,
        ActionPivot = Mm(0, 68, 46),
        LeftHand = Hold.Cup,
        Handling = new CylinderHandling(pitch: 14.5f, bore: 5.6f, length: 50) { Kick = 2.2f, Rise = 7 },
        Stance = Stance.Pistol,
    };

    /// <summary>
    /// The axis at 64 plus the pitch of 42 gives the barrel's height, 106. The spent case is sized
    /// in metres, because its model does not have the bench's millimetre scale.
    /// </summary>
    public static readonly WeaponDesign DrumLauncher = new("Carousel", DrawDrumLauncher)
    {
        Paint = Sand,
        Sight = new(SightKind.Reflex, 178, (30, 154)) { EyeRelief = 260 },
        Muzzle = Mm(0, 106, 470),
        BarrelScale = 0,
        SpentCase = Model.Mesh(m => Rod(m, Brass, 0.019f, 0, (-0.02f, 0.02f), 8)),
        ActionPivot = Mm(0, 64, 165),
        LeftHand = Hold.Foregrip(330, 22),
        Handling = new CylinderHandling(pitch: 42, bore: 18, length: 130) { Kick = 3, Rise = 1.6f },
        Stance = Stance.Long(new(0.17f, -0.2f, 0.46f)),
    };

    /// <summary>The right one of a pair; the left hand is placed for the other.</summary>
    public static readonly WeaponDesign Twin = new("Twin Wardens", Pistols.Warden.Draw)
    {
        Paint = Bone,
        Sight = Pistols.Warden.Sight,
        Muzzle = Pistols.Warden.Muzzle,
        BarrelScale = 0,
        SpentCase = Ammunition.PistolCase,
        CasePort = Pistols.Warden.CasePort,
        MagazinePivot = Pistols.Warden.MagazinePivot,
        ActionPivot = Pistols.Warden.ActionPivot,
        LeftHand = Hold.PistolGrip.Moved(Vector3.Left * TwinHandling.Spacing) with { IsFree = true },
        Handling = new TwinHandling(),
        Stance = Stance.Pistol with { Hip = new(new(TwinHandling.Spacing / 2, -0.135f, 0.47f), Vector3.Zero) },
    };

    /// <summary>
    /// Without a Sight nothing is mounted and the aim pose is the stance's hip pose.
    /// </summary>
    public static readonly WeaponDesign Torch = new("Salamander", DrawTorch)
    {
        Paint = Color.Hex(0x6B7078),
        Muzzle = Mm(0, 84, 560),
        BarrelScale = 0,
        MagazinePivot = Mm(0, -25, 150),
        LeftHand = Hold.Foregrip(300, 8),
        Handling = new MagazineHandling(reload: 2.4f),
        Stance = Stance.Long(new(0.16f, -0.185f, 0.43f)),
    };

    private static void DrawRevolver(Gunsmith g)
    {
        // One outline leaves a window for the cylinder by running in at height 44 and out by 45.
        // The window spans 20 to 72 along the weapon and 44 to 92 in height; the cylinder fills 21
        // to 71 and about 46 to 90.
        g.Body.Profile(g.Paint, 24, 3, (-26, 36), (88, 36), (92, 44), (20, 44), (20, 92), (72, 92), (72, 44), (92, 45),
            (92, 98), (-2, 98), (-14, 70), (-30, 56));
        Bar(g.Body, g.Paint, 20, (56, 96), (90, 244), 5);
        g.Slots(20, 91, (104, 226), 4, 3.5f);
        g.Plate(Brass, 20, (66, 68), (104, 226));
        g.Barrel(90, 8.5f);
        g.Metal.Profile(Wood, 31, 8, (-28, 46), (18, 38), (16, 6), (8, -56), (-42, -52), (-32, -8)).Grounded();
        g.Metal.Profile(Black, 8, 1, (-12, 66), (-4, 88), (-16, 92), (-30, 96), (-30, 90), (-20, 82), (-22, 64));
        g.Pins(24, (4, 56), (82, 52));
        g.Trigger();
        // Reads the static field, so drawing must wait until that field's initializer has
        // finished; the same holds for the drum launcher.
        CylinderHandling.Draw(g, Revolver, Steel);
    }

    private static void DrawDrumLauncher(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 46, 7, (-44, 54), (-24, 44), (96, 44), (96, 148), (-10, 148), (-44, 112));
        // This strap's underside at 132 just clears the drum, whose top is at 64 + 66.3 = 130.3.
        // Lengthwise the drum fills 100 to 230, between the body's end at 96 and the block at 234.
        Bar(g.Body, g.Paint, 34, (132, 148), (90, 300), 4);
        Bar(g.Body, g.Paint, 44, (40, 140), (234, 262), 6);
        Bar(g.Metal, Black, 26, (62, 84), (260, 380), 4);
        g.Rail(147, 0, 290);
        g.BackPlate(-44, 92, 30, 16);
        g.Metal.Tube(Steel, new(0, 106, 255), new(0, 106, 470), 26, 20, 14).Smooth(40);
        g.Metal.Tube(Black, new(0, 106, 436), new(0, 106, 474), 30, 21, 14).Smooth(40);
        g.Metal.Tube(Orange, new(0, 106, 412), new(0, 106, 422), 26.6f, 21, 14).Smooth(40);
        g.Controls(46, -6, 70);
        g.Foregrip(330, 64);
        g.PistolGrip(Polymer);
        g.TubeStock(80, -42, -230);
        CylinderHandling.Draw(g, DrumLauncher, Olive);
    }

    private static void DrawTorch(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 48, 8, (-50, 56), (-28, 44), (330, 44), (345, 62), (345, 108), (-30, 112), (-50, 96));
        g.Slots(48, 88, (200, 335), 6, 16, 0.4f);
        g.Plate(Yellow, 48, (70, 82), (20, 170));
        g.Pins(48, (-20, 70), (190, 58), (0, 98));
        g.Barrel(340, 13);
        g.Metal.Lathe(Black, new(0, 84, 0), Vector3.Forward, 12, (400, 15), (420, 29), (520, 29), (560, 36), (560, 30))
            .Smooth(30);
        // Four rings start at 428, 452, 476 and 500, all on the nozzle's straight stretch from 420
        // to 520, and stand 2 out of its radius of 29.
        g.Metal.Repeat(4, new(0, 0, 24), _ => Rod(g.Metal, Copper, 31, 84, (428, 436)));
        g.Metal.Pipe(Brass, 4, 6, new(-20, 60, 300), new(-28, 48, 400), new(-14, 44, 560), new(0, 58, 585));
        g.Metal.Capsule(BlueLight.Shade(0.55f), new(-34, 110, 120), new(-34, 110, 250), 17, 17).Smooth();
        g.Metal.Pipe(Black, 5, 6, new(-34, 110, 260), new(-32, 116, 300), new(-12, 108, 330));
        g.Metal.Cylinder(Brass, new(0, 126, 40), new(0, 130, 54), 19).Smooth();
        g.Metal.Cylinder(Bone, new(0, 125.7f, 39), new(0, 126, 40), 16);
        // The gauge is layered towards the eye, with brass at 40, the face at 39 and the needle
        // from 38, so that each layer shows over the last. The needle leans back with the tilted
        // face.
        g.Metal.Beam(Red, new(0, 125, 38), new(8, 135, 35.5f), 2, 2);
        g.Foregrip(300, 46);
        g.PistolGrip(Polymer);
        g.WireStock(80, -46, -220);
        // Drawn where it sits on the weapon; the bench subtracts MagazinePivot. The neck starts at
        // 46, 2 inside the body's underside at 44.
        g.Magazine.Lathe(Red, new(0, 46, 150), Vector3.Down, 14, (0, 12), (14, 12), (32, 40), (128, 40), (140, 28))
            .Smooth(40);
        g.Magazine.Cylinder(Yellow, new(0, -8, 150), new(0, -26, 150), 40.6f, 14).Smooth();
    }
}
