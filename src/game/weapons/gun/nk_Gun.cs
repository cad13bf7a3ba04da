/*
 * Carries the weapon from set-up through drawing, use and lowering. Setup runs once before the
 * first showing; OnEnable then subscribes to the events and starts Draw, which allows firing and
 * aiming when it ends. Each frame OnUpdate eases the pose, reads input and then publishes the
 * resulting state for the other players. Reloading, swinging and throwing share flags such as
 * isFiring and isReloading with this loop, and their routines clear them over time, so
 * DisableWeapon, which hiding also calls, both stops the routines and resets the flags.
 */
namespace Skirmline.Game;

/// <summary>
/// One first-person weapon of the local soldier. It is made hidden, set up once, and drawn by showing it.
/// </summary>
public sealed partial class nk_Gun : nk_MonoBehaviour
{
    private nk_GunManager? manager;
    private bool isPutAway;
    private bool m_enable = true;

    /// <summary>This weapon's own copy of its record, which barrels and perks change.</summary>
    public nk_GunInfo Info { get; set; } = null!;

    public int GunID { get; set; }

    public int CrosshairSize { get; set; }

    public SoundClip? TakeSound { get; set; }

    public nk_WeaponAnin Animat { get; set; } = null!;

    public nk_ReadCustom? reader { get; set; }

    /// <summary>The set that holds this weapon, from <see cref="nk_GunManager"/>'s making it.</summary>
    public nk_GunManager GManager
    {
        // OnEnable reads this, so the set must be assigned before the weapon is first shown.
        get => manager ?? throw new InvalidOperationException($"{Node} belongs to no weapon set.");
        set => manager = value;
    }

    /// <summary>Set while a quick throw runs.</summary>
    public bool DisableInput { get; private set; }

    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    private nk_FirstPersonController Controller => GManager.controller;

    /// <summary>False before the round has begun.</summary>
    private static bool TakesInput => UI.RoomMenu.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound;

    public void Setup()
    {
        FitAttachments();
        (DefaultSpreat, DefaultMaxSpread) = (baseSpread, maxSpread);
        bulletsLeft = bulletsPerClip;
        // Turns clips into rounds, 5 clips of 50 becoming 250, so a second call would multiply the
        // reserve again.
        numberOfClips *= bulletsPerClip;
        Animat.ParentGun = this;
    }

    /// <summary>Lowers the weapon and ends whatever it was doing.</summary>
    public void DisableWeapon()
    {
        // OnDisable calls this again for a weapon already lowered, and the hide animation must not
        // start twice.
        if (!isPutAway)
        {
            Animat.HideWeapon();
        }

        // A clip change stopped during its wait moves no rounds, since ChangeClip calls AddBullet
        // only afterwards.
        StopAllRoutines();
        isPutAway = true;
        CanAim = CanFire = isAmed = isFiring = isReloading = false;
        // The stopped routines can no longer clear these; a grenadeFired left true would make
        // GrenadeFire refuse the next throw.
        isBursting = grenadeFired = alreadyKnife = DisableInput = false;
    }

    public override void OnUpdate()
    {
        EasePose();
        if (!m_enable)
        {
            return;
        }

        if (TakesInput && !DisableInput)
        {
            ReadInput();
        }

        SyncState();
        if (Info.Type is not (GunType.Grenade or GunType.Knife))
        {
            UpdateSpread();
        }

        ShowLoadedRound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UI.Crosshair.Block = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_EventHandler.OnRoundEnd += OnRoundEnd;
        nk_EventHandler.OnGetAmmunation += AddAmmo;
        nk_TouchHelper.OnReload += OnReload;
        nk_TouchHelper.OnAimClick += OnAim;

        isPutAway = false;
        (Node.LocalPosition, Node.LocalRotation) = (DefaultPos, Quaternion.Identity);
        Controller.SetWeaponWeight(Info.Weight);
        GManager.Source.Play(TakeSound);
        GManager.PlayerSync.SyncCustomizeData(reader?.m_Read ?? nk_ReadCustom.Unfitted);
        UI.AimButton.SetActive(CanDoAim);
        ShowCrosshairStyle();
        UI.Crosshair.Show(Info.Type != GunType.Sniper);
        UI.Crosshair.OnChangeWeapon(CrosshairSize);
        StartRoutine(Draw());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_EventHandler.OnRoundEnd -= OnRoundEnd;
        nk_EventHandler.OnGetAmmunation -= AddAmmo;
        nk_TouchHelper.OnReload -= OnReload;
        nk_TouchHelper.OnAimClick -= OnAim;

        DisableWeapon();
        GManager.OnWeaponHidden();
    }

    private IEnumerator<Wait> Draw()
    {
        Animat.DrawWeapon();
        yield return Wait.Seconds(Animat.GetDrawLength);
        CanFire = CanAim = true;
        if (IsSpent)
        {
            StopsEmpty();
        }
        else if (bulletsLeft <= 0)
        {
            // Unlike ReloadWhenEmpty, this does not ask AutoReload: an empty clip with a reserve
            // is reloaded on drawing regardless.
            Reload();
        }
    }

    private void ReadInput()
    {
        // This can only lower the sights, as when a slide begins or the soldier leaves the ground.
        isAmed &= MayAim;
        UI.Crosshair.OnAim(isAmed);
        var isPulled = UI.TouchHelper.FireDown && m_CanFire;
        if (isPulled)
        {
            Fire();
        }

        // A throw and a swing say for themselves whether they are firing.
        if (Info.Type != GunType.Grenade && !(Info.Type == GunType.Knife && alreadyKnife))
        {
            isFiring = isPulled;
        }
    }

    private void ShowCrosshairStyle() => UI.Crosshair.Change(
        IsSpent ? nk_UCrosshair.EmptyStyle
        : Info.Type is GunType.Knife or GunType.Grenade ? nk_UCrosshair.DotStyle
        : nk_UCrosshair.CrossStyle);

    private void SyncState()
    {
        // The first match wins, so aiming while running is sent as Aiming; Firing is the pose from
        // which nk_NetworkGun replays shots.
        GManager.PlayerSync.WeaponState = isFiring ? WeaponPose.Firing
            : isReloading ? WeaponPose.Reloading
            : isAmed ? WeaponPose.Aiming
            : Controller.State == PlayerState.Running ? WeaponPose.Running
            : WeaponPose.Idle;
    }

    private void OnRoundEnd()
    {
        m_enable = false;
        GManager.GunBob.OnRoundEnd();
        // OnUpdate no longer reaches SyncState, so a last Firing would stay and other clients
        // would keep replaying shots.
        GManager.PlayerSync.WeaponState = WeaponPose.Idle;
    }
}
