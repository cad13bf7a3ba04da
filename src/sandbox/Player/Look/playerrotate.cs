namespace Skirmline.Sandbox;

/// <summary>Turns the player's body.</summary>
public sealed class @playerrotate() : MouseAxisLook(Buttons.MouseX)
{
    public float minimumX = -360;
    public float maximumX = 360;
    public float rotationX;

    /// <summary>The kick of each step, to a random side.</summary>
    public float offsetX;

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
        Node.LocalRotation = Towards(originalRotation * Quaternion.AroundAxis(Vector3.Up, rotationX));
    }
}
