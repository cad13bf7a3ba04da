/*
 * Switches the local soldier between standing, crouching and sliding. A crouch press arrives
 * through nk_TouchHelper.OnCrouch and either toggles the crouch or starts the Slide routine,
 * depending on SlidingTimer, which OnUpdate counts up while he runs. The Crouching flag then
 * drives FitShapeToStance, which OnUpdate calls to fit the capsule and ease the eye, and GetInput
 * takes the speed from both flags.
 */
namespace Skirmline.Game;

public sealed partial class nk_FirstPersonController
{
    private const float StandingHeight = 2;
    private const float CrouchedHeight = 1.4f;
    private const float CrouchedEyeHeight = 0.2f;
    private const float EyeEasing = 8;
    private const float RunUpSeconds = 1;
    private const float SlideSeconds = 0.7f;

    private Vector3 defaultCameraRPosition;

    /// <summary>Seconds spent running without a break.</summary>
    private float SlidingTimer;

    /// <summary>Its height above the body's centre is the eye's.</summary>
    public Node CameraRoot { get; set; } = null!;

    public Sprite StandIcon { get; set; } = null!;

    public Sprite CrouchIcon { get; set; } = null!;

    public bool Crouching { get; private set; }

    public bool Sliding { get; private set; }

    /// <summary>Crouches or stands up; after a run-up of more than a second, slides.</summary>
    private void OnCrouchClicked()
    {
        if (State is PlayerState.Jumping or PlayerState.Knocked || !isGrounded)
        {
            return;
        }

        if (SlidingTimer < RunUpSeconds)
        {
            SetCrouching(!Crouching);
        }

        if (SlidingTimer > RunUpSeconds && isGrounded)
        {
            StartRoutine(Slide());
        }
    }

    private void SetCrouching(bool crouching)
    {
        // Set first, since OnStateChange reads it for the state, the icon and the footstep volume.
        Crouching = crouching;
        OnStateChange();
    }

    private void OnStateChange()
    {
        State = Crouching ? PlayerState.Crouching : PlayerState.Idle;
        UI.PlayerStateIcon.Sprite = Crouching ? CrouchIcon : StandIcon;
        UI.Crosshair.OnCrouch(Crouching);
        m_FootStepSource.Volume = FootstepVolume;
    }

    private IEnumerator<Wait> Slide()
    {
        // The run-up is spent, so the next slide needs a fresh one.
        SlidingTimer = 0;
        Sliding = Crouching = true;
        CameraAnimator.Play("OnSlide");
        LegAnimator.Node.SetActive(true);
        LegAnimator.Play("Slide");
        yield return Wait.Seconds(SlideSeconds);
        SlidingTimer = 0;
        Sliding = Crouching = false;
        LegAnimator.Node.SetActive(false);
    }

    private void FitShapeToStance()
    {
        var height = Crouching ? CrouchedHeight : StandingHeight;
        if (m_CharacterController.Height != height)
        {
            m_CharacterController.Height = height;
            // At 1.4 the centre drops by 0.3, half the lost height, so the feet stay where they
            // were.
            m_CharacterController.Center = new Vector3(0, (height - StandingHeight) / 2, 0);
        }

        var eye = CameraRoot.LocalPosition;
        // Eases by a share of the gap, about 13% a frame at 60 frames a second.
        eye.Y = Maths.Lerp(eye.Y, Crouching ? CrouchedEyeHeight : defaultCameraRPosition.Y, Clock.Delta * EyeEasing);
        CameraRoot.LocalPosition = eye;
    }
}
