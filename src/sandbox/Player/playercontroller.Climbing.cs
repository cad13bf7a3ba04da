namespace Skirmline.Sandbox;

public sealed partial class @playercontroller
{
    private const float LadderSlack = 0.05f;
    private const float ClimbingPace = 2.5f;

    public float climbspeed = 2;

    /// <summary>Cleared by a weapon while it is being reloaded.</summary>
    public bool canclimb;

    /// <summary>Whether the player is within a ladder's trigger.</summary>
    public bool climbladder;

    /// <summary>The point of the ladder's line at the player's height.</summary>
    public Vector3 ladderposition;

    /// <summary>From the ladder's bottom to its top.</summary>
    public Vector3 climbdirection;

    /// <summary>Forward goes up while the player looks up, and otherwise down.</summary>
    private void Climb()
    {
        (crouching, airTime) = (false, 0);
        var toLadder = ladderposition - Node.Position;
        var addVector = toLadder.Length() > LadderSlack ? toLadder.Normalized : Vector3.Zero;
        var looksUp = mycamera.LocalEuler.X > 180;
        var along = climbdirection * Input.Axis(Buttons.Ahead) * (looksUp ? 1 : -1);
        moveDirection = (along + addVector) * climbspeed;

        headAnimator.SetBool("jump", false);
        Animate(headAnimator, grounded: true, localvelocity.Length() * ClimbingPace);
    }
}
