namespace Skirmline.Engine;

public sealed partial class RigidBody
{
    private readonly BodyShape shape = new();

    /// <summary>Measures the body as its colliders stand now.</summary>
    internal BodyShape MeasureShape() => shape.Measure(this);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => Velocity += SpeedChange(force, kind);

    /// <summary>Takes the force in the node's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        AddForce(Node.ToWorldDirection(force), kind);

    /// <summary>Pushes at a world point, which also sets the body turning.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        Spin(Vector3.Cross(point - CenterOfMass(), SpeedChange(force, kind)));
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (kind == ForceKind.VelocityChange)
        {
            AngularVelocity += SpeedChange(torque, kind);
        }
        else
        {
            Spin(SpeedChange(torque, kind));
        }
    }

    /// <summary>Takes the torque in the node's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        AddTorque(Node.ToWorldDirection(torque), kind);

    /// <summary>
    /// Pushes away from a centre with a force that fades to nothing at <paramref name="radius"/>, as if the centre lay
    /// <paramref name="lift"/> metres lower.
    /// </summary>
    public void AddBlast(float force, Vector3 center, float radius, float lift = 0)
    {
        var middle = CenterOfMass();
        var nearest = middle;
        foreach (var collider in shape.Colliders)
        {
            var point = collider.ClosestPoint(center);
            nearest = Vector3.Distance(point, center) < Vector3.Distance(nearest, center) ? point : nearest;
        }

        var strength = force * (1 - Maths.InverseLerp(0, radius, Vector3.Distance(nearest, center)));
        AddForceAt((middle - center + (Vector3.Up * lift)).Normalized * strength, nearest);
    }

    private Vector3 CenterOfMass() => Node.Position + (Node.Rotation * MeasureShape().CenterOfMass);

    private void Spin(Vector3 momentumPerKilogram)
    {
        var spin = Node.ToLocalDirection(momentumPerKilogram) / MeasureShape().InertiaPerKilogram;
        AngularVelocity = (AngularVelocity + Node.ToWorldDirection(spin)).ClampLength(SolverBody.FastestSpin);
    }

    private Vector3 SpeedChange(Vector3 force, ForceKind kind) => kind switch
    {
        _ when IsKinematic => default,
        ForceKind.Force => force * Clock.FixedStep / Mass,
        ForceKind.Impulse => force / Mass,
        _ => force,
    };
}
