namespace Skirmline.Sandbox;

/// <summary>Two pistols that fire in turn from one count. The first has the parts that every gun has.</summary>
public sealed class akimboShooter : MagazineGun
{
    public Clip fireAnim2 = null!;
    public AudioSource fireAudioSource2 = null!;
    public Node shellPos2 = null!;
    public Node muzzle2 = null!;
    public Node particlesmuzzle2 = null!;

    /// <summary>The second gun fires next.</summary>
    public bool fireleft;

    protected override bool ShowsCrosshair => true;

    public override void fire()
    {
        if (fireleft)
        {
            Shoot(fireAnim2, fireAnimSpeed, fireAudioSource2, muzzle2, particlesmuzzle2);
            EjectCase(shellPos2);
        }
        else
        {
            base.fire();
        }

        fireleft = !fireleft;
    }

    public override void doRetract()
    {
        base.doRetract();
        ZoomOut();
    }

    protected override void Silence()
    {
        base.Silence();
        fireAudioSource2.Stop();
        muzzle2.SetActive(false);
    }

    protected override void ResetPitch()
    {
    }
}
