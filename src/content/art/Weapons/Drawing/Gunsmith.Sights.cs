/*
 * Builds a weapon's sight on the bench's models, in millimetres. The Gunsmith constructor calls
 * Mount after the weapon itself is drawn. Mount shifts the drawing frame so that height 0 is the
 * line of sight, then picks a routine by kind, which sets its foot at minus drop. Open sights get
 * a second frame for a front post, while reflex, hooded and tube sights get a Reticle in Glow, in
 * the fine drawing alone.
 */
using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>Each sight is drawn around a point on the line of sight; the drop is the way down to its footing.</summary>
public sealed partial class Gunsmith
{
    private static readonly Color Lens = Color.Hex(0x6FC8E8, 0.1f);

    private void Mount(Sight sight)
    {
        var on = sight.OnAction ? Action : Metal;
        // The revolver's line at 106 over a rear footing at 98 gives a drop of 8. Feet are drawn a
        // millimetre or two lower than that, so that they sink into the surface.
        var drop = sight.Line - sight.Rear.Y;
        using (on.At(new(0, sight.Line, sight.Rear.Z)))
        {
            Action<Model, float> draw = sight.Kind switch
            {
                SightKind.Notch => RearNotch,
                SightKind.Aperture => RearAperture,
                SightKind.Reflex => ReflexSight,
                SightKind.Hooded => HoodedSight,
                SightKind.Tube => TubeSight,
                _ => Telescope,
            };
            draw(on, drop);
        }

        if (sight.Kind is SightKind.Notch or SightKind.Aperture)
        {
            using var _ = on.At(new(0, sight.Line, sight.Front.Z));
            FrontPost(on, sight.Line - sight.Front.Y, winged: sight.Kind == SightKind.Aperture);
        }
        else if (Fine && sight.Kind != SightKind.Scope)
        {
            // 18 forward falls inside all three housings, for example midway through the reflex
            // hood's 12 to 24. A scope gets no reticle because a picture replaces its view.
            using var _ = Glow.At(new(0, sight.Line, sight.Rear.Z + 18));
            Reticle(sight.Kind);
        }
    }

    private static void RearNotch(Model on, float drop)
    {
        // The shoulders end at height 0 and the gap between them goes 5.5 down, so the line of
        // sight passes through the notch.
        on.Panel(Black, 7, 0.6f, (-11, -drop - 1), (11, -drop - 1), (10, 0), (3.4f, 0), (3, -5.5f), (-3, -5.5f),
            (-3.4f, 0), (-10, 0));
        on.Mirror(() => on.Cylinder(Bone, new(6.5f, -3, -3.8f), new(6.5f, -3, 0), 1.2f, 8));
    }

    private static void RearAperture(Model on, float drop)
    {
        on.Tube(Black, new(0, 0, -2), new(0, 0, 2), 9.5f, 7.5f, 16).Smooth();
        Bar(on, Black, 9, (-drop, -8), (-3, 3), 1);
        Bar(on, Polymer, 28, (-drop - 2, 6 - drop), (-14, 16));
        on.Cylinder(Steel, new(-18, 3 - drop, 0), new(18, 3 - drop, 0), 4.5f, 8);
    }

    private static void FrontPost(Model on, float drop, bool winged)
    {
        Bar(on, Black, 4.2f, (-drop - 1, 0), (-3, 5), 0);
        on.Box(winged ? Orange : GreenLight, new(0, -1.8f, -3.2f), new(3.4f, 3.4f, 0.6f));
        if (winged)
        {
            // The base tops out at -13, so a winged post needs a drop above 11. The wings begin 6
            // from the middle and rise 7 above the line, which keeps the post clear between them.
            Bar(on, Black, 20, (-drop - 2, -13), (-9, 11)).Taper(1, 0.7f);
            on.Mirror(() => on.Panel(Black, 9, 0, (6, -15), (10, -15), (14, -5), (12, 7), (10, 7), (11, -5)));
        }
    }

    private static void ReflexSight(Model on, float drop)
    {
        // The top is fixed at -19, so the drop must exceed 17. The drum launcher's 178 over 154
        // gives 24, hence a foot from -26 to -19.
        Bar(on, Black, 26, (-drop - 2, -19), (-18, 24));
        Bar(on, Polymer, 32, (-21, -14), (-22, 26));
        Bar(on, Black, 10, (-15, -11), (-20, -8), 1);
        on.Cylinder(Steel, new(-18, -18, 0), new(18, -18, 0), 3.4f, 8);
        Hood(on, Polymer, Outline.Chamfered(37, 31, 8), 2.2f, (12, 24));
    }

