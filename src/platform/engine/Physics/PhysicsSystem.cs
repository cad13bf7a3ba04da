namespace Skirmline.Engine;

/// <summary>One app's colliders, bodies and characters, and their place in the frame.</summary>
internal sealed class PhysicsSystem : AppSystem
{
    private Solver? solver;

    public PhysicsSystem() => Triggers = new TriggerWatch(Colliders, Rules);

    public static PhysicsSystem Current => App.Current.System<PhysicsSystem>();

    public ColliderIndex Colliders { get; } = new();

    public CollisionRules Rules { get; } = new();

    public TriggerWatch Triggers { get; }

    /// <summary>Made for the first rigid body.</summary>
    public Solver Solver => solver ??= new Solver(Colliders, Rules);

    /// <summary>The tracks of everything that the fixed step moves.</summary>
    public List<MotionTrack> Tracks { get; } = [];

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        Triggers.Review(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Triggers.Review(collider);
    }

    /// <summary>Lets go of the scenery of the scene before.</summary>
    public override void SceneBuilt() => Colliders.Settle();

    public override void BeforeFixedStep()
    {
        foreach (var track in Tracks)
        {
            track.BeginStep();
        }
    }

    public override void AfterFixedStep()
    {
        solver?.Step();
        Triggers.Step();
    }

    public override void BeforeUpdate()
    {
        var fraction = App.Current.Clock.FixedStepFraction;
        foreach (var track in Tracks)
        {
            track.Show(fraction);
        }
    }

    public override void Shutdown() => solver?.Dispose();
}
