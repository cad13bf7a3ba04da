/*
 * Lists the boxes that stand for a soldier's body when hits are told apart by zone: one for the
 * head, two for the trunk and a left and right pair for each of four limb segments, 11 in all.
 */
namespace Skirmline.Art;

/// <summary>A box that follows a joint, in that joint's space.</summary>
public sealed record HitShape(HitZone Zone, Joint Joint, Vector3 Center, Vector3 Size)
{
    public static readonly IReadOnlyList<HitShape> All =
    [
        new(HitZone.Head, Joint.Head, new(0, 0.15f, 0.01f), new(0.22f, 0.27f, 0.25f)),
        new(HitZone.Body, Joint.Chest, new(0, 0.23f, 0.01f), new(0.4f, 0.52f, 0.31f)),
        new(HitZone.Body, Joint.Hips, new(0, -0.02f, 0), new(0.37f, 0.24f, 0.26f)),
        .. Limb(HitZone.Arm, Joint.LeftArm, Joint.RightArm, Skeleton.Arm, 0.14f),
        .. Limb(HitZone.Arm, Joint.LeftForearm, Joint.RightForearm, Skeleton.Forearm + 0.08f, 0.11f),
        .. Limb(HitZone.Leg, Joint.LeftThigh, Joint.RightThigh, Skeleton.Thigh, 0.2f),
        .. Limb(HitZone.Leg, Joint.LeftShin, Joint.RightShin, Skeleton.Shin + Skeleton.Ankle, 0.16f),
    ];

    private static HitShape[] Limb(HitZone zone, Joint left, Joint right, float length, float width)
    {
        // A limb hangs down from its joint, so the box runs from 0 to -length. It is centred on X,
        // so the right side can reuse it unmirrored.
        var shape = new HitShape(zone, left, new(0, -length / 2, 0), new(width, length, width));
        return [shape, shape with { Joint = right }];
    }
}
