namespace Skirmline.Engine;

/// <summary>A solid or a trigger volume that follows its node's pose, scale and layer.</summary>
public abstract class Collider : Component
{
    private PhysicsSystem? system;
    private Action? onMoved;
    private Volume volume;
    private Bounds bounds;
    private bool isStale = true;

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing and tells each <see cref="ITriggerListener"/> what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            Reshape(ref field, value);
            system?.Triggers.Review(this);
        }
    }

    /// <summary>A hit box meets queries and flying bodies, but not characters, triggers or navigation.</summary>
    public bool IsHitBox { get; set; }

    /// <summary>The body on this node or above it, which this collider is a part of.</summary>
    public RigidBody? Body => Node.GetInParents<RigidBody>();

    public Bounds Bounds => Fresh.bounds;

    internal ref readonly Volume Volume => ref Fresh.volume;

    /// <summary>Whether it has changed since it was first measured.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>Whether it can be expected to stay where it is.</summary>
    internal virtual bool IsScenery => !HasMoved && !IsHitBox && Body is null;

    /// <summary>Its place in the <see cref="ColliderIndex"/>.</summary>
    internal int Slot { get; set; } = ColliderIndex.Absent;

    private protected Vector3 WorldCenter => Node.ToWorldPoint(Center);

    private protected Vector3 WorldScale => Vector3.Abs(Node.Scale);

    private Collider Fresh
    {
        get
        {
            if (isStale)
            {
                volume = Measure();
                bounds = volume.Bounds;
                isStale = !IsRunning;
            }

            return this;
        }
    }

    /// <summary>The point of the volume nearest to <paramref name="point"/>; one inside is returned as it is.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Volume.GapTo(Volume.Sphere(point, 0)) is { Distance: > 0 } gap ? gap.Point : point;

    protected override void OnEnable()
    {
        (isStale, HasMoved) = (true, false);
        Node.Moved += onMoved ??= MarkStale;
        system = PhysicsSystem.Current;
        system.Add(this);
        Body?.Reshape();
    }

    protected override void OnDisable()
    {
        isStale = true;
        Node.Moved -= onMoved;
        system?.Remove(this);
        system = null;
        Body?.Reshape();
    }

    protected override void OnDestroy() => PhysicsSystem.Current.Rules.Forget(this);

    private protected abstract Volume Measure();

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        if (IsRunning)
        {
            MarkStale();
            Body?.Reshape();
        }
    }

    private void MarkStale()
    {
        if (!isStale)
        {
            isStale = HasMoved = true;
            system?.Colliders.Loosen(this);
        }
    }
}
