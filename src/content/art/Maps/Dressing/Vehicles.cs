/*
 * Draws parked vehicles into site.Body around a placement given by x, z and yaw. Lorry and Snowcat
 * share Cab, which is shifted along Z to suit the vehicle, and Lorry and Forklift share Wheel.
 * Parts on the sides are drawn for +X and doubled by Mirror. Colliders are plain boxes with their
 * own numbers, so they do not follow changes to the geometry.
 */
namespace Skirmline.Art;

/// <summary>Parked vehicles, facing +Z.</summary>
internal static class Vehicles
{
    /// <summary>A lorry with a canvas tilt.</summary>
    public static void Lorry(this Site site, Color paint, Color canvas, float x, float z, float yaw)
    {
        using var place = site.At(x, z, yaw);
        var m = site.Body;
        m.Box(Paints.Rubber, new(0, 0.65f, 0), new(1.7f, 0.6f, 6.4f));
        m.Box(paint, new(0, 1.3f, -1.25f), new(2.4f, 0.7f, 4.2f), 0.05f);
        // The canvas starts at 1.6, just under the top of the bed at 1.65, so no gap shows. The
        // move by -1.25 centres it on the bed.
        m.Panel(
            canvas, 4.1f, 0.05f, (-1.17f, 1.6f), (-1.17f, 2.6f), (-0.8f, 3), (0.8f, 3), (1.17f, 2.6f), (1.17f, 1.6f))
            .Move(0, 0, -1.25f).Vary();
        m.Repeat(4, new(0, 0, 1.2f), _ => m.Box(canvas.Shade(0.7f), new(0, 1.9f, -3.05f), new(2.42f, 1.4f, 0.07f)));
        Cab(m, paint, 1);
        // The hub's height equals the radius, which makes the wheels touch the ground.
        m.Mirror(() => Array.ForEach([-2.4f, -1.2f, 2.2f], axle => Wheel(m, new(1.2f, 0.52f, axle), 0.52f)));
        site.Solid(new Vector3(0, 0, -0.05f), new Vector3(2.4f, 2.6f, 6.7f));
        // The snow lies on the flat top of the canvas, which is centred at -1.25 rather than on
        // the lorry's origin.
        using var back = site.At(0, -1.25f);
        site.SnowCap(1.7f, 4, 3);
    }

    public static void Snowcat(this Site site, Color paint, float x, float z, float yaw)
    {
        using var place = site.At(x, z, yaw);
        var m = site.Body;
        m.Mirror(() =>
        {
            m.Profile(
                Paints.Rubber, 0.6f, 0.04f, (-1.7f, 0), (-2.2f, 0.5f), (-2, 0.85f), (2, 0.85f), (2.2f, 0.5f), (1.6f, 0))
                .Move(1, 0, 0);
            // The rollers are at z -1.5, -0.5, 0.5 and 1.5, and end at x 1.33, 0.03 outside the
            // track, so that they remain visible.
            m.Repeat(4, new(0, 0, 1), _ =>
                m.Cylinder(Paints.Steel, new(1.2f, 0.42f, -1.5f), new(1.33f, 0.42f, -1.5f), 0.3f, 8));
        });
        m.Box(paint, new(0, 1.3f, -1.1f), new(2.1f, 1, 1.9f), 0.1f);
        m.Cylinder(Paints.Hazard, new(0, 2.55f, 0.6f), new(0, 2.8f, 0.6f), 0.13f, 6);
        m.Profile(Paints.Hazard, 2.7f, 0, (2.4f, 0.9f), (2.55f, 0.9f), (2.45f, 0.45f), (2.7f, 0), (2.3f, 0.3f));
        Cab(m, paint, -0.2f);
        site.Solid(new Vector3(0, 0, 0.2f), new Vector3(2.6f, 1.8f, 4.8f));
        // The upper box stands on the lower one at 1.8 and ends at 2.55, the roof of the cab,
        // leaving the space above the rear deck free.
        site.Solid(new Vector3(0, 1.8f, 0.8f), new Vector3(2.2f, 0.75f, 2));
    }

