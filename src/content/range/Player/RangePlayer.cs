/*
 * Assembles the player as a tree: body, head, eye, and below the eye the sway, the hands, the ray
 * node and a second camera. Build creates the nodes from the outside in, because the controller
 * and the weapon holder at the end need references to the finished parts. Two cameras share the
 * view: one draws the world, the other only the hands on top of it. Corpse reuses AddWorldCamera
 * and AddBlood.
 */
namespace Skirmline.Range;

/// <summary>Puts the player together: body, head, cameras, hands and HUD.</summary>
internal static class RangePlayer
{
    public const float FieldOfView = 65;
    public const float HandsFieldOfView = 40;

    /// <summary>The head rides this far above the feet, so that its ray starts above the ground.</summary>
    private const float HeadLift = 0.1f;
    private const float EyeHeight = 1.65f;
    private const float Sensitivity = 1.5f;
    private const float AimedSensitivity = 0.5f;

    /// <summary>
    /// The ramp's input is 0 at 14 pixels from the centre and 1 at 36, so the middle stays
    /// faintest, while the corners, about 44.5 away, are fully red.
    /// </summary>
    private static readonly Texture Blood = new(64, 64, () => Pixels.Paint(64, 64, (x, y) =>
        Color.Hex(0x8E0808, Maths.SmoothStep(0.1f, 1, (new Vector2(x - 31.5f, y - 31.5f).Length() - 14) / 22))));

    public static void Build(Spot start)
    {
        var body = new Node("Player") { Tag = Tags.Player, Layer = Layers.Player };
        body.SetPose(start.Position + (Vector3.Up * HeadLift), start.Rotation);
        body.Add(new CapsuleController { Radius = 0.4f, Center = Vector3.Up });
        body.Add(new playerrotate { normalSens = Sensitivity, aimSens = AimedSensitivity, smoothFactor = 0.8f });
        body.Add(new pushbodies());

        var head = AddHead(body);
        var eye = AddEye(head);
        var sway = eye.AddChild("Sway");
        // The node sways between eye and hands, so the cameras on and below the eye are not moved
        // with it.
        sway.Add(new gunsway { root = eye });
        var hands = sway.AddChild("Hands");
        // This layer is left out by the world camera and is the only one that the hands camera
        // draws.
        hands.Layer = Layers.Hands;
        hands.Add(new Animator(Strides.Hands));

        var hud = new RangeHud(body);
        var firer = eye.AddChild("Rays").Add(Impacts.NewFirer()).Node;
        body.Add(NewController(body, head, eye, hands, hud));
        // The hands camera is made while the holder's arguments are evaluated, so it exists before
        // the rack is stocked.
        body.Add(Rack.Stock(new Holder(body, eye, firer, hands, AddHandsCamera(eye), hud)));
    }

    /// <summary>Sees the world, but not what the hands hold.</summary>
    public static void AddWorldCamera(Node eye)
    {
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            NearClip = 0.1f,
            FarClip = 600,
            SeenLayers = LayerMask.All.Without(Layers.Hands),
        });
        eye.Add(new AudioListener());
    }

    public static ScreenOverlay AddBlood(Node camera) => camera.Add(new ScreenOverlay(Blood));

    private static Node AddHead(Node body)
    {
        var head = body.AddChild("Head", Vector3.Up * HeadLift);
        var feet = head.Add(new HeadController
        {
            mask = Layers.World,
            footaudiosource = head.Add(new AudioSource()),
            footnormal = new(BodySounds.Footsteps()),
            footdirt = new(BodySounds.Footsteps(Surface.Dirt)),
            footwood = new(BodySounds.Footsteps(Surface.Wood)),
            footmetal = new(BodySounds.Footsteps(Surface.Metal)),
        });
        // Footsteps follow the animation: the event lies in the nodding clips of Strides, so a
        // step sounds when the head is lowest.
        head.Add(new Animator(Strides.Head)).On(WeaponBob.FootstepEvent, feet.playfootsound);
        return head;
    }

    private static Node AddEye(Node head)
    {
        // Together with the head's lift, the eye is 0.1 + 1.65 = 1.75 above the body's origin.
        var eye = head.AddChild("Eye", Vector3.Up * EyeHeight);
        AddWorldCamera(eye);
        eye.Add(new camerarotate { normalSens = Sensitivity, aimSens = AimedSensitivity, smoothFactor = 0.8f });
        return eye;
    }

    private static Camera AddHandsCamera(Node eye)
    {
        var node = eye.AddChild("Hands camera");
        // Depth 1 puts this camera after the world's, and clearing only the depth keeps that
        // picture while hands and weapon are drawn over it, even where a wall is nearer. The near
        // plane of 0.01 keeps things close to the eye from being cut off.
        var camera = node.Add(new Camera
        {
            FieldOfView = HandsFieldOfView,
            Clear = CameraClear.Depth,
            Depth = 1,
            NearClip = 0.01f,
            SeenLayers = LayerMask.Of(Layers.Hands),
        });
        // The overlay belongs to the camera that draws last, so it covers the world as well as the
        // hands.
        node.Add(new BloodScreen { Overlay = AddBlood(node), fadespeed = 0.5f });
        return camera;
    }

    /// <summary>
    /// View and recoil both act on the eye. Its standing height is the same constant that AddEye
    /// uses, so the view starts where the controller expects it.
    /// </summary>
    private static playercontroller NewController(Node body, Node head, Node eye, Node hands, RangeHud hud) => new()
    {
        mycamera = eye,
        recoilCamera = eye,
        head = head,
        weaponroot = hands,
        mask = Layers.World,
        camerahighposition = EyeHeight,
        cameralowposition = 0.8f,
        crouchspeed = 1.8f,
        jumpHeight = 6.5f,
        jumpinterval = 0.2f,
        climbspeed = 2.8f,
        canclimb = true,
        falltreshold = 0.8f,
        falldamage = 22,
        regen = 3,
        healthtext = hud.Health,
        hearticon = hud.Heart,
        normalUiColor = Theme.Ink,
        damageUiColor = Theme.Danger,
        hurtsounds = new(BodySounds.Hits),
        myAudioSource = body.Add(new AudioSource()),
        Deadplayer = Corpse.Template,
    };
}
