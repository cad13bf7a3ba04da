namespace Skirmline.Game;

/// <summary>A weapon in another player's hand. It replays his shots, swings and throws, and hurts nobody.</summary>
public sealed class nk_NetworkGun : Component
{
    private FireClock fireClock;

    public int WeaponID { get; set; }

    public ThirdPersonInstancer TPInstance { get; set; } = null!;

    public AudioSource Source { get; set; } = null!;

    public ParticleEmitter? MuzzleFlash { get; set; }

    /// <summary>A launcher's loaded round.</summary>
    public Node? DesactiveOnOffAmmo { get; set; }

    public Node? LeftHandPosition { get; set; }

    /// <summary>The cheap model that shows while the weapon is as it left the factory.</summary>
    public MeshRenderer PlainModel { get; set; } = null!;

    /// <summary>The model that shows a barrel or a camouflage; none for a weapon that takes neither.</summary>
    public nk_ReadCustom? FittedModel { get; set; }

    /// <summary>
    /// The owner's attachment numbers: the barrel, the camouflage, and 0 for whatever he did not send.
    /// </summary>
    public int[] CustomizeData { get; } = new int[5];

    public nk_GunInfo Info => nk_GameData.Instance.GetWeapon(WeaponID);

    /// <summary>The first-person weapon, for its sounds and figures.</summary>
    private nk_Gun Original => field ??= Info.FPSPrefab!.Prototype.Require<nk_Gun>();

    private SoundClip? Fire_Sound => Original.FireSound;

    protected override void OnEnable()
    {
        Source.Loop = false;
        SetUpType();
    }

    /// <summary>Every frame while this weapon shows: one shot for each interval that the owner's stream says he fires.</summary>
    public void OnCheckFire()
    {
        if (TPInstance.m_Sync?.UpperState != WeaponPose.Firing || Info.Type is GunType.Knife or GunType.Grenade)
        {
            return;
        }

        fireClock.CatchUp(Info.FireRate);
        while (fireClock.TakeShot(Info.FireRate))
        {
            Source.Play(Fire_Sound);
            MuzzleFlash?.Play();
            TPInstance.m_Animator.PlayFireAnimation(Original.Info.Type == GunType.Pistol ? GunType.Pistol : GunType.Machinegun);
        }
    }

    /// <summary>
    /// Launches a copy of what the owner threw or fired, which hurts nobody. It keeps the damage, which only a
    /// flash-bang uses on every client, and a launcher's round keeps its speed, so that it bursts where the real one
    /// does.
    /// </summary>
    public void GrenadeFire(Vector3 point, Quaternion heading)
    {
        if (TPInstance.m_Sync is not { } soldier || Info.FPSPrefab is null)
        {
            return;
        }

        var launch = new nk_BulletSettings("", Info.Damage, Original.LaunchSpeed(soldier.GManager), true, soldier.Node);
        soldier.WeaponPooler.SpawnGrenadePool(Info.Projectile, point, heading)?.SetUp(launch);
        Source.Play(soldier.GManager.GrenadeThrowSound);
    }

    /// <summary>The swing of the knife, or of whatever the kicking soldier holds.</summary>
    public void KnifeFire() => Source.Play(Info.FPSPrefab is null ? null : Original.FireSound);

    public void DesactiveGrenade(bool shown) => DesactiveOnOffAmmo?.SetActive(shown);

    public void Read(string record)
    {
        var fields = new PackedText(record, nk_ReadCustom.Separator);
        for (var i = 0; i < CustomizeData.Length; i++)
        {
            CustomizeData[i] = fields.Int(i);
        }

        if (FittedModel is not null)
        {
            FittedModel.Show(record);
            PlainModel.Enabled = FittedModel is { BarrelID: 0, CamoID: 0 };
            FittedModel.Node.SetActive(!PlainModel.Enabled);
        }
    }

    public void SetUpType() => TPInstance.SetNetworkWeapon(Info.Type);
}
