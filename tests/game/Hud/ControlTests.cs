/*
 * Tests Ann's controls by feeding raw keys, mouse and touches into her app and watching her
 * soldier, her HUD and, for chat, Ben's screen. Input only takes effect when the session steps, so
 * each action is followed by a step or a run before the check. The touch tests set Mode first,
 * because the first use of Ann, even by way of Hands, starts the match with the mode set by then.
 */
namespace Skirmline.Game.Tests;

public sealed class ControlTests : HudScenario
{
    private InputState Hands => Ann.App.Input;

    /// <summary>
    /// Looked up at each use, as switching weapons puts another gun here; a test that compares guns
    /// has to keep the earlier one in a local.
    /// </summary>
    private nk_Gun Gun => Ann.Soldier.GManager.CurrentGun!;

    [Fact]
    public void KeysAndTheMouseWorkTheUnseenControls()
    {
        var (body, heading) = (Ann.Soldier.Node, Ann.Soldier.Node.Euler.Y);
        Hands.TurnMouse(new Vector2(200, 0));
        Session.Step();
        // A mouse move of 200 turns the soldier by about 20 degrees, or a tenth of a degree for
        // each unit.
        Assert.InRange(Maths.AngleGap(heading, body.Euler.Y), 17, 23);

        Hands.Press(Key.W);
        Session.Run(0.2f);
        Assert.Equal(PlayerState.Walking, Ann.Soldier.Controller.State);
        // W is still held, so Shift turns the walk into a run.
        Hands.Press(Key.LeftShift);
        Session.Run(0.2f);
        Assert.Equal(PlayerState.Running, Ann.Soldier.Controller.State);
        Hands.Release(Key.W);

        var first = Gun;
        Hands.Tap(Key.WheelDown);
        Session.Run(1.5f);
        Assert.NotSame(first, Gun);

        Hands.Press(Key.Tab);
        Session.Step(2);
        Assert.True(Ann.Read(() => UI.isScoreboardActive));
        Hands.Release(Key.Tab);
        Session.Step(2);
        Assert.False(Ann.Read(() => UI.isScoreboardActive));
    }

    [Fact]
    public void TheAimLastsAsLongAsTheButtonEvenThroughAReload()
    {
        // A few rounds are fired first, so that the reload has something to fill.
        Ann.Hold(0.3f, Key.MouseLeft);
        Hands.Press(Key.MouseRight);
        Session.Run(0.5f);
        Assert.True(Gun.isAmed);

        Ann.Tap(Key.R);
        Session.Run(0.3f);
        Assert.False(Gun.isAmed);
        // The button is not pressed again: the aim, dropped for the reload, has to come back by
        // itself while it is held.
        Ann.WaitUntil(() => Gun.isAmed);

        Hands.Release(Key.MouseRight);
        Session.Step(2);
        Assert.False(Gun.isAmed);
    }

    [Fact]
    public void ChatSendsLineAfterLineUntilEscOrItsButtonClosesIt()
    {
        var field = Ann.Read(() => UI.ChatInputField);
        // Open means both shown and focused; a field that is visible but takes no letters counts
        // as closed.
        bool IsOpen() => Ann.Read(() => field.Node.IsSetActive && field.HasFocus);
        Ann.Tap(Key.T);
        Hands.Type("go <b>left");
        Ann.Tap(Key.Enter);
        Ben.WaitToSee("go <b>left");
        Assert.True(IsOpen());

        // The field keeps its text after Enter, so these letters are added and the next line reads
        // "go <b>left now". The markup has to reach Ben as plain letters.
        Hands.Type(" now");
        Ann.Tap(Key.Enter);
        Ben.WaitToSee("go <b>left now");
        Ann.Tap(Key.Escape);
        // Escape must close the chat only and not open the room menu with the same press.
        Assert.False(IsOpen() || Ann.Hub.RoomMenu.isMenuOpen);

        // A line of blanks is a line; leaving the field, here for its button, sends what it holds.
        int Lines() => Ben.VisibleTexts().Count(text => text == "Ann:");
        // Blanks give no text to wait for, so the sender labels on Ben's screen are counted
        // instead.
        var lines = Lines();
        Ann.Tap(Key.T);
        Assert.True(IsOpen());
        Hands.Type("  ");
        Ann.Tap(Key.Enter);
        Ben.WaitUntil(() => Lines() > lines);
        Hands.Type("fall back");
        Hands.Press(Key.LeftAlt);
        Session.Step();
        Ann.Press("Chat");
        Assert.False(Ann.Read(() => field.Node.IsSetActive));
        Ben.WaitToSee("fall back");
    }

