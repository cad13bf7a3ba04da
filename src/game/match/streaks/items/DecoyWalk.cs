namespace Skirmline.Game;

/// <summary>Walks a decoy straight ahead, until something stands in its way.</summary>
public sealed class DecoyWalk : BodyAnimations
{
    private const float Pace = 3.6f;
    private const float FallSpeed = 6;

    /// <summary>The share of its pace below which it gives up, and stands guard.</summary>
    private const float Stuck = 0.4f;

    private const float SecondsToSetOff = 0.5f;

    private float setOffAt;
    private bool isWalking = true;

    public CapsuleController Controller { get; set; } = null!;

    public override void OnFixedUpdate()
    {
        var velocity = (Node.Forward * (isWalking ? Pace : 0)) + (Vector3.Down * FallSpeed);
        Controller.Move(velocity * Clock.Delta);
        isWalking &= Clock.Time < setOffAt || movementSpeed > Pace * Stuck;
    }

    public override void OnUpdate()
    {
        if (Clock.Delta > 0)
        {
            Measure(Node);
            SetMotion();
        }
    }

    protected override void OnStart()
    {
        Physics.IgnoreLayerPair(Layers.Decoy, Layers.Decoy);
        OnSetUp();
        setOffAt = Clock.Time + SecondsToSetOff;
    }
}
