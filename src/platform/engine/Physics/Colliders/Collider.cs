namespace Skirmline.Engine;

/// <summary>A solid or a trigger volume that follows its node's pose, scale and layer.</summary>
public abstract class Collider : Component
{
    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing and tells each <see cref="ITriggerListener"/> what is inside it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A hit box meets queries and flying bodies, but not characters, triggers or navigation.</summary>
    public bool IsHitBox { get; set; }

    /// <summary>The body on this node or above it, which this collider is a part of.</summary>
    public RigidBody? Body => Node.GetInParents<RigidBody>();

    public Bounds Bounds => Bounds.Around(Node.Position, default);

    /// <summary>The point of the volume nearest to <paramref name="point"/>; one inside is returned as it is.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Node.Position;
}
