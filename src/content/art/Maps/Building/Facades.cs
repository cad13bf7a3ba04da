/*
 * Draws walls and their fittings from a string of bay letters. Wall cuts the real openings,
 * building solid stretches between, below and above them and a trim around each, then hands the
 * same string to Fittings, which adds shut doors, windows and bare bricks to the surface. Fittings
 * also works alone, for storeys whose wall already exists as a solid mass. Both divide the length
 * evenly among the letters, so fittings and openings share one grid.
 */
namespace Skirmline.Art;

/// <summary>
/// Walls along X with their outside at −Z, written as a letter for each bay: <c>.</c> blank, <c>d</c> doorway,
/// <c>G</c> gateway, <c>w</c> window opening, <c>s</c> shut window, <c>l</c> lit window, <c>x</c> shut door.
/// </summary>
internal static class Facades
{
    public const float Thickness = 0.35f;
    private const float PlinthHeight = 0.8f;
    private const float Frame = 0.16f;
    private const float Skin = -0.045f;

    /// <summary>A wall with its openings, filling Z from 0 to <see cref="Thickness"/>.</summary>
    public static void Wall(this Site site, Cladding look, string bays, float length, float height)
    {
        // The finished part of the wall ends at done, and blank bays simply wait for the next
        // stretch. With ".d." over a length of 9, the stretches run from -4.5 to -0.95 and from
        // 0.95 to 4.5.
        var (bay, done) = (length / bays.Length, -length / 2);
        for (var i = 0; i < bays.Length; i++)
        {
            // This pattern does not match null, so letters without an opening skip the block.
            if (OpeningOf(bays[i]) is var (width, sill, head))
            {
                var x = ((i + 0.5f) * bay) - (length / 2);
                // Must come before the move to the opening's centre below, since done and x are
                // measured from the middle of the whole wall.
                site.Stretch(look, done, x - (width / 2), 0, height);
                done = x + (width / 2);
                using var _ = site.At(x, 0);
                site.Stretch(look, -width / 2, width / 2, 0, sill);
                site.Stretch(look, -width / 2, width / 2, head, height);
                site.Surround(look, width, sill, head);
            }
        }

        site.Stretch(look, done, length / 2, 0, height);
        site.Fittings(look, bays, length);
    }

    /// <summary>The shut doors and windows of one storey.</summary>
    public static void Fittings(this Site site, Cladding look, string bays, float length) =>
        site.Row(bays.Length, length / bays.Length, i =>
        {
            if (bays[i] is 's' or 'l')
            {
                site.Window(look, bays[i] == 'l');
            }
            else if (bays[i] == 'x')
            {
                site.ShutDoor(look);
            }
            else if (bays[i] == '.' && look.IsAdobe && site.Chance(7) < 0.6f)
            {
                site.BareBricks(look);
            }
        });

    private static (float Width, float Sill, float Head)? OpeningOf(char bay) => bay switch
    {
        'd' => (1.9f, 0, 2.7f),
        'G' => (4, 0, 4),
        'w' => (1.6f, 1.15f, 2.35f),
        _ => null,
    };

    private static void Stretch(this Site site, Cladding look, float from, float to, float bottom, float top)
    {
        // Lets Wall ask for parts that may not exist: a doorway has nothing under its sill of 0,
        // and an opening as high as the wall has nothing above it.
        if (top <= bottom)
        {
            return;
        }

        var (x, width) = ((from + to) / 2, to - from);
        site.Mass(look.Wall, new(x, bottom, Thickness / 2), new(width, top - bottom, Thickness));
        // Only stretches that start on the ground get a plinth. At 0.47 deep it stands 0.06 proud
        // of the wall on both faces.
        if (bottom == 0)
        {
            site.Body.Box(
                look.Plinth, new(x, PlinthHeight / 2, Thickness / 2), new(width + 0.01f, PlinthHeight, 0.47f));
        }

        if (look.IsRibbed)
        {
            site.Body.Ribs(look.Wall, new(x, bottom, -0.005f), width, top - bottom, 0.6f);
        }
    }

