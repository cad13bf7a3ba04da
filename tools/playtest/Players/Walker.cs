/*
 * Leads a soldier to a goal by planning a route, looking at its next corner and holding the
 * forward key through Hands. WalkTo does one frame's share and is called again until it returns
 * true; it replans at most every 0.6 s and drops corners as he reaches them.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Steers a soldier along walkable ground by looking where he is going and pressing forward.</summary>
internal sealed class Walker(Hands hands, RandomSource random)
{
    private const float ReplanSeconds = 0.6f;
    private const float CornerReach = 0.45f;
    private const float RunFrom = 6;
    private const float SidestepSeconds = 0.5f;

    private readonly List<Vector3> route = [];
    private float nextPlan;
    private float sidestepUntil;
    private Key sidestep;
    private Vector3 plannedFrom;

    /// <returns>Whether he is within <paramref name="reach"/> of the goal.</returns>
    public bool WalkTo(nk_PlayerSync soldier, Vector3 goal, float reach, float seconds)
    {
        var feet = soldier.TPModelPos.Position;
        // Height is checked apart from the flat distance, so standing right above or below the
        // goal does not count as arriving.
        if ((goal - feet).Flat.Length() < reach && MathF.Abs(goal.Y - feet.Y) < 1.5f)
        {
            return true;
        }

        if (Clock.Time >= nextPlan)
        {
            Plan(feet, goal);
        }

        while (route.Count > 0 && (route[0] - feet).Flat.Length() < CornerReach)
        {
            route.RemoveAt(0);
        }

        // Without a corner left he heads straight for the goal.
        var corner = route.Count > 0 ? route[0] : goal;
        // Looking at his own eye height keeps the view level, whatever the height of the corner.
        var eyeLevel = corner with { Y = soldier.Controller.CameraRoot.Position.Y };
        if (hands.TurnToward(soldier, eyeLevel, seconds) < 35)
        {
            hands.Hold(Key.W);
        }

        if ((corner - feet).Length() > RunFrom)
        {
            hands.Hold(Key.LeftShift);
        }

        if (Clock.Time < sidestepUntil)
        {
            hands.Hold(sidestep);
        }

        return false;
    }

    private void Plan(Vector3 feet, Vector3 goal)
    {
        // Less than 0.2 covered since the last plan means that he is stuck, so he steps left or
        // right at random for half a second while still pressing on.
        if (Vector3.Distance(feet, plannedFrom) < 0.2f)
        {
            (sidestepUntil, sidestep) = (Clock.Time + SidestepSeconds, random.Value < 0.5f ? Key.A : Key.D);
        }

        (nextPlan, plannedFrom) = (Clock.Time + ReplanSeconds, feet);
        Navigation.FindPath(feet, goal, route);
    }
}
