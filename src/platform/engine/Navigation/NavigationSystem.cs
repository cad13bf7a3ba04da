namespace Skirmline.Engine;

/// <summary>One app's walkable ground and the agents on it.</summary>
internal sealed class NavigationSystem : AppSystem
{
    public static NavigationSystem Current => App.Current.System<NavigationSystem>();

    public NavigationSurface? Surface { get; set; }

    public List<NavigationAgent> Agents { get; } = [];

    /// <summary>Working memory for a path that is handed on at once.</summary>
    public List<GridPoint> Route { get; } = [];

    /// <summary>Plans the way to the reachable ground that lies nearest to a point.</summary>
    public bool Plan(GridPoint from, Vector3 to, List<GridPoint> corners)
    {
        corners.Clear();
        if (Surface?.Grid.Nearest(to, float.PositiveInfinity, Surface.Grid[from.Cell].Region) is { } goal)
        {
            Surface.Finder.Find(from, goal, corners);
        }

        return corners.Count > 0;
    }

    public override void AfterUpdate()
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        foreach (var agent in Agents)
        {
            agent.Walk(Agents, Clock.Delta);
        }
    }
}
