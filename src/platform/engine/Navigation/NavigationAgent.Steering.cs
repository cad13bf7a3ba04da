namespace Skirmline.Engine;

public sealed partial class NavigationAgent
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>A corner this near is passed.</summary>
    private const float CornerDistance = 0.12f;

    /// <summary>A corner this near is cut when the way to the next is free.</summary>
    private const float CuttingDistance = 0.8f;

    /// <summary>It starts to swerve when the gap to an agent ahead is this small.</summary>
    private const float SwervingDistance = 1.5f;

    /// <summary>Agents further apart in height than this are on different floors.</summary>
    private const float FloorGap = 1.5f;

    /// <summary>The share of an overlap with another agent that is undone in a second.</summary>
    private const float PartingRate = 25;

    /// <summary>An agent that gains less than this share of its speed for a while is stuck.</summary>
    private const float LeastProgress = 0.2f;

    private const float Patience = 0.6f;

    /// <summary>For so many seconds an agent that was stuck walks through the others.</summary>
    private const float SqueezeTime = 0.8f;

    /// <summary>The height of the feet, which follows stairs smoothly.</summary>
    private float shownHeight;

    private float stuckFor;
    private float squeezeFor;

    internal void Walk(List<NavigationAgent> crowd, float delta)
    {
        if (Locate() is not { } from || grid is null)
        {
            return;
        }

        PassCorners(grid, from);
        var heading = HasPath && !IsStopped ? (corners[nextCorner].Position - from.Position).Flat.Normalized : default;
        var (swerve, parting) = IsStopped || squeezeFor > 0 ? default : Avoid(crowd, from.Position, heading);
        var pace = Pace(delta);
        DesiredVelocity = (heading + swerve).Normalized * pace;
        var velocity = Velocity.Flat.MoveTowards(DesiredVelocity, Acceleration * delta);
        var to = grid.Slide(from, (velocity * delta) + (parting * Maths.Clamp01(PartingRate * delta)));
        Velocity = velocity;
        Show(to, delta);
        WatchProgress(Vector3.Dot(to.Position - from.Position, heading) / delta, heading == default ? 0 : pace, delta);
    }

    private void PassCorners(NavigationGrid ground, GridPoint from)
    {
        while (nextCorner < corners.Count - 1)
        {
            var distance = (corners[nextCorner].Position - from.Position).Flat.Length();
            if (distance > CornerDistance
                && (distance > CuttingDistance || !ground.IsStraightWalk(from, corners[nextCorner + 1])))
            {
                break;
            }

            nextCorner++;
        }

        if (HasPath && RemainingDistance <= StoppingDistance + ArrivalDistance)
        {
            ClearPath();
        }
    }

    /// <summary>Full speed, or as much as still lets it stop at the end of the path.</summary>
    private float Pace(float delta)
    {
        var left = MathF.Max(RemainingDistance - StoppingDistance, 0);
        return MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * left), left / delta));
    }

    /// <summary>A turn away from the agents ahead, and the push that would part it from those it overlaps.</summary>
    private (Vector3 Swerve, Vector3 Parting) Avoid(List<NavigationAgent> crowd, Vector3 position, Vector3 heading)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        var (swerve, parting) = (Vector3.Zero, Vector3.Zero);
        var isListedFirst = false;
        foreach (var other in crowd)
        {
            isListedFirst |= other == this;
            if (other == this || other.squeezeFor > 0 || other.place is not { } there
                || MathF.Abs(there.Position.Y - position.Y) > FloorGap)
            {
                continue;
            }

            var offset = (there.Position - position).Flat;
            var (room, aside) = (Radius + other.Radius, Vector3.Dot(offset, right));
            var gap = offset.Length() - room;
            if (gap < 0)
            {
                var towards = offset.Normalized;
                parting += (towards != default ? towards : isListedFirst ? Vector3.Right : Vector3.Left) * gap;
            }

            // Head on, both keep to the right.
            var closing = Vector3.Dot((heading * Speed) - other.Velocity, heading) > Speed * LeastProgress;
            if (closing && Vector3.Dot(offset, heading) > 0 && MathF.Abs(aside) < room)
            {
                swerve += (aside > ArrivalDistance ? -right : right) * Maths.InverseLerp(SwervingDistance, 0, gap);
            }
        }

        return (swerve.ClampLength(1), parting);
    }

    private void Show(GridPoint to, float delta)
    {
        place = to;
        shownHeight = Maths.MoveTowards(shownHeight, to.Position.Y, (Velocity.Length() + 1) * delta);
        Node.Position = to.Position with { Y = shownHeight + BaseOffset };
        placedAt = Node.Position;
        if (TurnsNode && Velocity != default)
        {
            var yaw = Node.Euler.Y;
            var turn = Maths.AngleGap(yaw, MathF.Atan2(Velocity.X, Velocity.Z) * Maths.RadiansToDegrees);
            Node.Euler = new Vector3(0, yaw + Maths.MoveTowards(0, turn, AngularSpeed * delta), 0);
        }
    }

    private void WatchProgress(float progress, float pace, float delta)
    {
        squeezeFor -= delta;
        var isHeldUp = pace > 0 && progress < pace * LeastProgress;
        stuckFor = isHeldUp ? stuckFor + delta : MathF.Max(stuckFor - (delta / 2), 0);
        if (stuckFor > Patience && HasPath)
        {
            (stuckFor, squeezeFor) = (0, SqueezeTime);
            SetDestination(Destination);
        }
    }
}
