namespace Skirmline.Scenes;

/// <summary>What the social pages share: a card on the left, and the matter beside it.</summary>
internal static class SocialLayout
{
    /// <summary>Where the right column begins.</summary>
    public const float MainLeft = SideWidth + Space.M;

    private const float SideWidth = 380;

    /// <summary>Divides a node that has no layout of its own into two columns, with room above the right one.</summary>
    public static (Node Side, Node Main) Split(this Node area, float room = 0)
    {
        var side = area.Panel("Side", Theme.Raised).AsColumn(Space.M, Space.XL).Aligned(Anchor.Center);
        side.Spanning(Anchor.BottomLeft, Anchor.TopLeft, new Insets(0, 0, -SideWidth, 0));
        return (side, area.Column(Space.S).Named("Main").Filling(new Insets(MainLeft, room, 0, 0)));
    }

    /// <summary>A large icon over a title and a few lines of text.</summary>
    public static (Text Title, Text Words) Introduce(
        this Node side, Sprite icon, Color color, string title, string words)
    {
        side.Icon(icon, 88, color);
        return (side.Heading(title).Aligned(Anchor.Center), side.Paragraph(words, Theme.Muted).Aligned(Anchor.Top));
    }

    /// <summary>A scrolling grid on a sunken plate; gives the node under which its rows go.</summary>
    public static Node Rows(this Node main, float height, int columns, string emptyText)
    {
        var well = main.Panel("Rows", Theme.Sunken).AsColumn(0, new Insets(Space.S, Space.S, 0, Space.S)).Growing();
        return well.GridList(0, height, columns, emptyText).Content.Node;
    }
}
