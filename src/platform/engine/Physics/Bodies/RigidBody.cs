namespace Skirmline.Engine;

public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.6f;

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    public bool FreezeRotation { get; set; }

    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    public bool IsResting => Velocity == default;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => Velocity += force;

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => Velocity += force;

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force) => Velocity += force;

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AngularVelocity += torque;

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AngularVelocity += torque;

    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0) => Velocity += center;
}
