/*
 * Turns a string into styled letters for the line breaking. Read alternates between the plain
 * stretches and the tags that the RichText expression finds, while a stack of open tags holds the
 * current look. Each character outside a tag becomes one letter, even a hidden one.
 */
namespace Skirmline.Engine;

internal sealed partial class TextLayout
{
    private const float LargestTagSize = 200;

    /// <summary>The open tags, each by its first letter, with the look that holds within it.</summary>
    private readonly List<(char Tag, LetterLook Look)> open = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool rich)
    {
        // Must come before any letter is made, since Tracking and UpperCase are taken from Style.
        Style = style;
        read.Clear();
        open.Clear();
        // This entry is never removed, so there is always a look on top.
        open.Add(('\0', new LetterLook(style.Bold ? Typeface.Bold : Typeface.Regular, style.Size, style.Italic, null)));
        var done = 0;
        if (rich && text.Contains('<'))
        {
            foreach (var tag in RichText.Tag().EnumerateMatches(text))
            {
                ReadLetters(text[done..tag.Index]);
                ReadTag(text.Slice(tag.Index + 1, tag.Length - 2));
                done = tag.Index + tag.Length;
            }
        }

        ReadLetters(text[done..]);
    }

    private void ReadLetters(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            read.Add(MakeLetter(Style.UpperCase ? char.ToUpperInvariant(character) : character, open[^1].Look));
        }
    }

    private Letter MakeLetter(char character, LetterLook look)
    {
        // Hidden letters have no advance but stay in the list, where FindBreak still needs the
        // line feed.
        var hidden = character == RichText.Joiner || char.IsControl(character) || char.IsLowSurrogate(character);
        var glyph = look.Face.GlyphOf(character);
        var advance = hidden ? 0 : (look.Face.Advance(glyph) * look.Size) + Tracking;
        return new Letter(character, look, glyph, advance) { IsHidden = hidden };
    }

    private void ReadTag(ReadOnlySpan<char> tag)
    {
        if (tag[0] == '/')
        {
            var index = open.Count - 1;
            while (index > 0 && open[index].Tag != char.ToLowerInvariant(tag[1]))
            {
                index--;
            }

            // Closes the matching tag along with those opened after it: in "<b><i>x</b>y" the y is
            // neither bold nor italic. Without a match the index is 0 and nothing is removed.
            open.RemoveRange(Math.Max(index, 1), index > 0 ? open.Count - index : 0);
            return;
        }

        var look = open[^1].Look;
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        // A size that is no whole number keeps the look but is still pushed, so that its closing
        // tag finds a partner. A size of 500 becomes 200.
        open.Add((tag[0], tag[0] switch
        {
            'b' => look with { Face = Typeface.Bold },
            'i' => look with { Italic = true },
            'c' => look with { Color = RichText.ReadColor(value) },
            _ => int.TryParse(value, out var size) ? look with { Size = Math.Clamp(size, 1, LargestTagSize) } : look,
        }));
    }
}
