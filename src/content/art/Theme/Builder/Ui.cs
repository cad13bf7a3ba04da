namespace Skirmline.Art;

/// <summary>
/// Composes screens. Every method adds a child to a node. Within a row, column or grid the child has a fitting size;
/// elsewhere it is placed by <see cref="Placement.At"/> or <see cref="Placement.Filling"/>.
/// </summary>
public static partial class Ui
{
    private const float ScrollBarWidth = 5;

    /// <summary>A canvas at the top of the scene.</summary>
    public static Canvas Screen(string name, int sortOrder = 0)
    {
        ClickSound.Install();
        return new Node(name).Add(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static Node Area(this Node parent, string name = "Area") => parent.AddChild(name).Widget.Node;

    /// <summary>A dark rounded plate that stops pointers.</summary>
    public static Node Panel(this Node parent, string name = "Panel", Color? color = null)
    {
        var panel = parent.Area(name).Backed(color ?? Theme.Panel);
        panel.Widget.BlocksPointer = true;
        return panel;
    }

    /// <summary>Gives the node itself a background, rounded unless another shape is named.</summary>
    public static Node Backed(this Node node, Color color, Sprite? shape = null) =>
        node.Add(new Image { Sprite = shape ?? Surfaces.Rounded, Color = color }).Node;

    /// <summary>An outline around the node, such as marks a chosen card.</summary>
    public static Image Border(this Node node, Color color, bool bold = false) =>
        node.Plate(color, bold ? Surfaces.BoldFrame : Surfaces.Frame).Named("Border").Filling();

    public static Node Row(this Node parent, float spacing = Space.S, Insets padding = default) =>
        parent.Area("Row").AsRow(spacing, padding);

    public static Node Column(this Node parent, float spacing = Space.S, Insets padding = default) =>
        parent.Area("Column").AsColumn(spacing, padding);

    /// <summary>With a cell width of 0 the columns share the width; with 0 columns as many as fit are used.</summary>
    public static Node Grid(
        this Node parent, float cellWidth, float cellHeight, int columns = 0, float spacing = Space.S) =>
        parent.Area("Grid").AsGrid(cellWidth, cellHeight, columns, spacing);

    /// <summary>Makes the node itself lay out its children.</summary>
    public static Node AsRow(this Node node, float spacing = Space.S, Insets padding = default) =>
        node.Add(new RowLayout { Spacing = spacing, Padding = padding }).Node;

    public static Node AsColumn(this Node node, float spacing = Space.S, Insets padding = default) =>
        node.Add(new ColumnLayout { Spacing = spacing, Padding = padding }).Node;

    public static Node AsGrid(
        this Node node, float cellWidth, float cellHeight, int columns = 0, float spacing = Space.S) =>
        node.Add(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = spacing }).Node;

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer(this Node parent) => parent.Area("Spacer").Growing();

    public static Image Divider(this Node parent) => parent.Plate(Theme.Line).Named("Divider").Tall(1);

    /// <summary>A scrolling column; entries go under its <c>Content.Node</c>.</summary>
    public static ScrollList List(this Node parent, string emptyText = "", float spacing = Space.XS) =>
        parent.Scroller(emptyText, content => content.AsColumn(spacing));

    public static ScrollList GridList(
        this Node parent, float cellWidth, float cellHeight, int columns = 0, string emptyText = "") =>
        parent.Scroller(emptyText, content => content.AsGrid(cellWidth, cellHeight, columns));

    private static ScrollList Scroller(this Node parent, string emptyText, Action<Node> layOut)
    {
        const float Gutter = ScrollBarWidth + Space.XS;
        var view = parent.Area("List").Growing().Add<Mask>().Node;
        var content = view.Area("Content");
        layOut(content);
        content.Fitting(width: false, height: true).Widget.Pivot = Anchor.TopLeft;
        content.Filling(new Insets(0, 0, Gutter, 0));
        var list = view.Add(new ScrollList { Content = content.Widget });
        var bar = view.Plate(Theme.Sunken, Surfaces.Pill).Named("Bar").Hidden().Node;
        bar.Spanning(Anchor.BottomRight, Anchor.TopRight, new Insets(-ScrollBarWidth, 0, 0, 0));
        list.Thumb = bar.Plate(Theme.Muted, Surfaces.Pill).Named("Thumb").Node.Add(new ScrollThumb(list)).Node.Widget;
        var notice = view.Paragraph(emptyText, Theme.Muted).Aligned(Anchor.Center).Filling(Space.L);
        view.Add(new EmptyNotice(content, notice.Node));
        return list;
    }
}
