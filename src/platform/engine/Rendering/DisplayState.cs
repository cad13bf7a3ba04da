namespace Skirmline.Engine;

/// <summary>What one app and its window tell each other.</summary>
public sealed class DisplayState
{
    /// <summary>The window's size in pixels, kept up by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);
}
