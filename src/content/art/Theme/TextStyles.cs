/*
 * Defines the text looks of the interface by copying. A style states just what differs from its
 * base, so a change to Body's overflow, say, runs on through Strong, Caption and Heading to Title.
 * Static fields are set from top to bottom, so a base must stand above the styles copied from it.
 */
namespace Skirmline.Art;

public static class TextStyles
{
    public static readonly TextStyle Body = new() { Size = 16, Overflow = TextOverflow.Shrink };
    public static readonly TextStyle Strong = Body with { Bold = true };
    public static readonly TextStyle Small = Body with { Size = 13 };
    public static readonly TextStyle Paragraph = Body with { Wraps = true, Alignment = Anchor.TopLeft };

    /// <summary>For what players wrote, which is cut short instead of made smaller.</summary>
    public static readonly TextStyle Name = Strong with { Overflow = TextOverflow.Ellipsis };

    public static readonly TextStyle Caption = Strong with { Size = 12, UpperCase = true, LetterSpacing = 9 };
    public static readonly TextStyle Button = Caption with { Size = 15, LetterSpacing = 6, Alignment = Anchor.Center };
    /// <summary>
    /// Capitals, bold and shrinking come down from Caption, and Title and Banner take this spacing
    /// of 6.
    /// </summary>
    public static readonly TextStyle Heading = Caption with { Size = 20, LetterSpacing = 6 };
    public static readonly TextStyle Title = Heading with { Size = 30 };
    public static readonly TextStyle Banner = Heading with { Size = 56, Italic = true, Alignment = Anchor.Center };
    public static readonly TextStyle Number = Strong with { Size = 28 };

    /// <summary>Readable straight on the world.</summary>
    public static readonly TextStyle Hud = Strong with { Shadow = Color.Black.WithAlpha(0.7f) };
}