    private static void Surround(this Site site, Cladding look, float width, float sill, float head)
    {
        var (m, half) = (site.Body, width / 2);
        // Works from the middle of the wall's thickness, so that trim deeper than 0.35 sticks out
        // equally inside and outside.
        using var _ = m.At(new(0, 0, Thickness / 2));
        m.Mirror(() => m.Box(look.Trim, new(half + 0.05f, (sill + head) / 2, 0), new(Frame, head - sill, 0.52f)));
        m.Box(look.Trim, new(0, head + 0.07f, 0), new(width + 0.45f, 0.2f, 0.56f));
        if (sill > 0)
        {
            m.Box(look.Trim, new(0, sill - 0.03f, 0), new(width + 0.4f, 0.1f, 0.62f));
        }
        else if (look.IsAdobe)
        {
            // Fills both upper corners to round the opening into an arch. For a doorway 1.9 wide,
            // r is 0.684, so the curve starts at 2.016 and meets the head of 2.7 in the middle.
            var r = width * 0.36f;
            m.Mirror(() => m.Panel(
                look.Trim, 0.48f, 0, (half, head), (half, head - r), (half - (r * 0.2f), head - (r * 0.55f)),
                (half - (r * 0.6f), head - (r * 0.22f)), (0, head)));
        }
    }

    private static void Window(this Site site, Cladding look, bool isLit)
    {
        var (m, width) = (site.Body, look.IsAdobe ? 0.75f : 1.4f);
        m.Patch(look.Trim, new(0, 1.85f, Skin), width + 0.24f, 1.3f);
        m.Box(look.Trim, new(0, 1.22f, -0.06f), new(width + 0.4f, 0.1f, 0.22f));
        var pane = isLit ? Paints.WarmLight : Paints.Glass;
        // Two panes leave a 0.06 bar of trim between them: at width 1.4 each is 0.64 wide, centred
        // 0.35 from the middle. They lie 0.02 in front of the trim patch, which would otherwise
        // cover them.
        foreach (var side in (int[])[-1, 1])
        {
            (isLit ? site.Glow : m).Patch(pane, new(side * width / 4, 1.85f, Skin - 0.02f), (width / 2) - 0.06f, 1.06f)
                .Gradient(isLit ? Color.Hex(0xF5A24E) : pane.Shade(1.7f));
            if (look.IsAdobe)
            {
                m.Box(look.Joinery, new(side * 0.66f, 1.85f, -0.07f), new(0.42f, 1.14f, 0.06f));
            }
        }
    }

    private static void ShutDoor(this Site site, Cladding look)
    {
        var m = site.Body;
        m.Box(look.Trim, new(0, 1.2f, 0), new(1.6f, 2.4f, 0.18f));
        m.Ribs(look.Joinery, new(0, 0.1f, -0.1f), 1.26f, 2.12f, 0.25f);
        // The ribs' ridges reach -0.135, so the patch sits just beyond them at -0.145.
        m.Patch(Paints.Iron, new(0.42f, 1.1f, -0.145f), 0.08f, 0.26f);
        m.Box(look.Plinth, new(0, 0.05f, -0.2f), new(1.8f, 0.1f, 0.45f));
    }

    private static void BareBricks(this Site site, Cladding look)
    {
        var (x, y) = (site.Between(-0.5f, 0.2f, 1), site.Between(1, 2.1f, 2));
        for (var i = 0; i < 6; i++)
        {
            // Lays three rows of two, shifting the middle row by half the 0.44 spacing to form a
            // brick bond: brick 3 lands at x + 0.22, y + 0.2.
            var at = new Vector3(x + (i % 2 * 0.44f) - (i / 2 % 2 * 0.22f), y + (i / 2 * 0.2f), -0.015f);
            if (site.Chance(i + 10) < 0.8f)
            {
                site.Body.Patch(look.Wall.LerpTo(look.Plinth, site.Between(0.4f, 0.9f, i)), at, 0.4f, 0.16f);
            }
        }
    }
}
