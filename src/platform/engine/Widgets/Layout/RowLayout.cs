namespace Skirmline.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout() => Alignment = Anchor.Left;

    private protected override float ContentWidth()
    {
        var items = Items;
        var width = Gaps(items.Count);
        foreach (var item in items)
        {
            width += item.WantedWidth();
        }

        return width;
    }

    private protected override float ContentHeight(float width)
    {
        var items = Items;
        var (spare, shares) = Spare(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = MathF.Max(height, item.WantedHeight(WidthOf(item, spare, shares)));
        }

        return height;
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items;
        var (spare, shares) = Spare(items, area.Width);
        var x = area.X + (shares > 0 ? 0 : spare * Alignment.X);
        foreach (var item in items)
        {
            var width = WidthOf(item, spare, shares);
            var height = Stretches && item.SizeDelta.Y <= 0 ? area.Height : item.WantedHeight(width);
            item.Assign(this, new Rect(x, area.Y + ((area.Height - height) * Alignment.Y), width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(Widget item, float spare, float shares) =>
        item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : item.WantedWidth();

    private (float Spare, float Shares) Spare(List<Widget> items, float width)
    {
        var (spare, shares) = (width - Gaps(items.Count), 0f);
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : item.WantedWidth();
        }

        return (spare, shares);
    }
}
