namespace Skirmline.Game;

/// <summary>A weapon in another player's hand. It replays his shots, swings and throws, and hurts nobody.</summary>
public sealed class nk_NetworkGun : Component
{
    private FireClock fireClock;
    private bool wasFiring;
    private int roundOfBurst;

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

    private BarrelAttachment? Barrel => FittedModel?.ShownBarrel;

    private SoundClip? Fire_Sound => Barrel?.FireSound ?? Original.FireSound;

    /// <summary>Every frame while this weapon shows.</summary>
    public void OnCheckFire()
    {
        var isFiring = TPInstance.m_Sync?.UpperState == WeaponPose.Firing
            && Info.Type is not (GunType.Knife or GunType.Grenade);
        if (isFiring && !wasFiring && roundOfBurst == 0)
        {
            // The owner begins to report fire only with a shot, however early or late the report arrives.
            fireClock = default;
        }

        wasFiring = isFiring;
        fireClock.CatchUp(TimeToNextRound());
        while ((isFiring || roundOfBurst > 0) && fireClock.TakeShot(TimeToNextRound()))
        {
            roundOfBurst = Info.Type == GunType.Burst ? (roundOfBurst + 1) % Original.roundsPerBurst : 0;
            ShowShot();
        }
    }

    /// <summary>Launches a harmless copy of what the owner threw or fired.</summary>
    public void GrenadeFire(Vector3 point, Quaternion heading)
    {
        if (TPInstance.m_Sync is not { } soldier)
        {
            return;
        }

        var launch = new nk_BulletSettings("", Info.Damage, Original.LaunchSpeed(soldier.GManager), true, soldier.Node);
        soldier.WeaponPooler.SpawnGrenadePool(Info.Projectile, point, heading)?.SetUp(launch);
        if (Original.IsLauncher)
        {
            ShowShot();
        }
        else
        {
            Source.Play(soldier.GManager.GrenadeThrowSound);
        }
    }

    /// <summary>The swing of a knife, or the kick of a soldier who holds something else.</summary>
    public void KnifeFire() =>
        Source.Play(Info.Type == GunType.Knife ? Original.FireSound : TPInstance.m_Sync?.GManager.MeleeSound);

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
            MuzzleFlash?.Node.Position = (Barrel?.Tip ?? MuzzleFlash.Node).Position;
        }
    }

    public void SetUpType() => TPInstance.SetNetworkWeapon(Info.Type);

    protected override void OnDisable() => (wasFiring, roundOfBurst) = (false, 0);

    private float TimeToNextRound() =>
        Info.Type != GunType.Burst ? Info.FireRate
        : roundOfBurst < Original.roundsPerBurst - 1 ? Original.lagBetweenShots
        : Info.FireRate - (roundOfBurst * Original.lagBetweenShots);

    private void ShowShot()
    {
        Source.Play(Fire_Sound);
        TPInstance.m_Animator.PlayFireAnimation(Info.Type == GunType.Pistol ? GunType.Pistol : GunType.Machinegun);
        if (Barrel is not { HidesFlash: true })
        {
            MuzzleFlash?.Play();
        }
    }
}
