/*
 * Turns stick input, stance and gravity into the local soldier's motion. OnFixedUpdate has
 * GetInput choose State and speed, builds m_MoveDir and moves the capsule; OnUpdate handles the
 * look, the camera clips, the obstacle probe and the landing. The two share State, m_MoveDir and
 * the fall fields: VerticalSpeed records the highest point of a fall, and Land reads it. OnStart
 * must have run before the stance is fitted, because it stores the standing eye position. While
 * MoveToStarted is set, Traverse places the soldier instead of OnFixedUpdate.
 */
namespace Skirmline.Game;

/// <summary>Moves the local soldier by the stick. It runs on the owner's copy alone.</summary>
public sealed partial class nk_FirstPersonController : nk_MonoBehaviour
{
    private const float TopSpeed = 8;
    private const float ForwardGain = 1.25f;
    private const float RunEasing = 4;
    private const float SlideGain = 1.5f;
    private const float LightFootBonus = 0.5f;
    private const float TutorialPush = 0.5f;

    private Vector2 m_Input;
    /// <summary>
    /// Y carries the vertical speed from one fixed step to the next; X and Z are rebuilt each step.
    /// </summary>
    private Vector3 m_MoveDir;
    private bool m_PreviouslyGrounded = true;
    private bool falling;
    private float fallHighestPoint;

    public float m_WalkSpeed { get; set; }

    public float m_RunSpeed { get; set; }

    public float m_CrouchSpeed { get; set; }

    public float m_MaxSlidingSpeed { get; set; } = 7;

    public float m_StickToGroundForce { get; set; }

    public float m_GravityMultiplier { get; set; }

    public bool FallDamage { get; set; } = true;

    public float fallDamageThreshold { get; set; } = 10;

    public float fallDamageMultiplier { get; set; } = 5;

    public MouseLook m_MouseLook { get; set; } = null!;

    public CapsuleController m_CharacterController { get; set; } = null!;

    public InstanceManager Instance { get; set; } = null!;

    public nk_GunManager GunManager { get; set; } = null!;

    public nk_PlayerDamageManager DamageManager { get; set; } = null!;

