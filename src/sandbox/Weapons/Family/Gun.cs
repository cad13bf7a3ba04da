/*
 * Decides each frame whether the gun fires, does something else or waits. Act ignores the buttons
 * until the gun is free; then a held fire button with a round loaded goes before everything that
 * Handle offers. PoseReady picks spread and recoil by the aim and passes the spread to the firer,
 * but it runs after Act, so a shot uses the values of an earlier frame.
 */
namespace Skirmline.Sandbox;

/// <summary>A shooter that fires one round with each play of its fire clip.</summary>
public abstract partial class Gun : Shooter<int>
{
    public Node recoilCamera = null!;
    public int projectilecount = 1;
    public float inaccuracy = 0.02f;
    public float spreadNormal = 0.08f;
    public float spreadAim = 0.02f;
    public float force = 500;
    public float damage = 50;
    public float range = 100;
    public float recoil;

    private camerarotate cameracontroller = null!;

    protected Gun() => (ammo, currentammo, clipSize) = (200, 20, 20);

    /// <summary>
    /// The camera turns by a third of these in degrees: 3 lifts it by 1, and 0.5 by about 0.17.
    /// </summary>
    protected virtual (float Aimed, float Normal) Recoils => (0.5f, 3);

    protected virtual bool ShowsCrosshair => !IsZoomed;

    // Between a shot and its cycling there is a moment in which no clip plays.
    protected virtual bool IsFree => IsIdle && cycle is not { IsRunning: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        cameracontroller = recoilCamera.Require<camerarotate>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        muzzle.SetActive(false);
    }

    protected override void ConfigureFirer()
    {
        weaponfirer.Configure(inaccuracy, damage, range, force);
        weaponfirer.projectilecount = projectilecount;
    }

    protected override void Ready()
    {
        base.Ready();
        // Draw has just stopped the routines, which may have cut off flashthemuzzle before it hid
        // the flash.
        muzzle.SetActive(false);
        inventory.showAIM(true);
    }

    protected override void Act()
    {
        if (!IsFree)
        {
            return;
        }

        inventory.showAIM(MayAct && ShowsCrosshair);
        // A held button fires again as soon as the gun is free; with an empty magazine it falls
        // through to Handle, which can reach RunEmpty.
        if (MayAct && currentammo > 0 && Input.IsHeld(Buttons.Fire))
        {
            fire();
        }
        else if (MayAct)
        {
            Handle();
        }
    }

    protected override void PoseReady()
    {
        base.PoseReady();
        (inaccuracy, recoil) = isaiming ? (spreadAim, Recoils.Aimed) : (spreadNormal, Recoils.Normal);
        ConfigureFirer();
    }
}
