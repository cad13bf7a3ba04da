/*
 * Breaks the letters from Read into lines, shrinks or cuts them to a room and gives them
 * positions. Read must come first; Measure and Arrange may then follow repeatedly for different
 * rooms. Measure replaces only the lines, while Arrange also refills the placed letters.
 * Everything is reckoned at full size, and Place alone applies the shrinkage.
 */
using System.Runtime.InteropServices;

namespace Skirmline.Engine;

/// <summary>Breaks a text into lines and places its letters. It is used again and again without allocating.</summary>
internal sealed partial class TextLayout
{
    private const float SmallestShrinkage = 0.4f;
    private const float ShrinkStep = 0.94f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> read = [];
    /// <summary>
    /// A copy for Arrange to hide and replace letters in, which leaves the read ones whole for the
    /// next room.
    /// </summary>
    private readonly List<Letter> placed = [];
    private readonly List<Line> lines = [];

    public TextStyle Style { get; private set; } = TextStyle.Default;

    /// <summary>The factor by which the last arrangement made the text smaller.</summary>
    public float Shrinkage { get; private set; } = 1;

    /// <summary>
    /// A view straight into the list, so it must not be held across another Arrange.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(placed);

    /// <summary>
    /// The spacing is a percentage of the style's size: 5 at a size of 40 gives 2. Size tags do not
    /// alter it.
    /// </summary>
    private float Tracking => Style.LetterSpacing * Style.Size / 100;

    /// <summary>The room that the text needs at full size when it may be this wide.</summary>
    public Vector2 Measure(float width) => BreakLines(Style.Wraps ? width : float.PositiveInfinity);

    public void Arrange(Vector2 room)
    {
        Shrinkage = 1;
        var size = Measure(room.X);
        var shrinks = Style.Overflow == TextOverflow.Shrink;
        // Lines are broken anew at each step, because smaller text fits more on a line. The limit
        // is tested before the step, so the fifteenth and last one ends at about 0.395, just below
        // it.
        while (shrinks && Shrinkage > SmallestShrinkage && Exceeds(size * Shrinkage, room))
        {
            Shrinkage *= ShrinkStep;
            size = Measure(room.X / Shrinkage);
        }

        // Enlarges the room instead of reducing the letters: at a shrinkage of 0.94, a room of 94
        // counts as 100.
        room /= Shrinkage;
        placed.Clear();
        placed.AddRange(read);
        var cuts = Style.Overflow != TextOverflow.Spill;
        var shown = lines.Count;
        // Drops lines from the bottom until the rest fit, but keeps the first even if it is too
        // high.
        while (cuts && shown > 1 && size.Y > room.Y + Tolerance)
        {
            size.Y -= lines[--shown].Height;
        }

        placed.RemoveRange(lines[shown - 1].End, placed.Count - lines[shown - 1].End);
        // Heights count upwards. For text 40 high in a room of 100, an alignment of 1, 0.5 or 0
        // puts the top at 100, 70 or 40.
        var top = size.Y + ((room.Y - size.Y) * Style.Alignment.Y);
        for (var i = 0; i < shown; i++)
        {
            var line = lines[i];
            // The last line shown gets an ellipsis even if it fits, when lines after it were
            // dropped.
            var isCut = (cuts && line.Width > room.X + Tolerance) || (i == shown - 1 && shown < lines.Count);
            Place(isCut ? Abridge(line, room.X) : line, room.X, top);
            top -= line.Height;
        }
    }

    /// <summary>How far from the start of a one-line text a caret stands before the letter at an index.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        for (var i = 0; i < index && i < read.Count; i++)
        {
            offset += read[i].Advance;
        }

        return offset;
    }

    /// <summary>
    /// The height of a single line is ignored, so such text shrinks only for its width.
    /// </summary>
    private bool Exceeds(Vector2 size, Vector2 room) =>
        size.X > room.X + Tolerance || (lines.Count > 1 && size.Y > room.Y + Tolerance);

    private Vector2 BreakLines(float limit)
    {
        lines.Clear();
        var size = Vector2.Zero;
        // Going up to and including the count gives empty text one line, and another to text that
        // ends in a line feed. Arrange relies on there being at least one.
        for (var start = 0; start <= read.Count;)
        {
            var (end, next) = FindBreak(start, limit);
            // Takes off the spacing after the last letter. An empty line has no letters to set its
            // height, so it uses the style's size.
            var (width, em) = (end > start ? -Tracking : 0, end > start ? 0 : Style.Size);
            for (var i = start; i < end; i++)
            {
                (width, em) = (width + read[i].Advance, MathF.Max(em, read[i].Look.Size));
            }

            lines.Add(new Line(start, end, width, em));
            size = new Vector2(MathF.Max(size.X, width), size.Y + lines[^1].Height);
            start = next;
        }

        return size;
    }

    private (int End, int Next) FindBreak(int start, float limit)
    {
        var (width, lastSpace) = (-Tracking, -1);
        for (var i = start; i < read.Count; i++)
        {
            if (read[i].Character == '\n')
            {
                return (i, i + 1);
            }

            lastSpace = read[i].Character == ' ' ? i : lastSpace;
            width += read[i].Advance;
            // The first letter is accepted however narrow the limit; otherwise the line would be
            // empty and BreakLines would never advance.
            if (width > limit + Tolerance && i > start)
            {
                // The space at a break belongs to neither line: "ab cd" ends at 2 and goes on at
                // 3. A word without a space before it is split before the letter that is too much.
                return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
            }
        }

        return (read.Count, read.Count + 1);
    }

    /// <summary>Puts an ellipsis in place of as many letters at the end as it takes for the line to fit.</summary>
    private Line Abridge(Line line, float room)
    {
        if (line.End == line.Start)
        {
            return line;
        }

        var ellipsis = MakeLetter('…', placed[line.End - 1].Look);
        var (end, width) = (line.End, line.Width + ellipsis.Advance);
        // Takes at least one letter, whose slot the ellipsis then fills, so the indices of later
        // lines stay valid. With letters of 8, an ellipsis of 10 and both line and room at 100,
        // the width goes from 110 to 102 to 94.
        do
        {
            Letters[--end].IsHidden = true;
            width -= placed[end].Advance;
        }
        while (end > line.Start && width > room);
        placed[end] = ellipsis;
        return line with { End = end + 1, Width = width };
    }

    private void Place(Line line, float room, float top)
    {
        // The largest letter sets the baseline, which all letters of the line share.
        var pen = new Vector2((room - line.Width) * Style.Alignment.X, top - (line.Em * Typeface.Ascent));
        foreach (ref var letter in Letters[line.Start..line.End])
        {
            letter.Position = pen * Shrinkage;
            pen.X += letter.Advance;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Em)
    {
        public float Height => Em * Typeface.LineHeight;
    }
}
