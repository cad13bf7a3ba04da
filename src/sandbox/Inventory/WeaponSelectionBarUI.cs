/*
 * Keeps one list of icons per column, in the same order as the rows of the weapon grid, so a
 * column and a row find an icon directly. Initialize has to run before icons are added, because it
 * creates these lists. SelectIcon moves the highlight by restyling the former icon and the chosen
 * one, and remembers the position in currentSelectedIndex.
 */
namespace Skirmline.Sandbox;

/// <summary>Shows the selector's grid as columns of icons, one of them highlighted.</summary>
public sealed class WeaponSelectionBarUI : Component
{
    public Template weaponIconPrefab = null!;
    public IReadOnlyList<Node> columnTransforms = null!;
    public Sprite weaponBackgroundSpriteDefault = null!;
    public Sprite weaponBackgroundSpriteSelected = null!;
    public Color weaponBackgroundColorDefault;
    public Color weaponBackgroundColorSelected;
    public Color weaponIconColorDefault;
    public Color weaponIconColorSelected;
    /// <summary>
    /// Starts at (-1, -1), for which IconAt finds nothing, so the first selection has no former
    /// icon to restyle.
    /// </summary>
    public (int Column, int Row) currentSelectedIndex = (-1, -1);

    private List<WeaponIconController>[] weaponIconColumns = [];

    /// <summary>
    /// Makes an empty list for each column node. Before this, no column index is valid and adding a
    /// weapon does nothing.
    /// </summary>
    public void Initialize() => weaponIconColumns = [.. columnTransforms.Select(_ => new List<WeaponIconController>())];

    public void AddWeaponToColumn(int indexColumn, Sprite weaponSprite)
    {
        if (validColumnIndex(indexColumn))
        {
            var icon = weaponIconPrefab.Instantiate(columnTransforms[indexColumn]).Require<WeaponIconController>();
            icon.GetIconWeapon().Sprite = weaponSprite;
            SetWeaponIconDefault(icon);
            weaponIconColumns[indexColumn].Add(icon);
        }
    }

    public void SelectIcon(int indexColumn, int indexRow)
    {
        // A position without an icon changes nothing, so the former highlight stays.
        if (IconAt(indexColumn, indexRow) is not { } chosen)
        {
            return;
        }

        // The former icon is reset before the chosen one is lit; in the other order, choosing the
        // same icon twice would leave it unlit.
        if (IconAt(currentSelectedIndex.Column, currentSelectedIndex.Row) is { } former)
        {
            SetWeaponIconDefault(former);
        }

        SetWeaponIconSelected(chosen);
        currentSelectedIndex = (indexColumn, indexRow);
    }

    public void SetWeaponIconDefault(WeaponIconController icon) =>
        icon.Dress(weaponBackgroundSpriteDefault, weaponBackgroundColorDefault, weaponIconColorDefault);

    public void SetWeaponIconSelected(WeaponIconController icon) =>
        icon.Dress(weaponBackgroundSpriteSelected, weaponBackgroundColorSelected, weaponIconColorSelected);

    public void ResetColumn(int index)
    {
        if (validColumnIndex(index))
        {
            // The nodes go first, since the list is what leads to them.
            weaponIconColumns[index].ForEach(icon => icon.Node.Destroy());
            weaponIconColumns[index].Clear();
        }
    }

    public void ResetAll()
    {
        for (var column = 0; column < weaponIconColumns.Length; column++)
        {
            ResetColumn(column);
        }
    }

    private bool validColumnIndex(int index) => index >= 0 && index < weaponIconColumns.Length;

    /// <summary>
    /// Gives null for a column or row out of range, negative ones included.
    /// </summary>
    private WeaponIconController? IconAt(int column, int row) =>
        weaponIconColumns.ElementAtOrDefault(column)?.ElementAtOrDefault(row);
}
