namespace Skirmline.Game;

// The knife's swing and the leg kick.
public sealed partial class nk_Gun
{
    private const int MeleePropDamage = 30;

    /// <summary>A swing's own flags are cleared again this long after it, whatever has set them since.</summary>
    private const float SwingSeconds = 0.5f;

    private bool alreadyKnife;

    public SoundClip? KnifeHitSound { get; set; }

    public void OnGunMelee()
    {
        // No pace of its own: the automatic melee swings in every frame in which an enemy is near.
        if (Info.Type == GunType.Knife && !alreadyKnife && CanFire && !isReloading && !isFiring)
        {
            Swing();
        }
    }

    /// <summary>The blow of the leg kick, which deals this weapon's damage.</summary>
    public void OnMeleeAttack()
    {
        GManager.Source.Play(Strike(GManager.MeleeRange) ? GManager.MeleeHitSound : GManager.MeleeSound);
        GManager.PlayerSync.KnifeFire();
    }

    /// <summary>The swing is over within the call, and the next one falls due an interval later.</summary>
    private void Swing()
    {
        isFiring = alreadyKnife = true;
        StartRoutine(ClearSwing());
        GManager.Source.Play(Strike(Info.Range) ? KnifeHitSound : FireSound);
        Animat.KnifeFire();
        GManager.PlayerSync.KnifeFire();
        alreadyKnife = false;
        fireClock.Delay(Info.FireRate);
        UI.Crosshair.OnFire();
        isFiring = false;
    }

    private IEnumerator<Wait> ClearSwing()
    {
        yield return Wait.Seconds(SwingSeconds);
        isFiring = alreadyKnife = false;
    }

    /// <returns>Whether it struck a body.</returns>
    private bool Strike(float reach)
    {
        if (!GManager.Cast(GManager.PlayerCamera.Node.Forward, reach, GManager.HitMask, out var hit))
        {
            return false;
        }

        if (IsBody(hit.Node))
        {
            ShowBlood(hit);
            Hurt(hit.Node, Info.Damage);
            return true;
        }

        if (hit.Node.Layer == Layers.Destructible)
        {
            StrikeSurface(hit, MeleePropDamage);
        }

        return false;
    }
}
