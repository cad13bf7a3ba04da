namespace Skirmline.Game;

/// <summary>Keeps a soldier's left hand on his weapon, except while he reloads.</summary>
public sealed class nk_HeatLookAnimator : Component, IReachSource
{
    private const float GripEasing = 5;

    private float LeftHand = 1;

    public ThirdPersonInstancer Instance { get; set; } = null!;

    public void OnReach(LimbReach leftHand)
    {
        if (Instance.WeaponManager.CurrentGun is { LeftHandPosition: { IsActive: true } grip })
        {
            var letsGo = Instance.m_Animator is { UpperState: WeaponPose.Reloading } or { state: >= PlayerState.Vaulting };
            LeftHand = Maths.Lerp(LeftHand, letsGo ? 0 : 1, Clock.Delta * GripEasing);
            leftHand.SetGoal(grip.Position, grip.Rotation, LeftHand);
        }
    }
}