    private static void HoodedSight(Model on, float drop)
    {
        Bar(on, Black, 30, (-drop - 2, -24), (-22, 50));
        Bar(on, Polymer, 38, (-28, -16), (-28, 56), 3);
        on.Mirror(() => on.Box(Steel, new(8, -22, -28), new(9, 5, 3), 1));
        on.Cylinder(Steel, new(-23, -24, 26), new(23, -24, 26), 5, 8);
        Hood(on, Black, Outline.Chamfered(45, 38, 7), 2.8f, (-6, 30));
    }

    private static void TubeSight(Model on, float drop)
    {
        Bar(on, Black, 28, (-drop - 2, 6 - drop), (-18, 26));
        Bar(on, Polymer, 16, (-drop, -18), (-12, 20));
        on.Lathe(Black, Vector3.Zero, Vector3.Forward, 18, (-18, 17), (-18, 20), (-8, 20), (-6, 19), (16, 20), (18, 22),
            (28, 22), (28, 19.5f), (-18, 17)).Smooth(30);
        on.Cylinder(Steel, new(0, 19, 4), new(0, 26, 4), 6.5f);
        on.Cylinder(Steel, new(19, 0, 4), new(27, 0, 4), 8);
    }

    private static void Telescope(Model on, float drop)
    {
        // This profile does not close on itself; the two glass rods plug its ends, with radius
        // 16.2 over an opening of 16 and 21.4 over 21.
        on.Lathe(Black, Vector3.Zero, Vector3.Forward, 16, (6, 16), (0, 17), (0, 20), (45, 20), (62, 14), (185, 14),
            (225, 25), (275, 25), (275, 22), (268, 21)).Smooth(30);
        Rod(on, Color.Hex(0x0A1422), 16.2f, 0, (4, 7), 16).Gradient(Color.Hex(0x2A5F88));
        Rod(on, Color.Hex(0x2F6F9A), 21.4f, 0, (268, 270), 16);
        Rod(on, Steel, 21.5f, 0, (28, 42));
        Rod(on, Brass, 25.4f, 0, (250, 254), 16);
        on.Cylinder(Polymer, new(-27, 0, 122), new(27, 0, 122), 11);
        on.Lathe(Steel, new(0, 0, 122), Vector3.Up, 10, (0, 13), (20, 11), (20, 13), (30, 13), (31, 11));
        foreach (var z in (float[])[80, 166])
        {
            Rod(on, Steel, 17.5f, 0, (z - 7, z + 7));
            Bar(on, Steel, 24, (-drop - 2, -12), (z - 7, z + 7));
        }
    }

    /// <summary>An open frame whose wall is this thick.</summary>
    private static void Hood(Model on, Color color, (float X, float Y)[] outline, float wall, (float From, float To) z)
    {
        var inner = Outline.Inset(outline, wall);
        // The sections go from the inner edge out, forward, and back inside to the start, so the
        // wall closes on itself and the middle stays open.
        on.Loft(
            color, At(inner, z.From), At(outline, z.From + 1), At(outline, z.To), At(inner, z.To), At(inner, z.From));

        static Vector3[] At((float X, float Y)[] points, float depth) =>
            Array.ConvertAll(points, point => new Vector3(point.X, point.Y, depth));
    }

    private void Reticle(SightKind kind)
    {
        // Each pane is slightly larger than its opening, which buries the rim in the wall: the
        // reflex hood is 37 wide less two walls of 2.2, or 32.6, and its pane is 34.
        var pane = kind switch
        {
            SightKind.Reflex => Outline.Chamfered(34, 28, 7),
            SightKind.Hooded => Outline.Chamfered(41, 34, 6),
            _ => Outline.Ellipse(39, 39, 18),
        };
        Glow.Panel(Lens, 0.4f, 0, pane);
        Rod(Glow, RedLight, 1.15f, 0, (-1.2f, -1));
        if (kind == SightKind.Hooded)
        {
            Glow.Tube(RedLight, new(0, 0, -1.2f), new(0, 0, -1), 7.2f, 6.5f, 24);
            Glow.Around(4, Vector3.Forward, _ => Glow.Box(RedLight, new(0, 7.6f, -1.1f), new(0.7f, 2.6f, 0.2f)));
        }
    }
}
