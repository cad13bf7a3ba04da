namespace Skirmline.Engine;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>A surface: vertex colour × texture × <see cref="Color"/>. Vary one with <c>with</c>.</summary>
public sealed record Material
{
    public static readonly Material Matte = new();

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Added to the texture coordinates.</summary>
    public Vector2 TextureOffset { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Shown at its own colour, whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>The strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>A glow at grazing angles; its alpha is its strength.</summary>
    public Color Rim { get; init; }

    /// <summary>Moving scan lines, as on a hologram.</summary>
    public bool ScanLines { get; init; }

    /// <summary>Lies on another surface without flickering against it.</summary>
    public bool Decal { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool SeenThroughWalls { get; init; }
}
