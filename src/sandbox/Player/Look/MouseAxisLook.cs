namespace Skirmline.Sandbox;

/// <summary>
/// Turns a node about one axis with the mouse. Input is read once a frame, so that none is lost or counted twice;
/// the kick and its return advance with the fixed step.
/// </summary>
public abstract class MouseAxisLook(string axis) : Component
{
    private const float FollowRate = 25;

    public float normalSens = 6;
    public float aimSens = 2;
    public float smoothFactor = 2;

    /// <summary>Degrees of kick taken back per second.</summary>
    public float resetSpeed = 1;

    /// <summary>Seconds before the kick is taken back.</summary>
    public float resetDelay;
    public float maxKickback;

    /// <summary>Whether the player has released the cursor.</summary>
    public bool stop;

    protected Quaternion originalRotation;

    /// <summary>The kick gathered so far, in degrees.</summary>
    protected float totalOffset;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected override void OnStart() => originalRotation = Node.LocalRotation;

    protected override void Tick()
    {
        stop ^= Input.WentDown(Key.Escape);
        Input.CursorLocked = !stop;

        var degrees = Input.Axis(axis) * (Input.IsHeld(Buttons.Aim) ? aimSens : normalSens);
        totalOffset = MathF.Max(totalOffset + MathF.Min(degrees, 0), 0);
        Turn(degrees);
    }

    protected abstract void Turn(float degrees);

    /// <summary>The local rotation after this frame, as far toward a target as fixed steps would have come.</summary>
    protected Quaternion Towards(Quaternion tRotation)
    {
        var urgency = MathF.Min(MathF.Max(totalOffset * smoothFactor, 1), smoothFactor);
        var perStep = Maths.Clamp01(urgency * Clock.FixedStep * FollowRate / smoothFactor);
        return Node.LocalRotation.SlerpTo(tRotation, 1 - MathF.Pow(1 - perStep, Clock.Delta / Clock.FixedStep));
    }

    /// <summary>The degrees of kick that this step takes back.</summary>
    protected float TakeBack()
    {
        if (resetDelay <= 0)
        {
            return MathF.Min(resetSpeed * Clock.Delta, totalOffset);
        }

        resetDelay = MathF.Max(resetDelay - Clock.Delta, 0);
        return 0;
    }

    /// <summary>Adds a step's kick, or, at the limit, hastens the return instead and gives false.</summary>
    protected bool Gather(float kick, float back)
    {
        var hasRoom = totalOffset < maxKickback;
        totalOffset = MathF.Max(totalOffset + (hasRoom ? kick : 0) - back, 0);
        resetDelay *= hasRoom ? 1 : 0.5f;
        return hasRoom;
    }
}