    public static void Forklift(this Site site, float x, float z, float yaw)
    {
        using var _ = site.At(x, z, yaw);
        var m = site.Body;
        m.Profile(
            Paints.Hazard, 1.2f, 0.06f, (-1.2f, 0.25f), (-1.2f, 1.3f), (-0.45f, 1.3f), (-0.3f, 0.8f), (0.9f, 0.9f),
            (0.9f, 0.25f));
        m.Box(Paints.Rubber, new(0, 1.25f, -0.3f), new(0.55f, 0.7f, 0.2f), 0.05f);
        m.Box(Paints.Iron, new(0, 2.2f, 0), new(1.15f, 0.06f, 1.25f));
        m.Mirror(() =>
        {
            m.Pipe(
                Paints.Iron, 0.045f, 4,
                new(0.52f, 1.3f, -0.6f), new(0.52f, 2.2f, -0.55f), new(0.52f, 2.2f, 0.55f), new(0.52f, 0.9f, 0.8f));
            m.Box(Paints.Iron, new(0.35f, 1.3f, 1), new(0.12f, 2.5f, 0.14f));
            m.Box(Paints.Steel, new(0.35f, 0.1f, 1.6f), new(0.12f, 0.05f, 1.1f));
            Wheel(m, new(0.68f, 0.35f, 0.5f), 0.35f);
            Wheel(m, new(0.68f, 0.3f, -0.75f), 0.3f);
        });
        // The box covers the body up to 1.3. The mast, roof and forks reach beyond it and have no
        // collision.
        site.Solid(1.3f, 1.3f, 2.3f);
    }

    private static void Cab(Model m, Color paint, float back)
    {
        using var _ = m.At(new(0, 0, back));
        m.Profile(paint, 2.2f, 0.08f, (0, 0.8f), (0, 2.55f), (1.9f, 2.55f), (2.2f, 1.65f), (2.2f, 0.8f));
        // The windscreen follows the sloping front of the cab about 0.017 ahead of it. If the
        // slope in the profile changes, these corners must change with it.
        m.Face(
            Paints.Glass,
            new(0.92f, 1.76f, 2.18f), new(0.92f, 2.42f, 1.96f), new(-0.92f, 2.42f, 1.96f), new(-0.92f, 1.76f, 2.18f))
            .Gradient(Paints.Glass.Shade(2));
        // One slab of glass passes through the whole cab and is 0.03 wider, so it shows as a
        // window on both sides.
        m.Profile(Paints.Glass, 2.23f, 0, (0.7f, 1.75f), (0.7f, 2.35f), (1.75f, 2.35f), (1.95f, 1.75f));
        m.Box(Paints.Iron, new(0, 0.75f, 2.2f), new(2.3f, 0.25f, 0.25f));
        m.Repeat(3, new(0, 0.16f, 0), _ => m.Box(Paints.Iron, new(0, 1.08f, 2.2f), new(1.1f, 0.09f, 0.05f)));
        m.Mirror(() => m.Cylinder(Paints.Chalk, new(0.82f, 1.2f, 2.1f), new(0.82f, 1.2f, 2.25f), 0.14f, 6));
    }

    private static void Wheel(Model m, Vector3 hub, float radius)
    {
        // The hub marks the outer face: the tyre extends 0.35 inward from it, and the steel cap
        // 0.05 outward. With the lorry's hub at 1.2 the tyre spans 0.85 to 1.2. This fits the +X
        // side, so callers wrap it in Mirror.
        m.Cylinder(Paints.Rubber, hub - (Vector3.Right * 0.35f), hub, radius).Smooth();
        m.Cone(Paints.Steel, hub, hub + (Vector3.Right * 0.05f), radius * 0.55f, radius * 0.3f, 6);
    }
}
