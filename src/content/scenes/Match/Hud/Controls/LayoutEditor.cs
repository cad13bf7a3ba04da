namespace Skirmline.Scenes;

/// <summary>The screen on which the player moves and resizes the HUD's controls.</summary>
public static class LayoutEditor
{
    private const int OverAllMenus = 40;
    private const float SmallestScale = 0.6f;
    private const float LargestScale = 1.6f;

    /// <summary>Gives a hidden node that opens the editor when it is activated; the editor closes itself.</summary>
    /// <param name="live">The real controls, in a match.</param>
    public static Node Build(IReadOnlyDictionary<HudControl, Widget>? live = null)
    {
        var screen = Ui.Screen("Layout editor", OverAllMenus).Node;
        var editor = screen.Add<DragManager>();
        var cover = screen.Cover("Layout", Theme.Backdrop.WithAlpha(1)).Hidden();
        foreach (var control in HudControl.All.Where(control => control.Place is not null))
        {
            var copy = Copy(cover, control).Add(new DragHandler { dragManager = editor, IngameBt = live?[control] });
            editor.draggableButtons.Add(copy);
        }

        AddPanel(cover, editor);
        return cover;
    }

    /// <summary>Its name is that of its stored layout, which each input mode has for itself.</summary>
    private static Node Copy(Node parent, HudControl control)
    {
        var copy = parent.Area(HudLook.IsTouch ? control.Name : $"{control.Name} key");
        control.Place?.ApplyTo(copy.Backed(Theme.Control, Surfaces.Disc).Widget);
        copy.Picture(control.Icon, Theme.Ink).Spanning(new Vector2(0.22f), new Vector2(0.78f));
        var caption = HudLook.IsTouch ? control.Name : control.Key.Label;
        copy.Label(caption, HudLook.Caption with { Size = 10 }, Theme.Muted).At(Anchor.Bottom, 0, -18, 110, 14);
        return copy;
    }

    private static void AddPanel(Node cover, DragManager editor)
    {
        var panel = cover.Panel(color: Theme.Window).AsColumn(Space.M, Space.L);
        panel.At(Anchor.Top, 0, -Space.XL, 480, 0).Fitting().Heading("Control layout");
        panel.Label("Drag a control to move it. Pick one to change its size.", color: Theme.Muted);
        editor.Size = panel.SliderRow("Size", SmallestScale, LargestScale, editor.ChangeCurrentButtonSize, "0%");
        editor.Size.SetSilently(1);
        var buttons = panel.Row();
        buttons.Button("Reset", editor.ResetAllPositions).Growing();
        buttons.Button("Cancel", () => Close(editor.RevertOldPosition)).Growing().Keyed(Key.Escape);
        buttons.Button("Save", () => Close(editor.SaveNewPositions), ButtonKind.Primary).Growing();

        void Close(Action settle)
        {
            settle();
            cover.SetActive(false);
        }
    }
}
