/*
 * Stacks items downwards, those with Grow sharing the height that the rest leave. Measuring and
 * arranging both use WidthOf, so wanted heights are taken at the width an item really gets.
 */
namespace Skirmline.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() => Alignment = Anchor.Top;

    private protected override float ContentWidth()
    {
        var width = 0f;
        foreach (var item in Items)
        {
            width = MathF.Max(width, item.WantedWidth());
        }

        return width;
    }

    private protected override float ContentHeight(float width)
    {
        var items = Items;
        var height = Gaps(items.Count);
        foreach (var item in items)
        {
            height += item.WantedHeight(WidthOf(item, width));
        }

        return height;
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items;
        var (spare, shares) = (area.Height - Gaps(items.Count), 0f);
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : item.WantedHeight(WidthOf(item, area.Width));
        }

        // An Alignment.Y of 1 starts at the top edge, 0.5 leaves half the spare height above.
        // Growing items use it up, so then nothing is left to align.
        var top = area.Max.Y - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in items)
        {
            var width = WidthOf(item, area.Width);
            // With 240 spare, items growing by 1 and 2 get 80 and 160; without room they shrink to
            // 0.
            var height = item.Grow > 0 ? MathF.Max(spare, 0) * item.Grow / shares : item.WantedHeight(width);
            item.Assign(this, new Rect(area.X + ((area.Width - width) * Alignment.X), top - height, width, height));
            top -= height + Spacing;
        }
    }

    private float WidthOf(Widget item, float room) =>
        Stretches && item.ExtraSize.X <= 0 ? room : MathF.Min(item.WantedWidth(), room);
}
