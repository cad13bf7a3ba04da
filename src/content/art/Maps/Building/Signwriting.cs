/*
 * Paints flat letters, lines and rectangles by adding faces to a Model at one Z. Write looks up
 * the strokes of each character, Key turns their digits into points, and Stroke makes a
 * four-cornered face between two points; Patch and HazardBand come down to Stroke as well.
 * Positions are those of the model's present scope.
 */
namespace Skirmline.Art;

/// <summary>Flat paint on a wall that faces −Z, and so reads from left to right along +X.</summary>
internal static class Signwriting
{
    /// <summary>
    /// The step from letter to letter, as a share of the height. A glyph spans 0.44 between its
    /// outer keys and about 0.6 once painted, so some 0.18 stays clear.
    /// </summary>
    private const float Advance = 0.78f;

    /// <summary>
    /// Each glyph is its strokes, through the points of a grid numbered like a telephone's keys: 1 is the upper left
    /// and 9 the lower right.
    /// </summary>
    private static readonly IReadOnlyDictionary<char, string> Glyphs = new Dictionary<char, string>
    {
        ['A'] = "7139 46",
        ['B'] = "71356 697 45",
        ['C'] = "3179",
        ['D'] = "126971",
        ['E'] = "3179 45",
        ['F'] = "317 45",
        ['G'] = "317965",
        ['H'] = "17 39 46",
        ['I'] = "28 13 79",
        ['J'] = "3974",
        ['K'] = "17 453 59",
        ['L'] = "179",
        ['M'] = "71539",
        ['N'] = "7193",
        ['O'] = "13971",
        ['P'] = "71364",
        ['R'] = "71364 59",
        ['S'] = "314697",
        ['T'] = "13 28",
        ['U'] = "1793",
        ['V'] = "183",
        ['W'] = "17593",
        ['X'] = "19 37",
        ['Y'] = "153 58",
        ['0'] = "13971",
        ['1'] = "128 79",
        ['2'] = "136479",
        ['3'] = "1397 56",
        ['4'] = "146 39",
        ['5'] = "314697",
        ['6'] = "317964",
        ['7'] = "138",
        [' '] = "",
    };

    /// <summary>Block capitals, centred on a point.</summary>
    public static void Write(this Model m, Color color, string text, Vector3 center, float height)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var middle = center.XY + new Vector2((i - ((text.Length - 1) / 2f)) * Advance * height, 0);
            // The text may hold only keys of Glyphs; any other character, lower case included,
            // throws. A space gives one empty stroke, which the next loop passes over.
            foreach (var stroke in Glyphs[text[i]].Split(' '))
            {
                for (var k = 1; k < stroke.Length; k++)
                {
                    var (from, to) = (middle + (Key(stroke[k - 1]) * height), middle + (Key(stroke[k]) * height));
                    // Upright and level strokes run on by half the paint's width, 0.08 of 0.16, so
                    // that corners close squarely and a letter measures the full height: 2 × 0.42
                    // + 2 × 0.08 = 1. Slanted ones need less.
                    var cap =
                        Vector2.Normalize(to - from) * height * (from.X == to.X || from.Y == to.Y ? 0.08f : 0.03f);
                    m.Stroke(color, from - cap, to + cap, height * 0.16f, center.Z);
                }
            }
        }
    }

    /// <summary>
    /// The two ends must differ, or the direction cannot be normalised. The corners run clockwise
    /// as seen from −Z whichever way the stroke goes.
    /// </summary>
    public static Shape Stroke(this Model m, Color color, Vector2 from, Vector2 to, float width, float z)
    {
        var along = Vector2.Normalize(to - from);
        var left = new Vector2(-along.Y, along.X) * width / 2;
        return m.Face(color, new(from - left, z), new(from + left, z), new(to + left, z), new(to - left, z));
    }

    /// <summary>An upright rectangle.</summary>
    public static Shape Patch(this Model m, Color color, Vector3 center, float width, float height) => m.Stroke(
        color, new(center.X - (width / 2), center.Y), new(center.X + (width / 2), center.Y), height, center.Z);

    /// <summary>A band of yellow and black.</summary>
    public static void HazardBand(this Model m, Vector3 center, float width, float height)
    {
        // An odd count puts yellow at both ends: a width of 1.5 gives 4, which becomes 5.
        var count = Math.Max(3, (int)(width / 0.35f) | 1);
        for (var i = 0; i < count; i++)
        {
            var at = center + new Vector3(((i + 0.5f) * width / count) - (width / 2), 0, 0);
            m.Patch(i % 2 == 0 ? Paints.Hazard : Paints.Rubber, at, width / count, height).Lean(height * 0.4f, 0)
                .Move(-height * 0.2f, 0, 0);
        }
    }

    /// <summary>
    /// Offsets from the glyph's centre for a height of 1: '1' gives (−0.22, 0.42), '5' the centre
    /// and '9' (0.22, −0.42).
    /// </summary>
    private static Vector2 Key(char key) => new((((key - '1') % 3) - 1) * 0.22f, (1 - ((key - '1') / 3)) * 0.42f);
}
