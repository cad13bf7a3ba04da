/*
 * Alternates between two sets of clip, sound, muzzle and shell parts while drawing on one
 * magazine. The flag fireleft picks the set and flips after each shot. The first set is the
 * inherited one under second names, and Silence has to cover both.
 */
namespace Skirmline.Sandbox;

/// <summary>Two pistols that fire in turn from one count. The first one's parts are those that every gun has.</summary>
public sealed class akimboShooter : MagazineGun
{
    public Clip fireAnim2 = null!;
    public AudioSource fireAudioSource2 = null!;
    public Node shellPos2 = null!;
    public Node muzzle2 = null!;
    public Node particlesmuzzle2 = null!;

    /// <summary>The second gun fires next.</summary>
    public bool fireleft;

    /// <summary>
    /// Returns a reference to the inherited field, so a write through either name changes the same
    /// storage.
    /// </summary>
    public ref Clip fireAnim1 => ref fireAnim;

    public ref AudioSource fireAudioSource1 => ref fireAudioSource;

    public ref Node shellPos1 => ref shellPos;

    public ref Node muzzle1 => ref muzzle;

    public ref Node particlesmuzzle1 => ref particlesmuzzle;

    protected override bool ShowsCrosshair => true;

    public override void fire()
    {
        // False at the start, so the inherited set fires first.
        if (fireleft)
        {
            Shoot(fireAnim2, fireAnimSpeed, fireAudioSource2, muzzle2, particlesmuzzle2);
            EjectCase(shellPos2);
        }
        else
        {
            Shoot(fireAnim1, fireAnimSpeed, fireAudioSource1, muzzle1, particlesmuzzle1);
            EjectCase(shellPos1);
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

    /// <summary>
    /// Empty, so a call to reset the pitch changes nothing on this weapon.
    /// </summary>
    protected override void ResetPitch()
    {
    }
}
