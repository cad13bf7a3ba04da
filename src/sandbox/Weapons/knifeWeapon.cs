/*
 * Strikes after a short delay instead of shooting, and shows no ammunition count. Tick chooses
 * between a slash, a throw and an ambient clip, then zooms and poses in each case.
 */
namespace Skirmline.Sandbox;

/// <summary>Slashes with the fire button, also on the run.</summary>
public sealed class knifeWeapon : WeaponScript
{
    private const float StrikeDelay = 0.2f;

    public IReadOnlyList<Clip> fireAnims = null!;
    public float inaccuracy = 0.02f;
    public float force = 500;
    public float damage = 50;
    public float range = 100;

    protected override int Reserve => weaponselector.NoCounter;

    public void fire()
    {
        // Play without an argument plays the default clip, so the picked one is set first.
        myanimation.DefaultClip = Dice.Pick(fireAnims);
        myanimation.Play();
        StartRoutine(firedelayed(StrikeDelay));
    }

    protected override void ConfigureFirer() => weaponfirer.Configure(inaccuracy, damage, range, force);

    protected override void Tick()
    {
        if (IsIdle && Input.IsHeld(Buttons.Fire))
        {
            fire();
        }
        else if (IsIdle && !TryThrow())
        {
            TryAmbient();
        }

        Zoom(Camera.Main, normalFOV);
        Pose();
    }

    private IEnumerator<Wait> firedelayed(float waitTime)
    {
        // The sound and the hit come 0.2 seconds after the swing starts.
        yield return Wait.Seconds(waitTime);
        fireAudioSource.PlayVaried(fireSound);
        weaponfirer.fireMelee();
    }
}
