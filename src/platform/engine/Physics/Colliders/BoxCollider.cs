/*
 * Measures a box turned with its node; a negative size counts as its positive.
 */
namespace Skirmline.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume Measure() =>
        new(WorldCenter, Node.Rotation, Vector3.Abs(Size) * WorldScale / 2, Radius: 0);
}
