/*
 * Runs a continuous flame instead of firing round by round. Each call of Act works out once
 * whether the weapon burns, and that answer drives the emitter rate, the muzzle, the sound and the
 * loop animation. Burn drains the shared fuel count, while IsOccupied holds back both burning and
 * the base carried pose during a ready or reload clip.
 */
namespace Skirmline.Sandbox;

/// <summary>Burns fuel by the second. Its particles carry the damage.</summary>
public sealed class FlameThrower : Shooter<float>
{
    private const float FuelPerSecond = 5;
    private const float Fade = 1;

    public Node fireparticles = null!;
    public Node muzzle = null!;
    public Clip fireLoopAnim = null!;
    public Clip reloadAnim = null!;
    public SoundClip reloadSound = null!;
    public int particleRate = 60;

    public FlameThrower() => (ammo, currentammo, clipSize) = (40, 40, 40);

    private bool IsOccupied => myanimation.IsPlaying(readyAnim) || myanimation.IsPlaying(reloadAnim);

    protected override void Act()
    {
        if (IsIdle && MayAct)
        {
            Handle();
        }

        // Worked out after Handle, so a change that Handle makes to the fuel or to canfire counts
        // in the same call.
        var burns = Input.IsHeld(Buttons.Fire) && currentammo > 0 && canfire && !IsOccupied;
        fireparticles.SendDown<ParticleEmitter, int>(burns ? particleRate : 0, static (jet, rate) => jet.Rate = rate);
        muzzle.SetActive(burns);
        if (burns)
        {
            Burn();
        }
        else
        {
            fireAudioSource.Stop();
            myanimation.Stop(fireLoopAnim);
        }
    }

    protected override IEnumerator<Wait> Load() => ChangeMagazine(reloadAnim, reloadSound);

    protected override void PlayAmbient() => myanimation.CrossFade(ambientAnim, Fade);

    protected override void PoseCarried()
    {
        if (IsOccupied)
        {
            canfire = false;
        }
        else
        {
            base.PoseCarried();
        }
    }

    private void Burn()
    {
        // At 5 per second a full 40 lasts 8 seconds. The last step may end just below zero, which
        // Act treats as empty.
        currentammo -= FuelPerSecond * Clock.Delta;
        // Keeps the loop from being started again on each call while it sounds.
        if (!fireAudioSource.IsPlaying)
        {
            fireAudioSource.Loop = true;
            fireAudioSource.Play(fireSound);
        }

        myanimation.CrossFade(fireLoopAnim, Fade);
    }
}
