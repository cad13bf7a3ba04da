/*
 * Measures a capsule along any of its node's axes by turning a Volume that lies along Y.
 */
namespace Skirmline.Engine;

public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// A capsule is the same end for end, so the sign of these quarter turns makes no difference.
    /// </summary>
    private static readonly Quaternion YToX = Quaternion.AroundAxis(Vector3.UnitZ, 90);
    private static readonly Quaternion YToZ = Quaternion.AroundAxis(Vector3.UnitX, 90);

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The node's axis along which the capsule lies.</summary>
    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override Volume Measure()
    {
        var scale = WorldScale;
        // Length follows the scale along the axis, radius the larger scale across it: on X, scale
        // (2, 3, 1) gives 2 and 3.
        var (turn, along, across) = Axis switch
        {
            Axis.X => (YToX, scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Z => (YToZ, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Quaternion.Identity, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        return Volume.Capsule(WorldCenter, Node.Rotation * turn, Radius * across, Height * along);
    }
}
