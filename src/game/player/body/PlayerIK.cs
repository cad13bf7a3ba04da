namespace Skirmline.Game;

/// <summary>Keeps a posing soldier's left hand on a point.</summary>
public sealed class PlayerIK : Component, IReachSource
{
    public Node? LeftHandTarget { get; set; }

    public void OnReach(LimbReach leftHand)
    {
        if (LeftHandTarget != null)
        {
            leftHand.SetGoal(LeftHandTarget.Position, LeftHandTarget.Rotation);
        }
    }
}
