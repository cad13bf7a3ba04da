/*
 * Checks how keys stand in for pointers on controls, and how text fields take the keyboard. Tests
 * queue input on Feed and then step the app, which turns it into the events that a Recorder on the
 * control writes down. Input queued before the same step arrives together, so the place of the
 * steps is part of what is tested. Bound and Field build the controls; Stroke and Chord play the
 * key sequences that Tap can't.
 */
namespace Skirmline.Engine.Tests;

public sealed class KeyTests : WidgetTest
{
    [Fact]
    public void AKeyWorksItsControlUnlessAWindowCoversIt()
    {
        var reload = Bound(Root, Key.R);
        var pause = Bound(Root, Key.Escape);
        Tap(Key.R);
        // A key clicks as it goes down, before the up, whereas a pointer clicks after it.
        Assert.Equal(["down", "click", "up"], reload.Events);

        var window = Root.AddChild("Window").Add<FreePointer>();
        window.Widget.BlocksPointer = true;
        var close = Bound(window.Node, Key.Escape);
        Tap(Key.R, Key.Escape);
        // Reload keeps its three events from before the window opened. Escape reaches only the
        // control inside the window.
        Assert.Equal((3, 0, 3), (reload.Events.Count, pause.Events.Count, close.Events.Count));
    }

    [Fact]
    public void ASwipingKeyDragsAcrossItsControlAndLetsGoAsItRises()
    {
        var area = Box(Root, 0, 0, 100, 100).Add(new KeyBinding(Key.Q, Key.E) { Swipe = new(-40, 0) }).Node;
        var recorder = area.Add<Recorder>();
        Feed.Press(Key.Q);
        Test.Step();
        Assert.Equal(["down", "drag"], recorder.Events);
        // The press lands in the middle of the box, at (50, 50), and the swipe of -40 moves it to
        // x = 10 in the same frame. A swipe gives no click.
        Assert.Equal(new Vector2(10, 50), recorder.Last.Position);
        Feed.Release(Key.Q);
        Tap(Key.E);
        Assert.Equal(["down", "drag", "up", "down", "drag", "up"], recorder.Events);
    }

    [Fact]
    public void TheCapturedMouseTurnsAndFiresUntilAWindowOrAltFreesIt()
    {
        var look = Root.AddChild("Look").Add<MouseTurn>().Node.Add<Recorder>();
        var fire = Bound(Root, Key.MouseLeft);
        Test.Step();
        Feed.TurnMouse(new(5, -3));
        Feed.Press(Key.MouseLeft);
        Test.Step();
        Assert.Equal(new Vector2(5, -3), look.Last.Delta);
        Assert.Equal(["down", "click"], fire.Events);

        var window = Root.AddChild("Window").Add<FreePointer>();
        Test.Step(2);
        // The button is still held down, yet both controls get their up when the window frees the
        // mouse. Otherwise they would stay pressed with nothing left to release them.
        Assert.Equal((false, "up", "up"), (Feed.MouseCaptured, fire.Events[^1], look.Events[^1]));
        window.Node.SetActive(false);
        Test.Step();
        Assert.True(Feed.MouseCaptured);
        Feed.Press(Key.LeftAlt);
        Test.Step();
        Assert.False(Feed.MouseCaptured);
    }

    [Fact]
    public void KeysPushTheStickPartOfTheWayAndWithShiftToTheRim()
    {
        var stick = Box(Root, 0, 0, 200, 200).Add(new KeyStick { WalkDepth = 0.5f }).Node.Add<Recorder>();
        Feed.Press(Key.W);
        Test.Step();
        // The rim is 100 from the centre at (100, 100), so a depth of 0.5 puts the pointer at y =
        // 150, and shift at 200.
        Assert.Equal(new Vector2(100, 150), stick.Last.Position);
        Feed.Press(Key.LeftShift);
        Test.Step();
        Assert.Equal(new Vector2(100, 200), stick.Last.Position);
        Feed.Release(Key.W);
        Test.Step();
        Assert.Equal(["down", "drag", "drag", "up"], stick.Events);
    }

    [Fact]
    public void AFieldOpenedByAKeyGetsNeitherThatKeyNorSharesTheNext()
    {
        var (field, reload) = (Field(0), Bound(Root, Key.R));
        string? sent = null;
        field.Submitted = text => sent = text;
        Box(Root, 0, 300, 50, 50).Add(new Button { Clicked = field.Focus }).Node.Add(new KeyBinding(Key.T));
        // The letter arrives in the frame whose key press focuses the field, and must not be typed
        // into it.
        Stroke(Key.T, "t");
        Stroke(Key.R, "r");
        Tap(Key.Enter);
        Assert.Equal(("r", false), (sent, field.HasFocus));
        Assert.Empty(reload.Events);
    }

    [Fact]
    public void FieldsEditPasteAndPassTheKeyboardOn()
    {
        var (name, password) = (Field(100), Field(0));
        (name.MaxLength, password.IsPassword, Feed.Clipboard.Text) = (6, true, "12\n3456");
        Click(50, 110);
        Feed.Type("abcd");
        Tap(Key.Left, Key.Backspace);
        Chord(Key.LeftShift, Key.Left);
        Chord(Key.LeftControl, Key.V);
        // Left and Backspace leave ab|d, and shift with Left selects the b. The paste loses its
        // line break and is cut to the 4 characters that still fit in 6: a + 1234 + d.
        Assert.Equal("a1234d", name.Value);

        Tap(Key.Tab);
        Feed.Type("<b>");
        Chord(Key.LeftControl, Key.A, Key.C);
        // Copying from a password field leaves the clipboard as it was. Escape then puts back the
        // value from before the edit and gives up the focus.
        Assert.Equal(("<b>", "•••", "12\n3456"), (password.Value, password.Display.Value, Feed.Clipboard.Text));
        Tap(Key.Escape);
        Assert.Equal(("", false), (password.Value, password.HasFocus));
    }

    private static Recorder Bound(Node parent, Key key) =>
        Box(parent, 500, 0, 50, 50).Add(new KeyBinding(key)).Node.Add<Recorder>();

    private TextField Field(float y)
    {
        var node = Box(Root, 0, y, 200, 40);
        return node.Add(new TextField { Display = node.AddChild("Text").Add<Text>() });
    }

    /// <summary>
    /// Press, letter and release are queued before the first step, so the app sees the key and its
    /// letter in one frame.
    /// </summary>
    private void Stroke(Key key, string typed)
    {
        Feed.Press(key);
        Feed.Type(typed);
        Feed.Release(key);
        Test.Step(2);
    }

    /// <summary>
    /// The modifier has to stay down while Tap steps through the keys, so it is released only
    /// afterwards.
    /// </summary>
    private void Chord(Key modifier, params Key[] keys)
    {
        Feed.Press(modifier);
        Tap(keys);
        Feed.Release(modifier);
        Test.Step();
    }
}