    [Fact]
    public void LeavingTheChatFieldSendsNoLineThatReturnHasSentAlready()
    {
        var field = Ann.Read(() => UI.ChatInputField);
        int Lines() => Ben.VisibleTexts().Count(text => text == "Ann:");
        var lines = Lines();
        Ann.Tap(Key.T);
        Hands.Type("hold");
        Ann.Tap(Key.Enter);
        Hands.Press(Key.LeftAlt);
        Session.Step();

        // Away from the field and back into it twice, then a few more letters and its button.
        var (away, inside) = (new Vector2(640, 600), Ann.Read(() => field.Widget.ScreenRect.Center));
        // The field still holds "hold", which Enter has sent. If leaving it sent the text again,
        // each round would add a line.
        for (var round = 0; round < 2; round++)
        {
            Hands.Click(away);
            Session.Run(0.5f);
            Hands.Click(inside);
            Session.Run(0.5f);
        }

        Hands.Type(" on");
        Ann.Press("Chat");
        Ben.WaitToSee("hold on");
        Session.Run(1);
        // Two lines are due, "hold" by Enter and "hold on" by the button; the run before gives a
        // surplus line time to arrive.
        Assert.Equal(lines + 2, Lines());
    }

    [Fact]
    public void AFingerOnAButtonIsNotFreeForLooking()
    {
        Mode = InputMode.Touch;
        Hands.BeginTouch(0, Ann.Read(() => Control(HudControl.Crouch).ScreenRect.Center));
        Hands.BeginTouch(1, new Vector2(700, 500));
        Session.Step();
        // Touch 0 rests on the crouch button, so the touch left for looking is number 1, although
        // it came second.
        Assert.Equal(1, Ann.Read(nk_TouchHelper.GetUsableTouch));

        Hands.EndTouch(0);
        Session.Step();
        Assert.True(Ann.Soldier.Controller.Crouching);
        // Once lifted, the finger must also leave the list of ignored touches, or a later touch
        // with its number could not be used for looking.
        Assert.Empty(Ann.Hub.TouchHelper.ActiveIgnoreTouches);
    }

    [Fact]
    public void TwoThumbsMoveFireAndTurnAtOnce()
    {
        Mode = InputMode.Touch;
        var (body, fire) = (Ann.Soldier.Node, Ann.Read(() => Control(HudControl.Fire).ScreenRect.Center));
        var (start, heading, rounds) = (body.Position, body.Euler.Y, Ann.Read(() => UI.AmmoText.Value));
        Hands.BeginTouch(0, new Vector2(300, 300));
        Hands.BeginTouch(1, fire);
        // The step between lets both touches register where they began, so that the moves count as
        // drags from there.
        Session.Step();
        Hands.MoveTouch(0, new Vector2(300, 360));
        Hands.MoveTouch(1, fire + new Vector2(50, 0));
        Session.Run(0.5f);

        // Projects the way covered onto the direction faced, so sliding sideways would not pass
        // for walking forward.
        Assert.True(Vector3.Dot(body.Position - start, body.Forward) > 0.5f);
        // The finger that fires also turns: its drag of 50 to the right has to show in the heading
        // while the rounds go down.
        Assert.InRange(Maths.AngleGap(heading, body.Euler.Y), 8, 25);
        Assert.NotEqual(rounds, Ann.Read(() => UI.AmmoText.Value));
    }

