/*
 * Draws the game's emblem and sets it beside the name, at whatever size the caller asks for.
 */
namespace Skirmline.Scenes;

public static class Brand
{
    /// <summary>
    /// Two equal arrow shapes: the second repeats the points of the first with 9 added to each x.
    /// </summary>
    public static readonly Sprite Emblem = Sketch.Icon(sketch => sketch
        .Fill("1,3 7,3 14,12 7,21 1,21 8,12").Faint.Fill("10,3 16,3 23,12 16,21 10,21 17,12"));

    /// <summary>The emblem and the game's name, in a row.</summary>
    public static Node Wordmark(this Node parent, float size)
    {
        // The gap grows with the size: 62 gives 12.4.
        var row = parent.Row(size / 5).Named("Wordmark");
        row.Icon(Emblem, size, Theme.Accent);
        var style = TextStyles.Banner with { Size = size, LetterSpacing = 3, Alignment = Anchor.Left };
        row.Label($"Skirm<color=#{Theme.Accent.ToHex()}>line</color>", style);
        return row;
    }
}
