namespace Skirmline.Game;

/// <summary>Backs away from the body, and then turns to the killer.</summary>
public sealed class nk_KillCam : Component
{
    private const float TurnAfter = 2;
    private const float MoveRate = 2;
    private const float LookRate = 3;

    /// <summary>The names that a soldier or a bot has before it is given its owner's; such a one is not followed.</summary>
    private static readonly string[] Unnamed = ["MPlayer", "AISoldier"];

    private Node? target;
    private int state;
    private Vector3 finalPosition;
    private Vector3 lookPosition;
    private float num;

    /// <summary>The name of what to look at: the killer's.</summary>
    public string Follow { get; private set; } = "";

    /// <summary>Looked at when the killer is not to be found.</summary>
    public Node Provide { get; set; } = null!;

    public void Send_Target(string killer)
    {
        Follow = killer;
        Refresh();
    }

    public void Refresh() => target = Scene.FindNode(Follow) ?? Provide;

    /// <summary>Stops following anyone.</summary>
    public void Clear() => (target, Follow) = (null, "");

    protected override void OnEnable()
    {
        (target, num) = (null, 2);
        if (Physics.Raycast(Node.Position, -Node.Forward, out var wall, num))
        {
            num = wall.Distance;
        }

        Node.SetParent(null);
        finalPosition = Node.Position + Node.ToWorldDirection(new Vector3(0, -0.3f, -num));
        state = 1;
        CallAfter(TurnAfter, Turn);
    }

    protected override void Tick()
    {
        if (target != null && Unnamed.Contains(target.Name))
        {
            target = null;
        }

        if (state is 1 or 2)
        {
            Node.Position = Node.Position.LerpTo(finalPosition, Clock.Delta * MoveRate);
        }

        if (state == 2 && target != null)
        {
            lookPosition = lookPosition.LerpTo(target.Position, Clock.Delta * LookRate);
            Node.LookAt(lookPosition);
        }
        else if (state == 2)
        {
            target = Provide;
        }
    }

    private void Turn()
    {
        lookPosition = Node.Position + Node.ToWorldDirection(new Vector3(0, 0, 10));
        state = 2;
    }
}
