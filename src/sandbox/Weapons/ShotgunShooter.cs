/*
 * Works a pump after a shot and reloads in a loop that moves one shell at a time from the reserve.
 * Load opens with one clip, repeats another while there is room and reserve, and closes with a
 * third, adding a pump if the gun began empty.
 */
namespace Skirmline.Sandbox;

/// <summary>Is pumped after every shot but the last, and loaded shell by shell.</summary>
public sealed class ShotgunShooter : Gun
{
    /// <summary>The share of a loading clip after which the shell counts.</summary>
    private const float SeatedShare = 0.7f;

    public Clip pumpAnim = null!;
    public Clip toreloadAnim = null!;
    public Clip reloadonceAnim = null!;
    public Clip reloadlastAnim = null!;
    public Clip reloadlastpumpAnim = null!;
    public SoundClip pumpSound = null!;
    public SoundClip reloadonceSound = null!;

    public override void fire() => ShootAndCycle(pumpAnim, pumpSound);

    protected override IEnumerator<Wait> Load()
    {
        myanimation.Play(toreloadAnim);
        yield return Wait.Seconds(toreloadAnim.Length);
        // Read before the loop, since TakeFromReserve changes the count.
        var wasEmpty = currentammo == 0;
        while (HasRoomAndReserve)
        {
            myanimation.Play(reloadonceAnim);
            myAudioSource.PlayVaried(reloadonceSound);
            // With a 1 second clip the shell counts at 0.7 seconds. A reload broken off earlier
            // leaves that shell in the reserve.
            yield return Wait.Seconds(reloadonceAnim.Length * SeatedShare);
            TakeFromReserve(1);
            yield return Wait.Seconds(reloadonceAnim.Length * (1 - SeatedShare));
            myanimation.Stop();
        }

        // Undoes the pitch that PlayVaried gave the shell sounds.
        ResetPitch();
        myanimation.Play(reloadlastAnim);
        yield return Wait.Seconds(reloadlastAnim.Length);
        if (wasEmpty)
        {
            yield return Cycle(reloadlastpumpAnim, pumpSound);
        }
    }
}
