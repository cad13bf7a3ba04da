using static Skirmline.Art.Finish;

namespace Skirmline.Art;

/// <summary>Surface detail, left out of the coarse mesh. A width is that of the part the detail lies on.</summary>
public sealed partial class Gunsmith
{
    public const float RailHeight = 8;
    private const float RailPitch = 12;

    /// <summary>A toothed rail lying on a surface at this height.</summary>
    public void Rail(float y, float from, float to)
    {
        Bar(Metal, Black, 16, (y - 1, y + 5), (from, to), 0);
        for (var z = from; Fine && z + 7 <= to; z += RailPitch)
        {
            Bar(Metal, Steel.Shade(0.85f), 22, (y + 4, y + RailHeight), (z, z + 7), 0).Taper(0.8f, 1);
        }
    }

    /// <summary>A row of vents or grooves on both flanks.</summary>
    public void Slots(
        float width, float y, (float From, float To) z, int count, float height, float share = 0.7f, Model? on = null)
    {
        var pitch = (z.To - z.From) / count;
        for (var i = 0; Fine && i < count; i++)
        {
            var center = new Vector3(0, y, z.From + (pitch * (i + 0.5f)));
            var length = pitch * share;
            var outline = Outline.Chamfered(length, height, MathF.Min(length, height) * 0.3f);
            (on ?? Metal).Profile(Recess, width + 0.6f, 0, outline).Move(center);
        }
    }

    /// <summary>Pins or screws whose heads show on both flanks.</summary>
    public void Pins(float width, params (float Z, float Y)[] places)
    {
        var reach = (width / 2) + 0.9f;
        foreach (var (z, y) in Fine ? places : [])
        {
            Metal.Cylinder(Bright.Shade(0.8f), new(-reach, y, z), new(reach, y, z), 2.8f, 8);
        }
    }

    /// <summary>A thin plate on both flanks: a panel, a stripe, a line of lettering.</summary>
    public void Plate(Color color, float width, (float From, float To) y, (float From, float To) z, Model? on = null)
    {
        if (Fine)
        {
            Bar(on ?? Metal, color, width + 1.2f, y, z, 0);
        }
    }

    /// <summary>A fire selector with its marks, and the maker's lettering ahead of it.</summary>
    public void Controls(float width, float z, float y)
    {
        Pins(width + 3, (z, y));
        Plate(Black, width + 3, (y - 2.5f, y + 2.5f), (z, z + 19));
        Plate(Bone, width, (y + 7, y + 9.5f), (z + 8, z + 12));
        Plate(Red, width, (y + 7, y + 9.5f), (z - 3, z + 1));
        Plate(Bone.Shade(0.8f), width, (y + 5, y + 7), (z + 52, z + 84));
        Plate(Bone.Shade(0.8f), width, (y, y + 2), (z + 52, z + 72));
    }

    /// <summary>The opening on the right flank that the cases leave by, with the bolt showing in it.</summary>
    public void EjectionPort(float width)
    {
        if (Fine)
        {
            var port = (design.CasePort / Millimetre) with { X = width / 2 };
            Metal.Box(Recess, port, new(1.4f, 17, 60));
            Metal.Box(Bright, port + new Vector3(0.3f, 1, -6), new(1.6f, 9, 42));
            Metal.Box(Black, port + new Vector3(2, -11, 0), new(5, 4, 62), 1);
        }
    }

    /// <summary>The handle at the action's pivot, sticking out to the left.</summary>
    public void ChargingHandle(float width, float travel)
    {
        var at = design.ActionPivot / Millimetre;
        Slots(width, at.Y, (at.Z - travel - 10, at.Z + 12), 1, 6, 1);
        if (Fine)
        {
            Action.Lathe(Bright, at with { X = 0 }, Vector3.Left, 8, (0, 3.5f), (width / 2 + 5, 3.5f),
                (width / 2 + 8, 6), (width / 2 + 17, 6), (width / 2 + 19, 4)).Smooth();
        }
    }

    /// <summary>A screwed-on cover on an upright rear face: what the owner sees most of.</summary>
    public void BackPlate(float z, float y, float width, float height, Model? on = null)
    {
        if (Fine)
        {
            var m = on ?? Metal;
            using var _ = m.At(new(0, y, z));
            m.Box(Black, Vector3.Zero, new(width, height, 3), 1);
            m.Repeat(3, new(0, height / 4, 0), _ =>
                m.Box(Steel, new(0, -height / 4, -1.5f), new(width * 0.4f, 1.4f, 1)));
            m.Mirror(() => m.Cylinder(Steel, new(width * 0.35f, 0, -2.2f), new(width * 0.35f, 0, 0), width / 14, 8));
        }
    }

    /// <summary>An aiming lamp clamped to the right flank.</summary>
    public void Lamp(float width, float y, float z, Color color)
    {
        if (Fine)
        {
            var center = new Vector3((width / 2) + 8, y, z);
            Metal.Box(color, center, new(18, 22, 58), 3);
            Metal.Cylinder(Black, center, center + new Vector3(0, 0, 38), 8).Smooth();
            Metal.Box(Black, center + new Vector3(0, 11, -8), new(9, 3, 18), 1);
            Glow.Box(GreenLight, center + new Vector3(-2, 3, -29), new(3, 3, 1));
        }
    }
}
