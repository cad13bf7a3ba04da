/*
 * Builds the controls that a player presses, drags or types into, under a given parent node. A
 * text field, slider or toggle is added after its plates and texts, because it is handed the
 * pieces it drives. Buttons with a ButtonKind take their colours from ColorsOf, and form lines
 * start from SettingRow. ChosenMark, TabRow and SliderFigure then keep marks and figures up to
 * date in their LateTick.
 */
namespace Skirmline.Art;

public static partial class Ui
{
    private const float SettingControlWidth = 240;
    /// <summary>
    /// Shared by the slider's handle and both knobs of a switch; the slider's track is also inset
    /// by half of it.
    /// </summary>
    private const float Knob = 18;

    /// <summary>Its text is <c>button.Label</c>.</summary>
    public static Button Button(
        this Node parent, string text, Action? clicked = null, ButtonKind kind = ButtonKind.Normal, Sprite? icon = null)
    {
        var (plate, ink) = ColorsOf(kind);
        // Only the height is set, so the width is left to the layout. The row takes its children
        // in the order they are added, which puts the icon before the text.
        var node = parent.Row(Space.S, new Insets(Space.L, 0)).Named(text).Tall(Space.Control).Aligned(Anchor.Center);
        if (icon is not null)
        {
            node.Icon(icon, 20, ink);
        }

        node.Label(text, TextStyles.Button, ink);
        return node.Backed(plate).Add(new Button { Clicked = clicked });
    }

    public static Button IconButton(
        this Node parent, string name, Sprite icon, Action? clicked = null, ButtonKind kind = ButtonKind.Normal)
    {
        var (plate, ink) = ColorsOf(kind);
        var node = parent.Area(name).Sized(Space.Control, Space.Control).Backed(plate);
        node.Icon(icon, Space.Icon, ink);
        return node.Add(new Button { Clicked = clicked });
    }

    /// <summary>An empty plate to press, for cards and list entries.</summary>
    public static Button Card(this Node parent, string name, Action? clicked = null) =>
        parent.Area(name).Backed(Theme.Raised).Add(new Button { Clicked = clicked });

    /// <summary>Makes it one of several buttons of which the disabled one is shown as chosen.</summary>
    public static Button AsChoice(this Button button)
    {
        // Filling takes the mark out of the button's own layout, so it covers the button instead
        // of standing beside its text.
        var mark = button.Node.Plate(Theme.Accent.WithAlpha(0.16f), Surfaces.Rounded).Named("Chosen").Filling().Node;
        mark.Hidden().Border(Theme.Accent, bold: true);
        // Being disabled means being chosen here, so the button must not look faded. The caller
        // switches Interactable, and ChosenMark follows it.
        button.DimsWhenDisabled = false;
        button.Node.Add(new ChosenMark(button, mark));
        return button;
    }

    /// <summary>A round control of the HUD, which scales with the size that it is given.</summary>
    public static Button TouchButton(this Node parent, string name, Sprite icon, Key key = Key.None)
    {
        var node = parent.Area(name).Backed(Theme.Glass, Surfaces.Disc);
        node.Plate(Theme.Ink.WithAlpha(0.55f), Surfaces.Ring).Named("Ring");
        // Fractions keep the icon in proportion: it spans the middle 56% of each side, so 56 units
        // of a 100 unit button.
        node.Picture(icon, Theme.Ink).Named("Icon").Spanning(new Vector2(0.22f), new Vector2(0.78f));
        var button = node.Add<Button>();
        return key == Key.None ? button : button.ShowingKey(key);
    }

    /// <summary>Tabs of equal width; the first is chosen at the start.</summary>
    public static TabRow Tabs(this Node parent, IReadOnlyList<string> titles, Action<int>? chosen = null)
    {
        var row = parent.Row(Space.XS).Named("Tabs").Tall(Space.Control);
        var tabs = row.Add(new TabRow { Chosen = chosen });
        foreach (var title in titles)
        {
            // No click action is passed, because TabRow.Add sets Clicked itself to move the mark
            // and then raise Chosen.
            var button = row.Button(title, kind: ButtonKind.Quiet).Growing();
            // The two anchors enclose no height, so the margin of -3 alone makes the underline 3
            // units thick.
            var mark = button.Node.Plate(Theme.Accent)
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(4, -3, 4, 0));
            tabs.Add(button, mark.Node);
        }

