namespace Skirmline.Game;

/// <summary>Drives a soldier model's animator from the received states and from the way the model moves.</summary>
public sealed class nk_PlayerAnimations : BodyAnimations
{
    private float m_StepCycle;
    private float m_NextStep;
    private GunType cacheWeaponType = GunType.Machinegun;

    public AnimatorGraph OriginalAnimator { get; set; } = null!;

    public AnimatorGraph EmoteAnimator { get; set; } = null!;

    public EmoteAnim EmotePlayer { get; set; } = null!;

    public ThirdPersonInstancer Instance { get; set; } = null!;

    public PlayerState state { get; set; }

    public WeaponPose UpperState { get; set; }

    /// <summary>The head's pitch, 0 to 360 degrees.</summary>
    public float HeadRot { get; set; }

    public bool isCrouch => state == PlayerState.Crouching;

    private bool grounded => state != PlayerState.Jumping;

    private bool isVault => state is PlayerState.Vaulting or PlayerState.Climbing;

    public override void OnUpdate()
    {
        if (Instance.m_Sync is not { EmotePlaying: false } soldier || Clock.Delta <= 0)
        {
            return;
        }

        Measure(Instance.Node);
        if (Instance.CullingManager.IsVisible())
        {
            Animate();
        }

        AdvanceSteps(soldier.Controller);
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
        m_animator.Graph = active ? EmoteAnimator : OriginalAnimator;
        SetNetworkWeapon(cacheWeaponType);
        if (active)
        {
            EmotePlayer.PlayAnim(index);
        }
    }

    /// <summary>Leaves any emote, takes the death pose and stops driving.</summary>
    public void Die()
    {
        if (m_animator.Graph != OriginalAnimator)
        {
            PlayEmote(false, 0);
        }

        Collapse();
    }

    private void PlayUnlessEmoting(string clip, int layer)
    {
        if (m_animator.Graph == OriginalAnimator)
        {
            m_animator.Play(clip, layer);
        }
    }

    private void Animate()
    {
        SetMotion();
        SetPitch(-Maths.AngleGap(0, HeadRot));
        m_animator.SetBool("isGround", grounded);
        m_animator.SetBool("Crouch", isCrouch);
        m_animator.SetBool("Sliding", state == PlayerState.Sliding);
        m_animator.SetBool("isVaulting", isVault);
        m_animator.SetInt("ParkourType", (int)state);
        m_animator.SetInt("UpperState", (int)UpperState);
    }

    private void AdvanceSteps(nk_FirstPersonController feet)
    {
        if (movementSpeed <= 1)
        {
            return;
        }

        var stepLength = state == PlayerState.Walking ? feet.m_WalkstepLengh : feet.m_RunstepLenghten;
        m_StepCycle += movementSpeed * (1 + stepLength) * Clock.Delta;
        if (m_StepCycle > m_NextStep && grounded)
        {
            m_NextStep = m_StepCycle + (state == PlayerState.Running ? feet.m_RunStepInterval : feet.m_StepInterval);
            feet.m_FootStepSource.PlayOver(feet.m_FootstepSounds.Next());
        }
    }
}
