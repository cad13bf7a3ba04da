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

    [GeneratedRegex("</?[bi]>|<(?:size|color)=[^<>]*>|</(?:size|color)>")]
    internal static partial Regex Tag();
}