        return tabs;
    }

    public static TextField Field(this Node parent, string placeholder, int maxLength = 64, bool password = false)
    {
        var node = parent.Area(placeholder).Tall(Space.Control).Backed(Theme.Sunken);
        node.Border(Theme.Line);
        // Both texts sit inside the mask, which cuts off a long entry that spills past the
        // padding. The borders belong to the outer node, so they stay whole.
        var view = node.Area("View").Filling(new Insets(Space.M, 0)).Add<Mask>().Node;
        return node.Add(new TextField
        {
            Placeholder = view.Label(placeholder, color: Theme.Muted).Node,
            Display = view.Label("", TextStyles.Body with { Overflow = TextOverflow.Spill }),
            FocusMark = node.Border(Theme.Accent).Node,
            MaxLength = maxLength,
            IsPassword = password,
        });
    }

    public static Slider Slider(this Node parent, float min, float max, Action<float>? changed = null)
    {
        var node = parent.Area("Slider").Tall(Space.XXL);
        // The anchors enclose no height, so -3 above and below gives a track 6 units thick. Half a
        // knob, 9 units, is left free at each end for the handle.
        var track = node.Plate(Theme.Control, Surfaces.Pill).Spanning(Anchor.Left, Anchor.Right, new(Knob / 2, -3))
            .Node;
        var fill = track.Plate(Theme.Accent, Surfaces.Pill).Widget;
        var handle = track.Icon(Surfaces.Disc, Knob).Widget;
        return node.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = handle, Changed = changed });
    }

    /// <summary>A labelled line of a form, to which a control is added.</summary>
    public static Node SettingRow(this Node parent, string label)
    {
        var row = parent.Row(Space.M, new Insets(Space.M, 0)).Named(label).Tall(Space.Control).Backed(Theme.Raised);
        // The label takes the spare room, which pushes a control added later to the right end.
        row.Label(label).Growing();
        return row;
    }

    /// <summary>A labelled slider that shows its value in a number format.</summary>
    public static Slider SliderRow(
        this Node parent, string label, float min, float max, Action<float>? changed = null, string format = "0.0")
    {
        var row = parent.SettingRow(label);
        // The fixed width keeps the slider in place while the number of digits changes. The text
        // stays empty until SliderFigure first ticks.
        var figure = row.Label("", TextStyles.Strong, Theme.Accent).Aligned(Anchor.Right).Wide(56);
        // Wide replaces only the width, so the height set in Slider is kept.
        var slider = row.Slider(min, max, changed).Named(label).Wide(SettingControlWidth);
        row.Add(new SliderFigure(slider, figure, format));
        return slider;
    }

    public static Toggle ToggleRow(this Node parent, string label, Action<bool>? changed = null)
    {
        var row = parent.SettingRow(label);
        return row.Add(new Toggle { OnMark = row.Area("Switch").Sized(46, Space.XL).SwitchFace(), Changed = changed });
    }

    /// <summary>
    /// Searches the button's children on each call and includes inactive ones, so a hidden button
    /// still yields its text. A Card or IconButton to which no text was added throws.
    /// </summary>
    extension(Button button)
    {
        /// <summary>The first text on the button.</summary>
        public Text Label => button.Node.GetInChildren<Text>(includeInactive: true)
            ?? throw new InvalidOperationException($"{button} has no text.");
    }

    /// <summary>Draws a switch that is off, and gives the node that covers it when it is on.</summary>
    private static Node SwitchFace(this Node node)
    {
        // On a switch 46 wide, this knob covers 3 to 21 from the left and the one below 25 to 43,
        // so showing the "On" node seems to slide it across.
        node.Backed(Theme.Control, Surfaces.Pill).Plate(Theme.Muted, Surfaces.Disc).At(Anchor.Left, 3, 0, Knob, Knob);
        var on = node.Plate(Theme.Accent, Surfaces.Pill).Named("On").Hidden().Node;
        on.Plate(Color.White, Surfaces.Disc).At(Anchor.Right, -3, 0, Knob, Knob);
        return on;
    }

    /// <summary>
    /// The plate goes behind the control and the ink colours its icon and text. Normal has no arm
    /// of its own and takes the last one.
    /// </summary>
    private static (Color Plate, Color Ink) ColorsOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Primary => (Theme.Accent, Theme.OnAccent),
        ButtonKind.Danger => (Theme.Danger.Shade(0.75f), Theme.Ink),
        ButtonKind.Quiet => (Color.Clear, Theme.Ink),
        _ => (Theme.Control, Theme.Ink),
    };
}
