namespace Skirmline.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The node that carries the collider.</summary>
    public Node Node => Collider.Node;

    public RigidBody? Body => Collider.Body;
}
