using System.Text.RegularExpressions;

namespace Skirmline.Game;

/// <summary>A role or a clan before a name: a coloured word in square brackets, as rich text.</summary>
public static partial class NameTag
{
    public static string Of(string text, Color color) => $"<color=#{color.ToHex()}>[{text}]</color>";

    /// <summary>What a peer has published as a tag, whole, or nothing when that is any other text.</summary>
    public static string Checked(string? tag) => Form().IsMatch(tag ?? "") ? tag! : "";

    [GeneratedRegex(@"\A ?<color=#[0-9A-F]{8}>\[[^<>\[\]\p{Cc}]{1,25}\]</color>\z")]
    private static partial Regex Form();
}
