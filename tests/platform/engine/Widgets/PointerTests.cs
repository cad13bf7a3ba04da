/*
 * Checks how mouse, wheel and touches become presses, clicks and drags on widgets. Tests queue raw
 * input on Feed, step the app and compare what the controls reported. Several inputs are often
 * queued before one step, as on a slow frame, and none of them may get lost.
 */
namespace Skirmline.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void PressesShorterThanAFrameCountOnceEachAndLastAFrame()
    {
        Feed.Tap(Key.R);
        Feed.Tap(Key.R);
        var seen = new List<bool>();
        for (var frame = 0; frame < 5; frame++)
        {
            Test.Step();
            seen.Add(Input.WentDown("Reload"));
        }

        // Both taps are queued before the first frame. Each is down for one frame and up for the
        // next, so the second shows in the third frame instead of merging with the first.
        Assert.Equal([true, false, true, false, false], seen);
    }

    [Theory]
    [InlineData(InputMode.Desktop, PointerEvent.MouseId)]
    [InlineData(InputMode.Touch, InputState.MouseFinger)]
    public void AClickReachesTheFrontmostListenerOnly(InputMode mode, int pointerId)
    {
        Feed.Mode = mode;
        var (back, front) = (Box(Root, 0, 0, 100, 100).Add<Recorder>(), Box(Root, 50, 50, 100, 100).Add<Recorder>());
        // The point lies in both boxes, and the later sibling is in front. In touch mode the same
        // mouse click arrives as a finger with an id of its own.
        Click(75, 75);
        Assert.Empty(back.Events);
        Assert.Equal(["down", "up", "click"], front.Events);
        Assert.Equal(pointerId, front.Last.PointerId);
    }

    /// <summary>
    /// Each reason breaks one condition and leaves the others in order. The mask case works because
    /// the holder is only 10 wide while its button starts at 20.
    /// </summary>
    [Theory]
    [InlineData("disabled")]
    [InlineData("group")]
    [InlineData("see-through")]
    [InlineData("canvas")]
    [InlineData("mask")]
    [InlineData("covered")]
    public void AButtonThatIsOutOfReachIsNeitherListedNorClicked(string reason)
    {
        var holder = Box(Root, 0, 0, 10, 10);
        var button = Box(holder, 20, 20, 100, 100).Add(new Button { Clicked = () => Log.Error("Clicked") });
        // Without this the test could pass on a button that was never within reach.
        Assert.Single(WidgetSystem.Current.Pressables());
        button.Interactable = reason != "disabled";
        holder.Add(new WidgetGroup { Interactable = reason != "group", BlocksPointer = reason != "see-through" });
        holder.Add(new Mask { Enabled = reason == "mask" });
        Root.Require<Canvas>().Enabled = reason != "canvas";
        Root.AddChild("Cover").Widget.BlocksPointer = reason == "covered";
        Click(70, 70);
        Assert.Empty(WidgetSystem.Current.Pressables());
    }

    [Fact]
    public void TwoFingersWorkTwoControlsAndAHeldButtonIsReleasedEvenWhenHidden()
    {
        var held = new List<bool>();
        var fire = Box(Root, 0, 0, 100, 100).Add(new Button { Held = held.Add });
        var pad = Box(Root, 200, 0, 100, 100).Add<Recorder>();
        Feed.BeginTouch(1, new(50, 50));
        Feed.BeginTouch(2, new(250, 50));
        Feed.MoveTouch(2, new(600, 50));
        Test.Step();
        // The finger ends far outside the pad, which still gets the drag because the press began
        // on it. The event carries the position, where the press began, and the movement of 350.
        Assert.Equal(new PointerEvent(2, new(600, 50), new(250, 50), new(350, 0)), pad.Last);
        fire.Node.SetActive(false);
        Feed.EndTouch(1);
        Test.Step();
        // The button was hidden before the finger rose, and still has to report false, or whatever
        // it works would stay on.
        Assert.Equal([true, false], held);
        Assert.Equal(new Touch(2, new(600, 50)), Assert.Single(Input.Touches));
    }

    [Fact]
    public void DraggingAnEntryScrollsItsListInsteadOfClickingAndTheWheelStopsAtTheEnd()
    {
        var view = Box(Root, 0, 0, 100, 200);
        var content = view.AddChild("Content").Widget.Place(Anchor.TopLeft, default, new(100, 500));
        var list = view.Add(new ScrollList { Content = content });
        content.Node.Add(new Button { Clicked = () => Log.Error("Clicked") });
        Feed.BeginTouch(0, new(50, 50));
        Feed.MoveTouch(0, new(50, 130));
        Feed.EndTouch(0);
        Test.Step(2);
        // The finger moved up by 130 - 50 = 80, and the list by as much. The content can move 500
        // - 200 = 300 at most, which is where the wheel stops below.
        Assert.Equal(80, list.Offset);
        Feed.MoveMouse(new(50, 50));
        Feed.TurnWheel(-20);
        Test.Step();
        Assert.Equal(300, content.AnchorOffset.Y);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var values = new List<float>();
        Box(Root, 100, 0, 200, 20).Add(new Slider { Min = 10, Max = 20, Changed = values.Add });
        Feed.BeginTouch(0, new(150, 10));
        Feed.MoveTouch(0, new(900, 300));
        Test.Step();
        // 150 is a quarter of the way from 100 to 300, which gives 10 + 0.25 * 10 = 12.5. The
        // pointer then leaves the slider, and the value stops at Max.
        Assert.Equal([12.5f, 20], values);
    }
}
