namespace Skirmline.Game;

// The knife's swing and the leg kick.
public sealed partial class nk_Gun
{
    private const int MeleePropDamage = 30;

    /// <summary>The longest that a swing keeps the knife out of the running and sliding poses.</summary>
    private const float SwingSeconds = 0.5f;

    private bool alreadyKnife;

    public SoundClip? KnifeHitSound { get; set; }

    public void OnGunMelee()
    {
        if (Info.Type == GunType.Knife && CanFire && !isReloading && !isFiring)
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

    private void Swing()
    {
        if (!alreadyKnife && fireClock.TakeShot(Info.FireRate))
        {
            StartRoutine(FollowThrough(MathF.Min(Animat.KnifeFire(), MathF.Min(SwingSeconds, Info.FireRate))));
            GManager.PlayerSync.KnifeFire();
            UI.Crosshair.OnFire();
            GManager.Source.Play(Strike(Info.Range) ? KnifeHitSound : FireSound);
        }
    }

    private IEnumerator<Wait> FollowThrough(float seconds)
    {
        alreadyKnife = true;
        yield return Wait.Seconds(seconds);
        alreadyKnife = false;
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
