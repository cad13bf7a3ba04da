/*
 * Paints a list of named banners. Each entry gives Paint three colours, a pattern and an emblem;
 * Paint draws the two as separate opacity masks through Sketch.Paint and blends the colours by
 * them, pixel by pixel. The emblem is centred at 80,12, from which Rays and Ripples also spread.
 */
namespace Skirmline.Art;

/// <summary>The coloured pictures behind a killer's name: an emblem on the right, over a pattern.</summary>
public static class KillBanners
{
    private const int Width = 512;
    private const int Height = 128;

    /// <summary>
    /// At 512 by 128 pixels both axes get 5.33 pixels a unit, so circles stay round.
    /// </summary>
    private static readonly Vector2 Grid = new(96, 24);

    public static readonly IReadOnlyList<(string Name, Sprite Picture)> All =
    [
        ("Recruit", Paint(0x16222E, 0x3F5D78, 0xDCE9F5, Stripes,
            s => s.Repeat(2, i => s.Put(Motifs.Chevron, 12, 9 + (i * 7))))),
        ("Reaper", Paint(0x140A0D, 0x8E1524, 0xF5E9E0, Rays, Motifs.Skull)),
        ("Overcharge", Paint(0x07142B, 0x0B78C9, 0xFFF27A, Honeycomb, Motifs.Bolt)),
        ("Wildfire", Paint(0x230B05, 0xD9480F, 0xFFD98A, Peaks, Motifs.Flame)),
        ("Deadeye", Paint(0x0B1A10, 0x3C7A3A, 0xE3FFD1, Ripples, Motifs.Sights)),
        ("Wingman", Paint(0x1B1440, 0xE0677B, 0xFFF3E6, Stripes, s => s.Turned(60, Motifs.Jet))),
        ("Glacier", Paint(0x0D2230, 0x58AFC9, 0xFFFFFF, Peaks,
            s => s.Around(6, arm => arm.Line("12,12 12,1.5|9,3.5 12,6.5 15,3.5", 1.5f)))),
        ("Sovereign", Paint(0x170D24, 0x6B36A8, 0xFFCB3D, Rays, Motifs.Crown)),
    ];

    private static void Stripes(Sketch s) =>
        s.Repeat(12, i => s.Put(stripe => stripe.Fill("14,0 18,0 8,24 4,24"), 8 + (i * 8), 12));

    /// <summary>
    /// A wedge is about 10 degrees wide and the next one lies 20 degrees on, so rays and gaps are
    /// equal.
    /// </summary>
    private static void Rays(Sketch s) =>
        s.Repeat(18, i => s.Put(ray => ray.Fill("12,12 4,-80 20,-80"), 80, 12, 1, i * 20));

    private static void Ripples(Sketch s) => s.Repeat(11, i => s.Ring(80, 12, 13 + (i * 6), 1.6f));

    /// <summary>
    /// Goes down columns of five, with odd rows shifted by half a cell: an i of 6 is column 1, row
    /// 1, at 9.6,6.5.
    /// </summary>
    private static void Honeycomb(Sketch s) =>
        s.Repeat(80, i => s.Star((i / 5 * 6.4f) + (i % 5 % 2 * 3.2f), 1 + (i % 5 * 5.5f), 3.2f, 3, 1));

    private static void Peaks(Sketch s) =>
        s.Fill("0,24 10,17 16,21 28,10 36,18 44,13 52,19 63,5 72,15 82,8 96,18 96,24");

    private static Sprite Paint(uint dark, uint bright, uint ink, Action<Sketch> pattern, Action<Sketch> emblem) =>
        new(new Texture(Width, Height, () =>
        {
            var backing = Sketch.Paint(Grid, Width, Height, pattern);
            var figure = Sketch.Paint(Grid, Width, Height, s => s.Put(emblem, 80, 12, 0.82f));
            var pixels = new byte[Width * Height * 4];
            for (var i = 0; i < figure.Length; i++)
            {
                var across = (float)(i % Width) / Width;
                // The bright colour grows from left to right, at 0.62 of its strength where the
                // pattern is empty and in full where it is painted. Halfway across that is 0.31 or
                // 0.5. The emblem's mask then blends in the ink.
                var color = Color.Hex(dark).LerpTo(Color.Hex(bright), across * (0.62f + (0.38f * backing[i] / 255)))
                    .LerpTo(Color.Hex(ink), figure[i] / 255f);
                ReadOnlySpan<byte> texel = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), 255];
                texel.CopyTo(pixels.AsSpan(i * 4));
            }

            return pixels;
        }));
}
