namespace Skirmline.Game;

/// <summary>Plays a first-person weapon's moves, and tells the weapon how long each takes.</summary>
public sealed class nk_WeaponAnin : Component
{
    public Animator animator { get; set; } = null!;

    public FPAnimationClipList m_AnimClip { get; set; } = null!;

    /// <summary>Shots alternate between the two fire states.</summary>
    public bool UseRandomAnim { get; set; }

    public float DrawSpeed { get; set; } = 1;

    public float HideSpeed { get; set; } = 1;

    public float InspectSpeed { get; set; } = 2;

    public float FireSpeed { get; set; } = 1;

    public float ReloadSpeed { get; set; } = 1;

    public float InsertSpeed { get; set; } = 1;

    public nk_Gun? ParentGun { get; set; }

    public bool IsFirstPlayed { get; private set; }

    public float GetDrawLength => LengthOf(m_AnimClip.DrawAnim, DrawSpeed);

    public float GetHideLength => LengthOf(m_AnimClip.HideAnim, HideSpeed);

    public float GetFireLength => LengthOf(m_AnimClip.FireAnim, FireSpeed);

    public float GetReloadLength => LengthOf(m_AnimClip.ReloadAnim, ReloadSpeed);

    /// <summary>How much the soldier's gait moves a weapon: 0 at rest or in the air, 1 walking, 2 running.</summary>
    public static float GetTargetValue(nk_FirstPersonController motor) => motor.State switch
    {
        _ when !motor.isGrounded => 0,
        PlayerState.Walking => 1,
        PlayerState.Running => 2,
        PlayerState.Crouching when motor.VelocityMagnitude > 1 => 1,
        _ => 0,
    };

    public void DrawWeapon() => Play(m_AnimClip.DrawAnim, DrawSpeed);

    /// <summary>A reload shell by shell goes on until the model is put away.</summary>
    public void HideWeapon() => Play(m_AnimClip.HideAnim, HideSpeed);

    public void InspectWeapon() => Play(m_AnimClip.InspectAnim, InspectSpeed);

    /// <returns>The seconds that the move takes.</returns>
    public float Fire()
    {
        IsFirstPlayed = UseRandomAnim && !IsFirstPlayed;
        return Play(m_AnimClip.FireAnim, FireSpeed, IsFirstPlayed ? FPAnimatorKey.OtherFireState : null);
    }

    /// <inheritdoc cref="Fire"/>
    public float KnifeFire() => Play(m_AnimClip.FireAnim, FireSpeed);

    public void Reload() => Play(m_AnimClip.ReloadAnim, ReloadSpeed);

    /// <summary>Each shell counts from the moment its clip starts.</summary>
    public void ShotgunReload(int Bullets) => StartRoutine(InsertShells(Bullets));

    public void AddBullet() => ParentGun?.AddBullet(1);

    private static float LengthOf(Clip? clip, float speed = 1) => (clip?.Length ?? 0) / speed;

    private IEnumerator<Wait> InsertShells(int shells)
    {
        Play(m_AnimClip.StartReloadAnim, ReloadSpeed);
        yield return Wait.Seconds(LengthOf(m_AnimClip.StartReloadAnim));
        for (var shell = 1; shell < shells; shell++)
        {
            AddBullet();
            yield return Wait.Seconds(Play(m_AnimClip.ReloadLoopAnim, InsertSpeed));
        }

        AddBullet();
        Play(m_AnimClip.ReloadEndAnim, ReloadSpeed);
        yield return Wait.Seconds(LengthOf(m_AnimClip.ReloadEndAnim));
        ParentGun?.FinishReload();
    }

    private float Play(Clip? clip, float speed, string? state = null)
    {
        if (clip is not null)
        {
            animator.Speed = speed;
            animator.Play(state ?? clip.Name);
        }

        return LengthOf(clip, speed);
    }
}
