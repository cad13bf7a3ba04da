namespace Skirmline.Engine;

/// <summary>Immediate drawing in screen pixels. Unlike everywhere else, Y runs down from the top left.</summary>
public sealed class Pen
{
    private readonly TextLayout layout = new();
    private readonly DrawList list;

    internal Pen(DrawList list) => this.list = list;

    /// <summary>Tints all that is drawn; white at the start of every drawer's turn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Applies to all that is drawn; the identity at the start of every drawer's turn.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public static void Add(IImmediateDrawer drawer) => WidgetSystem.Current.Drawers.Add(drawer);

    public static void Remove(IImmediateDrawer drawer) => WidgetSystem.Current.Drawers.Remove(drawer);

    public void DrawTexture(Rect rect, Texture texture) => list.AddPicture(FrameOf(rect), texture, Color);

    /// <summary>Draws rich text, whose style is in pixels.</summary>
    public void DrawText(Rect rect, ReadOnlySpan<char> text, TextStyle style)
    {
        layout.Read(text, style, rich: true);
        layout.Arrange(rect.Size);
        list.AddText(FrameOf(rect), layout, Color, opacity: 1);
    }

    public Vector2 Measure(ReadOnlySpan<char> text, TextStyle style)
    {
        layout.Read(text, style, rich: true);
        return layout.Measure(float.PositiveInfinity);
    }

    private WidgetFrame FrameOf(Rect rect)
    {
        var intoPen = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y);
        var outOfPen = new Matrix3x2(1, 0, 0, -1, 0, App.Current.Display.Size.Y);
        return new WidgetFrame(new Rect(Vector2.Zero, rect.Size), intoPen * Matrix * outOfPen);
    }
}
