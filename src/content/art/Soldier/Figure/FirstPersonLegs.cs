namespace Skirmline.Art;

/// <summary>
/// The legs that a player sees of their own soldier, for a node at the eye that faces where the body does.
/// </summary>
public static class FirstPersonLegs
{
    private static readonly Posture Tucked = new()
    {
        Core = new(0, -0.62f, -0.05f),
        LeftFoot = new(new(-0.13f, -1.4f, 0)),
        RightFoot = new(new(0.13f, -1.35f, 0.1f)),
    };

    private static readonly Posture Stretched = new()
    {
        Core = new(0, -0.45f, 0.25f),
        Hips = new(-60, 0, 0),
        LeftFoot = new(new(-0.15f, -0.35f, 1.07f), -12, -62),
        RightFoot = new(new(0.17f, -0.41f, 1.04f), 20, -55),
    };

    private static readonly Posture Chambered =
        Tucked with { Core = new(0, -0.55f, 0.05f), RightFoot = new(new(0.14f, -0.62f, 0.45f), 0, -25) };

    private static readonly Posture Kicking =
        Tucked with { Core = new(0, -0.42f, 0.16f), RightFoot = new(new(0.05f, -0.2f, 0.94f), -6, -85) };

    private static readonly Clip Slide = Poser.Through(
        "Slide", Wrap.Once, BodyHalves.Lower,
        (0, Tucked), (0.16f, Stretched), (0.52f, Stretched with { Core = new(0, -0.47f, 0.23f) }), (0.7f, Tucked));

    private static readonly Clip Kick = Poser.Through(
        "legkick", Wrap.Once, BodyHalves.Lower,
        (0, Tucked), (0.14f, Chambered), (0.26f, Kicking), (0.42f, Kicking), (0.6f, Chambered), (0.8f, Tucked));

    /// <summary>Builds the legs under a node and gives its player, which has the clips "Slide" and "legkick".</summary>
    public static ClipPlayer Build(Node root)
    {
        var joints = Skeleton.Build(root, Joint.RightFoot);
        var legs = Wardrobe.JointsOf(OutfitSlot.Lower).Zip(Trousers.Fatigues).Skip(1);
        (Joint, Mesh)[] boots = [(Joint.LeftFoot, Anatomy.Boot), (Joint.RightFoot, Anatomy.Boot)];
        foreach (var (joint, mesh) in legs.Concat(boots))
        {
            joints[(int)joint].Add(new MeshRenderer(mesh) { CastsShadow = false });
        }

        joints[(int)Joint.Core].LocalPosition = Tucked.Core;
        return root.Add(new ClipPlayer(Slide, Kick));
    }
}