    [Fact]
    public void TheEditorStoresWhatIsSavedAndCancelsToTheLayoutItWokeWith()
    {
        Mode = InputMode.Touch;
        var reload = Ann.Read(() => Control(HudControl.Reload));
        var factory = reload.AnchorOffset;
        Edit(dragBy: new Vector2(-300, 200), "Cancel");
        // Edit also enlarges the button to 1.5, so cancelling has to undo both the place and the
        // size.
        Assert.Equal((factory, 1), (reload.AnchorOffset, reload.Node.LocalScale.X));

        Edit(dragBy: new Vector2(-300, 200), "Save");
        var moved = (reload.AnchorOffset, reload.Node.LocalScale.X);
        Assert.True(Vector2.Distance(factory + new Vector2(-300, 200), moved.AnchorOffset) < 0.01f);
        Assert.Equal(1.5f, moved.X);

        // Cancelling goes back to what was stored when the editor woke, and leaves the store as it is.
        Edit(dragBy: new Vector2(50, 50), "Reset", "Cancel");
        Assert.Equal((factory, 1), (reload.AnchorOffset, reload.Node.LocalScale.X));

        var map = Ann.Read(() => Scene.Name);
        Ann.Do(() => Scene.Load(map));
        Session.Run(1);
        // Loading the scene builds a new HUD, so the control is looked up again. It must come up
        // with the saved layout, though the editor was cancelled afterwards.
        reload = Ann.Read(() => Control(HudControl.Reload));
        Assert.Equal(moved, (reload.AnchorOffset, reload.Node.LocalScale.X));
    }

    [Theory]
    [InlineData(InputMode.Desktop)]
    [InlineData(InputMode.Touch)]
    public void NothingOverlapsOrLeavesTheScreen(InputMode mode)
    {
        Mode = mode;
        string[] names =
        [
            "Minimap", "Money", "Vitals", "Weapon", "Clock", "Delta score", "Recon score", "Announcements", "Medal",
            "Score rows", "Action bar", "Interact", "Message", "Pause", "Scoreboard", "Chat",
            .. Ann.Read(() => HudControl.All.Where(each => each.Place is not null).Select(each => each.Name).ToList()),
        ];
        var root = Ann.Read(() => UI.CanvasRoot.Node);
        // Shows the pick-up prompt, so that its text takes part in the layout being measured.
        Ann.Do(() => UI.SetPickUp(true, 0, "Marksman rifle"));
        foreach (var size in new Vector2[] { new(960, 540), new(1024, 768), new(2560, 1080), new(2560, 1440) })
        {
            Ann.App.Display.Size = size;
            // The new size reaches the widgets only with a step; without it the boxes would belong
            // to the size before.
            Session.Step();
            var boxes = Ann.Read(() => names.ToDictionary(name => name, name => root.Find(name)!.Widget.ScreenRect));
            var screen = new Rect(Vector2.Zero, size);
            Assert.All(boxes.Values, box => Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max)));
            Assert.Empty(from a in names from b in names where a != b && Overlap(boxes[a], boxes[b]) select (a, b));
        }
    }

    /// <summary>
    /// Strict comparisons let boxes touch: one that ends at x = 100 does not overlap one that
    /// begins there.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>
    /// Goes through the HUD of the app that is current, so it must be called inside Ann.Read.
    /// </summary>
    private static Widget Control(HudControl control) => UI.MobileHUD.Find(control.Name)!.Widget;

    /// <summary>Drags the reload button's copy, enlarges it, and presses buttons of the editor.</summary>
    private void Edit(Vector2 dragBy, params string[] buttons)
    {
        var editor = Ann.Read(() => Scene.Find<DragManager>()!);
        Ann.Do(() => editor.Node.Find("Layout")!.SetActive(true));
        // The editor has its own copy under the control's name; that copy is dragged, while the
        // tests check the control in the HUD.
        var from = Ann.Read(() => editor.Node.Find(HudControl.Reload.Name)!.Widget.ScreenPosition);
        Hands.BeginTouch(0, from);
        Hands.MoveTouch(0, from + dragBy);
        Hands.EndTouch(0);
        Session.Step();
        // The size names no control; it falls to the copy just dragged, so the drag comes first.
        Ann.Do(() => editor.Size.Value = 1.5f);
        // The buttons are pressed in the order given, which matters for "Reset" before "Cancel".
        Array.ForEach(buttons, Ann.Press);
    }
}
