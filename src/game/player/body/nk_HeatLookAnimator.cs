namespace Skirmline.Game;

/// <summary>Keeps a soldier's left hand on his weapon; it lets go gradually while he reloads.</summary>
public sealed class nk_HeatLookAnimator : Component, IReachSource
{
    private const float GripEasing = 5;

    private float LeftHand = 1;

    public ThirdPersonInstancer Instance { get; set; } = null!;

    public void OnReach(LimbReach leftHand)
    {
        var body = Instance.m_Animator;
        var isKnocked = Instance.m_Sync != null && body.state == PlayerState.Knocked;
        if (!isKnocked && Instance.WeaponManager.CurrentGun is { LeftHandPosition: { IsActive: true } grip })
        {
            LeftHand = Maths.Lerp(LeftHand, body.UpperState == WeaponPose.Reloading ? 0 : 1, Clock.Delta * GripEasing);
            leftHand.SetGoal(grip.Position, grip.Rotation, LeftHand);
        }
    }
}
