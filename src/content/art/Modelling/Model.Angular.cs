namespace Skirmline.Art;

public sealed partial class Model
{
    public Shape Box(Color color, Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        var cut = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (cut <= 0 || Coarse)
        {
            var outline = Outline.Rectangle(size.X, size.Z);
            return Loft(color, [Level(outline, -half.Y), Level(outline, half.Y)]).Move(center);
        }

        var waist = Outline.Chamfered(half.X * 2, half.Z * 2, cut);
        var lid = Outline.Chamfered((half.X - cut) * 2, (half.Z - cut) * 2, 0);
        return Begin(color).Skin(
            [Level(lid, -half.Y), Level(waist, cut - half.Y), Level(waist, half.Y - cut), Level(lid, half.Y)],
            (band, side) => band == 1 && side % 2 == 0 ? 1 : EdgeLight).Move(center);
    }

    /// <summary>A box given by two opposite corners.</summary>
    public Shape Block(Color color, Vector3 corner, Vector3 opposite, float bevel = 0) =>
        Box(color, (corner + opposite) / 2, opposite - corner, bevel);

    /// <summary>A box that runs from one point to another.</summary>
    public Shape Beam(Color color, Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(color, Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel)
            .Place((from + to) / 2, Quaternion.Looking(to - from));

    /// <summary>A ramp that rises towards +Z.</summary>
    public Shape Wedge(Color color, Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        return Profile(color, size.X, bevel, [(-half.Z, -half.Y), (half.Z, -half.Y), (half.Z, half.Y)]).Move(center);
    }

    /// <summary>A side view of (z, y) points, which may be concave, given a width centred on X = 0.</summary>
    public Shape Profile(Color color, float width, float bevel, params (float Z, float Y)[] outline) =>
        Extrude(color, outline, width, bevel, (point, depth) => new Vector3(depth, point.Y, point.X));

    /// <summary>A front view of (x, y) points, which may be concave, given a depth centred on Z = 0.</summary>
    public Shape Panel(Color color, float depth, float bevel, params (float X, float Y)[] outline) =>
        Extrude(color, outline, depth, bevel, (point, along) => new Vector3(point.X, point.Y, along));

    /// <summary>A floor plan of (x, z) points, which may be concave, raised from Y = 0.</summary>
    public Shape Slab(Color color, float height, float bevel, params (float X, float Z)[] outline) =>
        Extrude(color, outline, height, bevel, (point, up) => new Vector3(point.X, up + (height / 2), point.Y));

    /// <summary>One flat face, seen from the side on which its corners run clockwise.</summary>
    public Shape Face(Color color, params Vector3[] corners) => Begin(color).Polygon(corners);

    /// <summary>A closed solid through cross-sections of equally many points, wound either way.</summary>
    public Shape Loft(Color color, params Vector3[][] sections) => Begin(color).Skin(sections);

    /// <summary>Ground as a grid in X and Z around the origin, with a height and a colour at each point.</summary>
    public Shape Terrain(Vector2 size, float cell, Func<float, float, float> height, Func<Vector3, Color> color)
    {
        var (columns, rows) = ((int)MathF.Ceiling(size.X / cell), (int)MathF.Ceiling(size.Y / cell));
        return Begin(Color.White).Grid(columns, rows, (column, row) =>
        {
            var (x, z) = (size.X * (((float)column / columns) - 0.5f), size.Y * (((float)row / rows) - 0.5f));
            return new Vector3(x, height(x, z), z);
        }).Paint(color);
    }

    private static Vector3[] Level((float X, float Y)[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    private Shape Extrude(
        Color color, (float X, float Y)[] outline, float depth, float bevel, Func<Vector2, float, Vector3> place)
    {
        var half = depth / 2;
        if (bevel <= 0 || Coarse)
        {
            return Loft(color, Section(outline, -half), Section(outline, half));
        }

        var cut = MathF.Min(bevel, half * 0.95f);
        var inner = Outline.Inset(outline, cut);
        return Begin(color).Skin(
            [Section(inner, -half), Section(outline, cut - half), Section(outline, half - cut), Section(inner, half)],
            (band, _) => band == 1 ? 1 : EdgeLight);

        Vector3[] Section((float X, float Y)[] points, float at) =>
            Array.ConvertAll(points, point => place(new Vector2(point.X, point.Y), at));
    }
}
