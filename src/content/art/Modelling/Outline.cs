/*
 * Computes the point lists that solids are extruded or lofted from. Rectangle, Chamfered and
 * Ellipse start at the bottom and run counter-clockwise with Y up, while Inset keeps the count and
 * order of the points it is given, so that a solid can be skinned between both outlines.
 */
namespace Skirmline.Art;

/// <summary>Flat outlines to extrude or loft, centred on the origin.</summary>
public static class Outline
{
    private const float ShortestMitre = 0.35f;

    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>A rectangle with its corners cut off: always eight points.</summary>
    public static (float X, float Y)[] Chamfered(float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        // Even sides are the full ones and odd sides the cuts, which Model.Box relies on to
        // brighten edges. A cut of 0 makes points coincide but keeps all eight.
        return
        [
            (cut - x, -y), (x - cut, -y), (x, cut - y), (x, y - cut),
            (x - cut, y), (cut - x, y), (-x, y - cut), (-x, cut - y),
        ];
    }

    /// <summary>Has a flat side at the bottom. Squareness runs from 0 (oval) to 1 (nearly a rectangle).</summary>
    public static (float X, float Y)[] Ellipse(float width, float height, int sides, float squareness = 0)
    {
        var points = new (float, float)[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step puts the first and last points level with each other: 4 sides start at
            // 45 degrees.
            var (sin, cos) = float.SinCosPi(((2f * i) + 1) / sides);
            points[i] = (Swell(sin) * width / 2, -Swell(cos) * height / 2);
        }

        return points;

        float Swell(float value) =>
            squareness == 0 ? value : MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - (0.8f * squareness)), value);
    }

    /// <summary>The same outline with every side moved inwards.</summary>
    public static (float X, float Y)[] Inset((float X, float Y)[] outline, float distance)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        // The sign of the area makes either winding move inwards.
        var inwards = MathF.Sign(Triangulation.SignedArea(points)) * distance;
        var inset = new (float, float)[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = LeftOf(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = LeftOf(points[(i + 1) % points.Length] - points[i]);
            // At a right angle the divisor is 1 and both sides move by the full distance.
            // ShortestMitre stops very sharp corners from shooting far off.
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), ShortestMitre);
            inset[i] = (points[i].X + (mitre.X * inwards), points[i].Y + (mitre.Y * inwards));
        }

        return inset;
    }

    private static Vector2 LeftOf(Vector2 side) => new Vector2(-side.Y, side.X).Normalized;
}
