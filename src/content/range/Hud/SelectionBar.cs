/*
 * Builds the bar with one column for each entry of Rack.Columns, and the template for a weapon's
 * icon. Build lays out the frame and the hint and then lets AddColumn make the columns, whose
 * nodes go to WeaponSelectionBarUI together with the icon template and the colours. The columns
 * hold only their headers at this point.
 */
namespace Skirmline.Range;

/// <summary>The grid of weapons along the top of the screen.</summary>
internal static class SelectionBar
{
    private const float ColumnWidth = 156;
    private const float IconHeight = 78;
    private const float HeaderHeight = 28;

    private static readonly Template Icon = new("Weapon icon", node =>
    {
        var plate = node.Tall(IconHeight).Backed(Theme.Panel).Require<Image>();
        // The picture starts out as null, so a weapon's image has to be set on the controller's
        // iconWeapon afterwards.
        node.Add(new WeaponIconController { iconBackGround = plate, iconWeapon = node.Picture(null).Filling(Space.S) });
    });

    public static WeaponSelectionBarUI Build(Node screen)
    {
        var width = Rack.Columns.Count * (ColumnWidth + Space.S);
        var bar = screen.Area("Selection bar").At(Anchor.Top, 0, -24, width, 240);
        var hint = bar.Area("Hint").Backed(Theme.Panel).At(Anchor.Bottom, 0, 0, 470, HeaderHeight);
        hint.Caption("Number keys or wheel to choose, click to take").Aligned(Anchor.Center).Tinted(Theme.Ink);
        // The nodes keep the order of Rack.Columns, so a column's index, its place and its key
        // number agree. Both states use the same sprite, so colour alone marks the selection.
        return bar.Add(new WeaponSelectionBarUI
        {
            columnTransforms = [.. Rack.Columns.Select((title, index) => AddColumn(bar, title, index))],
            weaponIconPrefab = Icon,
            weaponBackgroundSpriteDefault = Surfaces.Rounded,
            weaponBackgroundSpriteSelected = Surfaces.Rounded,
            weaponBackgroundColorDefault = Theme.Control,
            weaponBackgroundColorSelected = Theme.Accent,
            weaponIconColorDefault = Color.White.Shade(0.9f),
            weaponIconColorSelected = Color.White,
        });
    }

    private static Node AddColumn(Node bar, string title, int index)
    {
        // Index 2 starts at twice the column width plus gap, and its key cap reads 3. The height
        // of 0 is left to Fitting.
        var column = bar.Column(Space.XS).At(Anchor.TopLeft, index * (ColumnWidth + Space.S), 0, ColumnWidth, 0)
            .Fitting();
        var header = column.Row(Space.S, new Insets(Space.XS, 0)).Backed(Theme.Panel).Tall(HeaderHeight);
        header.KeyCap($"{index + 1}");
        header.Caption(title).Tinted(Theme.Ink);
        return column;
    }
}
