namespace Skirmline.Engine;

/// <summary>While it runs on the node of a camera, bright things glow.</summary>
public sealed class Bloom : Component
{
    /// <summary>The brightness, 0 to 1, at which the glow begins.</summary>
    public float Threshold { get; set; } = 0.75f;

    public float Intensity { get; set; } = 0.6f;
}