    public PlayerState State { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The square of the speed.</summary>
    public float VelocityMagnitude => Velocity.LengthSquared();

    /// <summary>Of the weapon in hand; it is taken off the walking speed.</summary>
    public float WeaponWeight { get; private set; }

    /// <summary>The camera's pitch, 0 to 360 degrees.</summary>
    public float HeadRotation { get; set; }

    /// <summary>
    /// The clamp also keeps a weapon heavier than m_WalkSpeed from giving a negative speed.
    /// </summary>
    public float speed { get; private set => field = Math.Clamp(value, 0, TopSpeed); }

    public bool isGrounded => m_CharacterController.IsGrounded;

    /// <summary>
    /// The limit is on the squared speed, so it is about 0.32 units a second.
    /// </summary>
    public bool IsMoving => VelocityMagnitude > 0.1f;

    public float Walkspeed => m_WalkSpeed - WeaponWeight;

    private nk_UIReferences UI => Instance.UI;

    private nk_RoundTime RoundClock => Instance.RoomMenu.RoomSetting.TimeManager;

    private bool IsHeldStill =>
        RoundClock.isFinish
        || RoundClock.m_CurrentState == RoundPhase.PreRoundCountdown
        || DamageManager.PlayerSync.EmotePlaying;

    public void SetWeaponWeight(float weight) => WeaponWeight = weight;

    public override void OnUpdate()
    {
        Velocity = m_CharacterController.Velocity;
        m_MouseLook.LookRotation();
        PlayCameraClip();
        UI.Crosshair.OnMove(IsMoving && !RoundClock.isFinish);
        // The look, the camera clip and the crosshair come before this return, so they go on
        // during a traversal and after the round.
        if (RoundClock.isFinish || MoveToStarted)
        {
            return;
        }

        ProbeForObstacle();
        SlidingTimer = State == PlayerState.Running ? SlidingTimer + Clock.Delta : 0;
        if (isGrounded && !m_PreviouslyGrounded)
        {
            Land();
        }
        else if (!isGrounded && m_PreviouslyGrounded)
        {
            // Drops the downward stick speed, so that the fall starts from rest.
            m_MoveDir.Y = 0;
        }

        FitShapeToStance();
        // Updated last, as the tests above compare against the previous frame.
        m_PreviouslyGrounded = isGrounded;
    }

    public override void OnFixedUpdate()
    {
        if (!Enabled || !m_CharacterController.Enabled || MoveToStarted)
        {
            return;
        }

        // Only the horizontal speed is stopped; VerticalSpeed still applies, so a soldier in the
        // air keeps falling.
        if (IsHeldStill)
        {
            (State, speed) = (PlayerState.Idle, 0);
        }
        else
        {
            GetInput();
        }

        // A slide ignores the stick, and its gain comes after the speed clamp: a speed of 7 times
        // 1.5 gives 10.5.
        var direction = Sliding ? Node.Forward * SlideGain : (Node.Forward * m_Input.Y) + (Node.Right * m_Input.X);
        m_MoveDir = (direction * speed) with { Y = VerticalSpeed() };
        m_CharacterController.Move(m_MoveDir * Clock.FixedStep);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        nk_TouchHelper.OnCrouch += OnCrouchClicked;
    }

    protected override void OnStart()
    {
        defaultCameraRPosition = CameraRoot.LocalPosition;
        m_MouseLook.Init();
        GunManager.SetUp();
        // Read before OnStateChange, which sets the footstep volume from it.
        SilenceWalk = nk_ClassManager.Instance.IsPerkEnable(Perk.LightFoot);
        m_RunSpeed += SilenceWalk ? LightFootBonus : 0;
        OnStateChange();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_TouchHelper.OnCrouch -= OnCrouchClicked;
        Scene.Find<nk_GameManager>()?.ReclaimCameraFrom(Node);
    }

    /// <summary>The fall is measured from the height of its first step in the air, or any higher one.</summary>
    private float VerticalSpeed()
    {
        if (isGrounded)
        {
            return -m_StickToGroundForce;
        }

        var height = m_CharacterController.SimulatedPosition.Y;
        // On the first step in the air falling is still false, so the highest point of an earlier
        // fall is dropped here.
        fallHighestPoint = falling ? MathF.Max(fallHighestPoint, height) : height;
        falling = true;
        return m_MoveDir.Y + (Physics.Gravity.Y * m_GravityMultiplier * Clock.FixedStep);
    }

    private void GetInput()
    {
        // The gain lets a stick pushed beyond 0.8 exceed 1, which is what NextState takes for
        // running.
        m_Input = new Vector2(UI.InputManager.Horizontal, UI.InputManager.Vertical * ForwardGain);
        if (m_Input.Y > TutorialPush)
        {
            UI.CompleteTutorialStep(TutorialStep.Move);
        }

        var gun = GunManager.CurrentGun;
        var aiming = gun is { isAmed: true };
        State = NextState(weaponBusy: aiming || gun is { isFiring: true } or { isReloading: true });
        // The first match wins: a slide beats crouching and aiming, and weapon weight enters only
        // through Walkspeed.
        speed = Sliding ? m_MaxSlidingSpeed
            : Crouching || aiming ? m_CrouchSpeed
            : State == PlayerState.Running ? Maths.Lerp(speed, m_RunSpeed, Clock.Delta * RunEasing)
            : Walkspeed;
        // Clamped only after NextState, which needs the value above 1; from here a diagonal is no
        // faster than straight ahead.
        m_Input = m_Input.ClampLength(1);
    }

    private PlayerState NextState(bool weaponBusy)
    {
        if (Sliding)
        {
            return PlayerState.Sliding;
        }

        if (m_Input == Vector2.Zero)
        {
            // In the air the state is kept, and a crouch outlasts the release of the stick.
            return !isGrounded || State is PlayerState.Crouching or PlayerState.Jumping or PlayerState.Knocked
                ? State
                : PlayerState.Idle;
        }

        return m_Input.Y > 1 && State is not (PlayerState.Crouching or PlayerState.Knocked) && !weaponBusy
            ? PlayerState.Running
            : State == PlayerState.Crouching ? PlayerState.Crouching
            : m_Input.Y != 0 ? PlayerState.Walking
            : State is PlayerState.Jumping or PlayerState.Knocked ? State
            : PlayerState.Idle;
    }

    private void Land()
    {
        m_AudioSource.Play(m_LandSound);
        GunManager.GunBob.OnJump(true);
        CameraAnimator.Play("Land");
        falling = false;
        var fallDistance = fallHighestPoint - m_CharacterController.SimulatedPosition.Y;
        if (FallDamage && fallDistance > fallDamageThreshold)
        {
            // The whole drop counts, not the excess: a fall of 12 against a threshold of 10 gives
            // 12 times 5, or 60.
            DamageManager.GetFallDamage(fallDistance * fallDamageMultiplier);
        }

        m_MoveDir.Y = 0;
        SetCrouching(false);
        nk_EventHandler.OnSmallImpactEvent();
    }
}
