namespace Skirmline.Engine;

/// <summary>While it runs on the node of a camera, grades the whole picture below the widgets.</summary>
public sealed class ColorGrading : Component
{
    public float Contrast { get; set; } = 1.06f;

    public float Saturation { get; set; } = 1.08f;

    public Color Tint { get; set; } = new(1.02f, 1, 0.97f);

    /// <summary>How much the corners darken, 0 to 1.</summary>
    public float Vignette { get; set; } = 0.25f;
}
