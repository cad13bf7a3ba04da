/*
 * Makes the round solids of a model by stacking rings of points and skinning them with Loft.
 * Cylinder, Cone, Tube, Capsule and Torus describe a profile of distances and radii, which Lathe
 * turns into rings around an axis. Sphere, Ellipsoid, Dome and Rock start from a unit Globe,
 * itself a Lathe, and then scale and move it. Pipe and Stack make their own sections, so the limit
 * on sides that Lathe applies to coarse models does not reach them.
 */
namespace Skirmline.Art;

public sealed partial class Model
{
    private const int DefaultSides = 10;
    private const int CoarseSides = 6;

    public Shape Cylinder(Color color, Vector3 from, Vector3 to, float radius, int sides = DefaultSides) =>
        Cone(color, from, to, radius, radius, sides);

    public Shape Cone(
        Color color, Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = DefaultSides) =>
        Lathe(color, from, to - from, sides, (0, fromRadius), (Vector3.Distance(from, to), toRadius));

    /// <summary>A hollow cylinder that can be looked through.</summary>
    public Shape Tube(Color color, Vector3 from, Vector3 to, float outer, float inner, int sides = DefaultSides)
    {
        // The profile runs out across one end, along the outside, back across the other end and
        // along the inside to where it began, so no cap closes the hole.
        var length = Vector3.Distance(from, to);
        return Lathe(
            color, from, to - from, sides, (0, inner), (0, outer), (length, outer), (length, inner), (0, inner));
    }

    /// <summary>A rod with round ends; the points are the centres of those ends.</summary>
    public Shape Capsule(Color color, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        // The ends reach beyond the two points by their radii: points 1 m apart with radii of 0.1
        // give a rod 1.2 m long. The steps at 0.7 lie near 45 degrees on each round end.
        var length = Vector3.Distance(from, to);
        return Lathe(
            color, from, to - from, sides,
            (-fromRadius, 0), (-0.7f * fromRadius, 0.7f * fromRadius), (0, fromRadius),
            (length, toRadius), (length + (0.7f * toRadius), 0.7f * toRadius), (length + toRadius, 0));
    }

    /// <summary>Spins a profile around an axis. The ends are capped, unless the profile ends where it began.</summary>
    public Shape Lathe(
        Color color, Vector3 origin, Vector3 axis, int sides, params (float Along, float Radius)[] profile)
    {
        // Only the direction of the axis counts, since the distances in the profile are in metres.
        // Coarse lowers 10 sides to 6 but leaves 4 as they are.
        var facing = Quaternion.Looking(axis);
        sides = Coarse ? Math.Min(sides, CoarseSides) : sides;
        return Loft(color, Array.ConvertAll(
            profile, step => Ring(origin + (axis.Normalized * step.Along), facing, step.Radius, sides)));
    }

    /// <summary>A cable, rail or branch through the points.</summary>
    public Shape Pipe(Color color, float radius, int sides, params Vector3[] path)
    {
        var sections = new Vector3[path.Length][];
        // The path needs at least two points, as the first stretch sets the starting direction.
        var facing = Quaternion.Looking(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            // Adding the directions of the stretches before and after a point tilts its ring
            // halfway into the bend. At either end one of the two differences is zero.
            var heading = (path[i] - path[Math.Max(i - 1, 0)]).Normalized
                + (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            // Each ring is turned on from the one before instead of being aimed afresh, which
            // keeps matching corners in line and the skin from twisting.
            facing = Quaternion.Between(facing * Vector3.Forward, heading) * facing;
            sections[i] = Ring(path[i], facing, radius, sides);
        }

        return Loft(color, sections);
    }

    public Shape Torus(Color color, Vector3 center, Vector3 axis, float radius, float thickness, int sides = 12)
    {
        // Thickness is a diameter, while radius runs from the axis to the middle of the section.
        // Repeating the first point closes the profile, so Lathe adds no caps.
        var section = Array.ConvertAll(Outline.Ellipse(thickness, thickness, 6), point => (point.X, point.Y + radius));
        return Lathe(color, center, axis, sides, [.. section, section[0]]);
    }

    public Shape Sphere(Color color, Vector3 center, float radius, int sides = DefaultSides) =>
        Ellipsoid(color, center, new Vector3(radius), sides);

    public Shape Ellipsoid(Color color, Vector3 center, Vector3 radii, int sides = DefaultSides) =>
        Globe(color, sides, 1).Scale(radii).Move(center);

    /// <summary>The upper half of an ellipsoid, standing on its centre.</summary>
    public Shape Dome(Color color, Vector3 center, Vector3 radii, int sides = DefaultSides) =>
        Globe(color, sides, 0.5f).Scale(radii).Move(center);

    /// <summary>A lumpy, faceted ellipsoid: a boulder, a bush, a snowdrift.</summary>
    public Shape Rock(Color color, Vector3 center, Vector3 radii, int seed = 0, int sides = 7) =>
        Globe(color, sides, 1).Roughen(0.2f, seed).Scale(radii).Move(center).Vary(0.06f);

    /// <summary>A torso or limb: upright, through rounded sections. Squareness runs from 0 (oval) to 1.</summary>
    public Shape Stack(
        Color color, int sides, float squareness, params (float Y, float Width, float Depth, float Z)[] sections) =>
        Loft(color, Array.ConvertAll(sections, section => Array.ConvertAll(
            Outline.Ellipse(section.Width, section.Depth, sides, squareness),
            point => new Vector3(point.X, section.Y, point.Y + section.Z))));

    /// <summary>
    /// Ellipse takes diameters, hence the doubling. The corners lie on the radius and the flat
    /// sides within it: with 6 sides, at 0.87 of it.
    /// </summary>
    private static Vector3[] Ring(Vector3 center, Quaternion facing, float radius, int sides) => Array.ConvertAll(
        Outline.Ellipse(radius * 2, radius * 2, sides), point => center + (facing * new Vector3(point.X, point.Y, 0)));

    private Shape Globe(Color color, int sides, float share)
    {
        // A sphere of 10 sides gets 6 bands and a dome 3; the minimum of 2 keeps a step between
        // pole and rim.
        var bands = Math.Max(2, Maths.RoundToInt(sides * 0.6f * share));
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            // The profile starts at the upper pole, (1, 0). A share of 1 ends at the lower pole,
            // while 0.5 ends at the equator, (0, 1), where the cap forms a flat base.
            var (sin, cos) = float.SinCosPi(share * i / bands);
            profile[i] = (cos, sin);
        }

        return Lathe(color, Vector3.Zero, Vector3.Up, sides, profile);
    }
}
