/*
 * Sets up the room camera, the weapon camera that hangs from it, and the nodes for the overview,
 * the podium and the spectator. The holders go to the menu and the cameras to the game manager, so
 * parts must come with both. The room camera starts below the overview's drifting node; the podium
 * and spectator nodes start inactive.
 */
namespace Skirmline.Scenes;

/// <summary>The one camera that shows a match, and the places that hold it while no soldier does.</summary>
internal static class MatchCameras
{
    private const float FarClip = 600;
    private const float PropDrawDistance = 70;

    public static void Build(MatchParts parts)
    {
        var (menu, arena) = (parts.Menu, parts.Arena);
        // The menu gets the inner node and not the holder, so the drift plays around the holder's
        // fixed viewpoint.
        menu.MapSpecCamera = Holder("Overview", arena.Overview).AddChild("Drift");
        menu.MapSpecCamera.Add(new nk_RandomRotation
        {
            positionAmount = 1.5f,
            rotationAmount = 2,
            positionFrequency = 0.06f,
            rotationFrequency = 0.08f,
            positionOctave = 1,
            rotationOctave = 1,
        });
        menu.MVPCamera = Holder("Podium camera", arena.Podium.Camera);
        menu.MVPCamera.SetActive(false);
        menu.SpecCam = Spectator(parts);
        parts.Game.m_RoomCamera = RoomCamera(menu.MapSpecCamera.AddChild("Room camera"));
        // Draws after the room camera and clears only depth, so what is held in the hand lies over
        // the world and does not sink into walls. The two layer masks complement each other: a
        // first-person layer seen by both would be drawn twice. As a child it follows the room
        // camera.
        parts.Game.m_WeaponCamera = parts.Game.m_RoomCamera.Node.AddChild("Weapon camera").Add(new Camera
        {
            Clear = CameraClear.Depth,
            Depth = 1,
            NearClip = 0.01f,
            FarClip = 10,
            SeenLayers = LayerMask.Of(Layers.FirstPerson),
        });
    }

    private static Node Holder(string name, Viewpoint view) =>
        new(name) { Position = view.Position, Rotation = view.Rotation };

    /// <summary>With nobody to follow, the spectator starts from the overview.</summary>
    private static nk_PlayerSpectator Spectator(MatchParts parts)
    {
        var node = Holder("Spectator", parts.Arena.Overview);
        node.SetActive(false);
        return node.Add(new nk_PlayerSpectator { Manager = parts.Game });
    }

    private static Camera RoomCamera(Node node)
    {
        node.Tag = Camera.MainTag;
        var world = LayerMask.All.Without(Layers.FirstPerson);
        var camera = node.Add(new Camera { NearClip = 0.1f, FarClip = FarClip, SeenLayers = world });
        node.Add<AudioListener>();
        node.Add(new CameraInUse { m_Camera = camera });
        // The array is indexed by layer. Destructible props get a distance of 70 here, far short
        // of the far clip at 600.
        node.Add(new PerLayerCulling { myCamera = camera }).layerCullInfos[Layers.Destructible] = PropDrawDistance;
        // The three effects are attached but disabled, so the picture stays plain until something
        // enables them.
        AddEffects(node);
        return camera;
    }

    /// <summary>Those that the post-effect option switches.</summary>
    public static void AddEffects(Node node) => node.Add(new CameraEffect
    {
        ColorCorrect = node.Add(new ColorGrading { Enabled = false }),
        MotionBlur = node.Add(new MotionBlur { Enabled = false }),
        Bloom = node.Add(new Bloom { Enabled = false }),
    });
}
