namespace Skirmline.Sandbox;

/// <summary>Pitches the camera, and takes the recoil of shots and hits.</summary>
public sealed class @camerarotate() : MouseAxisLook(Buttons.MouseY)
{
    private const float IdleSway = 0.005f;
    private const float DegreesPerRecoil = 1f / 3;
    private const float Roll = 0.5f;

    public float minimumY = -70;
    public float maximumY = 70;

    /// <summary>In degrees; positive is up.</summary>
    public float rotationY;

    /// <summary>The kick of each step, until the limit is reached.</summary>
    public float offsetY;
    public float zkick;

    public void dorecoil(float recoil)
    {
        rotationY += recoil * DegreesPerRecoil;
        zkick = zkick == Roll ? -Roll : Roll;
    }

    protected override void FixedTick()
    {
        var back = TakeBack();
        offsetY = Gather(offsetY, back) ? offsetY : 0;
        var idleSway = Input.IsHeld(Buttons.Aim) ? 0 : IdleSway;
        rotationY += offsetY - back + (MathF.Sin(Clock.Time) * idleSway);
    }

    protected override void Turn(float degrees)
    {
        rotationY = Math.Clamp(rotationY + degrees, minimumY, maximumY);
        var eased = Towards(originalRotation * Quaternion.AroundAxis(Vector3.Left, rotationY));
        Node.LocalEuler = new Vector3(eased.Euler.X, originalRotation.Euler.Y, zkick);
    }
}
