namespace Skirmline.Game;

/// <summary>Backs away from the body, and then turns to the killer.</summary>
public sealed class nk_KillCam : Component
{
    private const float BackAway = 2;
    private const float WallClearance = 0.25f;
    private const float TurnAfter = 2;
    private const float MoveRate = 2;
    private const float LookRate = 3;

    private Node? target;
    private Vector3 finalPosition;
    private Vector3 lookPosition;
    private float turnAt;

    /// <summary>Looked at when the killer is not to be found.</summary>
    public Node Provide { get; set; } = null!;

    public void Send_Target(string killer) => target = nk_GameManager.Instance.GetPlayerWithName(killer);

    protected override void OnEnable()
    {
        var solid = LayerMask.Raycastable.Without(Layers.HitBox);
        var room = Physics.Raycast(Node.Position, -Node.Forward, out var wall, BackAway + WallClearance, solid)
            ? MathF.Max(wall.Distance - WallClearance, 0)
            : BackAway;
        finalPosition = Node.Position + Node.ToWorldDirection(new Vector3(0, -0.3f, -room));
        turnAt = Clock.Time + TurnAfter;
    }

    protected override void Tick()
    {
        Node.Position = Node.Position.LerpTo(finalPosition, Clock.Delta * MoveRate);
        if (Clock.Time < turnAt)
        {
            lookPosition = Node.Position + (Node.Forward * 10);
            return;
        }

        lookPosition = lookPosition.LerpTo((target == null ? Provide : target).Position, Clock.Delta * LookRate);
        Node.LookAt(lookPosition);
    }
}
