namespace Skirmline.Art;

/// <summary>
/// How one weapon looks, is held and moves. Points are in metres in the weapon's space: origin in the middle of the
/// grip, +Z along the barrel, +Y up.
/// </summary>
public sealed class WeaponDesign
{
    private static readonly Portrait IconFrame = new(384, 160) { Exposure = 1.45f };

    public WeaponDesign(string name, Action<Gunsmith> draw)
    {
        Name = name;
        Draw = draw;
        Meshes = new WeaponMeshes(this);
    }

    public string Name { get; }

    public WeaponMeshes Meshes { get; }

    /// <summary>The colour of the painted parts when they wear no camouflage.</summary>
    public Color Paint { get; init; } = Finish.Slate;

    public Material Coat => field ??= Gunsmith.Coat(Paint);

    public Sight? Sight { get; init; }

    /// <summary>The picture that replaces the view through a telescope.</summary>
    public Sprite? ScopePicture { get; init; }

    public Vector3 Muzzle { get; init; }

    /// <summary>The size of the muzzle devices that fit; 0 when none do.</summary>
    public float BarrelScale { get; init; } = 1;

    /// <summary>The standard barrel ends without a device.</summary>
    public bool HasBareMuzzle { get; init; }

    /// <summary>The tip of the standard barrel.</summary>
    public Vector3 FlashPoint =>
        Muzzle + (Vector3.Forward * (HasBareMuzzle ? 0 : MuzzleDevice.Standard.Length * BarrelScale));

    /// <summary>What flies from the port when a clip ejects.</summary>
    public Mesh SpentCase { get; init; } = Ammunition.RifleCase;

    public Vector3 CasePort { get; init; }

    /// <summary>Where the hand takes the magazine, shell or pin.</summary>
    public Vector3 MagazinePivot { get; init; }

    /// <summary>The charging handle, or the hinge of an action that turns.</summary>
    public Vector3 ActionPivot { get; init; }

    public Hold RightHand { get; init; } = Hold.PistolGrip;

    public required Hold LeftHand { get; init; }

    public required Handling Handling { get; init; }

    public WeaponClips Clips => field ??= new WeaponClips(Handling.Clips(this));

    public Stance Stance { get; init; } = Stance.Rifle;

    /// <summary>The pose in the camera's space that puts the line of sight on the camera's axis.</summary>
    public ViewPose Aim => Sight is { } sight
        ? new ViewPose(Gunsmith.Mm(0, -sight.Line, sight.EyeRelief - sight.Rear.Z), Vector3.Zero)
        : Stance.Hip;

    /// <summary>The Euler angles of the camera that takes the icons.</summary>
    public Vector3 IconView { get; init; } = Portrait.Side;

    /// <summary>Icons are wide, but square for what is thrown or carried.</summary>
    public bool IsCompact { get; init; }

    public Sprite Icon => field ??= Picture(IconFrame);

    internal Action<Gunsmith> Draw { get; }

    private Sprite Picture(Portrait frame)
    {
        var onMuzzle = Matrix4x4.CreateScale(BarrelScale) * Matrix4x4.CreateTranslation(Muzzle);
        (Mesh, Material, Matrix4x4)[] parts =
        [
            (Meshes.Body, Coat, Matrix4x4.Identity),
            (Meshes.Metal, Finish.Metal, Matrix4x4.Identity),
            (Meshes.Action, Finish.Metal, Matrix4x4.CreateTranslation(ActionPivot)),
            (Meshes.Magazine, Finish.Metal, Matrix4x4.CreateTranslation(MagazinePivot)),
            .. FlashPoint == Muzzle ? [] : new[] { (MuzzleDevice.Standard.Mesh, Finish.Metal, onMuzzle) },
        ];
        var lamps = Sight is null ? Finish.Glow with { Blend = Blend.Opaque } : Finish.Glow;
        return (frame with { View = IconView, Width = IsCompact ? frame.Height : frame.Width })
            .Of([.. parts, (Meshes.Glow, lamps, Matrix4x4.Identity)]);
    }
}
