namespace Skirmline.Engine;

/// <summary>The walkable ground of a map, on any number of floors. Immutable, and shared between apps.</summary>
internal sealed class NavigationGrid
{
    /// <summary>A patch is two to this power cells wide.</summary>
    private const int PatchShift = 4;

    /// <summary>A straight walk may pass this many border cells at each end, as it must in a doorway.</summary>
    private const int BorderAllowance = 3;

    private readonly GridCell[] cells;
    private readonly Patch[] patches;

    public NavigationGrid(GridCell[] cells)
    {
        this.cells = cells;
        patches = [.. Enumerable.Range(0, cells.Length)
            .GroupBy(i => (cells[i].X >> PatchShift, cells[i].Z >> PatchShift, cells[i].Region))
            .Select(group => new Patch(
                Bounds.Of([.. group.Select(i => cells[i].Center)]), group.Key.Region, [.. group]))];
    }

    public int Count => cells.Length;

    public ref readonly GridCell this[int cell] => ref cells[cell];

    public GridPoint? Nearest(Vector3 point, float maxDistance, int? region = null)
    {
        var best = (Cell: GridCell.None, Distance: float.PositiveInfinity);
        var nearestPatch = (Cells: Array.Empty<int>(), Distance: float.PositiveInfinity);
        foreach (var patch in patches)
        {
            if (patch.DistanceSquared(point, region) is var distance && distance < nearestPatch.Distance)
            {
                nearestPatch = (patch.Cells, distance);
            }
        }

        // The nearest patch goes first because its best cell rules out nearly all the others.
        Improve(ref best, nearestPatch.Cells, point);
        foreach (var patch in patches)
        {
            if (patch.Cells != nearestPatch.Cells && patch.DistanceSquared(point, region) < best.Distance)
            {
                Improve(ref best, patch.Cells, point);
            }
        }

        return best.Cell != GridCell.None
            && cells[best.Cell].GroundAt(point) is var ground
            && Vector3.Distance(ground, point) <= maxDistance
            ? new GridPoint(best.Cell, ground)
            : null;
    }

    /// <summary>Whether the straight line between two places can be walked, clear of walls on the way.</summary>
    public bool IsStraightWalk(GridPoint from, GridPoint to)
    {
        var cell = from.Cell;
        var line = to.Position - from.Position;
        var (stepsX, stepsZ) = (cells[to.Cell].X - cells[cell].X, cells[to.Cell].Z - cells[cell].Z);
        var (sideX, sideZ) = (stepsX > 0 ? 0 : 2, stepsZ > 0 ? 1 : 3);
        var inside = from.Position - cells[cell].Center;
        var (nextX, strideX) = Crossings(inside.X, line.X);
        var (nextZ, strideZ) = Crossings(inside.Z, line.Z);
        (stepsX, stepsZ) = (Math.Abs(stepsX), Math.Abs(stepsZ));
        for (var taken = 0; stepsX + stepsZ > 0; taken++)
        {
            if (stepsZ == 0 || (stepsX > 0 && nextX < nextZ))
            {
                (cell, nextX, stepsX) = (cells[cell].Links[sideX], nextX + strideX, stepsX - 1);
            }
            else
            {
                (cell, nextZ, stepsZ) = (cells[cell].Links[sideZ], nextZ + strideZ, stepsZ - 1);
            }

            if (cell == GridCell.None || (cells[cell].IsBorder && Math.Min(taken, stepsX + stepsZ) > BorderAllowance))
            {
                return false;
            }
        }

        return cell == to.Cell;
    }

    /// <summary>Walks as far as the ground allows, sliding along its border.</summary>
    public GridPoint Slide(GridPoint from, Vector3 motion)
    {
        var (cell, position) = from;
        var steps = (int)(motion.Length() / (GridCell.Size / 2)) + 1;
        for (var i = 0; i < steps; i++)
        {
            position += motion / steps;
            cell = Cross(cell, GridCell.ColumnOf(position.X) - cells[cell].X, 0);
            cell = Cross(cell, GridCell.ColumnOf(position.Z) - cells[cell].Z, 1);
            position = cells[cell].GroundAt(position);
        }

        return new GridPoint(cell, position);
    }

    /// <summary>The fraction of a line at which it first leaves its column on one axis, and between columns.</summary>
    private static (float First, float Stride) Crossings(float inside, float length)
    {
        var toEdge = (GridCell.Size / 2) - (length < 0 ? -inside : inside);
        return (toEdge / MathF.Abs(length), GridCell.Size / MathF.Abs(length));
    }

    private int Cross(int cell, int steps, int forwardSide) =>
        steps != 0 && cells[cell].Links[steps > 0 ? forwardSide : forwardSide + 2] is not GridCell.None and var next
            ? next
            : cell;

    private void Improve(ref (int Cell, float Distance) best, int[] candidates, Vector3 point)
    {
        foreach (var cell in candidates)
        {
            if (Vector3.DistanceSquared(cells[cell].Center, point) is var distance && distance < best.Distance)
            {
                best = (cell, distance);
            }
        }
    }

    private readonly record struct Patch(Bounds Bounds, int Region, int[] Cells)
    {
        public float DistanceSquared(Vector3 point, int? region) => (region ?? Region) == Region
            ? Vector3.DistanceSquared(point, Vector3.ClampNative(point, Bounds.Min, Bounds.Max))
            : float.PositiveInfinity;
    }
}
