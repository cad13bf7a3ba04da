namespace Skirmline.Art;

/// <summary>Plays one note at a time in seconds, for so many seconds.</summary>
public delegate void Instrument(Mix mix, float at, float hertz, float seconds, float level);

/// <summary>
/// Writes parts into a mix. A part is one word a step: a note such as <c>A2</c> or <c>F#4</c>, a chord such as
/// <c>A3+C4+E4</c>, <c>x</c> or the softer <c>o</c> for a drum, <c>-</c> to hold and <c>.</c> to rest.
/// Bar lines (<c>|</c>) are for the reader.
/// </summary>
/// <param name="step">In seconds.</param>
public sealed class Score(Mix mix, float step)
{
    private const string Scale = "C D EF G A B";
    private const float SoftHit = 0.45f;

    /// <param name="from">The step at which the part enters.</param>
    public Score Play(Instrument instrument, string part, float level = 1, int from = 0, int times = 1)
    {
        var words = part.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length * times; i++)
        {
            var word = words[i % words.Length];
            if (word is "." or "-")
            {
                continue;
            }

            var steps = 1 + words.Skip((i % words.Length) + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in word.Split('+'))
            {
                instrument(mix, (from + i) * step, Hertz(note), steps * step, note == "o" ? level * SoftHit : level);
            }
        }

        return this;
    }

    private static float Hertz(string note)
    {
        if (note.Length == 1)
        {
            return 0;
        }

        var semitone = Scale.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + ((semitone - Scale.IndexOf('A')) / 12f));
    }
}
