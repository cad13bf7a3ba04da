/*
 * Builds the machine gun, pump shotgun and break-open launcher, plus a separate mesh and placement
 * for the machine gun's belt links. Each WeaponDesign pairs a table of points with a draw method
 * that fills the Gunsmith's Body, Metal, Action and Magazine models. Barrel, EjectionPort and
 * ChargingHandle read Muzzle, CasePort and ActionPivot back from the design, so moving those
 * points also reshapes the mesh; other parts repeat the numbers and must be changed by hand.
 * Drawing is in millimetres with z towards the muzzle. Profile and Pins take (z, y) points, but
 * Bar and Plate take the y range before the z range.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

public static class HeavyWeapons
{
    /// <summary>
    /// Links 0 to 7 are drawn into the gun's own mesh here, so an owner that also places BeltLink
    /// meshes should use BareAnvil or the belt shows twice.
    /// </summary>
    public static readonly WeaponDesign Anvil = MachineGun(links: 8);

    /// <summary>Without its belt, for an owner that shows the links one by one.</summary>
    public static readonly WeaponDesign BareAnvil = MachineGun(links: 0);

    /// <summary>
    /// One link at the origin, scaled by Millimetre. LinkPlace answers in unscaled millimetres, so
    /// its result needs the same scaling before it can position this mesh.
    /// </summary>
    public static readonly Mesh BeltLink = Model.Mesh(m =>
    {
        using var _ = m.At(Vector3.Zero, scale: Millimetre);
        DrawLink(m, Vector3.Zero);
    });

    public static readonly WeaponDesign Breaker = new("Breaker", DrawBreaker)
    {
        Paint = Color.Hex(0x50565F),
        Sight = new(SightKind.Aperture, 128, (10, 102)) { Front = (575, 96), EyeRelief = 200 },
        Muzzle = Mm(0, 86, 600),
        BarrelScale = 1.25f,
        HasBareMuzzle = true,
        SpentCase = Ammunition.Shell,
        CasePort = Mm(21, 84, 130),
        MagazinePivot = Mm(0, 58, 140),
        ActionPivot = Mm(0, 56, 330),
        LeftHand = Hold.Handguard(320, 56, 22),
        Handling = new PumpHandling(),
        Stance = Stance.Long(new(0.145f, -0.16f, 0.39f)),
    };

    /// <summary>
    /// The launch tube is drawn as part of the action, not by Barrel, so the muzzle's z of 400 has
    /// to be kept in step with the tube's length by hand.
    /// </summary>
    public static readonly WeaponDesign Mortise = new("Mortise", DrawMortise)
    {
        Paint = Color.Hex(0x7A7250),
        Sight = new(SightKind.Reflex, 152, (25, 128)) { EyeRelief = 240 },
        Muzzle = Mm(0, 88, 400),
        BarrelScale = 0,
        MagazinePivot = Mm(0, 88, 112),
        ActionPivot = Mm(0, 50, 150),
        LeftHand = Hold.Handguard(260, 70, 30),
        Handling = new BreakActionHandling(),
        Stance = Stance.Long(new(0.16f, -0.175f, 0.44f)),
    };

    /// <summary>In millimetres; link 0 leaves the box and link 7 enters the gun.</summary>
    public static Vector3 LinkPlace(int link)
    {
        // The belt climbs an ellipse centred on (-26, 42), 36 wide and 56 high. Link 0 has cos 1
        // and sin 0, giving (-62, 42). Link 7 is at 7/15 of a half turn, 84 degrees, giving about
        // (-29.8, 97.7), just outside the body's left flank at x -28.
        var (sin, cos) = float.SinCosPi(link / 15f);
        return new Vector3(-26 - (36 * cos), 42 + (56 * sin), 106);
    }

    private static WeaponDesign MachineGun(int links) => new("Anvil", g => DrawAnvil(g, links))
    {
        Paint = Color.Hex(0x5E6650),
        Sight = new(SightKind.Aperture, 156, (-10, 134)) { Front = (545, 96), EyeRelief = 200 },
        Muzzle = Mm(0, 86, 620),
        BarrelScale = 1.15f,
        CasePort = Mm(29, 70, 120),
        MagazinePivot = Mm(-55, -20, 140),
        ActionPivot = Mm(0, 66, 60),
        LeftHand = Hold.Handguard(300, 62, 26),
        Handling = new MagazineHandling(reload: 3.8f) { Kick = 1.2f },
        Stance = Stance.Long(new(0.165f, -0.195f, 0.43f)),
    };

    private static void DrawLink(Model on, Vector3 place)
    {
        // The rim sits at the given place and the round points forward. The band covers 14 to 28
        // mm of it, well within the brass, which ends at 0.6 * 68 = 40.8 mm, and its radius of 5.8
        // clears the case's 5.
        Cartridge(on, place, 68);
        on.Cylinder(Black, place + new Vector3(0, 0, 14), place + new Vector3(0, 0, 28), 5.8f, 6);
    }

    private static void DrawAnvil(Gunsmith g, int links)
    {
        g.Body.Profile(g.Paint, 56, 4, (-62, 52), (-35, 44), (225, 44), (225, 104), (-62, 104));
        g.Metal.Profile(Black, 60, 9, (-45, 100), (190, 100), (190, 118), (170, 128), (-28, 128), (-45, 116));
        g.BackPlate(-45, 109, 36, 13);
        g.Slots(60, 113, (-10, 170), 6, 5);
        // Rail teeth rise RailHeight, 8 mm, above this, so their tops reach 134, the height at
        // which the design mounts its rear sight. Move one and the other must follow.
        g.Rail(126, -24, 165);
        g.Body.Profile(g.Paint, 54, 10, (228, 34), (385, 40), (405, 58), (405, 84), (228, 84));
        g.Slots(54, 62, (240, 390), 7, 22, 0.35f);
        Bar(g.Metal, Steel, 36, (82, 112), (225, 420), 9);
        g.Slots(36, 97, (235, 412), 8, 8, 0.55f);
        g.Metal.Pipe(Black, 4, 6, new(12, 108, 280), new(36, 138, 272), new(40, 142, 250));
        g.Metal.Cylinder(Polymer, new(40, 142, 255), new(40, 142, 165), 10, 8).Smooth();
        g.Controls(56, -35, 80);
        g.Pins(56, (-48, 62), (208, 60), (208, 90), (70, 90));
        g.EjectionPort(56);
        // The slot is placed from ActionPivot (0, 66, 60): with a travel of 70 it runs from z 60 -
        // 70 - 10 = -20 to 60 + 12 = 72.
        g.ChargingHandle(56, 70);
        g.Barrel(400, 11);
        Rod(g.Metal, Black, 8, 58, (400, 500));
        Bar(g.Metal, Black, 24, (50, 100), (485, 510), 4);
        g.Bipod(440, 46, 175);
        g.PistolGrip(Polymer);
        g.Metal.Profile(Polymer, 42, 8, (-60, 100), (-150, 88), (-275, 96), (-275, -22), (-225, -22),
            (-170, 36), (-60, 54));
        g.ButtPad(-274, (-24, 98));
        g.Magazine.Box(Olive.Shade(0.9f), new(-18, -14, 140), new(116, 110, 84), 7);
        g.Magazine.Box(Olive.Shade(0.65f), new(-18, 30, 140), new(120, 16, 88), 4);
        g.Magazine.Box(Yellow, new(-18, 4, 140), new(117, 6, 85));
        // The coarse mesh has no belt. The links go into Magazine, so they stay with the
        // ammunition box.
        for (var link = 0; g.Fine && link < links; link++)
        {
            DrawLink(g.Magazine, LinkPlace(link));
        }
    }

    private static void DrawBreaker(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 42, 7, (-42, 50), (-24, 44), (205, 40), (205, 103), (-5, 103), (-42, 84));
        g.Rail(102, 30, 195);
        g.Metal.Beam(Black, new(0, 88, -35), new(0, 100, -12), 12, 6, 2);
        g.Barrel(200, 12);
        Rod(g.Metal, Black, 11, 58, (200, 555));
        Rod(g.Metal, Bright, 12.5f, 58, (555, 570));
        Bar(g.Metal, Black, 22, (50, 96), (520, 538), 5);
        Bar(g.Metal, Black, 30, (80, 103), (205, 470), 7);
        g.Slots(30, 91, (215, 462), 12, 6, 0.5f);
        // The fore-end is in Action while the tube it surrounds is in Metal, so it can slide
        // alone. Its grooves need the explicit g.Action below, since Slots draws into Metal by
        // default and they would be left behind.
        g.Action.Profile(Wood, 48, 11, (245, 36), (262, 32), (405, 34), (420, 42), (420, 78), (245, 78)).Grounded(0.8f);
        g.Slots(48, 56, (265, 402), 9, 20, 0.25f, g.Action);
        g.Plate(Recess, 42, (62, 90), (58, 162));
        for (var spare = 0; g.Fine && spare < 4; spare++)
        {
            // The frame is released at the end of each pass, so offsets do not add up: the shells
            // stand at z 74, 98, 122 and 146. At 0.9 scale a holder of radius 11.5 is 20.7 across,
            // leaving 3.3 mm between neighbours.
            using var _ = g.Metal.At(new(-29, 98, 74 + (spare * 24)), new Vector3(90, 0, 0), 0.9f);
            Ammunition.DrawShell(g.Metal);
            g.Metal.Cylinder(Black, new(0, 0, 20), new(0, 0, 42), 11.5f);
        }

        g.Pins(42, (0, 60), (30, 60), (186, 56));
        g.EjectionPort(42);
        g.PistolGrip(Polymer);
        g.Metal.Profile(Wood, 38, 8, (-40, 84), (-105, 70), (-130, 78), (-280, 74), (-280, -38), (-110, 30), (-40, 50))
            .Grounded();
        g.ButtPad(-279, (-40, 76));
        using var loaded = g.Magazine.At(new(0, 58, 110));
        Ammunition.DrawShell(g.Magazine);
    }

    private static void DrawMortise(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 52, 8, (-48, 54), (-26, 44), (84, 44), (100, 32), (165, 32), (165, 56), (108, 58),
            (108, 121), (-40, 121), (-48, 113));
        g.BackPlate(-48, 104, 32, 13);
        g.Rail(120, -34, 104);
        g.Controls(52, -10, 66);
        g.Pins(52, (150, 45), (88, 104), (-20, 96));
        g.Plate(Orange, 52, (88, 96), (10, 70));
        // The whole tube, with its collars and grip, is in Action so that it tips about
        // ActionPivot near the hinge pin, leaving the body and the round in place.
        g.Action.Tube(Steel, new(0, 88, 109), new(0, 88, 400), 28, 22, 14).Smooth(40);
        g.Action.Tube(Black, new(0, 88, 372), new(0, 88, 404), 32, 23, 14).Smooth(40);
        g.Action.Tube(Black, new(0, 88, 109), new(0, 88, 160), 32, 23, 14).Smooth(40);
        g.Action.Tube(Orange, new(0, 88, 348), new(0, 88, 358), 28.6f, 23, 14).Smooth(40);
        g.Action.Profile(Polymer, 62, 12, (172, 42), (325, 46), (340, 62), (340, 88), (172, 88));
        g.Slots(62, 67, (188, 325), 7, 15, 0.4f, g.Action);
        g.PistolGrip(Polymer);
        g.TubeStock(80, -46, -240);
        using var _ = g.Magazine.At(new(0, 88, 110));
        // The case's radius of 21 fits inside the tube's bore of 22, and it starts at z 110, 1 mm
        // ahead of the tube's rear end at 109.
        Rod(g.Magazine, Brass, 21, 0, (0, 44));
        // Starts 0.6 mm behind the case's base so that the primer shows; flush with it, the two
        // faces would coincide.
        Rod(g.Magazine, Copper, 5, 0, (-0.6f, 2));
        // Nested in the frame above, which puts the round's head at z 110 + 70 = 180 on the bore
        // line.
        using var head = g.Magazine.At(new(0, 0, 70));
        Ammunition.DrawLauncherRound(g.Magazine);
    }
}
