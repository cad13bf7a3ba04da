/*
 * Assembles quay cranes and a yard gantry from beams and boxes. A quay crane comes in two halves
 * that meet at the portal height: legs, then everything above. QuayCraneLegs draws the legs in the
 * near model and adds solid feet, while FarQuayCrane draws the same legs in the distant model
 * without feet. YardGantry reuses Feet with its own gauge and hangs a real container from its
 * ropes.
 */
namespace Skirmline.Art;

/// <summary>The cranes of a port.</summary>
internal static class Cranes
{
    /// <summary>
    /// Half of this is the 6 used as X of the quay crane's legs and portal, and half of QuayBase is
    /// the 7 used as Z. Feet takes the full values, so constants and literals have to change
    /// together.
    /// </summary>
    public const float QuayGauge = 12;
    public const float QuayBase = 14;
    private const float Portal = 12;
    private const float Boom = 25;
    private static readonly Color Red = Color.Hex(0xCF5238);

    /// <summary>The legs and portal of a quay crane, which soldiers can walk among.</summary>
    public static void QuayCraneLegs(this Site site)
    {
        Legs(site.Body);
        site.Feet(QuayGauge, QuayBase);
    }

    /// <summary>A quay crane above its portal, with the boom reaching toward −X.</summary>
    public static void QuayCraneTop(this Site site)
    {
        // The top goes into the distant model even for the crane on the playable quay. The apex is
        // where the rear struts and the boom stays meet.
        var (m, apex) = (site.Far, new Vector3(-5, Boom + 12, 0));
        m.MirrorZ(() =>
        {
            m.Mirror(() => m.Beam(Red, new(6, Portal, 7), new(6, Boom, 2.2f), 0.9f, 0.9f));
            m.Beam(Red, new(6, Portal, 7), new(-6, Boom, 2.2f), 0.45f, 0.45f);
            m.Beam(Red, new(-6, Boom, 2.2f), apex, 0.6f, 0.6f);
            // The boom girder is 54 long and centred at −11, so it runs from −38 to 16. The stays
            // and the cross ties below have to land within that range.
            m.Box(Paints.Chalk, new(-11, Boom, 1.7f), new(54, 1.5f, 0.8f));
            Array.ForEach([-35f, -21, 14], x => m.Beam(Red, apex, new(x, Boom, 1.7f), 0.22f, 0.22f));
            m.Mirror(() => m.Beam(Paints.Rubber, new(1, Boom, 1), new(2, 17, 1), 0.07f, 0.07f).Move(-20, 0, 0));
        });
        // Seven ties at steps of 8.8 run from −37.5 to 15.3 and so close both ends of the boom.
        m.Repeat(7, new(8.8f, 0, 0), _ => m.Box(Red, new(-37.5f, Boom, 0), new(0.7f, 1.6f, 4.4f)));
        m.Box(Paints.Chalk, new(10, Boom + 2.5f, 0), new(8, 3.6f, 5.5f), 0.3f);
        m.Box(Red, new(-14, Boom - 2, 0), new(2.6f, 2.4f, 2.4f), 0.2f);
        m.Box(Paints.Hazard, new(-20, 17, 0), new(2.5f, 0.5f, 11));
        site.Glow.Box(Paints.WarmLight, new(-14, Boom - 2, 0), new(2.7f, 0.9f, 1.9f));
        site.Glow.Sphere(Paints.Beacon, apex + Vector3.Up, 0.45f, 6);
    }

    public static void FarQuayCrane(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        Legs(site.Far);
        site.QuayCraneTop();
    }

    /// <summary>A gantry that spans the yard along X with a container on its ropes.</summary>
    public static void YardGantry(this Site site, float span)
    {
        const float Top = 13;
        const float Hook = 7;
        var (m, half) = (site.Body, span / 2);
        // Feet receives the same span that half is taken from, so the legs start above their feet:
        // a span of 24 puts both at X −12 and 12.
        site.Feet(span, 7);
        m.MirrorZ(() => m.Mirror(() =>
        {
            m.Beam(Paints.Hazard, new(half, 1.4f, 3.5f), new(half, Top, 1.6f), 0.8f, 0.8f, 0.08f);
            m.Beam(Paints.Rubber, new(1, Top, 1.2f), new(2.6f, Hook + 2.8f, 0.9f), 0.06f, 0.06f);
        }));
        m.Mirror(() => m.Box(Paints.Hazard, new(half, 4.2f, 0), new(0.6f, 0.7f, 6)));
        site.BothWays(() =>
        {
            m.Box(Paints.Hazard, new(0, Top, -1.6f), new(span + 2.4f, 1.4f, 0.9f), 0.1f);
            m.Write(Paints.Iron, "BERTH 4", new(-6, Top, -2.08f), 0.9f);
            site.Glow.Box(Paints.ColdLight, new(7, Top - 0.85f, -1.6f), new(1, 0.3f, 0.5f));
            site.Lamp(new(5, 6, -4), Paints.ColdLight, 1.1f, 13);
        });
        m.Box(Paints.Iron, new(0, Top + 1.2f, 0), new(3.6f, 1.2f, 4.4f), 0.15f);
        // The spreader's underside is at Hook + 2.6, exactly the top of the hanging container, and
        // the ropes end inside its thickness.
        m.Box(Paints.Iron, new(0, Hook + 2.75f, 0), new(6, 0.3f, 2.2f));
        // Closes the container from below, where players look up at it, since Shell draws no
        // floor.
        m.Box(Paints.Iron, new(0, Hook, 0), new(5.9f, 0.1f, 2.4f));
        // Opened last so that only the container is lifted to the hook; the parts above use
        // heights from the ground.
        using var _ = site.At(0, 0, y: Hook);
        site.Container(Containers.Short);
    }

    private static void Legs(Model m)
    {
        // Each leg reaches from 1.4 to 12: its lower end sinks 0.1 into the foot, whose top is at
        // 1.5, and its upper end meets the portal.
        m.Mirror(
            () => m.MirrorZ(() => m.Box(Red, new(6, (Portal / 2) + 0.7f, 7), new(1.1f, Portal - 1.4f, 1.1f), 0.1f)));
        m.Mirror(() => m.Box(Red, new(6, Portal, 0), new(1.2f, 1.3f, QuayBase + 1.3f), 0.1f));
        m.MirrorZ(() => m.Box(Red, new(0, Portal, 7), new(QuayGauge, 1.2f, 1)));
        m.Mirror(() => m.MirrorZ(() => m.Beam(Red, new(6, 6, 7), new(6, Portal, 1), 0.4f, 0.4f)));
    }

    /// <summary>
    /// Places four feet: two rows a gauge apart, each with a foot at both ends of length. Gauge 12
    /// and length 14 give X ±6 and Z ±7. The 90 degree turn lays the long side of the foot along Z.
    /// </summary>
    private static void Feet(this Site site, float gauge, float length) => site.Row(2, gauge, _ => site.BothWays(() =>
    {
        using var foot = site.At(0, length / 2, 90);
        site.Body.Box(Paints.Iron, new(0, 0.95f, 0), new(3, 1.1f, 1.3f), 0.1f);
        site.Row(3, 1, _ => site.Body.Cylinder(Paints.Rubber, new(0, 0.4f, -0.5f), new(0, 0.4f, 0.5f), 0.42f, 8));
        site.BothWays(() => site.Body.HazardBand(new(0, 0.95f, -0.665f), 2.4f, 0.5f));
        site.Solid(3, 1.5f, 1.3f);
        // A second, narrower solid stands for the leg above the foot, up to a height of 5.
        site.Solid(0.9f, 5, 0.9f);
    }));
}
