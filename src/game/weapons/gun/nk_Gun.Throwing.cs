namespace Skirmline.Game;

// Hand grenades and launchers.
public sealed partial class nk_Gun
{
    private bool grenadeFired;

    /// <summary>Whether the launcher's round shows, as the others were last told.</summary>
    private bool activeGrenade = true;

    /// <summary>A weapon of the grenade type that fires rounds from a clip.</summary>
    public bool IsLauncher { get; set; }

    /// <summary>The speed of a launcher's round.</summary>
    public float BulletSpeed { get; set; }

    /// <summary>Seconds from the start of a throw to its release.</summary>
    public float DelayFire { get; set; } = 0.85f;

    /// <summary>The models of a launcher's loaded round.</summary>
    public IReadOnlyList<Node> OnAmmoLauncher { get; set; } = [];

    /// <summary>A throw or a launch is due once more than an interval has passed since the last became due.</summary>
    public void GrenadeFire()
    {
        if (!grenadeFired && FireRatePassed)
        {
            StartRoutine(Throw());
        }
    }

    /// <summary>Throws at once, and ignores input until the hand is down again.</summary>
    public void FastGrenadeFire(Action done) => StartRoutine(QuickThrow(done));

    /// <param name="atDeath">
    /// A grenade is only dropped, a launcher's round still leaves at its speed, and a weapon with no projectile drops
    /// the loadout's grenade.
    /// </param>
    public void FireOneProjectile(bool atDeath)
    {
        var info = Info.Projectile.Length > 0 ? Info : GManager.GrenadeInfo;
        var point = GManager.GrenadePoint.Position;
        var heading = atDeath ? Quaternion.Identity : Node.Parent!.Rotation;
        var speed = IsLauncher || !atDeath ? LaunchSpeed(GManager) : 0;
        GManager.PlayerSync.WeaponPooler.SpawnGrenadePool(info.Projectile, point, heading)
            ?.SetUp(new nk_BulletSettings(info.Name, info.Damage, speed, isNetwork: false, Controller.Node));
        if (!atDeath)
        {
            GManager.PlayerSync.IsFireGrenade(GunID, point, heading);
        }
    }

    internal float LaunchSpeed(nk_GunManager thrower) => IsLauncher ? BulletSpeed : thrower.GrenadeSpeed;

    /// <summary>This weapon is used only for quick throws from now on.</summary>
    private IEnumerator<Wait> QuickThrow(Action done)
    {
        (m_enable, DisableInput) = (false, true);
        StartRoutine(Throw());
        yield return Wait.Seconds(Animat.GetFireLength);
        DisableInput = false;
        done();
    }

    private IEnumerator<Wait> Throw()
    {
        grenadeFired = isFiring = true;
        fireClock.Hold(Info.FireRate);
        Animat.Fire();
        yield return Wait.Seconds(DelayFire);
        FireOneProjectile(atDeath: false);
        grenadeFired = false;
        if (IsLauncher)
        {
            bulletsLeft--;
            GManager.Source.Play(FireSound);
            if (bulletsLeft <= 0)
            {
                Reload();
            }
        }
        else
        {
            GManager.OnThrown(this);
        }

        GManager.PlayerSync.Radio(RadioCall.Grenade);
        GManager.OnGrenadeCheck();
        isFiring = false;
    }

    private void ShowLoadedRound()
    {
        var isLoaded = bulletsLeft > 0 || isReloading;
        if (IsLauncher && isLoaded != activeGrenade)
        {
            activeGrenade = isLoaded;
            GManager.PlayerSync.SetActiveGrenade(isLoaded);
            foreach (var round in OnAmmoLauncher)
            {
                round.SetActive(isLoaded);
            }
        }
    }
}
