using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skirmline.Engine;

/// <summary>The solver's copy of a <see cref="RigidBody"/> that is being simulated.</summary>
internal sealed class SolverBody
{
    /// <summary>In radians a second.</summary>
    public const float FastestSpin = 25;

    /// <summary>The share of its spin that a round body loses in each step on the ground, so that it stops.</summary>
    private const float RollingResistance = 0.2f;

    /// <summary>The share of the inner radius that must never enter an obstacle.</summary>
    private const float CoreShare = 0.5f;

    /// <summary>A body caught in flight is sunk by this share of its inner radius, so that it bounces.</summary>
    private const float CatchDepth = 0.2f;

    private const float SecondsToSleep = 0.4f;

    private readonly int revision;
    private readonly Vector3 scale;
    private readonly Vector3 centerOfMass;
    private readonly float outerRadius;
    private readonly Volume mainVolume;
    private Vector3 stepStart;
    private (Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 Spin)? published;

    public SolverBody(RigidBody owner, Jitter2.World world)
    {
        var shape = owner.MeasureShape();
        (Owner, revision, scale) = (owner, owner.Revision, owner.Node.Scale);
        (centerOfMass, outerRadius) = (shape.CenterOfMass, shape.OuterRadius);
        (MainCollider, mainVolume) = (shape.Colliders.FirstOrDefault(), shape.Volumes.FirstOrDefault());
        Track = new MotionTrack(owner.Node);
        Twin = world.CreateRigidBody();
        for (var i = 0; i < shape.Colliders.Count; i++)
        {
            Twin.AddShape(new SolverShape(shape.Colliders[i], shape.Volumes[i]), MassInertiaUpdateMode.Preserve);
        }

        var inverse = Vector3.One / (shape.InertiaPerKilogram * owner.Mass);
        Twin.SetMassInertia(
            new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z }, 1 / owner.Mass, true);
        (Twin.Friction, Twin.Restitution) = (owner.Friction, Maths.Clamp01(owner.Bounciness));
        Twin.AffectedByGravity = owner.UseGravity;
        Twin.DeactivationTime = TimeSpan.FromSeconds(SecondsToSleep);
        Twin.Tag = this;
    }

    public RigidBody Owner { get; }

    public Jitter2.Dynamics.RigidBody Twin { get; }

    public MotionTrack Track { get; }

    /// <summary>The first of its colliders, which stands for the body in contacts.</summary>
    public Collider? MainCollider { get; }

    /// <summary>The velocity with which it went into the step.</summary>
    public Vector3 Approach { get; private set; }

    public bool IsOutdated =>
        revision != Owner.Revision || Vector3.DistanceSquared(scale, Owner.Node.Scale) > Volume.Graze * Volume.Graze;

    /// <summary>Everything that it may touch in this step lies in here.</summary>
    public Bounds Reach => Bounds.Around(stepStart, default).Grown((2 * outerRadius) + Stride);

    private float Stride => (Approach.Length() - (Physics.Gravity.Y * Clock.FixedStep)) * Clock.FixedStep;

    /// <summary>Hands the solver whatever scripts have changed since the last step; false while it sleeps.</summary>
    public bool BeginStep()
    {
        var state = (Track.Position, Track.Rotation, Owner.Velocity, Owner.AngularVelocity);
        var isChanged = state != published;
        if (isChanged)
        {
            Twin.Position = state.Position + (state.Rotation * centerOfMass);
            Twin.Orientation = state.Rotation;
            Twin.Velocity = state.Velocity;
            Twin.AngularVelocity = state.AngularVelocity.ClampLength(FastestSpin);
            Twin.SetActivationState(true);
        }

        var rolling = !mainVolume.IsBox && Twin.Contacts.Count > 0 ? RollingResistance : 0;
        Twin.Damping = (
            Maths.Clamp01(Owner.Drag * Clock.FixedStep),
            Maths.Clamp01((Owner.AngularDrag * Clock.FixedStep) + rolling));
        (stepStart, Approach) = (Twin.Position, state.Velocity);
        return isChanged || Twin.IsActive;
    }

    /// <summary>The path of this step, when it is long enough to have passed through something.</summary>
    public Bounds? FastPath()
    {
        var isFast = Vector3.Distance(stepStart, Twin.Position) > mainVolume.InnerRadius * (1 - CoreShare);
        return isFast ? Bounds.Of([stepStart, Twin.Position]).Grown(outerRadius) : null;
    }

    /// <summary>Whether another body is so much slower that it can be taken to stand still.</summary>
    public bool Outruns(RigidBody other) => other.Velocity.Length() < Approach.Length() / 4;

    /// <summary>Takes the body back to the first obstacle on its path, at full speed.</summary>
    public void CatchAt(List<Collider> obstacles)
    {
        var radius = mainVolume.InnerRadius;
        var motion = (Vector3)Twin.Position - stepStart;
        var core = Volume.Sphere(stepStart + (Track.Rotation * mainVolume.Center), radius * CoreShare);
        if (SweepHit.First(obstacles, core, motion) is { } hit)
        {
            Twin.Position = stepStart + (motion * hit.Fraction) + (hit.Normal * radius * (1 - CoreShare - CatchDepth));
        }
    }

    public void EndStep()
    {
        if (Twin.IsActive)
        {
            Quaternion rotation = Twin.Orientation;
            Track.MoveTo((Vector3)Twin.Position - (rotation * centerOfMass), rotation, glide: true);
        }

        Owner.Velocity = Twin.IsActive ? Twin.Velocity : default;
        Owner.AngularVelocity = Twin.IsActive ? Twin.AngularVelocity : default;
        published = (Track.Position, Track.Rotation, Owner.Velocity, Owner.AngularVelocity);
    }
}
