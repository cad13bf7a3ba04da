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
    private const float LeanPerSpeed = 0.125f;
    private const float LeanSeconds = 0.1f;

    private FlightState helicopterState;
    private int helicopterCurrentHoverPoint;
    private float helicopterTimer;
    private float helicopterCameIntoExistance;
    private Vector3 refVel;
    private Vector3 oldPosition;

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

    protected override void LateTick()
    {
        if (Clock.Delta > 0)
        {
            var lean = Node.ToLocalDirection(Node.Position - oldPosition) * (LeanPerSpeed / Clock.Delta);
            oldPosition = Node.Position;
            anim.SetFloat("moveV", Math.Clamp(lean.Z, -1, 1), LeanSeconds, Clock.Delta);
            anim.SetFloat("moveH", Math.Clamp(lean.X, -1, 1), LeanSeconds, Clock.Delta);
        }
    }

    private void TakeOff()
    {
        (helicopterCameIntoExistance, refVel) = (Clock.Time, Vector3.Zero);
        MoveOn();
    }

    private void MoveOn() =>
        (helicopterCurrentHoverPoint, helicopterState) = (Dice.Range(0, HoverPoints.Count), FlightState.Approaching);

    private void Fly()
    {
        if (Clock.Time >= helicopterCameIntoExistance + LiveTime)
        {
            helicopterState = FlightState.Returning;
            if (Approach(SpawnPoint.Position, ReturnSmoothing) <= HomeReach)
            {
                EndFlight();
            }

            return;
        }

        var distance = Approach(HoverPoints[helicopterCurrentHoverPoint], ApproachSmoothing);
        if (helicopterState == FlightState.Approaching && distance <= HoverReach)
        {
            helicopterState = FlightState.Hovering;
            helicopterTimer = Clock.Time + Dice.Range(ShortestHover, LongestHover);
        }
        else if (helicopterState == FlightState.Hovering && Clock.Time > helicopterTimer)
        {
            MoveOn();
        }
    }

    /// <summary>Flies for one frame, and gives the distance that is left.</summary>
    private float Approach(Vector3 goal, float smoothTime)
    {
        Node.Position = Node.Position.SpringTo(goal, ref refVel, smoothTime, Clock.Delta);
        if (refVel.Length() > CruisingSpeed || helicopterState == FlightState.Returning)
        {
            var heading = Quaternion.Looking((goal - Node.Position).Flat);
            Node.Rotation = Node.Rotation.SlerpTo(heading, Clock.Delta * HeadingEasing);
        }

        return Vector3.Distance(Node.Position, goal);
    }
}
