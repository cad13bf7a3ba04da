/*
 * Builds what soldiers walk on and lean against, drawing into the site's Body and adding simpler
 * colliders to its survey. A flight is felt as a smooth slope, with its steps only drawn above it.
 * Stairs and Railing share Rails, which draws but adds no collider.
 */
namespace Skirmline.Art;

/// <summary>Stairs, decks and railings.</summary>
internal static class Walkways
{
    /// <summary>The run of a flight for each metre that it rises.</summary>
    public const float Going = 1.6f;
    private const float Riser = 0.22f;
    private const float RailHeight = 1.05f;

    /// <summary>A solid flight that climbs toward +Z and arrives at the origin.</summary>
    public static void Stairs(this Site site, Color color, float width, float rise, Color? rail = null)
    {
        // A rise of 3.6 gives a run of 5.76 and 16 steps, each 0.225 high and 0.36 deep. The rise
        // must be enough to round to at least one step.
        var (m, run, steps) = (site.Body, rise * Going, Maths.RoundToInt(rise / Riser));
        var (tread, step) = (run / steps, rise / steps);
        // Moves to the foot of the flight, so that its top arrives at the caller's origin.
        using var _ = site.At(0, -run);
        site.Slope(width, rise, run);
        for (var i = 0; i < steps; i++)
        {
            var (top, z) = ((i + 0.75f) * step, (i + 0.5f) * tread);
            m.Box(color.Shade(0.85f), new(0, (top - 0.04f) / 2, z), new(width - 0.06f, top - 0.04f, tread));
            m.Box(site.IsSnowy ? Paints.Snow : color.Shade(1.1f), new(0, top, z), new(width, 0.06f, tread + 0.06f));
            // These blocks fill the space under the slope and stay half a step below it at their
            // front edge, so they never catch a foot. The first would have a negative height.
            if (i > 0)
            {
                site.Solid(new Vector3(0, 0, z), new Vector3(width, (i - 0.5f) * step, tread));
            }
        }

        if (rail is { } paint)
        {
            m.Mirror(() => Rails(m, paint, new(width / 2, 0, 0), new(width / 2, rise, run)));
        }
    }

    /// <summary>A railing that stops soldiers but hardly any shots.</summary>
    public static void Railing(this Site site, Color color, Vector2 from, Vector2 to, float y = 0)
    {
        var (middle, span) = ((from + to) / 2, to - from);
        Rails(site.Body, color, new(from.X, y, from.Y), new(to.X, y, to.Y));
        // The rails above are drawn in the caller's frame, so this turn has to come after them. It
        // lays local Z along the span for the two thin colliders.
        using var _ = site.At(middle.X, middle.Y, MathF.Atan2(span.X, span.Y) * Maths.RadiansToDegrees, y);
        site.Solid(new Vector3(0, RailHeight - 0.1f, 0), new Vector3(0.1f, 0.1f, span.Length()));
        site.Solid(new Vector3(0, RailHeight / 2, 0), new Vector3(0.1f, 0.06f, span.Length()));
    }

    /// <summary>A steel floor whose top is at the given height.</summary>
    public static void Deck(this Site site, float width, float depth, float height) =>
        site.Mass(Paints.Iron, Vector3.Up * (height - 0.18f), new(width, 0.18f, depth), Paints.Steel);

    public static void Post(this Site site, Color color, float x, float z, float height, float width = 0.25f)
    {
        site.Body.Box(color, new(x, height / 2, z), new(width, height, width));
        site.Solid(new Vector3(x, 0, z), new Vector3(width, height, width));
    }

    private static void Rails(Model m, Color color, Vector3 from, Vector3 to)
    {
        // Posts stand at most 2.2 apart: a length of 5 gives 3 spans and 4 posts. The ends must
        // differ, or the step between posts divides by zero.
        var (up, spans) = (Vector3.Up * RailHeight, (int)MathF.Ceiling(Vector3.Distance(from, to) / 2.2f));
        m.Beam(color, from + up, to + up, 0.07f, 0.07f);
        m.Beam(color, from + (up / 2), to + (up / 2), 0.04f, 0.04f);
        m.Repeat(spans + 1, (to - from) / spans, _ => m.Box(color, from + (up / 2), new(0.06f, RailHeight, 0.06f)));
    }
}
