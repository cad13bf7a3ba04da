/*
 * Holds a box by its centre, turn and full size, measures how far a point is from it, and makes it
 * a node with a matching collider.
 */
namespace Skirmline.Art;

/// <summary>A turned box in world space.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Size)
{
    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    public float DistanceTo(Vector3 point)
    {
        // The opposite turn brings the point into the box's own axes; a point inside gives zero.
        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));
        return Vector3.Max(Vector3.Abs(local) - (Size / 2), Vector3.Zero).Length();
    }

    /// <summary>Adds a node with a collider of this shape.</summary>
    public Node AddTo(Node parent, string name)
    {
        var node = parent.AddChild(name, Center);
        node.LocalRotation = Rotation;
        node.Add(new BoxCollider { Size = Size });
        return node;
    }
}
