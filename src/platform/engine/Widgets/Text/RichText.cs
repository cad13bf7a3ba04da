using System.Text.RegularExpressions;

namespace Skirmline.Engine;

/// <summary>The tags b, i, size and color within a text.</summary>
public static partial class RichText
{
    /// <summary>Takes no room; after an opening bracket it keeps that from starting a tag.</summary>
    internal const char Joiner = '\u2060';

    /// <summary>Makes a player's text show as typed when it is put into rich text.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Joiner}");

    /// <summary>The text as it reads on the screen.</summary>
    public static string Strip(string text) => Tag().Replace(text, "").Replace($"{Joiner}", "");

    /// <summary>A colour by its digits or its name; anything else is white.</summary>
    internal static Color ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Red,
        "green" => Color.Hex(0x30C040),
        "blue" => Color.Hex(0x3070FF),
        "yellow" => Color.Yellow,
        "orange" => Color.Hex(0xFFA500),
        "cyan" => Color.Hex(0x00FFFF),
        "grey" or "gray" => Color.Gray,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : Color.White,
    };

    [GeneratedRegex("</?[bi]>|<(?:size|color)=[^<>]*>|</(?i:size|color)>")]
    internal static partial Regex Tag();
}
