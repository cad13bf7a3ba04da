using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>The larger parts that many weapons share.</summary>
public sealed partial class Gunsmith
{
    /// <summary>The grip around the origin, with the trigger and its guard, under a receiver 45 mm up.</summary>
    public void PistolGrip(Color color)
    {
        Metal.Profile(color, 30, 6, (-28, 48), (30, 48), (27, 20), (20, 8), (20, -4), (6, -58), (-42, -52), (-34, -14),
            (-16, 26));
        for (var rib = 0; Fine && rib < 6; rib++)
        {
            Plate(color.Shade(0.65f), 30, (-42 + (rib * 9), -38 + (rib * 9)), (-30 + (rib * 2.4f), 2 + (rib * 2.4f)));
        }

        Trigger();
    }

    public void Trigger()
    {
        Metal.Profile(Black, 11, 1, (22, 12), (72, 12), (82, 24), (82, 47), (77, 47), (77, 26), (70, 16), (22, 16));
        if (Fine)
        {
            Metal.Profile(Bright, 6, 1, (40, 47), (49, 47), (47, 33), (53, 21), (44, 26), (40, 34));
        }
    }

    /// <summary>The barrel from here to the muzzle.</summary>
    public void Barrel(float from, float radius = 8)
    {
        var muzzle = design.Muzzle / Millimetre;
        Rod(Metal, Steel, radius, muzzle.Y, (from, muzzle.Z));
        if (Fine)
        {
            Rod(Metal, Recess, radius * 0.7f, muzzle.Y, (muzzle.Z - 1, muzzle.Z + 0.3f));
        }
    }

    /// <summary>A ribbed box magazine hanging from (z, y); its foot curves forward or is raked back.</summary>
    public void BoxMagazine(Color color, (float Z, float Y) top, Vector3 size, float curve = 0, float rake = 0)
    {
        var steps = Fine ? 4 : 2;
        Vector3 Along(float t) => new(0, top.Y - (size.Y * t), top.Z + (curve * t * t) - (rake * t));
        Vector3[] Section(float t, float grown) => Array.ConvertAll(
            Fine ? Outline.Chamfered(size.X + grown, size.Z + grown, 3) : Outline.Rectangle(size.X, size.Z),
            point => Along(t) + new Vector3(point.X, point.Y * 1.6f * curve * t / size.Y, point.Y));

        Magazine.Loft(color, [.. Enumerable.Range(0, steps + 1).Select(step => Section((float)step / steps, 0))]);
        if (Fine)
        {
            foreach (var t in (float[])[0.4f, 0.55f, 0.7f, 0.85f])
            {
                Magazine.Loft(color.Shade(0.72f), Section(t, 1.6f), Section(t + 0.03f, 1.6f));
            }

            Magazine.Loft(Black, Section(0.97f, 4), Section(1.03f, 4));
            Cartridge(Magazine, new(0, top.Y + 2, top.Z - (size.Z * 0.42f)), size.Z * 0.84f);
        }
    }

    /// <summary>A round of ammunition pointing along the barrel.</summary>
    public static void Cartridge(Model on, Vector3 rim, float length)
    {
        on.Lathe(Brass, rim, Vector3.Forward, 8, (0, 5), (length * 0.6f, 4.8f), (length * 0.7f, 3.2f)).Smooth();
        on.Lathe(Copper, rim, Vector3.Forward, 8, (length * 0.7f, 3.2f), (length * 0.86f, 2.6f), (length, 0)).Smooth();
    }

    /// <summary>A sliding stock on a tube, from the back of the receiver to the butt.</summary>
    public void TubeStock(float y, float front, float butt)
    {
        Rod(Metal, Steel, 13, y, (butt + 20, front));
        Rod(Metal, Black, 16, y, (front - 12, front));
        Body.Profile(Paint, 38, 7, (butt, y + 18), (butt + 135, y + 18), (butt + 135, y - 22), (butt + 80, y - 32),
            (butt + 30, y - 95), (butt, y - 98));
        Slots(38, y - 30, (butt + 14, butt + 58), 1, 10, 1);
        ButtPad(butt, (y - 100, y + 19));
    }

    /// <summary>Two rods from the back of the receiver to a small butt.</summary>
    public void WireStock(float y, float front, float butt)
    {
        Metal.Mirror(() =>
            Metal.Cylinder(Bright.Shade(0.7f), new(18, y, butt), new(18, y, front + 30), 4, 6).Smooth(70));
        ButtPad(butt + 4, (y - 72, y + 10));
    }

    public void ButtPad(float z, (float From, float To) y) => Bar(Metal, Black, 42, y, (z - 15, z + 1), 5);

    /// <summary>An upright grip hanging from (z, y).</summary>
    public void Foregrip(float z, float y) => Metal
        .Lathe(Polymer, new(0, y + 2, z), Vector3.Down, 10, (0, 19), (14, 15), (45, 17), (84, 15), (88, 18), (95, 17))
        .Smooth(40);

    /// <summary>A bipod hinged at (z, y), folded forward.</summary>
    public void Bipod(float z, float y, float length)
    {
        Bar(Metal, Black, 44, (y - 10, y + 10), (z - 14, z + 14), 3);
        Metal.Mirror(() => Metal.Lathe(Black, new(17, y - 3, z), new(0.04f, -0.07f, 1), 6, (0, 6), (length * 0.6f, 6),
            (length * 0.6f, 4), (length - 14, 4), (length - 14, 8), (length, 7)));
    }
}
