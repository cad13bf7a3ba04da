namespace Skirmline.Sandbox;

/// <summary>Turns the player's body.</summary>
public sealed class @playerrotate() : MouseAxisLook(Buttons.MouseX)
{
    public float minimumX = -360;
    public float maximumX = 360;
    public float rotationX;

    /// <summary>The kick of each step, to a random side.</summary>
    public float offsetX;

    /// <summary>Holds the body to <see cref="ladderforward"/>; afterwards it turns on from there.</summary>
    public bool climbing;
    public Vector3 ladderforward;

    protected override void FixedTick()
    {
        var back = TakeBack();
        offsetX *= Dice.Value < 0.5f ? -1 : 1;
        Gather(offsetX, back);
        rotationX += offsetX - back;
    }

    protected override void Turn(float degrees)
    {
        rotationX = ClampAngle(rotationX + degrees, minimumX, maximumX);
        if (climbing)
        {
            (originalRotation, rotationX) = (Quaternion.Looking(ladderforward), 0);
        }

        Node.LocalRotation = Towards(originalRotation * Quaternion.AroundAxis(Vector3.Up, rotationX));
    }
}
