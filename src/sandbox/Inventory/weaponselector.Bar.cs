/*
 * Connects the player's input to the weapon grid and its icon bar. ReadInput runs each tick, opens
 * or closes the bar, and then reads the number keys and the wheel according to whether it is open.
 * Opening puts the weapon under the cursor away, browsing moves only the cursor and the highlight,
 * and closing draws the weapon the cursor has reached. FillBar builds the icons from the same map
 * that the cursor walks, so both agree on columns and rows.
 */
namespace Skirmline.Sandbox;

public sealed partial class @weaponselector
{
    private const float WheelPause = 0.1f;

    public WeaponSelectionBarUI weaponSelectionBar = null!;
    public IReadOnlyList<Sprite> weaponsprites = null!;
    public SoundClip switchsound = null!;
    public AudioSource myaudioSource = null!;

    /// <summary>The game time until which the number keys and the wheel are ignored.</summary>
    public float nextselect = 2;
    public bool inventoryOn;

    /// <summary>
    /// Gates the number keys and the wheel, but not the inventory button or the fire button that
    /// closes the bar.
    /// </summary>
    private bool MaySelect => canswitch && Clock.Time > nextselect && !hideweapons;

    public void OpenInventory()
    {
        StartRoutine(hidecurrentWeapon(WeaponIndex));
        ShowBar(true);
        playSwithSound();
    }

    public void CloseInventory()
    {
        StartRoutine(selectWeapon(WeaponIndex));
        ShowBar(false);
        playSwithSound();
    }

    /// <summary>
    /// Pressing the key of the current column again steps through its rows and wraps: with three
    /// weapons, rows 0, 1, 2, then 0. Another column starts at row 0.
    /// </summary>
    public void PressedColumnButton(int columnIndex)
    {
        if (columnIndex == currentColumn)
        {
            IncrementWeaponRow();
        }

        EnterColumn(columnIndex);
        playSwithSound();
    }

    public void UpdateSelectionUI() => weaponSelectionBar.SelectIcon(currentColumn, currentrow);

    public void playSwithSound() => myaudioSource.PlayOver(switchsound);

    /// <summary>The column whose number key went down; 1 is the first and 0 the last.</summary>
    private static int? PressedColumn()
    {
        for (var column = 0; column < Columns; column++)
        {
            // Column 0 reads digit 1 and column 8 digit 9; for column 9 the remainder of 10 by 10
            // gives digit 0.
            if (Input.WentDown(Key.Digit0 + ((column + 1) % Columns)))
            {
                return column;
            }
        }

        return null;
    }

    private void FillBar()
    {
        (currentColumn, currentrow) = (0, 0);
        weaponSelectionBar.Initialize();
        foreach (var (column, weapons) in weaponIndexMap.Index())
        {
            // The map holds weapon numbers, which also index the sprites.
            Array.ForEach(weapons, weapon => weaponSelectionBar.AddWeaponToColumn(column, weaponsprites[weapon]));
        }

        UpdateSelectionUI();
        ShowBar(false);
    }

    /// <summary>
    /// Sets inventoryOn and the bar's visibility together, so that the two can't disagree.
    /// </summary>
    private void ShowBar(bool shown) => weaponSelectionBar.Node.SetActive(inventoryOn = shown);

    private void ReadInput()
    {
        var toggles = Input.WentDown(Buttons.Inventory) && canswitch && !playercontrol.climbladder;
        if (toggles && inventoryOn)
        {
            CloseInventory();
        }
        else if (toggles)
        {
            OpenInventory();
        }

        // Checked after the toggle, so other input in the same frame is handled for the state just
        // entered.
        if (inventoryOn)
        {
            ProcessInventoryInput();
        }
        else
        {
            ProcessInventoryClosedInput();
        }
    }

    private void ProcessInventoryInput()
    {
        if (Input.WentDown(Buttons.Fire))
        {
            CloseInventory();
        }
        else if (MaySelect && PressedColumn() is { } column)
        {
            // An empty column is ignored, as the cursor would have no weapon to stand on.
            if (weaponIndexMap[column].Length > 0)
            {
                PressedColumnButton(column);
            }
        }
        else if (MaySelect && Input.Axis(Buttons.Wheel) is not 0 and var turn)
        {
            Scroll(up: turn > 0);
        }
    }

    private void ProcessInventoryClosedInput()
    {
        if (MaySelect && PressedColumn() is { } column)
        {
            if (weaponIndexMap[column].Length > 0)
            {
                // Has to come before EnterColumn: it puts away the weapon under the cursor, which
                // must still be the old one.
                OpenInventory();
                EnterColumn(column);
            }
        }
        else if (MaySelect && Input.Axis(Buttons.Wheel) != 0)
        {
            // This turn of the wheel only opens the bar; the cursor stays where it is.
            OpenInventory();
        }
    }

    private void EnterColumn(int column)
    {
        if (column != currentColumn)
        {
            (currentColumn, currentrow) = (column, 0);
        }

        UpdateSelectionUI();
    }

    private void Scroll(bool up)
    {
        if (up)
        {
            ScrollDecrement();
        }
        else
        {
            ScrollIncrement();
        }

        UpdateSelectionUI();
        // Ignores the wheel and the number keys for a moment, so that one flick doesn't race
        // through the grid.
        nextselect = Clock.Time + WheelPause;
        playSwithSound();
    }
}
