/*
 * Lays out a row by dividing its width among the children. Divide adds up what they want and
 * yields Shares, from which WidthOf gives each child its part. ContentHeight and Arrange both go
 * through it, so heights are measured at the widths that the children will get.
 */
namespace Skirmline.Engine;

/// <summary>Children from left to right. When room is short, those without a width of their own give way.</summary>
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
        var shares = Divide(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = MathF.Max(height, item.WantedHeight(shares.WidthOf(item)));
        }

        return height;
    }

    private protected override void Arrange(Rect area)
    {
        var items = Items;
        var shares = Divide(items, area.Width);
        // Growing children use up the spare width, so alignment shifts the row only when there are
        // none.
        var x = area.X + (shares.Growth > 0 ? 0 : shares.Spare * Alignment.X);
        foreach (var item in items)
        {
            var width = shares.WidthOf(item);
            var height = Stretches && item.ExtraSize.Y <= 0 ? area.Height : item.WantedHeight(width);
            item.Assign(this, new Rect(x, area.Y + ((area.Height - height) * Alignment.Y), width, height));
            x += width + Spacing;
        }
    }

    private Shares Divide(List<Widget> items, float width)
    {
        var (spare, growth, soft) = (width - Gaps(items.Count), 0f, 0f);
        foreach (var item in items)
        {
            // A growing child claims nothing here and lives on what the others leave.
            var wanted = item.Grow > 0 ? 0 : item.WantedWidth();
            (spare, growth, soft) = (spare - wanted, growth + item.Grow, soft + (item.ExtraSize.X > 0 ? 0 : wanted));
        }

        // With a width of 100, no gaps, a fixed child of 40 and a soft one of 80, spare is -20 and
        // squeeze 0.75. The soft child gets 60 and spare returns to 0. If the fixed ones alone are
        // too wide, squeeze is 0 and spare stays negative.
        var squeeze = spare < 0 && soft > 0 ? Maths.Clamp01(1 + (spare / soft)) : 1;
        return new Shares(spare + (soft * (1 - squeeze)), growth, squeeze);
    }

    private readonly record struct Shares(float Spare, float Growth, float Squeeze)
    {
        /// <summary>
        /// With 200 to spare, children that grow by 1 and 3 get 50 and 150.
        /// </summary>
        public float WidthOf(Widget item) => item.Grow > 0
            ? MathF.Max(Spare, 0) * item.Grow / Growth
            : item.WantedWidth() * (item.ExtraSize.X > 0 ? 1 : Squeeze);
    }
}
