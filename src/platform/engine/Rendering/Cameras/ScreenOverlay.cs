namespace Skirmline.Engine;

/// <summary>While it runs on the node of a camera, stretches a picture over the view, below the widgets.</summary>
public sealed class ScreenOverlay(Texture texture) : Component
{
    public Texture Texture { get; } = texture;

    /// <summary>The opacity, 0 to 1.</summary>
    public float Fade { get; set; }
}
