using System.Runtime.InteropServices;

namespace Skirmline.Art;

/// <summary>One solid of a <see cref="Model"/>. Changes chain, and work in the scope the solid was added in.</summary>
public sealed partial class Shape
{
    private readonly List<Vector3> points = [];
    private readonly List<Color> colors = [];
    private readonly Color color;
    private readonly Matrix4x4 frame;
    private readonly int seed;
    private float smoothBelow;
    private bool inverted;

    internal Shape(Color color, Matrix4x4 frame, int seed) =>
        (this.color, this.frame, this.seed) = (color, frame, seed);

    public Bounds Bounds => Bounds.Of(CollectionsMarshal.AsSpan(points));

    public Shape Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
        {
            point = move(point);
        }

        return this;
    }

    public Shape Move(Vector3 offset) => Warp(point => point + offset);

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>Turns about the origin, then moves.</summary>
    public Shape Place(Vector3 position, Quaternion rotation) => Warp(point => position + (rotation * point));

    /// <summary>Turns about a pivot, by default the solid's own centre.</summary>
    public Shape Turn(float x, float y, float z, Vector3? pivot = null)
    {
        var center = pivot ?? Bounds.Center;
        return Move(-center).Place(center, Quaternion.FromEuler(x, y, z));
    }

    /// <summary>Scales from the origin, by positive factors.</summary>
    public Shape Scale(Vector3 factors) => Warp(point => point * factors);

    /// <summary>Narrows towards the top, where width and depth are multiplied by these.</summary>
    public Shape Taper(float x, float z) => Taper(Vector3.Up, new Vector3(x, 1, z));

    /// <summary>Narrows towards the end that faces along an axis, where the size is multiplied by these.</summary>
    public Shape Taper(Vector3 towards, Vector3 factors)
    {
        var bounds = Bounds;
        return Warp(point =>
            bounds.Center + ((point - bounds.Center) * Vector3.One.LerpTo(factors, Along(bounds, towards, point))));
    }

    /// <summary>Shears the solid so that its top is moved by this much.</summary>
    public Shape Lean(float x, float z)
    {
        var bounds = Bounds;
        return Warp(point => point + (new Vector3(x, 0, z) * Along(bounds, Vector3.Up, point)));
    }

    /// <summary>Moves every point at random by up to this distance along each axis.</summary>
    public Shape Roughen(float distance, int pattern = 0) => Warp(point =>
    {
        var key = (int)(point.X * 731) + ((int)(point.Y * 731) * 1013) + ((int)(point.Z * 731) * 7919) + (pattern * 31);
        return point + (new Vector3(Scatter(key), Scatter(key + 1), Scatter(key + 2)) * distance);
    });

    /// <summary>Shades as a curved surface across every edge that bends by less than this.</summary>
    public Shape Smooth(float degrees = 50)
    {
        smoothBelow = degrees;
        return this;
    }

    /// <summary>Turns the faces inwards.</summary>
    public Shape Invert()
    {
        inverted = !inverted;
        return this;
    }

    /// <summary>Colours each point by its position.</summary>
    public Shape Paint(Func<Vector3, Color> paint) => Recolor((point, _) => paint(point));

    /// <summary>Blends into another colour towards one end, by default the top.</summary>
    public Shape Gradient(Color to, Vector3? towards = null)
    {
        var bounds = Bounds;
        return Recolor((point, from) => from.LerpTo(to, Along(bounds, towards ?? Vector3.Up, point)));
    }

    /// <summary>Darkens towards the bottom, where the colour is multiplied by this.</summary>
    public Shape Grounded(float shade = 0.7f)
    {
        var bounds = Bounds;
        return Recolor((point, from) => from.Shade(Maths.Lerp(shade, 1, Along(bounds, Vector3.Up, point))));
    }

    /// <summary>Makes each face lighter or darker at random, by up to this share.</summary>
    public Shape Vary(float amount = 0.04f)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            faces[i] = faces[i] with { Shade = faces[i].Shade * (1 + (Scatter((seed * 977) + i) * amount)) };
        }

        return this;
    }

    private static float Along(Bounds bounds, Vector3 axis, Vector3 point) => 0.5f
        + (Vector3.Dot(point - bounds.Center, axis) / MathF.Max(Vector3.Dot(bounds.Size, Vector3.Abs(axis)), 1e-6f));

    /// <summary>A repeatable value from −1 to 1.</summary>
    private static float Scatter(int key)
    {
        var bits = (uint)key * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return (((bits ^ (bits >> 13)) & 0xFFFF) / 32767.5f) - 1;
    }

    private Shape Recolor(Func<Vector3, Color, Color> change)
    {
        for (var i = 0; i < points.Count; i++)
        {
            colors[i] = change(points[i], colors[i]);
        }

        return this;
    }
}
