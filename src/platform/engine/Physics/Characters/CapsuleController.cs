namespace Skirmline.Engine;

/// <summary>
/// An upright capsule that goes where <see cref="Move"/> takes it, as far as the world allows. Setting its node's
/// position teleports it. Hit boxes and the colliders below its own node never stop it.
/// </summary>
public sealed class CapsuleController : Collider
{
    private readonly CapsuleWalk walk = new();
    private readonly List<ControllerHit> hits = [];
    private MotionTrack? track;

    /// <summary>The height that there has been room for, which lags behind when standing up under a ceiling.</summary>
    private float fittedHeight = float.PositiveInfinity;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The highest ledge that it walks up, and the deepest that it walks down without falling.</summary>
    public float StepHeight { get; set; } = 0.45f;

    /// <summary>The steepest slope that it stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    public bool IsGrounded => (Touched & CollisionSides.Below) != 0;

    /// <summary>What the last move touched.</summary>
    public CollisionSides Touched { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where the last move ended; the node trails it by up to one fixed step.</summary>
    public Vector3 SimulatedPosition => track?.Position ?? Node.Position;

    internal override bool IsScenery => false;

    private Vector3 FeetOffset => (Node.Rotation * (Center * Node.Scale)) - (Vector3.Up * (WorldHeight / 2));

    private float WorldRadius => Radius * MathF.Max(WorldScale.X, WorldScale.Z);

    private float WorldHeight => MathF.Max(Height * WorldScale.Y, 2 * WorldRadius);

    /// <summary>Moves, climbing steps and sliding along walls. It applies no gravity of its own.</summary>
    public CollisionSides Move(Vector3 motion)
    {
        if (track is null)
        {
            return CollisionSides.None;
        }

        var offset = FeetOffset;
        Prepare(motion.Length(), WorldHeight);
        fittedHeight = walk.GrowTo(WorldHeight);
        var start = walk.Feet;
        Touched = walk.Move(motion, IsGrounded);
        Velocity = Clock.Delta > 0 ? (walk.Feet - start) / Clock.Delta : default;
        track.MoveTo(walk.Feet - offset, track.Rotation, App.Current.Clock.InFixedStep);
        ReportHits();
        return Touched;
    }

    /// <summary>Whether it could be that tall with its feet where they are.</summary>
    public bool HasRoomFor(float height)
    {
        height *= WorldScale.Y;
        Prepare(0, height);
        return walk.GrowTo(height) >= height;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PhysicsSystem.Current.Tracks.Add(track = new MotionTrack(Node));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PhysicsSystem.Current.Tracks.Remove(track!);
        (track, Velocity) = (null, default);
    }

    private protected override Volume Measure() =>
        Volume.Capsule(WorldCenter, Quaternion.Identity, WorldRadius, WorldHeight);

    private void Prepare(float distance, float height)
    {
        var feet = SimulatedPosition + FeetOffset;
        var reach = Volume.Standing(feet, WorldRadius, height).Bounds.Grown((2 * distance) + StepHeight + WorldRadius);
        PhysicsSystem.Current.Colliders.Gather(reach, new QueryFilter(LayerMask.All, HitBoxes: false), walk.Obstacles);
        walk.Obstacles.Retain(this, static (other, self) =>
            !other.Node.IsWithin(self.Node) && PhysicsSystem.Current.Rules.Meet(self, other));
        walk.Begin(feet, WorldRadius, MathF.Min(fittedHeight, WorldHeight), StepHeight, SlopeLimit);
    }

    /// <summary>Works from a copy, because a listener may move the capsule again.</summary>
    private void ReportHits()
    {
        var first = hits.Count;
        hits.AddRange(walk.Hits);
        for (var i = first; i < hits.Count; i++)
        {
            Node.Send<IControllerHitListener, ControllerHit>(
                hits[i], static (listener, hit) => listener.OnControllerHit(hit));
        }

        hits.RemoveRange(first, hits.Count - first);
    }
}
