namespace Skirmline.Engine;

internal struct RayProbe(Vector3 origin, Vector3 direction, float reach) : IBoundsProbe
{
    /// <summary>Stands in for a zero component, whose inverse would turn a ray along a face into NaN.</summary>
    private const float AlmostZero = 1e-20f;

    private readonly Vector3 inverse = Vector3.One / (direction + new Vector3(AlmostZero));

    public float Reach { get; set; } = reach;

    /// <summary>The distances at which the ray enters and leaves the box's extent on each axis.</summary>
    public readonly (Vector3 Enter, Vector3 Leave) Slabs(in Bounds bounds)
    {
        var (low, high) = ((bounds.Min - origin) * inverse, (bounds.Max - origin) * inverse);
        return (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
    }

    public readonly bool Touches(in Bounds bounds)
    {
        var (enter, leave) = Slabs(bounds);
        var first = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
        return first <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, Reach));
    }
}
