/*
 * Adds a visible belt and a running sound to a magazine gun. After the base tick, Tick redraws the
 * belt from currentammo and then handles an empty gun. PoseRunning starts the chain clip and its
 * looping sound, and PoseReady must end both before the base pose takes over.
 */
namespace Skirmline.Sandbox;

/// <summary>Shows the end of its belt, rattles on the run and reloads the moment it is empty.</summary>
public sealed class LMGshooter : MagazineGun
{
    private const int ShortBelt = 6;
    private const float ChainFade = 0.5f;

    public Clip reloadBAnim = null!;
    public Clip chainAnim = null!;
    public SoundClip chainSound = null!;
    public Node bullet1 = null!;
    public Node bullet2 = null!;
    public Node bullet3 = null!;
    public Node bullet4 = null!;
    public Node bullet5 = null!;
    public Node bullet6 = null!;
    public Node bullet7 = null!;

    protected override (float Aimed, float Normal) Recoils => (2, 4);

    /// <summary>
    /// The chain clip does not make the gun busy.
    /// </summary>
    protected override bool IsFree => base.IsFree || myanimation.IsPlaying(chainAnim);

    protected override void Tick()
    {
        base.Tick();
        ShowBelt();
        if (currentammo <= 0)
        {
            RunEmpty();
        }
    }

    protected override IEnumerator<Wait> Load() =>
        currentammo is > 0 and <= ShortBelt || ammo < ShortBelt
            ? ChangeMagazine(reloadBAnim, reloadSound)
            : base.Load();

    protected override void PoseRunning()
    {
        base.PoseRunning();
        if (!IsIdle)
        {
            return;
        }

        if (!myAudioSource.IsPlaying)
        {
            myAudioSource.Loop = true;
            myAudioSource.Play(chainSound);
        }

        myanimation.CrossFade(chainAnim, ChainFade);
    }

    protected override void PoseReady()
    {
        // Loop marks the chain sound, so a sound that plays once on this source is left to finish.
        if (myAudioSource.Loop)
        {
            myAudioSource.Loop = false;
            myAudioSource.Stop();
        }

        myanimation.Stop(chainAnim);
        base.PoseReady();
    }

    /// <summary>One round more than is left shows, until the belt is gone.</summary>
    private void ShowBelt()
    {
        ReadOnlySpan<Node> rounds = [bullet1, bullet2, bullet3, bullet4, bullet5, bullet6, bullet7];
        for (var i = 0; i < rounds.Length; i++)
        {
            // With 3 left, indexes 0 to 3 show. From 6 upwards all seven do, and at 0 none.
            rounds[i].SetActive(currentammo > 0 && i <= currentammo);
        }
    }
}
