namespace Skirmline.Art;

public static partial class Ui
{
    private const float BarHeight = 8;
    private const float BadgeHeight = 20;

    public static Text Label(this Node parent, string text = "", TextStyle? style = null, Color? color = null) =>
        parent.Area("Label")
            .Add(new Text { Value = text, Style = style ?? TextStyles.Body, Color = color ?? Theme.Ink });

    public static Text Heading(this Node parent, string text) => parent.Label(text, TextStyles.Heading);

    /// <summary>A small muted heading over a section or a figure.</summary>
    public static Text Caption(this Node parent, string text) => parent.Label(text, TextStyles.Caption, Theme.Muted);

    public static Text Paragraph(this Node parent, string text, Color? color = null) =>
        parent.Label(text, TextStyles.Paragraph, color);

    /// <summary>A rectangle of colour, or a shape stretched over it.</summary>
    public static Image Plate(this Node parent, Color color, Sprite? shape = null) =>
        parent.Area("Plate").Add(new Image { Sprite = shape, Color = color });

    /// <summary>A picture that keeps its proportions.</summary>
    public static Image Picture(this Node parent, Sprite? sprite, Color? color = null) =>
        parent.Area("Picture").Add(new Image { Sprite = sprite, Color = color ?? Color.White, KeepsAspect = true });

    /// <summary>A square picture, centred in its parent unless that has a layout.</summary>
    public static Image Icon(this Node parent, Sprite? sprite, float size = Space.Icon, Color? color = null)
    {
        var icon = parent.Picture(sprite, color ?? Theme.Ink).Named("Icon");
        icon.Widget.Place(Anchor.Center, Vector2.Zero, new Vector2(size));
        return icon;
    }

    /// <summary>A turning ring with a word beside it, for as long as something is awaited.</summary>
    public static Labelled Busy(this Node parent, string text)
    {
        var row = parent.Row(Space.M).Named("Busy");
        var ring = row.Icon(Icons.Spinner, Space.XL, Theme.Accent);
        ring.Node.Add<Spin>();
        return row.Add(new Labelled(ring, row.Label(text, TextStyles.Button)));
    }

    /// <summary>Makes the node a bar, which shows the <c>FillAmount</c> of the image given back.</summary>
    public static Image AsFillBar(this Node track, Color? color = null)
    {
        var fill = track.Backed(Theme.Sunken, Surfaces.Pill).Plate(color ?? Theme.Accent, Surfaces.Pill).Named("Fill");
        fill.Fill = FillMode.FromLeft;
        return fill;
    }

    /// <summary>A slider that only shows its value.</summary>
    public static Slider Bar(this Node parent, float max = 1, Color? color = null)
    {
        var track = parent.Area("Bar").Tall(BarHeight).Backed(Theme.Sunken, Surfaces.Pill);
        var fill = track.Plate(color ?? Theme.Accent, Surfaces.Pill).Named("Fill");
        return track.Add(new Slider { Enabled = false, Max = max, Fill = fill.Widget });
    }

    /// <summary>A word or count on a coloured pill.</summary>
    public static Labelled Badge(this Node parent, string text, Color? color = null)
    {
        var pill = parent.Row(0, new Insets(Space.S, 0)).Named("Badge").Tall(BadgeHeight).Aligned(Anchor.Center);
        var plate = pill.Backed(color ?? Theme.Accent, Surfaces.Pill).Require<Image>();
        return pill.Add(new Labelled(plate, pill.Label(text, TextStyles.Caption with { Size = 11 }, Theme.OnAccent)));
    }

    /// <summary>An icon with a text beside it.</summary>
    public static Labelled IconLabel(this Node parent, Sprite icon, string text = "", Color? iconColor = null)
    {
        var row = parent.Row(Space.S - 2).Named("Icon label");
        return row.Add(new Labelled(row.Icon(icon, 20, iconColor), row.Label(text, TextStyles.Strong)));
    }

    /// <summary>An amount of gold or of coins.</summary>
    public static Labelled PriceTag(this Node parent, bool gold, string amount = "") =>
        parent.IconLabel(gold ? Icons.Gold : Icons.Coin, amount, gold ? Theme.Gold : Theme.Coin).Named("Price");

    /// <summary>The picture of a key, as wide as its text needs; it is not shown in touch mode.</summary>
    public static Node KeyCap(this Node parent, string text)
    {
        var cap = parent.Row(0, new Insets(6, 0)).Named("Key").Tall(BadgeHeight).Fitting(width: true, height: false);
        cap.Backed(Theme.Window).Add<KeyHint>();
        cap.Border(Theme.Ink.WithAlpha(0.4f));
        cap.Label(text, TextStyles.Caption with { Size = 11, LetterSpacing = 3 });
        return cap;
    }

    /// <summary>Lets a key press the control, and shows the key on its lower edge.</summary>
    public static T ShowingKey<T>(this T control, Key key, params Key[] alternatives)
        where T : Component
    {
        control.Node.KeyCap(key.Label).At(Anchor.Bottom, 0, -BadgeHeight / 2, 0, BadgeHeight);
        return control.Keyed(key, alternatives);
    }
}
