/*
 * Keeps the children of a node arranged and can size the node's widget to fit them. A layout
 * registers with the WidgetSystem while it is enabled. RefreshIfStale compares the child version
 * and the size with those of the last run, fits the widget if asked, then lets the subclass place
 * the children. Subclasses measure and arrange without padding, which is added and taken off here.
 */
namespace Skirmline.Engine;

/// <summary>Places the active children of its node, again whenever they or its own size have changed.</summary>
public abstract class Layout : WidgetPart, IMeasurable
{
    private const int Unseen = -1;

    private readonly List<Widget> items = [];
    private bool stale = true;
    private int seenChildren = Unseen;
    private Vector2 seenSize;

    public Insets Padding
    {
        get;
        // Forgetting the seen version, rather than setting stale, makes the next refresh tell the
        // layouts above as well.
        set => (field, seenChildren) = (value, Unseen);
    }

    public float Spacing
    {
        get;
        set => (field, seenChildren) = (value, Unseen);
    }

    /// <summary>Makes the widget as wide as its content. Within another layout that happens anyway.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>
    /// One list serves every read, so a second read refills what an earlier caller still holds.
    /// </summary>
    private protected List<Widget> Items
    {
        get
        {
            items.Clear();
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is { IsSetActive: true, Widget: { IgnoresLayout: false } item })
                {
                    items.Add(item);
                }
            }

            return items;
        }
    }

    float IMeasurable.MeasureWidth() => ContentWidth() + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => ContentHeight(width - Padding.Total.X) + Padding.Total.Y;

    /// <summary>Tells the layouts around a node that it needs another amount of room.</summary>
    internal static void InvalidateAbove(Node? node)
    {
        // Ends at the first ancestor without a layout, so layouts beyond that gap are not marked.
        for (var above = node?.Parent; above?.Get<Layout>() is { } layout; above = above.Parent)
        {
            layout.stale = true;
        }
    }

    internal bool RefreshIfStale()
    {
        if (!stale && seenChildren == Node.ChildrenVersion && seenSize == Widget.Size)
        {
            return false;
        }

        if (seenChildren != Node.ChildrenVersion)
        {
            InvalidateAbove(Node);
        }

        IMeasurable content = this;
        // Width comes first because the height is measured for the widget's width. The size is
        // noted only after both, so that fitting does not count as a change next time.
        Widget.FittedWidth = FitsWidth ? content.MeasureWidth() : null;
        Widget.FittedHeight = FitsHeight ? content.MeasureHeight(Widget.Size.X) : null;
        (stale, seenChildren, seenSize) = (false, Node.ChildrenVersion, Widget.Size);
        Arrange(Padding.Shrink(new Rect(Vector2.Zero, seenSize)));
        return true;
    }

    protected override void OnEnable() => WidgetSystem.Current.Layouts.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Layouts.Remove(this);

    private protected abstract float ContentWidth();

    private protected abstract float ContentHeight(float width);

    private protected abstract void Arrange(Rect area);

    /// <summary>
    /// Three children with a spacing of 10 have gaps of 20; none or one has 0.
    /// </summary>
    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;
}
