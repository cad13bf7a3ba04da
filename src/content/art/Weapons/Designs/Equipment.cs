/*
 * Defines the bomb and the injector, each with its own handling and a draw method in millimetres.
 * Drawing and handling depend on each other: BombHandling steps the left hand over the drawn keys,
 * and HealHandling stabs with the needle, which points down.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>What is carried in the hands but is no weapon.</summary>
public static class Equipment
{
    /// <summary>
    /// LeftHand is the home from which each key press is offset, so it has to meet key (0, 0).
    /// </summary>
    public static readonly WeaponDesign Bomb = new("Bomb", DrawBomb)
    {
        Paint = Color.Hex(0x8F7C54),
        BarrelScale = 0,
        RightHand = Hold.Fist(16, 21).Moved(Mm(88, -30, 14)),
        LeftHand = Hold.Pointing,
        Handling = new BombHandling(),
        Stance = Stance.Middle,
        IconView = new(14, 20, 0),
        IsCompact = true,
    };

    /// <summary>The injector that every heal kit holds.</summary>
    public static readonly WeaponDesign HealKit = new("Heal Kit", DrawInjector)
    {
        Paint = Bone,
        BarrelScale = 0,
        RightHand = Hold.Fist(13, 13),
        LeftHand = Hold.Free,
        Handling = new HealHandling(),
        Stance = Stance.Fist,
        IconView = new(0, 0, 40),
        IsCompact = true,
    };

    private static void DrawBomb(Gunsmith g)
    {
        // Gives bars 40 high at -42, 0 and 42, with 2 mm between them.
        g.Body.Repeat(3, new(0, 42, 0), _ => g.Body.Box(g.Paint, new(0, -42, 8), new(190, 40, 42), 6));
        g.Metal.Mirror(() => g.Metal.Box(Black, new(66, 0, 8), new(18, 127, 45), 5));
        g.Metal.Box(Polymer, new(0, 0, -20), new(92, 108, 20), 4);
        g.Metal.Box(Recess, new(0, 33, -30), new(74, 24, 2));
        g.Glow.Repeat(4, new(15, 0, 0), _ => g.Glow.Box(RedLight, new(-22.5f, 33, -31), new(9, 15, 1)));
        // Two dark blocks, 0.4 mm proud of each lit digit, leave the shape of an 8. A count of 0
        // drops them when Fine is off.
        g.Metal.Repeat(g.Fine ? 4 : 0, new(15, 0, 0), _ => g.Metal.Repeat(
            2, new(0, 6.5f, 0), _ => g.Metal.Box(Recess, new(-22.5f, 29.7f, -31.4f), new(5, 4.5f, 1))));
        // Key (0, 0) is at (-28.5, 6), and the steps of 19 have to match KeyPitch in BombHandling.
        // Column 3 is red except for the green key in row 2, which the code presses last.
        g.Metal.Repeat(g.Fine ? 3 : 0, new(0, -19, 0), row => g.Metal.Repeat(4, new(19, 0, 0), column => g.Metal.Box(
            column < 3 ? Bright : row == 2 ? GreenLight.Shade(0.7f) : Red, new(-28.5f, 6, -31), new(15, 14, 5), 1.5f)));
        g.Metal.Pipe(Red, 2.5f, 6, new(-24, 52, -20), new(-30, 74, -16), new(-46, 80, -4), new(-50, 60, 8)).Smooth(70);
        g.Metal.Pipe(Yellow, 2.5f, 6, new(-8, 52, -20), new(-4, 76, -14), new(16, 78, 0), new(22, 60, 8)).Smooth(70);
        g.Metal.Lathe(Black, new(36, 52, -20), Vector3.Up, 6, (0, 5), (16, 5), (18, 2.5f), (52, 2));
    }

    private static void DrawInjector(Gunsmith g)
    {
        g.Body.Cylinder(g.Paint, new(0, -52, 0), new(0, 74, 0), 13).Smooth();
        g.Metal.Lathe(Orange, new(0, -52, 0), Vector3.Down, 10, (0, 14), (16, 12), (24, 5)).Smooth();
        // Starts 1 mm inside the nozzle, which ends at -76.
        g.Metal.Cylinder(Bright, new(0, -75, 0), new(0, -98, 0), 1.2f, 6);
        g.Metal.Cylinder(Black, new(0, 74, 0), new(0, 86, 0), 10).Smooth();
        // Is 0.4 mm wider than the body, so that it shows as a ring.
        g.Glow.Cylinder(GreenLight, new(0, 52, 0), new(0, 68, 0), 13.4f);
    }
}
