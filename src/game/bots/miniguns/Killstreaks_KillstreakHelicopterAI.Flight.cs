/*
 * Moves the helicopter between hover points drawn at random until its time is up, then back to its
 * spawn point. TakeOff starts the clock and the first approach; Fly then advances helicopterState
 * frame by frame, while Head and Lean turn and tilt the body. These run on the owner's client, but
 * LateTick measures the movement on every client, and Head and Lean work with its last result.
 * SetUp has to seed oldPosition first, or the first measured speed would be a leap from wherever
 * the node last stood.
 */
namespace Skirmline.Game;

// From hover point to hover point, and home again.
public sealed partial class Killstreaks_KillstreakHelicopterAI
{
    /// <summary>This close to its spawn point it is gone.</summary>
    public const float HomeReach = 25;

    private const float ApproachSmoothing = 5;
    private const float ReturnSmoothing = 25;
    private const float HoverReach = 10;
    private const float ShortestHover = 3;
    private const float LongestHover = 6;

    /// <summary>Above this speed it turns its nose the way that it flies.</summary>
    private const float CruisingSpeed = 5;

    private const float HeadingEasing = 0.4f;
    private const float LeanPerDirection = 0.125f;
    private const float LeanSeconds = 0.1f;

    private FlightState helicopterState;
    private int helicopterCurrentHoverPoint;
    private float helicopterTimer;
    private float helicopterCameIntoExistance;
    private Vector3 refVel;
    private Vector3 oldPosition;
    private float rawSpeed;
    private Vector3 direction;
    private Vector3 localDirection;

    private enum FlightState
    {
        Grounded,
        Approaching,
        Hovering,
        Returning,
    }

    /// <summary>The seconds before it turns for home.</summary>
    public float LiveTime { get; set; } = 20;

    public IReadOnlyList<Vector3> HoverPoints { get; set; } = null!;

    public Animator anim { get; set; } = null!;

    /// <summary>On every client: how it moved during the frame.</summary>
    protected override void LateTick()
    {
        // A frame without length would mean dividing by zero. oldPosition is left as it is, so a
        // move made now is counted in the next frame that has a length.
        if (Clock.Delta == 0)
        {
            rawSpeed = 0;
            return;
        }

        var moved = Node.Position - oldPosition;
        rawSpeed = moved.Length() / Clock.Delta;
        direction = moved == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(moved);
        localDirection = Node.ToLocalDirection(direction);
        oldPosition = Node.Position;
    }

    private void TakeOff()
    {
        (helicopterCameIntoExistance, refVel) = (Clock.Time, Vector3.Zero);
        MoveOn();
    }

    /// <summary>
    /// The current point may be drawn again; the next approach then soon turns into another hover.
    /// </summary>
    private void MoveOn() =>
        (helicopterCurrentHoverPoint, helicopterState) = (Dice.Range(0, HoverPoints.Count), FlightState.Approaching);

    private void Fly()
    {
        // A flight begun at 100 with 20 seconds to live turns for home in the first frame at 120
        // or later, whatever it is doing. The way back comes on top.
        if (helicopterCameIntoExistance + LiveTime > Clock.Time)
        {
            switch (helicopterState)
            {
                case FlightState.Hovering when helicopterTimer < Clock.Time:
                    MoveOn();
                    break;
                // The guard itself moves the helicopter: Approach flies one frame, then the
                // distance left is tested. While it hovers with time to spare no case applies, so
                // it stands still.
                case FlightState.Approaching
                    when Approach(HoverPoints[helicopterCurrentHoverPoint], ApproachSmoothing) <= HoverReach:
                    helicopterState = FlightState.Hovering;
                    helicopterTimer = Clock.Time + Dice.Range(ShortestHover, LongestHover);
                    break;
            }
        }
        else if (helicopterState == FlightState.Returning)
        {
            if (Approach(SpawnPoint.Position, ReturnSmoothing) <= HomeReach)
            {
                EndFlight();
            }
        }
        else
        {
            // This frame only switches the state; the flight home starts with the next one.
            helicopterState = FlightState.Returning;
            DropTarget();
        }
    }

    /// <summary>Flies for one frame, and gives the distance that is left.</summary>
    private float Approach(Vector3 goal, float smoothTime)
    {
        // refVel carries the velocity from one call to the next, so the motion stays smooth across
        // frames and changes of goal.
        Node.Position = Node.Position.SpringTo(goal, ref refVel, smoothTime, Clock.Delta);
        return Vector3.Distance(Node.Position, goal);
    }

    /// <summary>At speed, it turns its nose the way that it flies.</summary>
    private void Head()
    {
        // The speed test also ensures that there is a direction to look along, since at rest it is
        // zero.
        if (rawSpeed > CruisingSpeed)
        {
            Node.Rotation = Node.Rotation.SlerpTo(Quaternion.Looking(direction), Clock.Delta * HeadingEasing);
        }
    }

    private void Lean()
    {
        // The direction has length 1 at any speed, so both values stay between -0.125 and 0.125.
        anim.SetFloat("moveV", localDirection.Z * LeanPerDirection, LeanSeconds, Clock.Delta);
        anim.SetFloat("moveH", localDirection.X * LeanPerDirection, LeanSeconds, Clock.Delta);
    }
}
