/*
 * Checks where widgets end up on the screen, by exact rectangles. The tests place widgets, step
 * the app so that the layouts run, and then read ScreenRect or Size. A change to a child shows in
 * its parent's layout only after a further step.
 */
namespace Skirmline.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void WidgetsFollowTheScreenAndTheirNodesScaleAndTurn()
    {
        Test.App.Display.Size = new(3000, 1440);
        var widget = Root.AddChild("Corner").Widget.Place(Anchor.TopRight, new(-10, -10), new(100, 50));
        // The canvas scales by the smaller ratio, 1440 / 720 = 2, so the right edge is at 3000 -
        // 20. Below, the node's own scale makes that 4, and the turn points the 400 pixels
        // downwards.
        Assert.Equal(new Rect(2780, 1320, 200, 100), widget.ScreenRect);

        (widget.Node.LocalScale, widget.Node.LocalEuler) = (new(2), new(0, 0, 90));
        widget.ScreenPosition = new(1000, 1000);
        Assert.Equal(0, Vector2.Distance(new(1000, 600), widget.LocalToScreen(new(-100, 0))), 0.01f);
    }

    [Fact]
    public void ARowSharesItsRoomAndClosesUpWhenAChildGoes()
    {
        var row = Box(Root, 0, 0, 400, 50).Add(new RowLayout { Spacing = 10, Padding = 5 }).Node;
        var (first, growing) = (Box(row, 0, 0, 100, 20), Box(row, 0, 0, 0, 0));
        growing.Widget.Grow = 1;
        Test.Step();
        Assert.Equal(new Rect(5, 15, 100, 20), first.Widget.ScreenRect);
        // The growing child gets 400 - 2 * 5 - 100 - 10 = 280, and the full height within the
        // padding.
        Assert.Equal(new Rect(115, 5, 280, 40), growing.Widget.ScreenRect);
        first.Destroy();
        Test.Step(2);
        Assert.Equal(new Rect(5, 5, 390, 40), growing.Widget.ScreenRect);
    }

    [Fact]
    public void AFittedColumnGrowsWithWhatIsDeepWithinIt()
    {
        var column = Box(Root, 0, 0, 220, 0).Add(new ColumnLayout { FitsHeight = true });
        var grid = column.Node.AddChild("Grid").Add(new GridLayout { CellSize = new(100, 30), Spacing = 10 }).Node;
        var text = column.Node.AddChild("Row").Add<RowLayout>().Node.AddChild("Text").Add<Text>();
        text.Style = new TextStyle { Size = 100, Wraps = true };
        Test.Step();
        Assert.Equal(121, column.Widget.Size.Y, 0.01f);

        text.Value = "ab ab";
        for (var i = 0; i < 3; i++)
        {
            grid.AddChild("Cell");
        }

        Test.Step();
        // Two cells fit side by side in 220, so three need two rows: 30 + 10 + 30 = 70. The text
        // wraps into two lines of 121.
        Assert.Equal(70 + 242, column.Widget.Size.Y, 0.01f);
    }
}
