/*
 * Throws grenades from the selector's store, so the count and the time of the last throw carry
 * over from weapon to weapon. TryThrow limits the pace, and ThrowGrenade takes one and plays the
 * clip. The grenade itself appears from a routine after throwdelay, so it is already spent if that
 * routine is stopped.
 */
namespace Skirmline.Sandbox;

public abstract partial class WeaponScript
{
    private const float SecondsBetweenThrows = 1;
    private const float ThrowLift = 0.25f;
    private static readonly Vector3 ThrowOffset = new(-0.12f, 0.14f, 0.6f);

    public Template grenade = null!;
    public Clip throwAnim = null!;
    public SoundClip throwSound = null!;
    public float throwforce;

    /// <summary>Seconds from the start of the throw to the release.</summary>
    public float throwdelay;

    public void ThrowGrenade()
    {
        if (inventory.grenade <= 0)
        {
            return;
        }

        // Perform leaves the pitch alone, so it stays changed until something like a reload's
        // ResetPitch sets it back.
        myAudioSource.Pitch = Dice.Range(0.9f, 1);
        Perform(throwAnim, throwSound);
        inventory.grenade--;
        StartRoutine(throwprojectile(throwdelay));
    }

    /// <summary>True whenever the player asks for a throw and has a grenade, even when it is too early.</summary>
    protected bool TryThrow()
    {
        if (!Input.IsHeld(Buttons.Throw) || inventory.grenade <= 0)
        {
            return false;
        }

        if (Scene.SecondsSinceLoad > inventory.lastGrenade + SecondsBetweenThrows)
        {
            inventory.lastGrenade = Scene.SecondsSinceLoad;
            ThrowGrenade();
        }

        return true;
    }

    private IEnumerator<Wait> throwprojectile(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var thrown = grenade.Instantiate(Node.Position + Node.ToWorldDirection(ThrowOffset), Node.Rotation);
        yield return Wait.NextFrame;
        // The grenade may have been destroyed during the frame's wait.
        if (thrown != null)
        {
            // A lift of 0.25 to 1 ahead throws about 14 degrees above the grenade's own forward
            // direction.
            thrown.Require<RigidBody>().AddLocalForce(new Vector3(0, ThrowLift, 1) * throwforce);
        }
    }
}
