namespace Skirmline.Scenes;

/// <summary>What the elements of the HUD have in common.</summary>
internal static class HudLook
{
    /// <summary>From the screen's edges.</summary>
    public const float Margin = 20;

    public static readonly Color Friend = Color.Hex(0x5CC0FF);
    public static readonly Color Foe = Color.Hex(0xFF5A44);
    public static readonly Color Plate = Theme.Glass.WithAlpha(0.68f);

    public static readonly TextStyle Centred = TextStyles.Hud with { Alignment = Anchor.Center };
    public static readonly TextStyle Caption =
        TextStyles.Caption with { Shadow = Centred.Shadow, Alignment = Anchor.Center };
    public static readonly TextStyle Outlined = Caption with { Outline = Theme.Glass };
    public static readonly TextStyle Figure = Centred with { Size = 24 };

    public static readonly ClipProperty Opacity =
        ClipProperty.Of<WidgetGroup>(group => group.Opacity, (group, opacity) => group.Opacity = opacity);

    public static readonly ClipProperty Tint =
        ClipProperty.Of<Graphic>(graphic => graphic.Color, (graphic, color) => graphic.Color = color);

    public static bool IsTouch => Input.Mode == InputMode.Touch;

    /// <summary>Gives the node a group that starts unseen, and that costs nothing to draw while it is.</summary>
    public static WidgetGroup Unseen(this Node node) => node.Add(new WidgetGroup { Opacity = 0 });

    /// <summary>A rounded plate that is as wide as what is put on it.</summary>
    public static Node Chip(this Node parent, string name, Vector2 anchor, float x, float y, float height) => parent
        .Row(Space.S, new Insets(Space.M, 0)).Named(name).Backed(Plate)
        .At(anchor, x, y, 0, height).Fitting(width: true, height: false);

    /// <summary>Hangs a key's cap under a round control, clear of its icon.</summary>
    public static Button Capped(this Button button, Key key)
    {
        button.Node.KeyCap(key.Label).At(Anchor.Bottom, 0, -15, 0, 20);
        return button;
    }

    /// <summary>A clip in which a node jumps to a scale and settles back.</summary>
    public static ClipBuilder Pop(string name, float scale, float seconds) =>
        Clip.Named(name).At(0).Scale("", scale).At(seconds, Ease.Out).Scale("", 1);
}
