using System.Globalization;
using System.Text;

namespace Skirmline.Backend;

/// <summary>
/// Brackets in a name would let it pass for a tag, which only the staff wear. A name is judged in its compatibility
/// form, so that full-width and other look-alike brackets count as brackets; round ones cannot pass for a tag.
/// </summary>
public static class NameBrackets
{
    /// <summary>Whether the name holds an opening bracket, such as '[' or '{' or one that looks like them.</summary>
    public static bool Opens(string name) => Any(name, UnicodeCategory.OpenPunctuation);

    /// <summary>Whether the name holds a bracket of either side.</summary>
    public static bool Holds(string name) => Opens(name) || Any(name, UnicodeCategory.ClosePunctuation);

    private static bool Any(string name, UnicodeCategory side) => Normalised(name).EnumerateRunes()
        .Any(rune => Rune.GetUnicodeCategory(rune) == side && rune.Value is not ('(' or ')'));

    /// <summary>A text that is not well-formed keeps its own form, in which its brackets are still found.</summary>
    private static string Normalised(string name)
    {
        try
        {
            return name.Normalize(NormalizationForm.FormKC);
        }
        catch (ArgumentException)
        {
            return name;
        }
    }
}
