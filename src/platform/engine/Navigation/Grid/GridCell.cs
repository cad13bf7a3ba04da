using System.Runtime.CompilerServices;

namespace Skirmline.Engine;

/// <summary>A square of one floor. Its column is counted from the world's origin.</summary>
internal struct GridCell
{
    /// <summary>In metres: small enough that a doorway of 1.2 m stays open at any angle.</summary>
    public const float Size = 1f / 3;

    public const int None = -1;

    /// <summary>Sides are numbered +X, +Z, -X, -Z.</summary>
    public const int Sides = 4;

    public short X;
    public short Z;

    /// <summary>Of the ground in the middle of the square.</summary>
    public float Height;

    /// <summary>The ground's rise for a metre along X and along Z.</summary>
    public Vector2 Slope;

    /// <summary>Cells that can be walked between share a region.</summary>
    public int Region;

    /// <summary>The neighbour on each side, or <see cref="None"/>.</summary>
    public Neighbours Links;

    public static ReadOnlySpan<int> StepX => [1, 0, -1, 0];

    public static ReadOnlySpan<int> StepZ => [0, 1, 0, -1];

    public readonly Vector3 Center => new(X * Size, Height, Z * Size);

    /// <summary>Whether a wall or a drop is next to it.</summary>
    public readonly bool IsBorder => (Links[0] | Links[1] | Links[2] | Links[3]) < 0;

    public static int ColumnOf(float coordinate) => Maths.RoundToInt(coordinate / Size);

    /// <summary>The ground of this square that lies nearest to the vertical through a point.</summary>
    public readonly Vector3 GroundAt(Vector3 point)
    {
        const float Reach = Size * 0.499f;
        var offset = Vector3.Clamp(point - Center, new Vector3(-Reach), new Vector3(Reach));
        return Center + offset with { Y = (offset.X * Slope.X) + (offset.Z * Slope.Y) };
    }

    [InlineArray(Sides)]
    public struct Neighbours
    {
        private int first;
    }
}
