using VRK;

namespace Skirmline.Scenes;

/// <summary>The small things of which all of the shop's screens are made.</summary>
internal static class ShopWidgets
{
    public static PriceLabel PriceLabel(this Node parent)
    {
        var tag = parent.PriceTag(gold: false);
        return tag.Node.Add(new PriceLabel
        {
            CurrencyIcon = tag.Image,
            PriceText = tag.Text,
            Credit = (Icons.Coin, Theme.Coin),
            Gold = (Icons.Gold, Theme.Gold),
            Affordable = Theme.Ink,
            TooDear = Theme.Danger,
        });
    }

    public static PriceLabel GoldPrice(this Node parent, int gold)
    {
        var label = parent.PriceLabel();
        label.Show(new IAPCurrency(DBManager.Gold, gold));
        return label;
    }

    /// <summary>A dark plate to press, which stands out from a scene behind it.</summary>
    public static Button Tile(this Node parent, string name, Action? clicked = null)
    {
        var tile = parent.Card(name, clicked).Tinted(Theme.Panel);
        tile.Node.Border(Theme.Line);
        return tile;
    }

    /// <summary>A hidden outline and tint for a card that is chosen.</summary>
    public static Node Highlight(this Node card)
    {
        var mark = card.Plate(Theme.Accent.WithAlpha(0.13f), Surfaces.Rounded).Named("Highlight").Filling().Node;
        mark.Hidden().Border(Theme.Accent, bold: true);
        return mark;
    }

    /// <summary>A picture with a soft light behind it, so that dark gear shows on a dark plate.</summary>
    public static Image Exhibit(this Node place, Sprite? sprite = null)
    {
        place.Plate(Theme.Coin.WithAlpha(0.2f), Surfaces.Glow).Filling();
        return place.Picture(sprite).Filling();
    }

    /// <summary>A column of a fixed width along the left edge of an area without a layout.</summary>
    public static Node LeftSide(this Node area, float width) =>
        area.Column().Spanning(Anchor.BottomLeft, Anchor.TopLeft, new Insets(0, 0, -width, 0));

    public static Node RightSide(this Node area, float width) =>
        area.Column().Spanning(Anchor.BottomRight, Anchor.TopRight, new Insets(-width, 0, 0, 0));

    /// <summary>A page that lets the stage show, and drags reach it.</summary>
    public static WindowParts ClearPage(this Node parent, string title, Action back)
    {
        var root = parent.Area(title).AsColumn(Space.M, new Insets(Space.XXL, Space.L));
        var header = root.Row(Space.L).Named("Header").Tall(Space.Control);
        header.IconButton("Back", Icons.Back, back).Keyed(Key.Escape);
        var heading = header.Label(title, TextStyles.Title).Growing();
        return new WindowParts(root, header, heading, root.Column(Space.M).Named("Body").Growing());
    }

    public static ButtonList<T> Of<T>(this ScrollList list, Template template)
        where T : Component => new(template, list.Content.Node);
}
