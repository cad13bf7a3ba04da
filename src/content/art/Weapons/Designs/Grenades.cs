/*
 * Defines three grenades that share their setup through Thrown and their lever and pin through
 * Fuse. The pin is drawn into the Magazine model, because ThrowHandling pulls the magazine away
 * and hides it before the throw. Frag and Flash leave out surface detail when Fine is off.
 */
using static Skirmline.Art.Finish;
using static Skirmline.Art.Gunsmith;

namespace Skirmline.Art;

/// <summary>What is thrown. The coarse mesh of each is also its projectile.</summary>
public static class Grenades
{
    public static readonly WeaponDesign Frag = Thrown("Frag Grenade", DrawFrag, Olive, radius: 29);

    public static readonly WeaponDesign Flash = Thrown("Flash Grenade", DrawFlash, Slate, radius: 23);

    public static readonly WeaponDesign Tempest = Thrown("Tempest", DrawTempest, Bone, radius: 30);

    /// <summary>
    /// The magazine pivot lies on the pin that Fuse draws at height 58, as the left hand reaches
    /// for it there. This radius fits the right hand and is separate from the one given to Fuse.
    /// </summary>
    private static WeaponDesign Thrown(string name, Action<Gunsmith> draw, Color paint, float radius)
    {
        return new WeaponDesign(name, draw)
        {
            Paint = paint,
            BarrelScale = 0,
            MagazinePivot = Mm(-24, 58, 0),
            RightHand = Hold.Fist(radius, radius).Moved(Mm(0, -18, 0)),
            LeftHand = Hold.Free,
            Handling = new ThrowHandling(),
            Stance = Stance.Fist,
            IconView = new(10, 20, 12),
            IsCompact = true,
        };
    }

    private static void DrawFrag(Gunsmith g)
    {
        // Under the blocks the core is darkened to show as grooves; without them it keeps its full
        // paint.
        g.Body.Ellipsoid(g.Paint.Shade(g.Fine ? 0.5f : 1), Vector3.Zero, new(29, 42, 29)).Smooth();
        foreach (var latitude in (float[])[-48, -24, 0, 24, 48])
        {
            // SinCosPi takes half turns, hence the 180. At 48 the cosine is 0.669, so a block sits
            // 29 up and 18.4 out and narrows to 12.4, which keeps nine of them from overlapping.
            var (sin, cos) = float.SinCosPi(latitude / 180);
            g.Body.Around(g.Fine ? 9 : 0, Vector3.Up, _ => g.Body
                .Box(g.Paint, new(0, 39 * sin, 27.5f * cos), new(18.5f * cos, 14, 8), 2.4f)
                .Turn(-latitude * 0.8f, 0, 0));
        }

        g.Metal.Cylinder(Yellow, new(0, 35, 0), new(0, 42, 0), 15).Smooth();
        Fuse(g, radius: 32);
    }

    private static void DrawFlash(Gunsmith g)
    {
        g.Body.Cylinder(g.Paint, new(0, -52, 0), new(0, 36, 0), 22, 12).Smooth();
        g.Metal.Cylinder(Black, new(0, -60, 0), new(0, -48, 0), 26, 6);
        g.Metal.Cylinder(Black, new(0, 32, 0), new(0, 43, 0), 26, 6);
        g.Metal.Cylinder(BlueLight.Shade(0.85f), new(0, 20, 0), new(0, 28, 0), 22.5f, 12).Smooth();
        // Six columns of dark discs, in rows at -35, -14 and 7.
        g.Metal.Around(g.Fine ? 6 : 0, Vector3.Up, _ => g.Metal.Repeat(
            3, new(0, 21, 0), _ => g.Metal.Cylinder(Recess, new(0, -35, 15), new(0, -35, 21.8f), 5.4f, 8)));
        Fuse(g, radius: 26);
    }

    private static void DrawTempest(Gunsmith g)
    {
        // Runs from -34 to 30, into the shells that begin at -28 and 22, so no gap shows at either
        // end.
        g.Glow.Cylinder(BlueLight, new(0, -34, 0), new(0, 30, 0), 23);
        g.Body.Lathe(g.Paint, Vector3.Zero, Vector3.Up, 8, (22, 30), (32, 32), (44, 17));
        g.Body.Lathe(g.Paint, Vector3.Zero, Vector3.Down, 8, (28, 30), (38, 32), (52, 17));
        g.Metal.Around(4, Vector3.Up, _ =>
            g.Metal.Profile(Black, 11, 2, (20, -44), (34, -36), (36, 26), (28, 40), (20, 40)));
        // The rings lie at -18, -3 and 12, within the lit window.
        g.Metal.Repeat(3, new(0, 15, 0), _ => g.Metal.Torus(Copper, new(0, -18, 0), Vector3.Up, 25, 5));
        g.Glow.Cylinder(BlueLight, new(0, 66, 0), new(0, 70, 0), 5);
        Fuse(g, radius: 36);
    }

    /// <summary>
    /// The radius sets how far out the lever hangs and has to reach past or level with the body: 32
    /// for Frag, whose blocks reach 31.5, and 36 for the posts of Tempest.
    /// </summary>
    private static void Fuse(Gunsmith g, float radius)
    {
        g.Metal.Cylinder(Steel, new(0, 40, 0), new(0, 52, 0), 10).Smooth();
        g.Metal.Box(Steel, new(0, 58, 0), new(20, 15, 16), 2);
        g.Metal.Panel(Bright, 12, 1, (-11, 65), (-11, 68), (14, 68), (radius + 3, 34), (radius + 4, -22),
            (radius + 1, -22), (radius, 33), (12, 65));
        g.Magazine.Cylinder(Bright, new(-15, 58, 0), new(8, 58, 0), 1.5f, 6);
        g.Magazine.Torus(Bright, new(-25, 53, 0), Vector3.Forward, 12, 3, 14).Smooth(70);
    }
}
