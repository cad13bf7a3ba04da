/*
 * While the player is in the trigger, it keeps writing the climbing state to the player's
 * controller; leaving clears only the climbladder flag.
 */
namespace Skirmline.Sandbox;

/// <summary>A trigger that holds the player to the line between two markers.</summary>
public sealed class Ladder : Component, ITriggerListener
{
    public Node ladderTop = null!;
    public Node ladderBottom = null!;

    public void OnTriggerStay(Collider other)
    {
        if (ClimberOf(other) is not { } climber)
        {
            return;
        }

        var (bottom, delta) = (ladderBottom.Position, ladderTop.Position - ladderBottom.Position);
        // The point on the line at the climber's height: 1 up a ladder 4 high is a quarter of
        // delta. The markers must differ in height, as delta.Y divides.
        climber.ladderposition = bottom + (delta * (other.Node.Position.Y - bottom.Y) / delta.Y);
        climber.climbdirection = delta.Normalized;
        climber.climbladder = true;
    }

    public void OnTriggerExit(Collider other) => ClimberOf(other)?.climbladder = false;

    private static playercontroller? ClimberOf(Collider other) =>
        other.Node.Tag == Tags.Player ? other.Node.Get<playercontroller>() : null;
}
