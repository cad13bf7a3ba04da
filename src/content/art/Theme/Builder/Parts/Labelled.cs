namespace Skirmline.Art;

/// <summary>A picture and a text that are placed as one.</summary>
public sealed class Labelled(Image image, Text text) : Component
{
    public Image Image { get; } = image;

    public Text Text { get; } = text;
}
