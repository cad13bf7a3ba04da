namespace Skirmline.Game;

// The fire modes, spread and kick.
public sealed partial class nk_Gun
{
    private const float BulletReach = 125;

    /// <summary>How far a ray may stray sideways for each metre forward, at a spread of 1.</summary>
    private const float StrayPerSpread = 0.03f;

    /// <summary>The spread's steps count once for each frame of this rate, whatever the real rate is.</summary>
    private const float SpreadFramesPerSecond = 60;

    private const float AimedShakeRelief = 0.1f;

    private FireClock fireClock;
    private bool isBursting;
    private float DefaultSpreat;
    private float DefaultMaxSpread;

    /// <summary>The shot, or the swing of a knife.</summary>
    public SoundClip? FireSound { get; set; }

    public ParticleEmitter? muzzleFlash { get; set; }

    public int pelletsPerShot { get; set; } = 10;

    public int roundsPerBurst { get; set; } = 3;

    public float lagBetweenShots { get; set; } = 0.5f;

    public float baseSpread { get; set; } = 1;

    public float maxSpread { get; set; } = 4;

    /// <summary>What a sixtieth of a second of firing adds to the spread.</summary>
    public float spreadPerSecond { get; set; } = 0.2f;

    /// <summary>What a sixtieth of a second of rest takes off the spread.</summary>
    public float decreaseSpreadPerSec { get; set; } = 0.5f;

    public float spread { get; private set; }

    public bool isFiring { get; private set; }

    public bool CanFire { get; private set; }

    public bool m_CanFire => bulletsLeft > 0 && CanFire && !isReloading;

    /// <summary>The weapon has been ready for longer than the time between two shots.</summary>
    public bool FireRatePassed => fireClock.IsOverdueBy(Info.FireRate);

    /// <summary>The least spread in the soldier's present stance.</summary>
    public float BaseSpread =>
        baseSpread * StanceFactor * (Controller.IsMoving && Info.Type != GunType.Shotgun ? 2 : 1);

    private static float StanceFactor => UI.Crosshair.isCrouch ? 0.5f : 1;

    public void FireOneShot()
    {
        var view = GManager.PlayerCamera.Node;
        var stray = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * StrayPerSpread * spread;
        var direction = view.ToWorldDirection(new Vector3(stray, 1).Normalized);
        if (GManager.Cast(direction, BulletReach, GManager.HitMask, out var hit))
        {
            OnBulletHit(hit);
        }
    }

    public void Kick()
    {
        var (least, most) = (Info.recoilPerShotMin, Info.recoilPerShotMax);
        var side = Dice.Range(-Info.KickSideAmount, Info.KickSideAmount);
        GManager.Shaker.KickRoot.LocalEuler = new Vector3(-Info.KickBackAmount, side, 0);
        GManager.WeaponApplyRecoil(Dice.Range(least.X, most.X), Dice.Range(least.Y, most.Y));
        GManager.Shaker.CameraShake(Info.ShakeAmount - (isAmed ? AimedShakeRelief : 0));
    }

    private void Fire()
    {
        switch (Info.Type)
        {
            case GunType.Grenade:
                GrenadeFire();
                break;
            case GunType.Burst:
                if (!isBursting)
                {
                    StartRoutine(Burst());
                }

                break;
            case GunType.Knife:
                if (!alreadyKnife)
                {
                    fireClock.CatchUp(Info.FireRate);
                    while (fireClock.IsDue)
                    {
                        Swing();
                    }
                }

                break;
            default:
                // The clip is not asked again, so a long frame may take it below empty before the reload.
                fireClock.CatchUp(Info.FireRate);
                while (fireClock.TakeShot(Info.FireRate) && FireByType())
                {
                }

                break;
        }
    }

    /// <returns>Whether the frame's firing goes on.</returns>
    private bool FireByType()
    {
        FireRound();
        if (Info.Type != GunType.Sniper)
        {
            return !StopsEmpty();
        }

        ReloadWhenEmpty();
        return true;
    }

    /// <summary>The rounds of a burst take no heed of the clip, which a burst begun short takes below empty.</summary>
    private IEnumerator<Wait> Burst()
    {
        fireClock.CatchUp(Info.FireRate);
        if (!fireClock.IsDue)
        {
            isBursting = false;
            yield break;
        }

        var start = Clock.Time;
        for (var round = 1; round <= roundsPerBurst; round++)
        {
            isBursting = true;
            FireRound();
            yield return Wait.Seconds(start + (round * lagBetweenShots) - Clock.Time);
        }

        do
        {
            fireClock.Delay(Info.FireRate);
            if (StopsEmpty())
            {
                break;
            }
        }
        while (fireClock.IsDue);

        isBursting = false;
    }

    /// <summary>The kick comes last, so that the round leaves along the line that the player saw.</summary>
    private void FireRound()
    {
        bulletsLeft--;
        GManager.PlayerSync.NoteShot();
        ShowShot();
        Animat.Fire();
        for (var ray = Info.Type == GunType.Shotgun ? pelletsPerShot : 1; ray > 0; ray--)
        {
            FireOneShot();
        }

        Kick();
    }

    private void ShowShot()
    {
        muzzleFlash?.Play();
        GManager.Source.Play(FireSound);
        UI.Crosshair.OnFire();
    }

    /// <summary>Not for grenades and knives.</summary>
    private void UpdateSpread()
    {
        (baseSpread, maxSpread) = isAmed ? (0, 0) : (DefaultSpreat, DefaultMaxSpread);
        var step = isFiring ? spreadPerSecond * StanceFactor : -decreaseSpreadPerSec;
        spread = MathF.Max(MathF.Min(spread + (step * Clock.Delta * SpreadFramesPerSecond), maxSpread), BaseSpread);
    }
}
