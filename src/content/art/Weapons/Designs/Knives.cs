/*
 * Builds the two knives, which differ only in name, paint and draw method; Knife supplies the
 * grip, handling and stance they share. Each draw method shapes a handle around the origin and
 * then calls Blade, which lofts a dark flat and a bright bevel from one list of cross-sections.
 * Heights run along y and the edge faces positive z.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>A knife stands in the fist like a pistol's grip: the blade points up, its edge forward.</summary>
public static class Knives
{
    public static readonly WeaponDesign Field = Knife("Field Knife", DrawField, Olive);

    public static readonly WeaponDesign Crescent = Knife("Crescent Knife", DrawCrescent, Red);

    private static WeaponDesign Knife(string name, Action<Gunsmith> draw, Color paint)
    {
        return new WeaponDesign(name, draw)
        {
            Paint = paint,
            BarrelScale = 0,
            RightHand = Hold.Fist(11, 15),
            LeftHand = Hold.Free,
            Handling = new KnifeHandling(),
            Stance = Stance.Fist,
            IconView = new(0, -90, 90),
        };
    }

    private static void DrawField(Gunsmith g)
    {
        g.Body.Stack(g.Paint, 10, 0.3f, (-58, 20, 28, 0), (-20, 24, 33, 0), (20, 24, 33, 0), (50, 20, 27, 0)).Smooth();
        // A repeat count of 0 leaves the rings out of the coarse mesh. Each copy moves up 19 mm,
        // so the five start at y -42, -23, -4, 15 and 34.
        g.Metal.Repeat(g.Fine ? 5 : 0, new(0, 19, 0), _ => Bar(g.Metal, Black, 24, (-42, -39), (-16.5f, 16.5f), 1));
        Bar(g.Metal, Steel, 22, (-70, -56), (-16, 18), 4);
        g.Metal.Profile(Steel, 20, 2, (-26, 48), (28, 48), (36, 42), (36, 52), (28, 57), (-26, 57));
        Blade(g, Steel, (57, -15, 15), (70, -15, 19), (160, -15, 20), (195, -9, 15), (220, -6, 6), (238, -6, -5));
        // Plate adds 1.2 to the width, making 5.2 against the blade's 4.4, so the stripe stands
        // 0.4 mm proud on each side.
        g.Plate(Black, 4, (72, 160), (-9, -5));
        // Seven saw teeth rise from y 72 to 135, within the stretch up to 160 where the spine
        // stays at z -15. Their roots at -14 are sunk 1 mm into the blade, so no gap shows.
        g.Metal.Repeat(g.Fine ? 7 : 0, new(0, 9, 0), _ =>
            g.Metal.Profile(Steel, 4, 0, (-14, 72), (-20, 73), (-14, 81)));
    }

    private static void DrawCrescent(Gunsmith g)
    {
        g.Body.Profile(g.Paint, 21, 5, (-8, -56), (20, -52), (13, -24), (17, -12), (12, 0), (16, 14), (12, 28),
            (24, 52), (-14, 56), (-19, 10), (-17, -28));
        g.Metal.Torus(Black, new(0, -70, 10), Vector3.Right, 17, 9).Smooth(70);
        g.Pins(21, (0, -36), (-2, 0), (0, 40));
        Blade(g, Black, (52, -13, 19), (85, -13, 19), (118, -3, 26), (148, 16, 39), (170, 44, 57), (180, 79, 80));
    }

    /// <summary>Sections are (height, spine, edge); the edge is ground bright.</summary>
    private static void Blade(Gunsmith g, Color flat, params (float Y, float Spine, float Edge)[] sections)
    {
        // Both calls must agree at share 0.6 and half-thickness 2.2, or a crack opens between flat
        // and bevel. A section with spine -15 and edge 15 changes over at -15 + 0.6 * 30 = 3, and
        // the bevel then thins to 0.1 at the edge.
        Grind(flat, (0, 2.2f), (0.6f, 2.2f));
        Grind(Bone, (0.6f, 2.2f), (1, 0.1f));

        void Grind(Color color, (float Share, float Half) back, (float Share, float Half) front) => g.Metal.Loft(
            color,
            Array.ConvertAll(sections, section =>
            {
                var from = Maths.Lerp(section.Spine, section.Edge, back.Share);
                var to = Maths.Lerp(section.Spine, section.Edge, front.Share);
                // The corners go round the quad in the same order at each section, which lets the
                // loft join them without twisting.
                return new Vector3[]
                {
                    new(-back.Half, section.Y, from), new(back.Half, section.Y, from),
                    new(front.Half, section.Y, to), new(-front.Half, section.Y, to),
                };
            }));
    }
}
