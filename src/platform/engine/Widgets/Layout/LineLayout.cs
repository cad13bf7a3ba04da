namespace Skirmline.Engine;

/// <summary>What rows and columns share.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>Where the children gather when they leave room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; }

    /// <summary>Whether children without a size of their own across the line fill it.</summary>
    public bool Stretches { get; set; } = true;
}
