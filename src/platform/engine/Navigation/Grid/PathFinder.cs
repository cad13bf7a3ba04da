namespace Skirmline.Engine;

/// <summary>Searches a grid with A* and pulls the result straight. It reuses its working memory.</summary>
internal sealed class PathFinder(NavigationGrid grid)
{
    /// <summary>Overrating what is left gives slightly longer paths for a fraction of the search.</summary>
    private const float Greed = 1.4f;

    /// <summary>What a step beside a wall or a drop costs on top, in cells.</summary>
    private const float BorderCost = 2;

    private const float Diagonal = 1.4142135f;

    /// <summary>While pulling straight, so many cells are tried at once.</summary>
    private const int Leap = 6;

    private readonly Visit[] visits = new Visit[grid.Count];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<GridPoint> trail = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the way between two places of a region, ends and all.</summary>
    public void Find(GridPoint from, GridPoint to, List<GridPoint> corners)
    {
        corners.Clear();
        corners.Add(from);
        if (grid.IsStraightWalk(from, to))
        {
            corners.Add(to);
            return;
        }

        // Searched from the far end, so that following the cells back yields them in walking order.
        Search(to.Cell, from.Cell);
        trail.Clear();
        for (var cell = from.Cell; cell != to.Cell; cell = visits[cell].CameFrom)
        {
            trail.Add(new GridPoint(cell, grid[cell].Center));
        }

        trail.Add(to);
        PullStraight(corners);
    }

    private void Search(int start, int goal)
    {
        search++;
        open.Clear();
        visits[start] = new Visit(search, 0, start, IsDone: false);
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (!visits[cell].IsDone)
            {
                visits[cell].IsDone = true;
                Expand(cell, goal);
            }
        }
    }

    private void Expand(int cell, int goal)
    {
        ref readonly var links = ref grid[cell].Links;
        for (var side = 0; side < GridCell.Sides; side++)
        {
            var nextSide = (side + 1) % GridCell.Sides;
            var (ahead, beside) = (links[side], links[nextSide]);
            Reach(ahead, cell, 1, goal);
            if (ahead != GridCell.None && beside != GridCell.None
                && grid[ahead].Links[nextSide] == grid[beside].Links[side])
            {
                Reach(grid[ahead].Links[nextSide], cell, Diagonal, goal);
            }
        }
    }

    private void Reach(int cell, int from, float length, int goal)
    {
        if (cell == GridCell.None)
        {
            return;
        }

        var cost = visits[from].Cost + length + (grid[cell].IsBorder ? BorderCost : 0);
        ref var visit = ref visits[cell];
        if (visit.Search != search || (!visit.IsDone && cost < visit.Cost))
        {
            visit = new Visit(search, cost, from, IsDone: false);
            open.Enqueue(cell, cost + (Vector3.Distance(grid[cell].Center, grid[goal].Center) * Greed / GridCell.Size));
        }
    }

    private void PullStraight(List<GridPoint> corners)
    {
        for (var next = 0; next < trail.Count; next++)
        {
            next = Farthest(corners[^1], Farthest(corners[^1], next, Leap), 1);
            if (corners.Count > 1 && grid.IsStraightWalk(corners[^2], trail[next]))
            {
                corners.RemoveAt(corners.Count - 1);
            }

            corners.Add(trail[next]);
        }
    }

    private int Farthest(GridPoint from, int reached, int stride)
    {
        while (reached + stride < trail.Count && grid.IsStraightWalk(from, trail[reached + stride]))
        {
            reached += stride;
        }

        return reached;
    }

    private record struct Visit(int Search, float Cost, int CameFrom, bool IsDone);
}
