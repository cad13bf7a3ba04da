namespace Skirmline.Engine;

/// <summary>Questions about the ground of the current scene's <see cref="NavigationSurface"/>.</summary>
public static class Navigation
{
    /// <summary>A point within so many metres of walkable ground counts as being on it.</summary>
    public const float Tolerance = 2;

    private static NavigationGrid? Grid => NavigationSystem.Current.Surface?.Grid;

    /// <summary>Finds the nearest walkable point; when there is none, the point comes back as it is.</summary>
    public static bool FindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Grid?.Nearest(point, maxDistance);
        nearest = found?.Position ?? point;
        return found is not null;
    }

    public static bool AreConnected(Vector3 from, Vector3 to) =>
        Grid is { } grid
        && grid.Nearest(from, Tolerance) is { } start
        && grid.Nearest(to, Tolerance) is { } end
        && grid[start.Cell].Region == grid[end.Cell].Region;

    /// <summary>
    /// Fills <paramref name="corners"/> with ground points, the start first. When the goal cannot be reached the
    /// result is false and they lead as near to it as possible.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var system = NavigationSystem.Current;
        if (Grid?.Nearest(from, float.PositiveInfinity) is not { } start || !system.Plan(start, to, system.Route))
        {
            return false;
        }

        foreach (var corner in system.Route)
        {
            corners.Add(corner.Position);
        }

        return AreConnected(from, to);
    }
}
