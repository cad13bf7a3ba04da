/*
 * Places barriers that combine visible geometry in site.Body with separate shapes for collision or
 * vaulting. RoadBlock, Sandbags and Gabions open a placement from x, z and yaw, which holds until
 * the method ends, and draw around its origin. PanelWall and WireFence take no position and draw
 * around the placement the caller has open. WireFence adds no collider.
 */
namespace Skirmline.Art;

/// <summary>Cover and fences, all lying along X.</summary>
internal static class Barriers
{
    /// <summary>A concrete road barrier to vault.</summary>
    public static void RoadBlock(this Site site, float x, float z, float yaw = 0)
    {
        using var _ = site.At(x, z, yaw);
        site.Vault(3.2f, 0.45f);
        // The outline is a cross-section in depth and height, drawn 3.2 long to match the vault
        // above it. Its top is Site.VaultHeight, so the visible edge and the vaulting height
        // change together.
        site.Body.Profile(
            Paints.Concrete.Shade(1.12f), 3.2f, 0.03f, (-0.34f, 0), (-0.34f, 0.16f), (-0.16f, 0.45f),
            (-0.16f, Site.VaultHeight), (0.16f, Site.VaultHeight), (0.16f, 0.45f), (0.34f, 0.16f), (0.34f, 0));
        // The band lies 0.015 in front of the upper face at -0.16, otherwise the concrete would
        // hide it.
        site.BothWays(() => site.Body.HazardBand(new(0, 0.85f, -0.175f), 2.8f, 0.24f));
        site.SnowCap(3.1f, 0.34f, Site.VaultHeight);
    }

    /// <summary>A wall of sandbags to vault.</summary>
    public static void Sandbags(this Site site, float x, float z, float yaw = 0)
    {
        const int Courses = 4;
        const float Bag = Site.VaultHeight / Courses;
        using var _ = site.At(x, z, yaw);
        site.Vault(3, 0.5f);
        for (var course = 0; course < Courses; course++)
        {
            // Even courses have four bags and odd ones three, so the joints are staggered. Half a
            // bag is then 0.375 or 0.5, and both kinds of course still fill the full 3 units.
            var (count, y) = (4 - (course % 2), (course + 0.5f) * Bag);
            var half = 1.5f / count;
            site.Row(count, half * 2, _ => site.Body.Lathe(
                    Paints.Burlap.Shade(site.Between(0.9f, 1.15f, course)), default, Vector3.Right, 6,
                    (-half, 0.1f), (0.12f - half, 0.17f), (half - 0.12f, 0.17f), (half, 0.1f))
                .Scale(new(1, 1, 1.6f)).Move(0, y, site.Between(-0.03f, 0.03f, course)).Smooth(70));
        }

        site.SnowCap(2.7f, 0.36f, Site.VaultHeight);
    }

    /// <summary>Earth-filled wire baskets, higher than a soldier.</summary>
    public static void Gabions(this Site site, float x, float z, float yaw = 0, int count = 4)
    {
        const float Width = 1.3f;
        const float Height = 2.2f;
        using var _ = site.At(x, z, yaw);
        var m = site.Body;
        site.Solid(count * Width, Height, Width);
        site.Row(count, Width, _ =>
        {
            m.Box(Paints.Burlap.Shade(site.Between(0.85f, 1)), new(0, Height / 2, 0), new(Width, Height, Width), 0.1f);
            site.SnowCap(Width - 0.1f, Width - 0.1f, Height);
        });
        // The three hoops lie at heights 0.3, 1.1 and 1.9, and are 0.02 larger than the baskets so
        // that they show on the outside.
        m.Repeat(3, new(0, 0.8f, 0), _ =>
            m.Box(Paints.Iron, new(0, 0.3f, 0), new((count * Width) + 0.02f, 0.035f, Width + 0.02f)));
    }

    /// <summary>Concrete panels between piers, with a strand of wire on top.</summary>
    public static void PanelWall(this Site site, Color color, Color band, float length, float height = 3.2f)
    {
        // Rounding up keeps panels at 5 units or less: a length of 12 gives three panels of 4 and
        // four piers. The length must be above zero, because it is divided by this count.
        var (m, count) = (site.Body, (int)MathF.Ceiling(length / 5));
        site.Mass(color, default, new(length, height, 0.3f));
        m.Box(Paints.Iron, new(0, height + 0.45f, 0), new(length, 0.03f, 0.03f));
        site.Row(count, length / count, _ => m.Box(band, new(0, 1.2f, 0), new(length / count, 0.35f, 0.33f)));
        site.Row(count + 1, length / count, _ =>
        {
            m.Box(color.Shade(0.88f), new(0, (height / 2) + 0.1f, 0), new(0.5f, height + 0.2f, 0.6f)).Taper(0.9f, 0.8f);
            m.Box(Paints.Iron, new(0, height + 0.35f, 0), new(0.05f, 0.4f, 0.05f));
        });
    }

    /// <summary>Posts and wire, which only mark a boundary that is already there.</summary>
    public static void WireFence(this Site site, float length)
    {
        // Rounding down makes the spans 4 units or longer: a length of 10 gives two spans of 5 and
        // three posts. A length below 4 would give zero spans and a division by zero.
        var (m, count) = (site.Body, (int)(length / 4));
        m.Repeat(6, new(0, 0.42f, 0), _ => m.Box(Paints.Iron, new(0, 0.45f, 0), new(length, 0.03f, 0.03f)));
        site.Row(count + 1, length / count, i =>
        {
            m.Pipe(Paints.Concrete, 0.1f, 4, default, new(0, 2.6f, 0), new(0, 3.05f, 0.4f));
            // Signs hang on posts 2, 6, 10 and so on, so a fence shorter than 8 has none.
            if (i % 4 == 2)
            {
                m.Box(Paints.Hazard, new(0, 1.7f, 0.12f), new(0.9f, 0.6f, 0.04f));
                m.Box(Paints.Signal, new(0, 1.7f, 0.13f), new(0.7f, 0.16f, 0.04f));
            }
        });
    }
}
