namespace Skirmline.Game;

/// <summary>Keeps a soldier's left hand on his weapon; it lets go gradually while he reloads.</summary>
public sealed class nk_HeatLookAnimator : Component, IReachSource
{
    private const float GripEasing = 5;

    private float LeftHand = 1;
    private Vector3 CachePosition;
    private Quaternion CacheRotation = Quaternion.Identity;

    public ThirdPersonInstancer Instance { get; set; } = null!;

    private Node? Grip => Instance.WeaponManager.CurrentGun?.LeftHandPosition;

    /// <summary>The hand reaches for where the grip was at this frame's update.</summary>
    protected override void Tick()
    {
        if (Grip is { } grip)
        {
            (CachePosition, CacheRotation) = (grip.Position, grip.Rotation);
        }
    }

    public void OnReach(LimbReach leftHand)
    {
        var body = Instance.m_Animator;
        var isKnocked = Instance.m_Sync != null && body.state == PlayerState.Knocked;
        if (!isKnocked && Grip is not null)
        {
            LeftHand = Maths.Lerp(LeftHand, body.UpperState == WeaponPose.Reloading ? 0 : 1, Clock.Delta * GripEasing);
            leftHand.SetGoal(CachePosition, CacheRotation, LeftHand);
        }
    }
}
