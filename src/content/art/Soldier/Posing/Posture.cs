namespace Skirmline.Art;

/// <summary>
/// A pose as an animator thinks of it: where the trunk, feet and hands are. Feet are placed on the ground; hands and
/// the head's angles are given as for a soldier standing upright, and go wherever the core takes them.
/// </summary>
internal sealed record Posture
{
    public static readonly Hand Hanging =
        Hand.At(new(0.27f, 0.85f, 0.05f), new(0, -1, 0.2f), new(-0.3f, 0, 1), new(0.3f, 0, -1));

    public Vector3 Core { get; init; } = new(0, Skeleton.CoreHeight - 0.015f, 0);

    /// <summary>The Euler angles of the whole body.</summary>
    public Vector3 Tilt { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Foot LeftFoot { get; init; } = Foot.At(-0.15f, 0.01f, -10);

    public Foot RightFoot { get; init; } = Foot.At(0.15f, -0.01f, 10);

    public Hand Left { get; init; } = Hanging.Mirrored();

    public Hand Right { get; init; } = Hanging;

    /// <summary>How far the left hand may be drawn to the weapon, 0 to 1.</summary>
    public float Grasp { get; init; }

    public Posture LerpTo(Posture to, float t) => new()
    {
        Core = Core.LerpTo(to.Core, t),
        Tilt = Tilt.LerpTo(to.Tilt, t),
        Hips = Hips.LerpTo(to.Hips, t),
        Chest = Chest.LerpTo(to.Chest, t),
        Head = Head.LerpTo(to.Head, t),
        LeftFoot = LeftFoot.LerpTo(to.LeftFoot, t),
        RightFoot = RightFoot.LerpTo(to.RightFoot, t),
        Left = Left.LerpTo(to.Left, t),
        Right = Right.LerpTo(to.Right, t),
        Grasp = Maths.Lerp(Grasp, to.Grasp, t),
    };

    /// <summary>With the right hand so, and the left one at a point of its weapon.</summary>
    public Posture Holding(Hand grip, Vector3 support) =>
        this with { Right = grip, Left = grip.Support(support), Grasp = 1 };
}
