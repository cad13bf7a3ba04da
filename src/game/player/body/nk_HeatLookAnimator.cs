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
            var body = Instance.m_Animator;
            var letsGo = body.UpperState == WeaponPose.Reloading || body.state >= PlayerState.Vaulting;
            LeftHand = Maths.Lerp(LeftHand, letsGo ? 0 : 1, Clock.Delta * GripEasing);
            leftHand.SetGoal(grip.Position, grip.Rotation, LeftHand);
        }
    }
}
