using System.Globalization;

namespace Skirmline.Game;

/// <summary>A record stored as one text: fields between separators, integers in invariant decimal.</summary>
public readonly struct PackedText(string? text, char separator)
{
    private readonly string[] fields = string.IsNullOrEmpty(text) ? [] : text.Split(separator);

    public int Count => fields.Length;

    public static string Join(char separator, params IEnumerable<object> fields) =>
        string.Join(separator, fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <summary>Empty for a field that is missing.</summary>
    public string Text(int index) => index < Count ? fields[index] : "";

    /// <summary>The fallback stands for a field that is missing or no integer.</summary>
    public int Int(int index, int fallback = 0) =>
        int.TryParse(Text(index), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
