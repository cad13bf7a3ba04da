using System.Runtime.CompilerServices;

namespace Skirmline.Engine;

/// <summary>The six planes of a view volume. The default value holds everything.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">As <see cref="Camera.ViewProjection"/> gives it.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    /// <summary>False when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(in Bounds bounds)
    {
        var (center, reach) = (bounds.Center, bounds.Size / 2);
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), reach) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
