using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skirmline.Engine;

/// <summary>A placed box, or a capsule along its own Y axis. A sphere is a capsule of no length.</summary>
/// <param name="Center">The middle of the shape.</param>
/// <param name="Rotation">From the shape's own axes.</param>
/// <param name="Half">Half the size of the box, or of the capsule's spine.</param>
/// <param name="Radius">Zero for a box.</param>
internal readonly partial record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    private const float Tiny = 1e-6f;

    public bool IsBox => Radius == 0;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Rotation * (Vector3.UnitY * Half.Y)) + new Vector3(Radius);
            if (IsBox)
            {
                reach += Vector3.Abs(Rotation * (Vector3.UnitX * Half.X));
                reach += Vector3.Abs(Rotation * (Vector3.UnitZ * Half.Z));
            }

            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    private Vector3 HalfSpine => Rotation * Half;

    public static Volume Sphere(Vector3 center, float radius) => Capsule(center, Quaternion.Identity, radius, 0);

    public static Volume Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max((height / 2) - radius, 0), 0), MathF.Max(radius, Tiny));

    /// <summary>An upright capsule whose lowest point is <paramref name="feet"/>.</summary>
    public static Volume Standing(Vector3 feet, float radius, float height) =>
        Capsule(feet + (Vector3.Up * MathF.Max(height / 2, radius)), Quaternion.Identity, radius, height);

    public Volume Shifted(Vector3 offset) => this with { Center = Center + offset };

    public Volume Grown(float margin) =>
        IsBox ? this with { Half = Half + new Vector3(margin) } : this with { Radius = Radius + margin };

    public bool Overlaps(in Volume other)
    {
        if (IsBox && other.IsBox)
        {
            return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
        }

        return (IsBox ? GapTo(other) : other.GapTo(this)).Distance <= 0;
    }

    /// <summary>The Y of the normal of the most level face that meets at a point of a box's surface.</summary>
    public float LevelnessAt(Vector3 point)
    {
        const float OnFace = 0.005f;
        var local = ToLocal(point);
        var up = Quaternion.Conjugate(Rotation) * Vector3.Up;
        var levelness = -1f;
        for (var axis = 0; IsBox && axis < 3; axis++)
        {
            if (MathF.Abs(local[axis]) > Half[axis] - OnFace)
            {
                levelness = MathF.Max(levelness, local[axis] < 0 ? -up[axis] : up[axis]);
            }
        }

        return levelness;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation) * (Vector3)direction;
        var length = local.Length();
        var rounding = length > 0 ? local * (Radius / length) : default;
        result = ToWorld(Vector3.CopySign(Half, local) + rounding);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    private Vector3 ToWorld(Vector3 local) => Center + (Rotation * local);

    private Vector3 ClampToCore(Vector3 local) => Vector3.ClampNative(local, -Half, Half);
}
