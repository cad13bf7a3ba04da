namespace Skirmline.Engine;

/// <summary>A picture, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>How much of it shows when it has a <see cref="Fill"/>; kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
