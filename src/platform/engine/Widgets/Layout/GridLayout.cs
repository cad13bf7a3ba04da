namespace Skirmline.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>With a width of 0 the columns share the grid's width.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override float ContentWidth()
    {
        var columns = Columns > 0 ? Columns : Items.Count;
        return (columns * CellSize.X) + Gaps(columns);
    }

    private protected override float ContentHeight(float width)
    {
        var columns = ColumnsWithin(width);
        var rows = (Items.Count + columns - 1) / columns;
        return (rows * CellSize.Y) + Gaps(rows);
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items;
        var columns = ColumnsWithin(area.Width);
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (area.Width - Gaps(columns)) / columns };
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var x = area.X + (column * (cell.X + Spacing));
            items[i].Assign(this, new Rect(x, area.Max.Y - cell.Y - (row * (cell.Y + Spacing)), cell.X, cell.Y));
        }
    }

    private int ColumnsWithin(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / MathF.Max(CellSize.X + Spacing, 1)));
}
