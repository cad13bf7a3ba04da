namespace Skirmline.Game;

/// <summary>Throws spent cases out of a first-person weapon's port. They fly in the space of this node.</summary>
public sealed class CaseEjector : Component
{
    private const float FlightSeconds = 0.45f;
    private const float Speed = 1.5f;
    private const float Scatter = 0.25f;
    private const float Gravity = 5;

    private static readonly Vector3 Tumble = new(700, 1100, 0);

    private (Vector3 Velocity, float Until)[] flights = [];
    private int next;

    /// <summary>Faces the way that the cases fly.</summary>
    public Node Port { get; set; } = null!;

    /// <summary>Hidden children of this node, used in turn.</summary>
    public IReadOnlyList<Node> Cases { get; set; } = null!;

    public void Eject()
    {
        var direction = Node.ToLocalDirection(Port.Forward) + (Dice.InUnitSphere * Scatter);
        flights[next] = (direction * Speed, Clock.Time + FlightSeconds);
        Cases[next].SetPose(Port.Position, Node.Rotation);
        Cases[next].SetActive(true);
        next = (next + 1) % Cases.Count;
    }

    protected override void OnCreate() => flights = new (Vector3, float)[Cases.Count];

    protected override void Tick()
    {
        for (var i = 0; i < flights.Length; i++)
        {
            Cases[i].SetActive(Clock.Time < flights[i].Until);
            if (Cases[i].IsSetActive)
            {
                flights[i].Velocity.Y -= Gravity * Clock.Delta;
                Cases[i].LocalPosition += flights[i].Velocity * Clock.Delta;
                Cases[i].Rotate(Tumble * Clock.Delta);
            }
        }
    }
}
