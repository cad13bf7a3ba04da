namespace Skirmline.Engine;

/// <summary>Immediate drawing in screen pixels. Unlike everywhere else, Y runs down from the top left.</summary>
public sealed class Pen
{
    /// <summary>Tints all that is drawn; white at the start of every drawer's turn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Applies to all that is drawn; the identity at the start of every drawer's turn.</summary>
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    public static void Add(IImmediateDrawer drawer) => WidgetSystem.Current.Drawers.Add(drawer);

    public static void Remove(IImmediateDrawer drawer) => WidgetSystem.Current.Drawers.Remove(drawer);

    /// <summary>Turns what follows clockwise about a point.</summary>
    public void RotateAround(float degrees, Vector2 pivot) =>
        Matrix *= Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, pivot);

    public void DrawTexture(Rect rect, Texture texture) { }

    /// <summary>Draws rich text, whose style is in pixels.</summary>
    public void DrawText(Rect rect, ReadOnlySpan<char> text, TextStyle style) { }

    public Vector2 Measure(ReadOnlySpan<char> text, TextStyle style) => default;
}
