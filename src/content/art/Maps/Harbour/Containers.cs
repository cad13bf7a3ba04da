/*
 * Builds shipping containers from a shared shell. Shell picks a livery, draws roof, ribbed sides,
 * frame and lettering, and returns the paint so that callers can match it. Container closes that
 * shell with doors and a solid block, Stack repeats it upward, and Tunnel leaves the ends open and
 * lines the inside instead. FarStacks bypasses the shell and puts plain boxes into the distant
 * model. Placements made with At last until their using scope ends, so nested calls work in local
 * coordinates.
 */
namespace Skirmline.Art;

/// <summary>Shipping containers, lying along X.</summary>
internal static class Containers
{
    public const float Height = 2.6f;
    public const float Width = 2.5f;
    public const float Short = 6;
    public const float Long = 12;

    /// <summary>
    /// Order and count both matter: Shell letters pale containers in the last entry's paint, and
    /// FarStacks advances seven numbers per row, one for each entry.
    /// </summary>
    private static readonly (Color Paint, string Line)[] Liveries =
    [
        (Color.Hex(0xC2503A), "KORVA"), (Color.Hex(0x3576AE), "NORDAL"), (Color.Hex(0xE09A35), "TALU"),
        (Color.Hex(0x35948A), "HALVIK"), (Color.Hex(0xC8C6BE), "OSKA"), (Color.Hex(0x94403C), "VELMAR"),
        (Color.Hex(0x4A5F8E), "ARKA"),
    ];

    /// <summary>
    /// Each tier starts one Height above the last, so a count of 2 gives bases at 0 and 2.6. A
    /// count of zero or less places nothing.
    /// </summary>
    public static void Stack(this Site site, float x, float z, float yaw, float length, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = site.At(x, z, yaw, i * Height);
            site.Container(length);
        }
    }

    public static void Container(this Site site, float length)
    {
        // Shell runs first because the doors need the paint it picked.
        var paint = site.Shell(length);
        site.Solid(length, Height, Width);
        site.BothWays(() =>
        {
            using var _ = site.At(-length / 2, 0, 90);
            Doors(site.Body, paint);
        });
    }

    /// <summary>A container with both ends open, to run through.</summary>
    public static void Tunnel(this Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        var lining = site.Shell(Long).Shade(0.8f);
        // The lining is made of separate slabs because Container's full-size Solid would fill the
        // passage. The side slabs are centred 1.13 out and 0.12 thick, which leaves 2.14 clear
        // between them.
        site.Mass(lining, new(0, Height - 0.15f, 0), new(Long - 0.1f, 0.1f, Width - 0.2f));
        site.BothWays(() => site.Mass(lining, new(0, 0, 1.13f), new(Long - 0.1f, Height - 0.1f, 0.12f)));
        site.Body.Sheet(Paints.Timber, Long, Width - 0.2f).Move(0, 0.04f, 0);
        site.Glow.Box(Paints.ColdLight, new(0, Height - 0.18f, 0), new(1.2f, 0.05f, 0.12f));
        site.Lamp(new(0, 1.6f, 0), Paints.ColdLight, 0.8f, 5);
    }

    /// <summary>A block of containers seen from afar, side by side along Z, for a viewer at −Z.</summary>
    public static void FarStacks(this Site site, int rows, int highest)
    {
        for (var row = 0; row < rows; row++)
        {
            // The limit is worked out again before each tier, always from the same arguments, with
            // row as the number that varies it from row to row.
            for (var tier = 0; tier < site.Between(highest - 2, highest, row); tier++)
            {
                var paint = site.Pick(Liveries, (row * 7) + tier).Paint;
                // Centres the rows on the origin with 0.15 between neighbours: two rows lie at Z
                // −1.325 and 1.325.
                var center = new Vector3(0, (tier + 0.5f) * Height, (row - ((rows - 1) / 2f)) * (Width + 0.15f));
                site.Far.Box(paint, center, new(Long, Height - 0.08f, Width)).Grounded(0.78f);
                // Only the row nearest the viewer gets ribs, set at 1.27, just in front of the box
                // face at 1.25.
                if (row == 0)
                {
                    using var _ = site.Far.At(center);
                    site.Far.Ribs(paint, new(0, -1.1f, -1.27f), Long - 0.4f, Height - 0.4f, 0.9f);
                }
            }
        }
    }

    private static Color Shell(this Site site, float length)
    {
        // The livery is picked once, before BothWays, so both long sides carry the same paint and
        // name.
        var (m, (paint, line)) = (site.Body, site.Pick(Liveries));
        var (frame, edge) = (paint.Shade(0.72f), (Width / 2) - 0.07f);
        // Paint with green above 0.7 is too light for chalk lettering and takes the last livery's
        // darker paint.
        var ink = paint.G > 0.7f ? Liveries[^1].Paint : Paints.Chalk;
        m.Sheet(paint.Shade(0.92f), length - 0.1f, Width - 0.1f).Move(0, Height - 0.02f, 0);
        site.BothWays(() =>
        {
            m.Ribs(paint, new(0, 0.1f, -edge - 0.02f), length - 0.2f, Height - 0.2f, 0.55f);
            m.Box(frame, new(0, 0.08f, -edge), new(length - 0.1f, 0.16f, 0.15f));
            m.Box(frame, new(0, Height - 0.07f, -edge), new(length - 0.1f, 0.13f, 0.15f));
            m.Mirror(() => m.Box(frame, new((length / 2) - 0.08f, Height / 2, -edge), new(0.18f, Height, 0.18f)));
            m.Box(frame, new((length / 2) - 0.07f, Height - 0.09f, 0), new(0.15f, 0.17f, Width - 0.2f));
            m.Write(ink, line, new(length * 0.14f, 1.55f, -edge - 0.07f), length > Short ? 1 : 0.62f);
        });
        return paint;
    }

    /// <summary>
    /// Draws one end in a frame whose −Z side faces outward, so smaller Z lies nearer the viewer.
    /// Each leaf spans 0.025 to 1.095 from the middle, and the dark patch behind shows through the
    /// 0.05 gap between the two.
    /// </summary>
    private static void Doors(Model m, Color paint)
    {
        m.Patch(paint.Shade(0.5f), new(0, Height / 2, 0.05f), Width - 0.1f, Height);
        m.Mirror(() =>
        {
            m.Patch(paint, new(0.56f, 1.27f, 0.03f), 1.07f, 2.25f);
            m.Repeat(
                2, new(0.5f, 0, 0), _ => m.Pipe(Paints.Steel, 0.03f, 3, new(0.28f, 0.1f, 0), new(0.28f, 2.45f, 0)));
            m.Patch(Paints.Steel, new(0.53f, 1, 0), 0.4f, 0.05f);
        });
        m.Patch(Paints.Chalk, new(0.53f, 1.9f, 0.015f), 0.34f, 0.24f);
    }
}
