/*
 * Exercises path finding, nearest-point queries and moving agents on a 30 by 30 floor, to which
 * each test adds walls, a balcony or a block. The constructor and field initializers set up the
 * app, the surface and the floor, and the test then places its obstacles through the helpers at
 * the bottom. Paths are checked both through NavigationAgent and by steering a physical Walker
 * along the corners.
 */
namespace Skirmline.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 Upstairs = new(-6, 3, 9);
    private static readonly Vector3 Downstairs = new(-6, 0, 9);

    /// <summary>
    /// Initializers run in textual order, so the app exists before the ground node is created on
    /// the next line. The floor follows in the constructor, after the surface.
    /// </summary>
    private readonly TestApp test = new();
    private readonly NavigationSurface surface = new Node("Ground").Add<NavigationSurface>();

    public NavigationTests() => Yard.Floor(30);

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1.2f, 0, true)]
    [InlineData(1.2f, 21, true)]
    [InlineData(1.2f, 45, true)]
    [InlineData(0.6f, 0, false)]
    public void ADoorwayConnectsWhenAWalkerFits(float width, float degrees, bool connects)
    {
        var turn = WallWithDoor(width, degrees);
        // The points face each other through the wall about 10 m from the doorway, so a connecting
        // path has to make a detour.
        var (from, to) = (turn * new Vector3(-8, 0, -4), turn * new Vector3(-8, 0, 4));
        var corners = new List<Vector3>();

        Assert.Equal(connects, Navigation.AreConnected(from, to));
        // A failed search still fills the list, with a path that leads as near as it can: here to
        // the wall in front of the start, at Z about -0.5.
        Assert.Equal(connects, Navigation.FindPath(from, to, corners));
        Assert.InRange(corners.Count, 2, 5);
        Yard.AssertNear(connects ? to : turn * new Vector3(-8, 0, -0.5f), corners[^1], 0.3f);
        // Each leg is cast 1 m above the floor, where it would hit the 3 m high wall if the path
        // cut through it.
        Assert.All(corners.Zip(corners.Skip(1)), leg =>
            Assert.False(Physics.CastLine(leg.First + Vector3.Up, leg.Second + Vector3.Up, out _)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentAndACapsuleBothFindTheWayToTheFloorAbove(bool byStairs)
    {
        Balcony(byStairs);
        var agent = Agent(Downstairs, Upstairs);
        // The goal is only 3 m overhead, so a length of 18 to 28 shows that the way leads round by
        // the stairs or ramp. At speed 5, seven seconds cover 35 m, enough for the longest.
        Assert.InRange(agent.RemainingDistance, 18, 28);
        test.Run(7);
        Assert.False(agent.HasPath);
        Yard.AssertNear(Upstairs, agent.Node.Position, 0.1f);

        var corners = new List<Vector3>();
        Navigation.FindPath(Downstairs, Upstairs, corners);
        var walker = Walker.At(Downstairs);
        for (int frame = 0, next = 0; frame < 600 && next < corners.Count; frame++)
        {
            var way = (corners[next] - walker.Feet).Flat;
            walker.Wish = way.Normalized * 5;
            // Moves on to the next corner once within 0.3 m horizontally; the loop ends after the
            // last corner or after 600 frames.
            next += way.Length() < 0.3f ? 1 : 0;
            test.Step();
        }

        Yard.AssertNear(Upstairs, walker.Feet, 0.4f);
    }

    [Fact]
    public void TheNearestPointIsOnTheNearestFloorThatASeedReaches()
    {
        Balcony(byStairs: true);
        // The block's top, at height 8, has no way up, so the seed on the ground does not reach
        // it. The floor is 8 m below the point queried there, outside the radius of 5.
        Yard.Box(new(9, 4, -9), new(6, 8, 6));
        surface.Seeds = [Downstairs];

        // The query starts 1 m under the balcony's surface and 2 m above the ground, so the upper
        // floor is the nearer.
        Assert.True(Navigation.FindNearest(Upstairs + Vector3.Down, 2, out var nearest));
        Yard.AssertNear(Upstairs, nearest);
        Assert.False(Navigation.FindNearest(new(9, 8, -9), 5, out _));
        Assert.True(Navigation.FindNearest(new(100, 0, 0), 140, out nearest));
        // The floor ends at X = 15, and the nearest walkable point lies slightly inside that edge.
        Yard.AssertNear(new(14.8f, 0, 0), nearest, 0.3f);
    }

    [Fact]
    public void AgentsKeepApartInTheOpenAndAllocateNothing()
    {
        // Eight places 45 degrees apart on a ring of radius about 10.8. Each agent heads for the
        // opposite place, so all the straight routes cross in the middle.
        Vector3[] spots = [.. Enumerable.Range(0, 8).Select(i => Quaternion.FromEuler(new(0, i * 45, 0)) * Downstairs)];
        var agents = spots.Select(spot => Agent(spot, -spot)).ToArray();
        for (var frame = 0; frame < 60 * 7; frame++)
        {
            test.Step();
            Assert.All(agents.Skip(1), other =>
                Assert.InRange(Vector3.Distance(agents[0].Node.Position, other.Node.Position), 0.6f, 99));
        }

        Assert.All(agents.Zip(spots), pair => Yard.AssertNear(-pair.Second, pair.First.Node.Position, 0.1f));
        // Measured only after seven seconds of movement, so buffers that grow on first use are
        // already in place.
        Assert.Equal(0, Yard.BytesAllocatedBy(() =>
        {
            agents[0].SetDestination(default);
            test.Run(1);
        }));
    }

    [Fact]
    public void TwoCrowdsGetThroughOneDoorPastAnAgentThatStandsInIt()
    {
        WallWithDoor(1.2f, 0);
        // Stands in the middle of the doorway, which spans X from 1.5 to 2.7. It is kept out of
        // the list below because it is not meant to arrive.
        Agent(new(2.1f, 0, 0), default).IsStopped = true;
        // Even numbers start at Z = 5 and odd ones at -5, each bound for its mirror image, so the
        // two groups meet in the door.
        var agents = Enumerable.Range(0, 8)
            .Select(i => new Vector3(i - 2, 0, i % 2 == 0 ? 5 : -5))
            .Select(spot => Agent(spot, spot with { Z = -spot.Z }))
            .ToList();
        test.Run(10);

        Assert.All(agents, agent => Yard.AssertNear(agent.Destination, agent.Node.Position, 0.3f));
    }

    [Fact]
    public void AnAgentHaltsResumesAndSurvivesATeleport()
    {
        WallWithDoor(1.2f, 0);
        var agent = Agent(new(-8, 0, -4), new(-8, 0, -9));
        agent.IsStopped = true;
        test.Run(1);
        Yard.AssertNear(new(-8, 0, -4), agent.Node.Position);

        (agent.IsStopped, agent.BaseOffset, agent.Node.Position) = (false, 1, new(-8, 3, 4));
        // The agent now stands beyond the wall and must find a new way through the door to its old
        // destination. It ends at height 1 because of BaseOffset, although it was dropped in at 3.
        test.Run(7);
        Yard.AssertNear(new(-8, 1, -9), agent.Node.Position, 0.1f);
    }

    private static NavigationAgent Agent(Vector3 from, Vector3 to)
    {
        var agent = new Node("Agent") { Position = from }.Add(new NavigationAgent { Speed = 5 });
        // The destination has to be accepted at once, before any step has run.
        Assert.True(agent.SetDestination(to));
        return agent;
    }

    /// <summary>A thin wall across the whole floor, with its doorway at 2.1 along it.</summary>
    private static Quaternion WallWithDoor(float width, float degrees)
    {
        var turn = Quaternion.FromEuler(new(0, degrees, 0));
        // Each half is 30 m long and starts at the edge of the opening. For width 1.2 the first
        // spans -28.5 to 1.5 and the second 2.7 to 32.7, past the floor's corners at 21.2 whatever
        // the turn.
        Yard.Box(turn * new Vector3(2.1f - (width / 2) - 15, 1.5f, 0), new(30, 3, 0.1f), turn.Euler);
        Yard.Box(turn * new Vector3(2.1f + (width / 2) + 15, 1.5f, 0), new(30, 3, 0.1f), turn.Euler);
        return turn;
    }

    private static void Balcony(bool byStairs)
    {
        // The deck's top is at 2.9 + 0.1 = 3, the height of Upstairs.
        Yard.Box(new(-3, 2.9f, 9), new(10, 0.2f, 4));
        if (byStairs)
        {
            // Fifteen steps of 0.2 reach height 3, and the landing starts at Z = 2.5 + 14 * 0.25 =
            // 6, so it overlaps the deck's edge at 7.
            Yard.Stairs(new(0, 0, 2.5f), 15, 0.2f, 0.25f);
        }
        else
        {
            var euler = new Vector3(-30, 0, 0);
            // Places the upper end of the ramp's surface at the deck's edge, (0, 3, 7). Its 6 m at
            // 30 degrees drop by 6 * sin 30 = 3, which brings the lower end to the ground.
            var center = new Vector3(0, 3, 7) + (Quaternion.FromEuler(euler) * new Vector3(0, -0.1f, -3));
            Yard.Box(center, new(3, 0.2f, 6), euler);
        }
    }
}
