/*
 * Loads an embedded TrueType font whole and answers lookups straight from its bytes, which are
 * big-endian. The constructor needs the bytes before any table can be found; it then keeps the
 * scale, the place of the advances and a filled character map. Callers go from a character to a
 * glyph number with GlyphOf, and from there to Advance or the outlines.
 */
using System.Buffers.Binary;
using System.Text;

namespace Skirmline.Engine;

/// <summary>A TrueType font. All measures are in ems.</summary>
internal sealed partial class Typeface
{
    public const float Ascent = 0.97f;
    public const float LineHeight = 1.21f;
    public const float CapHeight = 0.727f;

    public static readonly Typeface Regular = new("Inter-Medium.ttf");
    public static readonly Typeface Bold = new("Inter-Bold.ttf");

    private const char FallbackBox = '\u25A1';

    private readonly byte[] data;
    private readonly ushort[] glyphOfCharacter = new ushort[char.MaxValue + 1];
    private readonly float unit;
    private readonly int metrics;
    private readonly int metricCount;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        data = new byte[stream.Length];
        stream.ReadExactly(data);
        // With 2048 font units to the em, a stored 1024 becomes 0.5.
        unit = 1f / U16(Table("head") + 18);
        (metrics, metricCount) = (Table("hmtx"), U16(Table("hhea") + 34));
        ReadCharacterMap();
    }

    /// <summary>A box for a character that the font lacks.</summary>
    public int GlyphOf(char character) =>
        glyphOfCharacter[character] is > 0 and var glyph ? glyph : glyphOfCharacter[FallbackBox];

    /// <summary>
    /// Glyphs past the last full record share its advance: with 3 records, glyph 7 reads record 2.
    /// </summary>
    public float Advance(int glyph) => U16(metrics + (Math.Min(glyph, metricCount - 1) * 4)) * unit;

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I16(int at) => (short)U16(at);

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    /// <summary>
    /// Scans the 16-byte directory records behind the 12-byte header. There is no end check: an
    /// absent tag runs off the data and throws.
    /// </summary>
    private int Table(string tag)
    {
        var record = 12;
        while (!Ascii.Equals(data.AsSpan(record, 4), tag))
        {
            record += 16;
        }

        return I32(record + 8);
    }

    /// <summary>Reads the segmented map (format 4), which covers the basic plane.</summary>
    private void ReadCharacterMap()
    {
        var table = Table("cmap");
        var map = Enumerable.Range(0, U16(table + 2)).Select(i => table + I32(table + 8 + (i * 8)))
            .First(at => U16(at) == 4);
        // Twice the segment count, which is also the byte length of each of the four parallel
        // arrays; two padding bytes follow the first.
        var span = U16(map + 6);
        for (var ends = map + 14; ends < map + 14 + span; ends += 2)
        {
            var (first, delta, offsetAt) = (U16(ends + 2 + span), U16(ends + 2 + (span * 2)), ends + 2 + (span * 3));
            var offset = U16(offsetAt);
            for (var code = first; code <= U16(ends) && code < char.MaxValue; code++)
            {
                var glyph = offset == 0 ? code : U16(offsetAt + offset + ((code - first) * 2));
                // The cast wraps at 65536: code 65 with delta 65500 gives glyph 29. A zero from
                // the glyph array stays "missing", without the delta.
                glyphOfCharacter[code] = (ushort)(glyph == 0 ? 0 : glyph + delta);
            }
        }
    }
}
