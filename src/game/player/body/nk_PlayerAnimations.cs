namespace Skirmline.Game;

/// <summary>Drives a soldier model's animator from the received states and from the way the model moves.</summary>
public sealed class nk_PlayerAnimations : BodyAnimations
{
    private float m_StepCycle;
    private float m_NextStep;
    private GunType cacheWeaponType = GunType.Machinegun;
    private bool grounded = true;
    private Vector3 OriginalAnimPos;
    private Quaternion OriginalAnimRot = Quaternion.Identity;

    public AnimatorGraph OriginalAnimator { get; set; } = null!;

    public AnimatorGraph EmoteAnimator { get; set; } = null!;

    public EmoteAnim EmotePlayer { get; set; } = null!;

    public ThirdPersonInstancer Instance { get; set; } = null!;

    public PlayerState state { get; set; }

    public WeaponPose UpperState { get; set; }

    /// <summary>The head's pitch, 0 to 360 degrees.</summary>
    public float HeadRot { get; set; }

    public bool isCrouch => state == PlayerState.Crouching;

    private bool isVault => state is PlayerState.Vaulting or PlayerState.Climbing;

    /// <summary>
    /// Puts the animated figure back where the model holds it, as an emote begins or ends and at death. Our clips
    /// never move the figure's root, so there is no root motion to switch.
    /// </summary>
    public void ApplyRootMotion(bool on)
    {
        m_animator.Node.LocalPosition = OriginalAnimPos;
        m_animator.Node.LocalRotation = OriginalAnimRot;
    }

    /// <summary>A soldier's model measures its first frame from the origin, like a bot's body.</summary>
    public override void OnSetUp() => ApplyRootMotion(false);

    public override void OnUpdate()
    {
        if (Instance.m_Sync is not { EmotePlaying: false } soldier || Clock.Delta <= 0)
        {
            return;
        }

        if (Instance.CullingManager.IsVisible())
        {
            Animate();
        }

        Measure(Instance.Node);
        AdvanceSteps(soldier.Controller);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (OriginalAnimPos, OriginalAnimRot) = (m_animator.Node.LocalPosition, m_animator.Node.LocalRotation);
    }

    public void PlayFireAnimation(GunType type)
    {
        var clip = type switch
        {
            GunType.Machinegun => "RifleFire",
            GunType.Pistol => "PistolFire",
            GunType.Knife => "FireKnife",
            _ => null,
        };
        if (clip is not null)
        {
            PlayUnlessEmoting(clip, UpperBodyLayer);
        }
    }

    public GunType GetCurretWeaponType() => cacheWeaponType;

    public void SetNetworkWeapon(GunType type)
    {
        cacheWeaponType = type;
        m_animator.SetInt("GunType", (int)type);
    }

    public void OnGetHit() => PlayUnlessEmoting(AnyFlinch, FlinchLayer);

    public void PlayEmote(bool active, int index)
    {
        ApplyRootMotion(active);
        m_animator.Graph = active ? EmoteAnimator : OriginalAnimator;
        if (active)
        {
            EmotePlayer.PlayAnim(index);
        }
    }

    /// <summary>Leaves any emote and lets the figure take its own pose, before the model is left behind.</summary>
    public void PrepareToFall()
    {
        if (m_animator.Graph != OriginalAnimator)
        {
            PlayEmote(false, 0);
        }

        ApplyRootMotion(true);
    }

    public void Die() => Collapse();

    /// <summary>The emotes' graph has no layer for shots or flinches.</summary>
    private void PlayUnlessEmoting(string clip, int layer)
    {
        if (m_animator.Graph == OriginalAnimator)
        {
            m_animator.Play(clip, layer);
        }
    }

    /// <summary>The pitch comes as 0 to 360 degrees, looking up just below 360; the animator takes degrees up.</summary>
    private void Animate()
    {
        SetMotion();
        m_animator.SetBool("isGround", grounded);
        SetPitch(HeadRot > 90 ? 360 - HeadRot : -HeadRot);
        grounded = state != PlayerState.Jumping;
        m_animator.SetBool("Crouch", isCrouch);
        m_animator.SetInt("UpperState", (int)UpperState);
        m_animator.SetInt("ParkourType", (int)state);
        m_animator.SetBool("isVaulting", isVault);
        m_animator.SetBool("Sliding", state == PlayerState.Sliding);
    }

    private void AdvanceSteps(nk_FirstPersonController feet)
    {
        if (velocity.LengthSquared() <= 1)
        {
            return;
        }

        var stepLength = state == PlayerState.Walking ? feet.m_WalkstepLengh : feet.m_RunstepLenghten;
        m_StepCycle += (velocity.Length() + (stepLength * movementSpeed)) * Clock.FixedStep;
        if (m_StepCycle > m_NextStep)
        {
            m_NextStep = m_StepCycle + (state == PlayerState.Running ? feet.m_RunStepInterval : feet.m_StepInterval);
            if (grounded)
            {
                feet.m_FootStepSource.PlayOver(feet.m_FootstepSounds.Next());
            }
        }
    }
}
