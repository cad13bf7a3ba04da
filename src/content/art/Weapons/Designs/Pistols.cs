/*
 * Builds three pistols from one pattern. Pistol derives the sights, muzzle, ports and pivots from
 * the slide's nose and top, and each draw method lays a slide in Action over the body, trigger and
 * magazine that Frame draws. The slide outlines repeat nose and top as literals, so a change to
 * either must be made in both places. Whatever lies on the slide has to be drawn into g.Action to
 * travel with it.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

public static class Pistols
{
    public static readonly WeaponDesign Warden = Pistol("Warden", DrawWarden, Sand, nose: 152, top: 82, kick: 1);

    public static readonly WeaponDesign Magistrate =
        Pistol("Magistrate", DrawMagistrate, Color.Hex(0x40444B), nose: 212, top: 90, kick: 1.9f);

    public static readonly WeaponDesign Flicker =
        Pistol("Flicker", DrawFlicker, Color.Hex(0x35727C), nose: 138, top: 78, kick: 0.65f);

    /// <summary>
    /// For Warden, nose 152 and top 82 put the front sight at z 138, the bore at y 69 and the
    /// muzzle at z 155, 3 mm ahead of the slide. Kick also lengthens the reload: 1.3 + 1 * 0.3 =
    /// 1.6.
    /// </summary>
    private static WeaponDesign Pistol(
        string name, Action<Gunsmith> draw, Color paint, float nose, float top, float kick)
    {
        return new WeaponDesign(name, draw)
        {
            Paint = paint,
            Sight = new(SightKind.Notch, top + 8, (-30, top))
            {
                Front = (nose - 14, top),
                EyeRelief = 370,
                OnAction = true,
            },
            Muzzle = Mm(0, top - 13, nose + 3),
            BarrelScale = 0.8f,
            HasBareMuzzle = true,
            SpentCase = Ammunition.PistolCase,
            CasePort = Mm(12, top - 5, 45),
            MagazinePivot = Mm(0, -70, -18),
            ActionPivot = Mm(0, top - 10, -15),
            LeftHand = Hold.Cup,
            Handling = new SlideHandling(reload: 1.3f + (kick * 0.3f)) { Kick = kick },
            Stance = Stance.Pistol,
        };
    }

    private static void DrawWarden(Gunsmith g)
    {
        Frame(g, nose: 146, magazine: 100);
        g.Action.Profile(Steel, 27, 5, (-40, 54), (146, 54), (152, 62), (152, 82), (-40, 82));
        g.BackPlate(-40, 66, 16, 14, g.Action);
        Bar(g.Action, Bright, 15, (72, 82.5f), (28, 62), 1);
        Serrations(g, 27, 67, (-32, 4));
        Serrations(g, 27, 67, (108, 138));
        g.Plate(Bone.Shade(0.7f), 27, (65, 67), (40, 84), g.Action);
        g.Barrel(60, 6.5f);
    }

    private static void DrawMagistrate(Gunsmith g)
    {
        Frame(g, nose: 196, magazine: 104);
        g.Action.Profile(Bright, 32, 7, (-46, 54), (200, 54), (212, 66), (212, 90), (-36, 90), (-46, 70));
        Bar(g.Action, Black, 9, (88, 90.6f), (-20, 190), 0);
        Serrations(g, 32, 71, (-32, 10));
        g.Slots(32, 76, (130, 200), 3, 7, on: g.Action);
        g.Plate(Brass, 32, (62, 64.5f), (24, 192), g.Action);
        g.Plate(Wood, 31, (-40, 4), (-26, 2));
        g.Metal.Profile(Black, 8, 1, (-42, 56), (-42, 70), (-54, 80), (-60, 76), (-50, 66), (-50, 56));
        Bar(g.Metal, Black, 24, (28, 42), (100, 190), 3);
        g.Barrel(60, 8.5f);
    }

    private static void DrawFlicker(Gunsmith g)
    {
        Frame(g, nose: 112, magazine: 140);
        g.Action.Profile(Polymer, 25, 4, (-38, 54), (116, 54), (138, 60), (138, 78), (-38, 78));
        g.BackPlate(-38, 64, 15, 12, g.Action);
        Serrations(g, 25, 65, (-28, 2));
        g.Plate(Brass, 25, (64, 71), (66, 124), g.Action);
        // The width is that of the brass plate beneath, 25 + 1.2 = 26.2, plus a little. Slots adds
        // 0.6 to reach 27, whereas passing the slide's 25 would give 25.6 and bury the grooves
        // under the brass.
        g.Slots(26.4f, 67.5f, (66, 124), 3, 5, on: g.Action);
        Bar(g.Metal, Black, 22, (22, 42), (86, 124), 4);
        g.Glow.Box(RedLight, new(0, 31, 124), new(6, 6, 1));
        g.Barrel(60, 6);
    }

    private static void Frame(Gunsmith g, float nose, float magazine)
    {
        g.Body.Profile(g.Paint, 29, 4, (-50, 50), (-42, 56), (nose, 56), (nose, 44), (nose - 8, 39), (28, 39), (20, 8),
            (8, -54), (-40, -50), (-32, -10), (-20, 30), (-28, 42));
        // Each rib is 8 mm higher and 1.9 mm further forward than the last, following the lean of
        // the grip. Plate checks Fine itself, so the coarse mesh gets none.
        for (var rib = 0; rib < 7; rib++)
        {
            g.Plate(Black, 29, (-42 + (rib * 8), -37 + (rib * 8)), (-30 + (rib * 1.9f), 3 + (rib * 1.9f)));
        }

        g.Plate(Black, 32, (48, 53), (8, 36));
        g.Pins(29, (58, 48), (-22, 48));
        g.Trigger();
        // A rake proportional to length keeps the slope the same, so a longer magazine only
        // reaches further down the same line: 100 mm puts the foot at (z -16, y -56), 140 mm at
        // (-24, -96).
        g.BoxMagazine(Steel, (4, 44), new(19, magazine, 29), rake: magazine * 0.2f);
    }

    /// <summary>
    /// Six narrow grooves on the slide. Over z -32 to 4 the pitch is 6 mm and each groove is 6 *
    /// 0.35 = 2.1 mm long.
    /// </summary>
    private static void Serrations(Gunsmith g, float width, float y, (float From, float To) z) =>
        g.Slots(width, y, z, 6, 15, 0.35f, g.Action);
}
