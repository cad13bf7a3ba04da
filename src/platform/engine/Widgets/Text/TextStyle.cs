namespace Skirmline.Engine;

/// <summary>How a text is set.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    /// <summary>The em in canvas units.</summary>
    public float Size { get; init; } = 16;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool UpperCase { get; init; }

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Left;

    public bool Wraps { get; init; }

    public TextOverflow Overflow { get; init; }

    /// <summary>Extra room between letters, in hundredths of <see cref="Size"/>.</summary>
    public float LetterSpacing { get; init; }

    public Color Shadow { get; init; }

    public Color Outline { get; init; }
}
