namespace Skirmline.Art;

/// <summary>The figure's measures. At rest it stands on the origin, faces +Z and lets its limbs hang along −Y.</summary>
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

    public static (Bone Parent, Vector3 Offset) Joint(Bone bone) => bone switch
    {
        Bone.Core => (Bone.Core, new(0, CoreHeight, 0)),
        Bone.Hips => (Bone.Core, default),
        Bone.LeftThigh => (Bone.Hips, new(-0.095f, -0.04f, 0)),
        Bone.RightThigh => (Bone.Hips, new(0.095f, -0.04f, 0)),
        Bone.LeftShin or Bone.RightShin => (bone - 1, new(0, -Thigh, 0)),
        Bone.LeftFoot or Bone.RightFoot => (bone - 1, new(0, -Shin, 0)),
        Bone.Chest => (Bone.Core, new(0, 0.1f, 0)),
        Bone.Yoke => (Bone.Chest, new(0, 0.39f, 0)),
        Bone.Head => (Bone.Yoke, new(0, 0.1f, 0)),
        Bone.LeftArm => (Bone.Yoke, new(-0.205f, -0.01f, 0)),
        Bone.RightArm => (Bone.Yoke, new(0.205f, -0.01f, 0)),
        Bone.LeftForearm or Bone.RightForearm => (bone - 1, new(0, -Arm, 0)),
        _ => (bone - 1, new(0, -Forearm, 0)),
    };

    public static Vector3 RestPosition(Bone bone) =>
        Joint(bone).Offset + (bone == Bone.Core ? default : RestPosition(Joint(bone).Parent));

    /// <summary>Makes the nodes of all bones up to <paramref name="last"/>, indexed by bone.</summary>
    public static Node[] Build(Node root, Bone last = Bone.RightHand)
    {
        var nodes = new Node[(int)last + 1];
        for (var bone = Bone.Core; bone <= last; bone++)
        {
            var (parent, offset) = Joint(bone);
            nodes[(int)bone] = (bone == Bone.Core ? root : nodes[(int)parent]).AddChild(bone.ToString(), offset);
        }

        return nodes;
    }
}
