/*
 * Plays the camera and leg clips, the kick and the footstep sounds of the local soldier. OnUpdate
 * picks a camera clip every frame through PlayCameraClip, from the State, speed and grounding that
 * the movement code keeps. OnStateChange copies FootstepVolume to the step source, so a new volume
 * is heard only after that call.
 */
namespace Skirmline.Game;

// What the player sees and hears of his own body.
public sealed partial class nk_FirstPersonController
{
    private const string KickClip = "legkick";
    private const float KickSpeed = 1.5f;

    private bool SilenceWalk;

    public ClipPlayer CameraAnimator { get; set; } = null!;

    /// <summary>The legs, which are shown for a slide or a kick.</summary>
    public ClipPlayer LegAnimator { get; set; } = null!;

    public float m_StepInterval { get; set; }

    public float m_RunStepInterval { get; set; }

    public float m_WalkstepLengh { get; set; }

    public float m_RunstepLenghten { get; set; }

    public SoundShuffle m_FootstepSounds { get; set; } = null!;

    public SoundClip m_LandSound { get; set; } = null!;

    public AudioSource m_FootStepSource { get; set; } = null!;

    public AudioSource m_AudioSource { get; set; } = null!;

    /// <summary>
    /// Crouching or the perk alone gives 0.15; both together give 0.1.
    /// </summary>
    private float FootstepVolume => (Crouching, SilenceWalk) switch
    {
        (false, false) => 0.3f,
        (true, true) => 0.1f,
        _ => 0.15f,
    };

    public void OnKick()
    {
        // A second kick during the clip would start another routine, and the first would hide the
        // legs midway through it.
        if (!LegAnimator.IsPlaying(KickClip))
        {
            StartRoutine(Kick());
        }
    }

    public void PlayFootStepAudio()
    {
        if (isGrounded && !Sliding && !MoveToStarted)
        {
            m_FootStepSource.PlayOver(m_FootstepSounds.Next());
        }
    }

    private IEnumerator<Wait> Kick()
    {
        LegAnimator.Node.SetActive(true);
        CameraAnimator.Play("OnVault");
        LegAnimator[KickClip].Speed = KickSpeed;
        LegAnimator.Play(KickClip);
        GunManager.CurrentGun?.OnMeleeAttack();
        // The clip runs 1.5 times as fast, so 1.5 seconds of it need a wait of 1 second.
        yield return Wait.Seconds(LegAnimator[KickClip].Length / KickSpeed);
        LegAnimator.Node.SetActive(false);
    }

    private void PlayCameraClip()
    {
        CameraAnimator.CrossFade(State switch
        {
            _ when !isGrounded || CameraAnimator.IsPlaying("Land") => CameraAnimator.IsPlaying("Jump") ? "Jump" : "Fall",
            PlayerState.Walking => "Walk",
            PlayerState.Crouching when speed > 1 => "Walk",
            PlayerState.Running => "Run",
            _ => "Idle",
        });
    }
}
