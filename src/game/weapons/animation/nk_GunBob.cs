/*
 * Chooses the holder's looping clip on each update from the round, the aim, the ground and the
 * gait, while jumps, landings and aimed shots start their clips when they are called. RoundEnd is
 * never cleared, so after it every update fades to Idle.
 */
namespace Skirmline.Game;

/// <summary>Sways the holder of the first-person weapons with the soldier's movement.</summary>
public sealed class nk_GunBob : nk_MonoBehaviour
{
    public nk_FirstPersonController motor { get; set; } = null!;

    public ClipPlayer Anim { get; set; } = null!;

    public bool isAim { get; set; }

    public bool RoundEnd { get; private set; }

    public void OnJump(bool grounded) => Anim.Play(grounded ? "Land" : "Jump");

    public void AimFire(bool LowRecoil)
    {
        Anim.Rewind();
        Anim.Play(LowRecoil ? "AimFireLow" : "AimFire");
    }

    public void OnRoundEnd() => RoundEnd = true;

    public void OnPlayFootstep() => motor.PlayFootStepAudio();

    public override void OnUpdate()
    {
        if (RoundEnd || isAim)
        {
            Anim.CrossFade("Idle");
        }
        else if (motor.isGrounded && !Anim.IsPlaying("Land"))
        {
            Anim.CrossFade(Gait());
        }
        else if (!Anim.IsPlaying("Jump"))
        {
            // Reached in the air, and also on the ground while Land still plays; a Jump under way
            // is left alone.
            Anim.CrossFade("BreathIdle");
        }
    }

    /// <summary>
    /// A crouching soldier at speed 1.5 walks, while one at exactly 1 only breathes.
    /// </summary>
    private string Gait() => motor.State switch
    {
        PlayerState.Running => "Run",
        PlayerState.Walking => "Walk",
        PlayerState.Crouching when motor.VelocityMagnitude > 1 => "Walk",
        _ => "BreathIdle",
    };
}
