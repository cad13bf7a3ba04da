/*
 * Runs the frame of a weapon that uses ammunition. Tick first lets Act answer the buttons, then
 * eases both cameras, reports the loaded amount and poses the weapon. The pose decides what the
 * next frame may do: running or putting the weapon away clears canfire, and the ready pose sets it
 * again. Reloading is kept apart by isreloading, which MayAct checks as well.
 */
namespace Skirmline.Sandbox;

/// <summary>A weapon that is aimed and reloaded, and strikes in melee.</summary>
/// <typeparam name="TAmmo">Whole rounds, or fuel.</typeparam>
public abstract partial class Shooter<TAmmo> : WeaponScript, IAmmoTaker
    where TAmmo : struct, INumber<TAmmo>
{
    public Camera weaponcamera = null!;
    public Clip meleeAnim = null!;
    public SoundClip meleeSound = null!;
    public SoundClip emptySound = null!;
    public Vector3 aimposition;
    public float aimFOV = 45;
    public float weaponnormalFOV = 32;
    public float weaponaimFOV = 20;
    public bool canaim = true;
    public bool canfire = true;
    public bool isaiming;

    private float nextField;
    private float weaponnextfield;

    /// <summary>Seconds from the start of a strike to its hit.</summary>
    protected virtual float MeleeDelay => 0.25f;

    /// <summary>
    /// Compares the wanted field of view, not the camera's present one, so it turns true when the
    /// aim begins, while the picture is still closing in.
    /// </summary>
    protected bool IsZoomed => weaponnextfield == weaponaimFOV;

    protected bool MayAct => !isreloading && canfire;

    protected override void OnStart()
    {
        // The starting load becomes the capacity, rounded to whole units, before the weapon is
        // drawn and anything can spend it.
        clipSize = Rounded(currentammo);
        // The wanted fields start at zero, and Tick would ease the cameras towards that.
        ZoomOut();
        base.OnStart();
    }

    protected override void Tick()
    {
        Act();
        Zoom(Camera.Main, nextField);
        Zoom(weaponcamera, weaponnextfield);
        inventory.currentammo = Rounded(currentammo);
        Pose();
    }

    /// <summary>Answers this frame's buttons.</summary>
    protected abstract void Act();

    /// <summary>Does the first that applies of throwing, striking, idling and reloading.</summary>
    protected void Handle()
    {
        if (TryThrow())
        {
            return;
        }

        if (Input.IsHeld(Buttons.Melee))
        {
            StartRoutine(setMelee(MeleeDelay));
        }
        else if (Input.IsHeld(Buttons.Reload))
        {
            if (HasRoomAndReserve)
            {
                reload();
            }
        }
        else if ((isaiming || !TryAmbient()) && currentammo <= TAmmo.Zero)
        {
            // Reached when nothing is loaded and no idle clip has just begun; aiming skips
            // TryAmbient, so it cannot delay this.
            RunEmpty();
        }
    }

    protected override void Draw()
    {
        inventory.showAIM(false);
        // When a reload starts again, the ready clip is left out; setreload gives canaim back at
        // its end, and PoseReady gives back canfire.
        if (!ResumeReload())
        {
            Ready();
        }
    }

    protected virtual void Ready()
    {
        base.Draw();
        canaim = canfire = true;
    }

    protected override void PoseRetracted()
    {
        // PoseReady restores only canfire; canaim stays off until the weapon is drawn or a routine
        // such as the reload gives it back.
        canaim = canfire = false;
        base.PoseRetracted();
        ZoomOut();
    }

    protected override void PoseRunning()
    {
        canfire = false;
        base.PoseRunning();
        ZoomOut();
    }

    protected override void PoseReady()
    {
        canfire = true;
        isaiming = canaim && Input.IsHeld(Buttons.Aim);
        Approach(isaiming ? aimposition : normalposition);
        (nextField, weaponnextfield) = isaiming ? (aimFOV, weaponaimFOV) : (normalFOV, weaponnormalFOV);
    }

    protected void ZoomOut() => (nextField, weaponnextfield) = (normalFOV, weaponnormalFOV);

    private IEnumerator<Wait> setMelee(float waittime)
    {
        Perform(meleeAnim, meleeSound);
        // The strike lands only after this wait, so the hit is tested from where the player is by
        // then.
        yield return Wait.Seconds(waittime);
        weaponfirer.fireMelee();
    }
}
