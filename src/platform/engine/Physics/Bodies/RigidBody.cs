namespace Skirmline.Engine;

/// <summary>
/// Lets gravity, forces and contacts move a node, with the solid colliders on it and below it as its shape. Setting the
/// node's pose teleports it, and deactivating it stops it.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The share of its speed that it keeps in a bounce, 0 to 1.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body goes only where its node is put, and is an obstacle to the others.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            if (value)
            {
                Stop();
            }
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsResting => Velocity == default && AngularVelocity == default;

    internal bool IsSimulated => IsRunning && !IsKinematic;

    /// <summary>Raised by every change that the solver's copy must be made anew for.</summary>
    internal int Revision { get; private set; }

    internal void Reshape() => Revision++;

    protected override void OnEnable() => PhysicsSystem.Current.Solver.Add(this);

    protected override void OnDisable()
    {
        PhysicsSystem.Current.Solver.Remove(this);
        Stop();
    }

    private void Stop() => (Velocity, AngularVelocity) = (default, default);

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            Reshape();
        }
    }
}
