/*
 * Turns surveyed floors into linked cells. Bake picks start floors, and Flood spreads from each
 * one through the neighbours that the survey reports. CellOf gives each walkable floor one cell,
 * whichever start reaches it first. The starts are produced lazily, so surveying, flooding and the
 * search for further starts interleave.
 */
namespace Skirmline.Engine;

/// <summary>Makes a <see cref="NavigationGrid"/> by flooding a map's walkable floors, one region at a time.</summary>
internal sealed class GridBaker
{
    /// <summary>How many columns to each side of a seed are searched for its floor.</summary>
    private const int SeedReach = 4;

    private readonly FloorSurvey survey;
    private readonly List<GridCell> cells = [];
    /// <summary>
    /// Runs parallel to cells: both must grow together.
    /// </summary>
    private readonly List<int> floorOfCell = [];
    /// <summary>
    /// Also remembers rejected floors, as None, so each is judged once.
    /// </summary>
    private readonly Dictionary<int, int> cellOfFloor = [];

    private GridBaker(Volume[] solids) => survey = new FloorSurvey(solids);

    /// <summary>Bakes what can be walked to from the seeds or, when there are none, everything.</summary>
    public static NavigationGrid Bake(Volume[] solids, Vector3[] seeds)
    {
        var baker = new GridBaker(solids);
        var survey = baker.survey;
        var starts = seeds.Length > 0
            ? seeds.SelectMany(baker.FloorUnder)
            : baker.WalkableFloors(survey.MinX, survey.MinZ, survey.MaxX, survey.MaxZ);
        foreach (var floor in starts)
        {
            baker.Flood(floor);
        }

        return new NavigationGrid([.. baker.cells]);
    }

    private IEnumerable<int> FloorUnder(Vector3 seed)
    {
        // Compares distance in three dimensions, so the chosen floor may lie above the seed. A
        // seed with no walkable floor in reach adds no start.
        var (x, z) = (GridCell.ColumnOf(seed.X), GridCell.ColumnOf(seed.Z));
        return WalkableFloors(x - SeedReach, z - SeedReach, x + SeedReach, z + SeedReach)
            .OrderBy(floor => Vector3.Distance(survey.Floors[floor].Center, seed))
            .Take(1);
    }

    private IEnumerable<int> WalkableFloors(int minX, int minZ, int maxX, int maxZ)
    {
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                // Columns off the map give an empty range. Testing a floor may survey other
                // columns, but those append to Floors and leave this range valid.
                for (var (floor, end) = survey.Column(x, z); floor < end; floor++)
                {
                    if (survey.IsWalkable(floor))
                    {
                        yield return floor;
                    }
                }
            }
        }
    }

    private void Flood(int start)
    {
        // A region is named by its first cell's index: if region 0 has 120 cells, the next is 120.
        // A start that already has a cell adds none, so the loop doesn't run.
        var region = cells.Count;
        CellOf(start);
        for (var next = region; next < cells.Count; next++)
        {
            var cell = cells[next] with { Region = region };
            for (var side = 0; side < GridCell.Sides; side++)
            {
                // The list doubles as the queue: CellOf appends new neighbours, which the loop
                // reaches later.
                cell.Links[side] = CellOf(survey.Beside(floorOfCell[next], side));
            }

            cells[next] = cell;
        }
    }

    private int CellOf(int floor)
    {
        if (!cellOfFloor.TryGetValue(floor, out var cell))
        {
            cell = cellOfFloor[floor] = survey.IsWalkable(floor) ? cells.Count : GridCell.None;
            if (cell != GridCell.None)
            {
                cells.Add(survey.Floors[floor]);
                floorOfCell.Add(floor);
            }
        }

        return cell;
    }
}
