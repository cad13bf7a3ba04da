namespace Skirmline.Engine;

/// <summary>Finds the floors in each column of a map, the first time that the column is asked for.</summary>
internal sealed class FloorSurvey
{
    private const float WalkerHeight = 1.8f;
    private const float WalkerRadius = 0.35f;
    private const float WalkerStep = 0.41f;

    /// <summary>The cosine of the steepest slope, 46 degrees.</summary>
    private const float LeastLevelness = 0.694f;

    /// <summary>Solids are widened by this much, to close the cracks between them.</summary>
    private const float Putty = 0.005f;

    /// <summary>Nothing further than this from the origin is walked on.</summary>
    private const float FarthestReach = 250;

    private readonly Volume[] solids;
    private readonly BoundsTree tree;
    private readonly Bounds extent;
    private readonly (int First, int End)[] columns;
    private readonly List<Volume> nearby = [];
    private readonly List<bool> hasHeadroom = [];

    public FloorSurvey(Volume[] solids)
    {
        this.solids = solids;
        Bounds[] boxes = [.. solids.Select(solid => solid.Bounds)];
        tree = new BoundsTree(boxes);
        var all = boxes.DefaultIfEmpty().Aggregate((sum, box) => sum.Including(box)).Grown(1);
        var limit = new Vector3(FarthestReach);
        extent = new Bounds(Vector3.Clamp(all.Min, -limit, limit), Vector3.Clamp(all.Max, -limit, limit));
        (MinX, MinZ) = (GridCell.ColumnOf(extent.Min.X), GridCell.ColumnOf(extent.Min.Z));
        (MaxX, MaxZ) = (GridCell.ColumnOf(extent.Max.X), GridCell.ColumnOf(extent.Max.Z));
        columns = new (int, int)[(MaxX - MinX + 1) * (MaxZ - MinZ + 1)];
        Array.Fill(columns, (GridCell.None, 0));
    }

    public int MinX { get; }

    public int MinZ { get; }

    public int MaxX { get; }

    public int MaxZ { get; }

    /// <summary>Every floor found so far, walkable or not.</summary>
    public List<GridCell> Floors { get; } = [];

    /// <summary>The range of <see cref="Floors"/> that lies in a column.</summary>
    public (int First, int End) Column(int x, int z)
    {
        if (x < MinX || x > MaxX || z < MinZ || z > MaxZ)
        {
            return default;
        }

        ref var column = ref columns[((z - MinZ) * (MaxX - MinX + 1)) + x - MinX];
        if (column.First == GridCell.None)
        {
            column.First = Floors.Count;
            Survey(x, z);
            column.End = Floors.Count;
        }

        return column;
    }

    /// <summary>Whether a walker fits on a floor, with no drop beside it.</summary>
    public bool IsWalkable(int floor)
    {
        var walkable = hasHeadroom[floor];
        for (var side = 0; walkable && side < GridCell.Sides; side++)
        {
            walkable = Beside(floor, side) != GridCell.None;
        }

        return walkable;
    }

    /// <summary>The floor within a step on one side, by preference one with headroom.</summary>
    public int Beside(int floor, int side)
    {
        var from = Floors[floor];
        var (first, end) = Column(from.X + GridCell.StepX[side], from.Z + GridCell.StepZ[side]);
        var found = GridCell.None;
        for (var i = first; i < end; i++)
        {
            if (MathF.Abs(Floors[i].Height - from.Height) <= WalkerStep && (found == GridCell.None || hasHeadroom[i]))
            {
                found = i;
            }
        }

        return found;
    }

    private void Survey(int x, int z)
    {
        var top = new Vector3(x * GridCell.Size, extent.Max.Y, z * GridCell.Size);
        var probe = new BoxProbe(new Bounds(top with { Y = extent.Min.Y }, top).Grown(WalkerRadius));
        nearby.Clear();
        for (var cursor = 0; tree.Next(ref cursor, ref probe, out var item);)
        {
            nearby.Add(solids[item]);
        }

        var first = Floors.Count;
        foreach (var solid in nearby)
        {
            if (solid.Grown(Putty).IsHitBy(new Ray(top, Vector3.Down), out var depth, out var normal)
                && normal.Y >= LeastLevelness)
            {
                var slope = new Vector2(normal.X, normal.Z) / -normal.Y;
                Floors.Add(new GridCell { X = (short)x, Z = (short)z, Height = top.Y - depth - Putty, Slope = slope });
            }
        }

        for (var floor = first; floor < Floors.Count; floor++)
        {
            hasHeadroom.Add(!IsCovered(floor, first) && FitsWalker(Floors[floor].Center));
        }
    }

    /// <summary>Whether another floor of the column lies just above; of two at one height the first counts.</summary>
    private bool IsCovered(int floor, int first)
    {
        for (var other = first; other < Floors.Count; other++)
        {
            var rise = Floors[other].Height - Floors[floor].Height;
            if (rise is > 0 and < WalkerHeight || (rise == 0 && other < floor))
            {
                return true;
            }
        }

        return false;
    }

    private bool FitsWalker(Vector3 ground)
    {
        var walker = Volume.Standing(ground + (Vector3.Up * WalkerStep), WalkerRadius, WalkerHeight - WalkerStep);
        foreach (var solid in nearby)
        {
            if (solid.Overlaps(walker))
            {
                return false;
            }
        }

        return true;
    }
}
