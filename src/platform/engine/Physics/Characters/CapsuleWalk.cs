namespace Skirmline.Engine;

/// <summary>Works out one move of an upright capsule among the obstacles near it: up, across, then down.</summary>
internal sealed partial class CapsuleWalk
{
    private const int MostSlides = 5;
    private const int MostPushes = 4;
    private const float Negligible = 1e-4f;

    private float radius;
    private float height;
    private float stepHeight;

    /// <summary>The least Y of a normal that can be stood on.</summary>
    private float leastLevelness;

    /// <summary>How far above the feet the ground was touched: more than zero on a slope or an edge.</summary>
    private float footholdRise;

    private CollisionSides touched;

    public List<Collider> Obstacles { get; } = [];

    public List<ControllerHit> Hits { get; } = [];

    /// <summary>The capsule's lowest point.</summary>
    public Vector3 Feet { get; private set; }

    private Volume Capsule => Volume.Standing(Feet, radius, height);

    public void Begin(Vector3 feet, float capsuleRadius, float capsuleHeight, float step, float slopeLimit)
    {
        (Feet, radius, height, stepHeight) = (feet, capsuleRadius, capsuleHeight, step);
        leastLevelness = MathF.Cos(slopeLimit * Maths.DegreesToRadians) - Negligible;
        PushOutOfObstacles();
    }

    /// <summary>Makes the capsule taller as far as there is room, and returns its height.</summary>
    public float GrowTo(float wanted)
    {
        var growth = wanted - height;
        var ceiling = growth > 0 ? SweepHit.First(Obstacles, Capsule, Vector3.Up * growth) : null;
        return height = ceiling is { } hit ? height + (growth * hit.Fraction) : wanted;
    }

    public CollisionSides Move(Vector3 motion, bool wasGrounded)
    {
        Hits.Clear();
        touched = CollisionSides.None;
        var keepsToGround = wasGrounded && motion.Y <= 0;
        if (motion.Y > 0 && Advance(Vector3.Up * motion.Y) is { } ceiling)
        {
            Record(ceiling, Vector3.Up, CollisionSides.Above);
        }

        MoveAcross(motion.Flat, mayStep: keepsToGround);
        if (!(keepsToGround && Land(MathF.Max(stepHeight, motion.Flat.Length()))) && motion.Y < 0)
        {
            Fall(-motion.Y);
        }

        return touched;
    }

    private void PushOutOfObstacles()
    {
        var pushed = true;
        for (var i = 0; pushed && i < MostPushes; i++)
        {
            pushed = false;
            foreach (var obstacle in Obstacles)
            {
                // A loose body gives way itself.
                var gap = obstacle.Volume.GapTo(Capsule);
                if (gap.Distance < -Negligible && obstacle.Body is not { IsKinematic: false })
                {
                    Feet -= gap.Normal * gap.Distance;
                    pushed = true;
                }
            }
        }
    }

    /// <summary>Sets the capsule down if there is a foothold within <paramref name="depth"/>.</summary>
    private bool Land(float depth)
    {
        var start = Feet;
        if (Advance(Vector3.Down * depth) is { } hit && IsFoothold(hit))
        {
            StandOn(hit);
            return true;
        }

        Feet = start;
        return false;
    }

    /// <summary>Drops, sliding off whatever is too steep; a crease between steep faces counts as ground.</summary>
    private void Fall(float depth)
    {
        var motion = Vector3.Down * depth;
        var lastNormal = Vector3.Zero;
        for (var i = 0; i < MostSlides && Advance(motion) is { } hit; i++)
        {
            motion = (motion * (1 - hit.Fraction)).OnPlane(hit.Normal);
            var inCrease = Vector3.Dot(motion, lastNormal) < -Negligible;
            if (inCrease)
            {
                var crease = Vector3.Cross(hit.Normal, lastNormal).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
            }

            if (IsFoothold(hit) || (inCrease && motion.Normalized.Flat.Length() is var run
                && (run == 0 || run >= leastLevelness)))
            {
                StandOn(hit);
                return;
            }

            Record(hit, Vector3.Down, CollisionSides.Sides);
            lastNormal = hit.Normal;
        }
    }

    /// <summary>A gentle slope, or the edge of one low enough to be a step.</summary>
    private bool IsFoothold(in SweepHit hit) =>
        hit.Normal.Y >= leastLevelness
        || (hit.Normal.Y > 0
            && hit.Point.Y - Feet.Y <= stepHeight + Volume.Graze
            && hit.Collider.Volume.LevelnessAt(hit.Point) >= leastLevelness);

    private void StandOn(in SweepHit hit)
    {
        footholdRise = hit.Point.Y - Feet.Y;
        Record(hit, Vector3.Down, CollisionSides.Below);
    }

    private SweepHit? Advance(Vector3 motion)
    {
        var hit = SweepHit.First(Obstacles, Capsule, motion);
        Feet += motion * (hit?.Fraction ?? 1);
        return hit;
    }

    private void Record(in SweepHit hit, Vector3 direction, CollisionSides side)
    {
        touched |= side;
        Hits.Add(new ControllerHit(hit.Collider, hit.Point, hit.Normal, direction));
    }
}
