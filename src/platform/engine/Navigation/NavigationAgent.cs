namespace Skirmline.Engine;

/// <summary>
/// Walks its node over the scene's <see cref="NavigationSurface"/> and out of the way of other agents. Setting the
/// node's position teleports it to the nearest ground.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>An agent put further than this from any ground stays where it is.</summary>
    private const float LongestDrop = 10;

    private readonly List<GridPoint> corners = [];
    private int nextCorner;
    private NavigationGrid? grid;
    private GridPoint? place;
    private Vector3? placedAt;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>How far it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>The node's height above the ground.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Whether it turns the node to face the way it walks.</summary>
    public bool TurnsNode { get; set; } = true;

    /// <summary>Halts the agent, which keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where the last path ends: the reachable ground nearest to what was asked for.</summary>
    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The level velocity that it is trying to reach.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until it arrives.</summary>
    public bool HasPath => nextCorner < corners.Count;

    /// <summary>Whether ground lies near enough under it to walk on.</summary>
    public bool IsOnGround => Locate() is not null;

    /// <summary>Along the path; zero without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (from, distance) = (place?.Position ?? default, 0f);
            for (var i = nextCorner; i < corners.Count; i++)
            {
                distance += Vector3.Distance(from, corners[i].Position);
                from = corners[i].Position;
            }

            return distance;
        }
    }

    /// <summary>Plans a path at once; false when the agent is not on the grid.</summary>
    public bool SetDestination(Vector3 point)
    {
        ClearPath();
        if (Locate() is { } here && NavigationSystem.Current.Plan(here, point, corners))
        {
            (nextCorner, Destination) = (1, corners[^1].Position);
        }

        return HasPath;
    }

    public void ClearPath() => corners.Clear();

    protected override void OnEnable() => NavigationSystem.Current.Agents.Add(this);

    protected override void OnDisable()
    {
        NavigationSystem.Current.Agents.Remove(this);
        ClearPath();
        (place, placedAt, Velocity, DesiredVelocity) = (null, null, default, default);
    }

    /// <summary>Finds the agent's place anew when its node was moved or the ground was replaced.</summary>
    private GridPoint? Locate()
    {
        var ground = IsRunning ? NavigationSystem.Current.Surface?.Grid : null;
        if (ground != grid || placedAt != Node.Position)
        {
            (grid, placedAt, Velocity) = (ground, Node.Position, default);
            place = grid?.Nearest(Node.Position - (Vector3.Up * BaseOffset), LongestDrop);
            shownHeight = place?.Position.Y ?? 0;
            if (HasPath)
            {
                SetDestination(Destination);
            }
        }

        return place;
    }
}
