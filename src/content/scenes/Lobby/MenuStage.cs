namespace Skirmline.Scenes;

/// <summary>What lies behind the menus: the place, its camera and music, and the player's soldier.</summary>
public sealed class MenuStage
{
    public MenuStage()
    {
        var (soldier, view, fieldOfView) = LobbyBackdrop.Build(new Node("Stage"));
        var eye = new Node("Menu camera") { Tag = Camera.MainTag, Position = view.Position, Rotation = view.Rotation };
        Camera = eye.Add(new Camera { FieldOfView = fieldOfView, FarClip = 600 });
        Cameras = eye.Add(new CameraManager { m_Camera = Camera });
        Music = eye.Add(new AudioSource { Clip = Tunes.Lobby, Loop = true, PlayOnEnable = true });
        eye.Add<AudioListener>();
        MatchCameras.AddEffects(eye);

        Stand = new Node("Stand") { Position = soldier.Position, Rotation = soldier.Rotation };
        Characters = Stand.AddChild("Soldier");
        Characters.Add<BlobShadow>();
        Figure = new SoldierFigure(Characters, SoldierGraphs.Showcase);
        var hand = Characters.Add<PlayerIK>();
        Preview = Characters.Add(new CharacterPreview
        {
            Outfit = SoldierBody.AddOutfit(Characters, Figure),
            Arm = id =>
            {
                var weapon = Catalogue.Items.ElementAtOrDefault(id) as Weapon ?? (Weapon)Catalogue.Items[0];
                var held = Figure.Arm(weapon.Design);
                held.Node.Require<MeshRenderer>().Enabled = false;
                WeaponTemplates.Of(weapon).Preview.Instantiate(held.Node);
                hand.LeftHandTarget = held.LeftHandTarget;
                return held.Node;
            },
        });
    }

    public Camera Camera { get; }

    public CameraManager Cameras { get; }

    public AudioSource Music { get; }

    /// <summary>On the ground where the soldier stands, facing the camera.</summary>
    public Node Stand { get; }

    /// <summary>The soldier's root, below <see cref="Stand"/>.</summary>
    public Node Characters { get; }

    public SoldierFigure Figure { get; }

    public CharacterPreview Preview { get; }

    /// <summary>A place for the camera and a point to look at, both in the space of <see cref="Stand"/>.</summary>
    public CameraLookAt Viewpoint(string name, Vector3 position, Vector3 target, float fieldOfView)
    {
        var node = Stand.AddChild(name, position);
        node.LocalRotation = Quaternion.Looking(target - position);
        return node.Add(new CameraLookAt { FOV = fieldOfView });
    }
}
