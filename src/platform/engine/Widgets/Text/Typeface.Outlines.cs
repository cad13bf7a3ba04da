/*
 * Turns a glyph's TrueType data into closed polygons measured in ems. Outlines starts Read with
 * the font's scale, and Read picks ReadSimple or ReadComposite by the sign of the contour count. A
 * composite calls Read again for each part with a combined transform, so nested parts land in the
 * same list. ReadSimple decodes flags, then x, then y, and hands each contour to Flatten.
 */
namespace Skirmline.Engine;

internal sealed partial class Typeface
{
    private const int CurveSteps = 8;
    /// <summary>
    /// Scales are signed 16-bit numbers with 14 fraction bits: raw 8192 is 0.5.
    /// </summary>
    private const float FixedOne = 16384;

    [Flags]
    private enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        /// <summary>
        /// With ShortX set this is the sign, set for plus; without ShortX it means that x equals
        /// the previous one and takes no bytes.
        /// </summary>
        SameX = 16,
        SameY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        WideOffsets = 1,
        OneScale = 8,
        MoreParts = 32,
        TwoScales = 64,
        FourScales = 128,
    }

    /// <summary>The glyph's closed outlines, with its curves made of short lines.</summary>
    public List<Vector2[]> Outlines(int glyph)
    {
        var outlines = new List<Vector2[]>();
        Read(glyph, Matrix3x2.CreateScale(unit), outlines);
        return outlines;
    }

    private static Vector2[] Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags)
    {
        var outline = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (flags[i].HasFlag(PointFlags.OnCurve))
            {
                outline.Add(point);
                continue;
            }

            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            // Two neighbouring control points imply an outline point halfway: controls at (0, 0)
            // and (4, 0) meet at (2, 0).
            var from = flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + point) / 2;
            var to = flags[after].HasFlag(PointFlags.OnCurve) ? points[after] : (points[after] + point) / 2;
            // Step 0 is left out because the preceding point or curve supplies that start.
            for (var step = 1f; step <= CurveSteps; step++)
            {
                var t = step / CurveSteps;
                outline.Add(from.LerpTo(point, t).LerpTo(point.LerpTo(to, t), t));
            }
        }

        return [.. outline];
    }

    /// <summary>
    /// A zero at head + 50 means 16-bit entries that hold half the offset: 100 stands for byte 200.
    /// </summary>
    private int Location(int glyph) => Table("glyf")
        + (U16(Table("head") + 50) == 0 ? U16(Table("loca") + (glyph * 2)) * 2 : I32(Table("loca") + (glyph * 4)));

    private void Read(int glyph, Matrix3x2 transform, List<Vector2[]> into)
    {
        var at = Location(glyph);
        // Equal neighbouring locations mark an empty glyph, such as a space; it has no bytes of
        // its own, so no count may be read there.
        var contours = at == Location(glyph + 1) ? 0 : I16(at);
        if (contours > 0)
        {
            ReadSimple(at + 10, contours, transform, into);
        }
        else if (contours < 0)
        {
            ReadComposite(at + 10, transform, into);
        }
    }

    private void ReadSimple(int ends, int contours, Matrix3x2 transform, List<Vector2[]> into)
    {
        var at = ends + (contours * 2);
        // The last contour's end index is that of the last point, so one more is the point count.
        var flags = new PointFlags[U16(at - 2) + 1];
        at += 2 + U16(at);
        for (var i = 0; i < flags.Length;)
        {
            var flag = (PointFlags)data[at++];
            // The repeat byte counts the further points: 3 fills four flags.
            var count = flag.HasFlag(PointFlags.Repeats) ? data[at++] + 1 : 1;
            Array.Fill(flags, flag, i, count);
            i += count;
        }

        var xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameX);
        var ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), transform)).ToArray();
        for (var (contour, start) = (0, 0); contour < contours; contour++)
        {
            // Stored ends are inclusive: 3 and 7 give the ranges 0..4 and 4..8.
            var end = U16(ends + (contour * 2)) + 1;
            into.Add(Flatten(points.AsSpan(start..end), flags.AsSpan(start..end)));
            start = end;
        }
    }

    /// <summary>
    /// Each stored value is a difference from the one before, summed here. It leaves the position
    /// behind its last byte, where the y values follow the x values.
    /// </summary>
    private int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags isSame)
    {
        var values = new int[flags.Length];
        for (var (i, value) = (0, 0); i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
            {
                value += flags[i].HasFlag(isSame) ? data[at++] : -data[at++];
            }
            else if (!flags[i].HasFlag(isSame))
            {
                value += I16(at);
                at += 2;
            }

            values[i] = value;
        }

        return values;
    }

    private void ReadComposite(int at, Matrix3x2 transform, List<Vector2[]> into)
    {
        for (var flags = PartFlags.MoreParts; flags.HasFlag(PartFlags.MoreParts);)
        {
            flags = (PartFlags)Next();
            var (glyph, part) = (Next(), Matrix3x2.Identity);
            var first = Next();
            // Narrow offsets share one 16-bit value, each half signed: 0x05FE moves by 5 and -2.
            part.Translation = flags.HasFlag(PartFlags.WideOffsets)
                ? new Vector2(first, Next())
                : new Vector2(first >> 8, (sbyte)first);
            if (flags.HasFlag(PartFlags.OneScale))
            {
                part.M11 = part.M22 = Fixed();
            }
            else if (flags.HasFlag(PartFlags.TwoScales))
            {
                (part.M11, part.M22) = (Fixed(), Fixed());
            }
            else if (flags.HasFlag(PartFlags.FourScales))
            {
                (part.M11, part.M12, part.M21, part.M22) = (Fixed(), Fixed(), Fixed(), Fixed());
            }

            // The part's own transform applies first, then the one it was called with.
            Read(glyph, part * transform, into);
        }

        int Next() => I16((at += 2) - 2);

        float Fixed() => Next() / FixedOne;
    }
}
