/*
 * Builds the first-person view as a chain of nodes: Pivot, Pitch, Boom, Sway, Head, Shake, Kick
 * and View, each the child of the one before. As every cause moves a node of its own, mouse look,
 * animation, shaking and recoil add up without overwriting one another. The constructor makes the
 * chain, the legs, the clips and the shaker; Look is called later, once the body and weapons
 * exist, and hands the upper nodes to a MouseLook.
 */
namespace Skirmline.Scenes;

/// <summary>The chain of nodes from a soldier's eye to his camera; each is turned by one cause.</summary>
internal sealed class ViewRig
{
    /// <summary>
    /// The clips find their node by this name, so the child made below the boom must carry it too.
    /// </summary>
    private const string Sway = "Sway";

    /// <summary>In degrees: a new soldier straightens up while the screen clears.</summary>
    private const float ArrivalRoll = 5;

    /// <summary>
    /// Land is made by Jerk and does not ask to loop, but belongs here because everything in Stunts
    /// is moved to another layer.
    /// </summary>
    private static readonly Clip[] Loops =
    [
        Clip.Named("Idle", Wrap.Loop).At(0).Pose(Sway, Vector3.Zero, Vector3.Zero).At(1).Hold(),
        Stride("Walk", seconds: 0.8f, lift: 0.012f, roll: 0.1f),
        Stride("Run", seconds: 0.6f, lift: 0.03f, roll: 0.35f),
        Clip.Named("Fall", Wrap.Loop).At(0).Pose(Sway, Vector3.Zero, new Vector3(1, 0, 0)).At(1).Hold(),
        Jerk("Land", seconds: 0.32f, new Vector3(0, -0.09f, 0), new Vector3(1.5f, 0, 0)),
    ];

    private static readonly Clip[] Stunts =
    [
        Jerk("OnSlide", seconds: 0.7f, new Vector3(0, -0.15f, 0), new Vector3(-2, 0, 5)),
        Jerk("OnVault", seconds: 0.55f, new Vector3(0, 0.04f, 0), new Vector3(4, 0, -5)),
    ];

    private readonly Node pivot;
    private readonly Node pitch;
    private readonly Node boom;

    public ViewRig(Node eye)
    {
        Eye = eye;
        Legs = FirstPersonLegs.Build(eye.AddChild("Legs"));
        // Hidden at first; whoever wants the legs seen has to activate their node.
        Legs.Node.SetActive(false);
        pivot = eye.AddChild("Pivot");
        pitch = pivot.AddChild("Pitch");
        boom = pitch.AddChild("Boom");
        var head = boom.AddChild(Sway).AddChild("Head", Vector3.Zero, new Vector3(0, 0, ArrivalRoll));
        head.Add<nk_TilHead>();
        var shake = head.AddChild("Shake");
        Clips = boom.Add(new ClipPlayer([.. Loops, .. Stunts]));
        foreach (var stunt in Stunts)
        {
            // The stunts move the same node as the loops, so they get a layer of their own and can
            // play while a stride goes on.
            Clips[stunt].Layer = 1;
        }

        var kick = shake.AddChild("Kick");
        View = kick.AddChild("View");
        View.Add<nk_RayHelper>();
        Shaker = eye.Add(new nk_CameraShaker
        {
            KickRoot = kick,
            MainCamera = View,
            Shaker = shake.Add<CameraShaker>(),
            KnockedShakeAmount = 7,
        });
    }

    public Node Eye { get; }

    /// <summary>The end of the chain, which holds the camera and the weapons.</summary>
    public Node View { get; }

    public ClipPlayer Legs { get; }

    public ClipPlayer Clips { get; }

    public nk_CameraShaker Shaker { get; }

    /// <summary>
    /// The mouse turns the pitch node and not the View, which leaves the nodes in between free for
    /// sway and shake. The boom is handed over for third person, with a holder offset of 2.8 back
    /// along Z.
    /// </summary>
    public MouseLook Look(Node body, InstanceManager scene, nk_GunManager weapons) => new()
    {
        character = body,
        camera = pitch,
        Pivot = pivot,
        PivotOffset = new Vector3(0, -0.3f, 0),
        TPHolder = boom,
        Holder = new Vector3(0, 0, -2.8f),
        IM = scene,
        GunManager = weapons,
    };

    /// <summary>
    /// One cycle holds two steps, with a dip for each foot and the roll changing sides. Walk takes
    /// 0.8 seconds: low at 0 rolled by 0.1, high at 0.2, low at 0.4 rolled by -0.1, high at 0.6,
    /// and back at 0.8.
    /// </summary>
    private static Clip Stride(string name, float seconds, float lift, float roll) => Clip.Named(name, Wrap.Loop)
        .At(0).Pose(Sway, Vector3.Down * lift, new Vector3(0, 0, roll))
        .At(seconds * 0.25f).Pose(Sway, Vector3.Up * lift, Vector3.Zero)
        .At(seconds * 0.5f).Pose(Sway, Vector3.Down * lift, new Vector3(0, 0, -roll))
        .At(seconds * 0.75f).Pose(Sway, Vector3.Up * lift, Vector3.Zero)
        .At(seconds).Return();

    /// <summary>
    /// A quick push and a slower recovery. Land lasts 0.32 seconds, so it is deepest at 0.32 * 0.35
    /// = 0.112 and spends the remaining 0.208 coming back.
    /// </summary>
    private static Clip Jerk(string name, float seconds, Vector3 offset, Vector3 turn) => Clip.Named(name)
        .At(0).Pose(Sway, Vector3.Zero, Vector3.Zero)
        .At(seconds * 0.35f, Ease.Out).Pose(Sway, offset, turn)
        .At(seconds).Return();
}
