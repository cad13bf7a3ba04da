/*
 * Arranges weapon numbers in ten columns of varying length and moves a cursor, currentColumn and
 * currentrow, over them. Row steps wrap within a column, column steps skip empty columns, and the
 * scroll methods join both into one walk through all the weapons. WeaponIndex turns the cursor
 * into a weapon number. The moves change only the cursor; drawing weapons and updating the bar are
 * left to the callers.
 */
namespace Skirmline.Sandbox;

public sealed partial class @weaponselector
{
    /// <summary>
    /// Has to equal the number of arrays in weaponIndexMap, because StepColumn wraps by it.
    /// </summary>
    public const int Columns = 10;

    /// <summary>
    /// Each array lists weapon numbers by row. This one is column index 0, and weaponIndexColumn0
    /// is index 9.
    /// </summary>
    public int[] weaponIndexColumn1 = [];
    public int[] weaponIndexColumn2 = [];
    public int[] weaponIndexColumn3 = [];
    public int[] weaponIndexColumn4 = [];
    public int[] weaponIndexColumn5 = [];
    public int[] weaponIndexColumn6 = [];
    public int[] weaponIndexColumn7 = [];
    public int[] weaponIndexColumn8 = [];
    public int[] weaponIndexColumn9 = [];
    public int[] weaponIndexColumn0 = [];
    public int currentColumn;
    public int currentrow;

    /// <summary>The weapon under the cursor.</summary>
    public int WeaponIndex
    {
        get
        {
            // The column is checked first, because the row check indexes the map with it. An
            // invalid cursor is logged and gives weapon 0.
            if (validColumn(currentColumn) && validRowIdex(currentColumn, currentrow))
            {
                return weaponIndexMap[currentColumn][currentrow];
            }

            Log.Info("Invalid column or row");
            return 0;
        }
    }

    /// <summary>
    /// Built on first use and then kept, so a column array assigned later isn't seen.
    /// </summary>
    private int[][] weaponIndexMap => field ??=
    [
        weaponIndexColumn1, weaponIndexColumn2, weaponIndexColumn3, weaponIndexColumn4, weaponIndexColumn5,
        weaponIndexColumn6, weaponIndexColumn7, weaponIndexColumn8, weaponIndexColumn9, weaponIndexColumn0,
    ];

    /// <summary>
    /// Gives 0 for an empty column, so the row never becomes -1.
    /// </summary>
    private int LastRow => Math.Max(weaponIndexMap[currentColumn].Length - 1, 0);

    public bool validColumn(int index) => IsWithin("Column", index, weaponIndexMap.Length);

    public bool validRowIdex(int indexColumn, int indexRow) =>
        IsWithin("Row", indexRow, weaponIndexMap[indexColumn].Length);

    public void IncrementWeaponColumn() => StepColumn(1);

    public void DecrementWeaponColumn() => StepColumn(-1);

    public void IncrementWeaponRow() => currentrow = currentrow < LastRow ? currentrow + 1 : 0;

    public void DecrementWeaponRow() => currentrow = currentrow > 0 ? currentrow - 1 : LastRow;

    public void ScrollIncrement()
    {
        // A row of 0 after the step means the column was at its end. With two weapons in column 0
        // and one in column 1, the walk goes (0,0), (0,1), (1,0), (0,0).
        IncrementWeaponRow();
        if (currentrow == 0)
        {
            IncrementWeaponColumn();
        }
    }

    public void ScrollDecrement()
    {
        if (currentrow == 0)
        {
            DecrementWeaponColumn();
            currentrow = 0;
        }

        // From row 0 this wraps to the last row of the column just entered, so going back from
        // (1,0) to a column of two ends at (0,1).
        DecrementWeaponRow();
    }

    private static bool IsWithin(string what, int index, int count)
    {
        if (index >= 0 && index < count)
        {
            return true;
        }

        Log.Info(index < 0 ? $"{what} index less than 0" : $"{what} index too large");
        return false;
    }

    /// <summary>Goes to the next column in a direction that holds a weapon, if any does.</summary>
    private void StepColumn(int direction)
    {
        // The tenth step comes back to the starting column, so a lone filled column finds itself;
        // if all are empty, the cursor stays.
        for (var steps = 1; steps <= Columns; steps++)
        {
            // Adding Columns keeps the sum from going negative: one step back from column 0 gives
            // 9.
            var column = (currentColumn + Columns + (steps * direction)) % Columns;
            if (weaponIndexMap[column].Length > 0)
            {
                currentColumn = column;
                // The new column may be shorter, so row 2 becomes row 1 in a column of two.
                currentrow = Math.Min(currentrow, LastRow);
                return;
            }
        }
    }
}
