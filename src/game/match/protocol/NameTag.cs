using System.Text.RegularExpressions;

namespace Skirmline.Game;

/// <summary>A role or a clan before a name: a coloured word in square brackets, as rich text.</summary>
public static partial class NameTag
{
    private const int LongestShown = 14;

    public static string Of(string text, Color color) => $"<color=#{color.ToHex()}>[{text}]</color>";

    /// <summary>
    /// What a peer has published as a tag, or nothing when that is any other text. A long one is cut short, so that it
    /// does not crowd out the name behind it.
    /// </summary>
    public static string Checked(string? tag) => Form().Match(tag ?? "").Groups["word"] switch
    {
        { Success: false } => "",
        { Length: > LongestShown } word => $"{tag![..(word.Index + LongestShown - 1)]}…]</color>",
        _ => tag!,
    };

    [GeneratedRegex(@"\A ?<color=#[0-9A-F]{8}>\[(?<word>[^<>\[\]\p{Cc}]{1,25})\]</color>\z")]
    private static partial Regex Form();
}
