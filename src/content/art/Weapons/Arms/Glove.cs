namespace Skirmline.Art;

public enum Thumb
{
    /// <summary>Around the back of the handle, to meet the fingertips.</summary>
    Around,

    /// <summary>Stretched out along the handle.</summary>
    Along,

    /// <summary>Pointing ahead on the palm's side.</summary>
    Forward,
}

public enum IndexFinger
{
    Curled,
    OnTrigger,
    Straight,
}

/// <summary>
/// A gloved hand closed around an upright handle of this half width and half depth, in millimetres. The right hand has
/// its palm at +X and its wrist behind; the left is its mirror image.
/// </summary>
public sealed class Glove(float halfWidth, float halfDepth)
{
    private const float FingerRadius = 9.6f;
    private const float KnuckleAngle = 14;
    private static readonly Color Cloth = Color.Hex(0x484C49);
    private static readonly Color Leather = Color.Hex(0x66664F);
    private static readonly Color Armour = Color.Hex(0x26282A);
    private static readonly Vector3[] StraightFinger = [default, new(-2, 3, 38), new(-8, 4, 62), new(-15, 4, 80)];
    private static readonly float[] Bones = [38, 25, 19];
    private static readonly (float Y, float Size)[] Fingers = [(29, 1), (9, 1.04f), (-11, 0.98f), (-29, 0.86f)];

    public Thumb Thumb { get; init; }

    public IndexFinger Index { get; init; }

    public Mesh Right => field ??= Model.Mesh(m => Draw(m, side: 1));

    public Mesh Left => field ??= Model.Mesh(m => Draw(m, side: -1));

    private Vector3 Wrist =>
        Thumb == Thumb.Along ? new(halfWidth + 6, -36, -halfDepth - 38) : new(halfWidth + 6, -12, -halfDepth - 54);

    /// <summary>In metres.</summary>
    public Vector3 WristOf(bool left) => Wrist * Mirroring(left ? -1 : 1);

    private static Vector3 Mirroring(float side) => new Vector3(side, 1, 1) * Gunsmith.Millimetre;

    /// <summary>Joints from the root to the tip; the last bone is tipped with leather.</summary>
    private static void Digit(Model m, float radius, params Vector3[] joints)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var (from, to) = (radius * (1.08f - (0.07f * i)), radius * (1.03f - (0.07f * i)));
            m.Capsule(i == joints.Length - 1 ? Leather : Cloth, joints[i - 1], joints[i], from, to).Smooth(70);
        }
    }

    private static Vector3[] Section(Vector3 center, float thickness, float breadth) => Array.ConvertAll(
        Outline.Ellipse(thickness, breadth, 10, 0.35f), point => center + new Vector3(point.X, point.Y, 0));

    private void Draw(Model m, float side)
    {
        using var _ = m.At(Matrix4x4.CreateScale(Mirroring(side)));
        DrawPalm(m);
        DrawThumb(m);
        for (var finger = 0; finger < Fingers.Length; finger++)
        {
            var joints = Joints(finger);
            var outwards = (joints[0] + joints[1]).Flat.Normalized * 7;
            Digit(m, FingerRadius * Fingers[finger].Size, joints);
            m.Ellipsoid(Armour, joints[0] + new Vector3(6, 0, -2), new(7.5f, 8.5f, 11), 8).Smooth(70);
            m.Capsule(Armour, joints[0].LerpTo(joints[1], 0.5f), joints[0].LerpTo(joints[1], 0.8f), 4.5f, 4, 6)
                .Move(outwards).Smooth(70);
        }
    }

    private void DrawPalm(Model m)
    {
        var knuckles = Around(KnuckleAngle, 0) + new Vector3(3, 0, 0);
        var middle = Wrist.LerpTo(knuckles, 0.5f) + new Vector3(4, 2, 0);
        m.Loft(Cloth, Section(Wrist, 38, 46), Section(middle, 36, 80), Section(knuckles, 23, 80)).Smooth(60);
        m.Ellipsoid(Leather, middle + new Vector3(12, 0, 6), new(9, 29, 22), 8).Smooth(70);
        m.Sphere(Cloth, Wrist, 23).Smooth(70);
    }

    private void DrawThumb(Model m)
    {
        var (a, b) = (halfWidth, halfDepth);
        Vector3[] joints = Thumb switch
        {
            Thumb.Along => [new(a * 0.3f, 4, -b - 15), new(-2, 34, -b - 11), new(-5, 60, -b - 8)],
            Thumb.Forward => [new(a + 8, 42, -b * 0.6f), new(a + 2, 55, b * 0.3f), new(a - 1, 59, (b * 0.3f) + 27)],
            _ => [new(-a * 0.45f, 32, -b - 12), new(-a - 9, 36, -b * 0.3f), new(-a - 9, 31, (-b * 0.3f) + 25)],
        };
        var ball = Wrist + new Vector3(-3, 8, 14);
        m.Capsule(Cloth, ball, joints[0], 20, 13.5f, 10).Smooth(70);
        m.Cone(Armour, ball.LerpTo(joints[0], 0.5f), ball.LerpTo(joints[0], 0.62f), 17.6f, 16.8f).Smooth();
        Digit(m, 12, joints);
    }

    private Vector3[] Joints(int finger)
    {
        var (y, size) = Fingers[finger];
        var knuckle = Around(KnuckleAngle, y) + new Vector3(3, 0, 0);
        if (finger == 0 && Index != IndexFinger.Curled)
        {
            return Index == IndexFinger.OnTrigger
                ? [knuckle, new(halfWidth + 10, 26, 48), new(10, 23, 67), new(-7, 21, 66)]
                : Array.ConvertAll(StraightFinger, joint => knuckle + joint);
        }

        var joints = new List<Vector3> { knuckle };
        var angle = KnuckleAngle;
        foreach (var bone in Bones)
        {
            // A handle thinner than the bone is long would never be spanned, so the bend is limited.
            var limit = angle + 100;
            while (angle < limit && Vector3.Distance(Around(angle, y), joints[^1]) < bone * size)
            {
                angle += 2;
            }

            joints.Add(Around(angle, y));
        }

        return [.. joints];
    }

    /// <summary>Where a joint lies against the handle: 0 degrees is at the palm, 90 in front.</summary>
    private Vector3 Around(float degrees, float y)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3((halfWidth + FingerRadius + 2) * cos, y, (halfDepth + FingerRadius + 2) * sin);
    }
}
