/*
 * Advances the rigid bodies by one fixed step in a set order. Solver copies are first brought in
 * line with their owners, then each body takes in what scripts changed and names the colliders
 * near it, and obstacles that nobody named are dropped. Only then does the physics world move,
 * after which fast bodies are pulled back to what they passed and poses are written back. An owner
 * stays listed while kinematic, but the next step leaves it without a copy.
 */
using Jitter2.Collision;

namespace Skirmline.Engine;

/// <summary>Steps the rigid bodies of one app. While all of them sleep, the world stands still.</summary>
internal sealed partial class Solver : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 2;

    private readonly ColliderIndex colliders;
    private readonly CollisionRules rules;
    private readonly Jitter2.World world;
    private readonly SolverObstacles obstacles;
    private readonly List<RigidBody> owners = [];
    private readonly Dictionary<RigidBody, SolverBody> bodies = [];
    private readonly List<Collider> nearby = [];

    public Solver(ColliderIndex colliders, CollisionRules rules)
    {
        (this.colliders, this.rules) = (colliders, rules);
        world = new Jitter2.World
        {
            Gravity = Physics.Gravity,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = Substeps,
            BroadPhaseFilter = this,
        };
        obstacles = new SolverObstacles(world);
    }

    public void Add(RigidBody owner) => owners.Add(owner);

    public void Remove(RigidBody owner)
    {
        owners.Remove(owner);
        Release(owner);
    }

    public void Step()
    {
        foreach (var owner in owners)
        {
            Refresh(owner);
        }

        var isAnyAwake = false;
        foreach (var body in bodies.Values)
        {
            // This comes before the search below, because Reach is built from the start point and
            // speed that BeginStep stores.
            isAnyAwake |= body.BeginStep();
            foreach (var collider in ObstaclesTo(body, body.Reach))
            {
                obstacles.Include(collider);
            }
        }

        obstacles.DropTheRest();
        if (isAnyAwake || obstacles.HaveChanged)
        {
            // Cleared before the simulation, so that a change made by a contact listener, such as
            // disabling a body, still counts for the next step.
            obstacles.HaveChanged = false;
            Simulate();
            ReportContacts();
        }

        nearby.Clear();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape first && proxyB is SolverShape second && rules.Meet(first.Collider, second.Collider);

    public void Dispose() => world.Dispose();

    private void Simulate()
    {
        world.Step(Clock.FixedStep, multiThread: false);
        foreach (var body in bodies.Values)
        {
            if (body.FastPath() is { } path)
            {
                body.CatchAt(ObstaclesTo(body, path, includeBodies: true));
            }

            body.EndStep();
        }
    }

    /// <summary>
    /// Refills and returns the one shared list, so a result must be used up before the next call.
    /// Simulated bodies are left out unless asked for, and then only much slower ones count: at 12
    /// m/s, those below 3 m/s.
    /// </summary>
    private List<Collider> ObstaclesTo(SolverBody body, Bounds within, bool includeBodies = false)
    {
        colliders.Gather(within, new QueryFilter(LayerMask.All), nearby);
        nearby.Retain((body, rules, includeBodies), static (other, search) =>
            search.body.MainCollider is { } own
            && search.rules.Meet(own, other)
            && (other.Body is not { IsSimulated: true } otherBody
                || (search.includeBodies && otherBody != search.body.Owner && search.body.Outruns(otherBody))));
        return nearby;
    }

    private void Refresh(RigidBody owner)
    {
        // An outdated copy is released and, if its owner is still simulated, made anew at once by
        // the check below.
        if (bodies.TryGetValue(owner, out var known) && known.IsOutdated)
        {
            Release(owner);
        }

        if (owner.IsSimulated && !bodies.ContainsKey(owner))
        {
            Admit(owner);
        }
    }

    private void Admit(RigidBody owner)
    {
        var body = bodies[owner] = new SolverBody(owner, world);
        body.Twin.BeginCollide += arbiter => NoteContact(body, arbiter);
        PhysicsSystem.Current.Tracks.Add(body.Track);
    }

    private void Release(RigidBody owner)
    {
        if (bodies.Remove(owner, out var body))
        {
            // Must precede the removal, as it finds the sleepers through the twin's contacts.
            obstacles.WakeWhatRestsOn(body.Twin);
            world.Remove(body.Twin);
            PhysicsSystem.Current.Tracks.Remove(body.Track);
        }
    }
}
