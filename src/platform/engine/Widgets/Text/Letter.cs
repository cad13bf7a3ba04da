namespace Skirmline.Engine;

/// <summary>What the style and the tags make of a letter. Without a colour it has the text's own.</summary>
internal readonly record struct LetterLook(Typeface Face, float Size, bool Italic, Color? Color);

/// <summary>A character of a text. Its position is its origin on the baseline, from the text's lower left.</summary>
internal record struct Letter(char Character, LetterLook Look, int Glyph, float Advance)
{
    public Vector2 Position { get; set; }

    public bool IsHidden { get; set; }
}
