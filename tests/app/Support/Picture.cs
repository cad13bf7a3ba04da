using System.Buffers.Binary;
using System.Numerics;

namespace Skirmline.Launcher.Tests;

/// <summary>What a virtual screen shows, from the window dump in which it keeps its pixels.</summary>
internal sealed class Picture(byte[] dump)
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int BytesPerPixel = 4;
    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;
    private const int Stride = 8;
    private const int EdgeTolerance = 3;
    private const int PlainChange = 16;

    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly int start = BinaryPrimitives.ReadInt32BigEndian(dump)
        + (BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)) * BytesPerColor);

    /// <summary>Whether a plate of the accent colour, lit by the pointer or not, fills just this area.</summary>
    public bool HasAccentPlate(Rect area) => Array.TrueForAll(Sides, side =>
    {
        // Not the middle of an edge, where a button may show its key.
        var edge = area.Center + ((side + (new Vector2(side.Y, side.X) / 2)) * area.Size / 2);
        return IsAccent(edge - (side * EdgeTolerance)) && !IsAccent(edge + (side * EdgeTolerance));
    });

    /// <summary>The share of the picture that plainly differs from another.</summary>
    public double DifferenceFrom(Picture other) => (
        from y in Enumerable.Range(0, Height / Stride)
        from x in Enumerable.Range(0, Width / Stride)
        let change = At(x * Stride, y * Stride).Green - other.At(x * Stride, y * Stride).Green
        select Math.Abs(change) > PlainChange ? 1 : 0).Average();

    private bool IsAccent(Vector2 point) => At((int)point.X, (int)point.Y) is { Red: < 90, Green: > 180, Blue: > 235 };

    /// <summary>From the lower left.</summary>
    private (int Red, int Green, int Blue) At(int x, int y)
    {
        var at = start + ((((Height - 1 - y) * Width) + x) * BytesPerPixel);
        return (dump[at + 2], dump[at + 1], dump[at]);
    }
}
