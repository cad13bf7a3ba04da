namespace Skirmline.Art;

/// <summary>
/// The figure's measures. At rest it stands on the origin, faces +Z and lets its limbs hang along −Y.
/// </summary>
internal static class Skeleton
{
    public const float CoreHeight = 0.96f;
    public const float Thigh = 0.43f;
    public const float Shin = 0.41f;
    public const float Ankle = 0.08f;
    public const float Arm = 0.29f;
    public const float Forearm = 0.27f;

    /// <summary>From the wrist to the middle of the fist.</summary>
    public static readonly Vector3 Fist = new(0, -0.07f, 0);

    public static (Joint Parent, Vector3 Offset) Link(Joint joint) => joint switch
    {
        Joint.Core => (Joint.Core, new(0, CoreHeight, 0)),
        Joint.Hips => (Joint.Core, default),
        Joint.LeftThigh => (Joint.Hips, new(-0.095f, -0.04f, 0)),
        Joint.RightThigh => (Joint.Hips, new(0.095f, -0.04f, 0)),
        Joint.LeftShin or Joint.RightShin => (joint - 1, new(0, -Thigh, 0)),
        Joint.LeftFoot or Joint.RightFoot => (joint - 1, new(0, -Shin, 0)),
        Joint.Chest => (Joint.Core, new(0, 0.1f, 0)),
        Joint.Yoke => (Joint.Chest, new(0, 0.39f, 0)),
        Joint.Head => (Joint.Yoke, new(0, 0.1f, 0)),
        Joint.LeftArm => (Joint.Yoke, new(-0.205f, -0.01f, 0)),
        Joint.RightArm => (Joint.Yoke, new(0.205f, -0.01f, 0)),
        Joint.LeftForearm or Joint.RightForearm => (joint - 1, new(0, -Arm, 0)),
        _ => (joint - 1, new(0, -Forearm, 0)),
    };

    public static Vector3 RestPosition(Joint joint) =>
        Link(joint).Offset + (joint == Joint.Core ? default : RestPosition(Link(joint).Parent));

    /// <summary>Makes the nodes of all joints up to <paramref name="last"/>, indexed by joint.</summary>
    public static Node[] Build(Node root, Joint last = Joint.RightHand)
    {
        var nodes = new Node[(int)last + 1];
        for (var joint = Joint.Core; joint <= last; joint++)
        {
            var (parent, offset) = Link(joint);
            nodes[(int)joint] = (joint == Joint.Core ? root : nodes[(int)parent]).AddChild(joint.ToString(), offset);
        }

        return nodes;
    }
}
