using System.Globalization;

namespace Skirmline.Server.Backend;

/// <summary>How often one key may do something in a span of time.</summary>
public readonly record struct RateLimit(int Count, TimeSpan Window)
{
    // The largest first, so that a span is told in the largest unit that it is a whole number of.
    private static readonly (char Symbol, string Name, TimeSpan Length)[] Units =
    [
        ('d', "day", TimeSpan.FromDays(1)),
        ('h', "hour", TimeSpan.FromHours(1)),
        ('m', "minute", TimeSpan.FromMinutes(1)),
        ('s', "second", TimeSpan.FromSeconds(1)),
    ];

    /// <summary>Reads a count and a span with its unit, s, m, h or d: "10/5m".</summary>
    /// <exception cref="FormatException">When the text is not of that form.</exception>
    public static RateLimit Parse(string text)
    {
        var parts = text.Trim().Split('/');
        var unit = parts is [_, { Length: > 1 } span] ? Array.FindIndex(Units, unit => unit.Symbol == span[^1]) : -1;
        return unit >= 0
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            && int.TryParse(parts[1][..^1], NumberStyles.None, CultureInfo.InvariantCulture, out int length)
            && length > 0
                ? new RateLimit(count, Units[unit].Length * length)
                : throw new FormatException($"'{text}' is not a limit such as 10/5m.");
    }

    /// <summary>The window as a player reads it: "5 minutes", "1 hour".</summary>
    public string Span()
    {
        var (length, unit) = InUnits();
        return length == 1 ? $"1 {unit.Name}" : $"{length} {unit.Name}s";
    }

    /// <summary>The form that <see cref="Parse"/> reads.</summary>
    public override string ToString()
    {
        var (length, unit) = InUnits();
        return $"{Count}/{length}{unit.Symbol}";
    }

    private (long Length, (char Symbol, string Name, TimeSpan Length) Unit) InUnits()
    {
        var window = Window;
        var unit = Array.Find(Units, unit => window.Ticks % unit.Length.Ticks == 0 && window >= unit.Length);
        unit = unit.Name is null ? Units[^1] : unit;
        return ((long)Math.Ceiling(window / unit.Length), unit);
    }
}
