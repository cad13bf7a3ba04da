/*
 * Drives a CapsuleController through a Walker over stairs, slopes, walls, box heaps and low
 * ceilings. Each test builds its scenery on the common floor, sets the walker's Wish as a
 * velocity, runs the app and checks the feet, the contacts or the count of steps spent off the
 * ground. Feet gives the simulated position, while the last test looks at the node's position as
 * shown between fixed steps.
 */
namespace Skirmline.Engine.Tests;

public sealed class CapsuleControllerTests : IDisposable
{
    private readonly TestApp test = new();

    public CapsuleControllerTests() => Yard.Floor();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0.2f, 0.3f, 7, 0.5f)]
    [InlineData(0.25f, 0.25f, 2, 0.5f)]
    [InlineData(0.4f, 0.6f, 1, 0.5f)]
    [InlineData(0.4f, 0.6f, 5, 0.3f)]
    public void ClimbsStairsAtPaceAndComesDownOnTheGround(float rise, float tread, float speed, float radius)
    {
        Yard.Stairs(new(0, 0, 1), 8, rise, tread);
        var walker = Walker.At(default, Vector3.Forward * speed, radius);
        // Time enough for 7 m at full pace. Every set of stairs has its landing under Z = 7: with
        // treads of 0.6 it runs from 1 + 7 * 0.6 = 5.2 to 11.2.
        test.Run(7 / speed);
        Yard.AssertNear(new(0, rise * 8, 7), walker.Feet, 0.5f);

        walker.Wish *= -1;
        test.Run(7 / speed);
        Assert.Equal(0, walker.Feet.Y, 0.01f);
        // Covers both ways, so the capsule must also keep to the steps while descending instead of
        // flying off their edges.
        Assert.Equal(0, walker.StepsInTheAir);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(55, false)]
    public void WalksUpGentleSlopesOnlyAndStandsStillOnThem(float degrees, bool climbs)
    {
        Yard.Ramp(new(0, 0, 1), degrees);
        var walker = Walker.At(default, Vector3.Forward * 6);
        test.Run(1);
        // One second at speed 6 must reach Z = 6 even uphill, so the slope costs no horizontal
        // pace. On 55 degrees the walker stays at the foot, before Z = 1.
        Assert.InRange(walker.Feet.Z, climbs ? 5.9f : 0, climbs ? 6.1f : 1);

        walker.Wish = default;
        var stand = walker.Feet;
        test.Run(1);
        Yard.AssertNear(stand, walker.Feet);
        walker.Wish = Vector3.Back * 8;
        test.Run(1);
        Assert.Equal(0, walker.StepsInTheAir);
    }

    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(3, 500)]
    public void StopsAtWhatIsHigherThanAStepUnlessToldToIgnoreIt(float height, float speed)
    {
        var wall = Yard.Box(new(0, height / 2, 2), new(9, height, 0.05f));
        var walker = Walker.At(default, Vector3.Forward * speed);
        test.Run(1);
        // The wall's face is at 2 - 0.025 and the radius is 0.5, which leaves the centre at 1.475.
        Yard.AssertNear(new(0, 0, 1.475f), walker.Feet);
        Yard.AssertNear(default, walker.Capsule.Velocity);
        Assert.Equal(CollisionSides.Sides | CollisionSides.Below, walker.Capsule.Touched);
        Assert.Same(wall, walker.LastWall);

        Physics.IgnoreCollision(wall, walker.Capsule);
        test.Run(0.2f);
        // Ignoring the pair takes effect without moving the walker: from 1.475, 0.2 s at speed 5
        // already carries it to about 2.475.
        Assert.True(walker.Feet.Z > 2);
    }

    [Fact]
    public void SlidesAlongAWallOfPanelsWithoutCatchingOnTheSeams()
    {
        var turn = Quaternion.FromEuler(new(0, 33, 0));
        for (var i = 0; i < 20; i++)
        {
            // The panels' faces lie at X = 0.5, one radius from the walker's line, with a seam
            // every metre. The turn keeps the wall off the world axes.
            Yard.Box(turn * new Vector3(1, 1.5f, i), new(1, 3, 1), turn.Euler);
        }

        var walker = Walker.At(default, turn * new Vector3(4, 0, 3));
        test.Run(5);
        // The part of the wish that presses into the wall is lost and the 3 along it is kept, so
        // five seconds give 15 m.
        Yard.AssertNear(turn * new Vector3(0, 0, 15), walker.Feet, 0.05f);
    }

    [Fact]
    public void NeverSinksIntoOrHangsInAHeapOfBoxes()
    {
        // A fixed seed builds the same heap and the same walk in each run, so a failure can be
        // repeated.
        var random = new Random(3);
        float Between(float low, float high) => low + (random.NextSingle() * (high - low));
        Vector3 Any(float low, float high) => new(Between(low, high), Between(low, high), Between(low, high));
        for (var i = 0; i < 150; i++)
        {
            Yard.Box(Any(-15, 15) with { Y = Between(-1, 2) }, Any(0.2f, 3), Any(0, 360));
        }

        var walker = Walker.At(new(0, 9, 0));
        for (var leg = 0; leg < 300; leg++)
        {
            walker.Wish = (Any(-12, 12) - walker.Feet).Flat.Normalized * 7;
            // Reset for each leg, because the check below compares it with that leg's 50 steps.
            walker.StepsInTheAir = 0;
            var start = walker.Feet;
            for (var step = 0; step < 50; step++)
            {
                test.App.Step(Clock.FixedStep);
                // The union adds the capsule itself, so the result is single exactly when no other
                // collider is found. The two spheres sit in the capsule's rounded ends, and their
                // radius of 0.48 instead of 0.5 tolerates 0.02 of overlap.
                Assert.Single(Physics.FindInSphere(walker.Feet + (Vector3.Up * 0.5f), 0.48f).Union([walker.Capsule]));
                Assert.Single(Physics.FindInSphere(walker.Feet + (Vector3.Up * 1.5f), 0.48f).Union([walker.Capsule]));
            }

            // Hanging means that all 50 steps were airborne and yet the walker ended less than 0.1
            // m from where the leg began.
            var hangs = walker.StepsInTheAir == 50 && Vector3.Distance(start, walker.Feet) < 0.1f;
            Assert.False(hangs, $"Hangs in the air at {start}.");
        }
    }

    [Fact]
    public void StandingUpUnderACeilingWaitsForRoom()
    {
        // The underside is at 1.6, between the crouched height of 1.4 and the standing 2, and
        // covers Z from 1 to 5. Half a height goes into Center each time so that the feet stay
        // put.
        Yard.Box(new(0, 1.7f, 3), new(9, 0.2f, 4));
        var walker = Walker.At(default, Vector3.Forward * 3);
        (walker.Capsule.Height, walker.Capsule.Center) = (1.4f, Vector3.Up * 0.7f);
        test.Run(1);
        Assert.False(walker.Capsule.HasRoomFor(2));

        (walker.Capsule.Height, walker.Capsule.Center) = (2, Vector3.Up);
        test.Run(1);
        // The taller size is requested at Z = 3, beneath the ceiling, and must neither stop the
        // walker nor push it aside on its way out to 6.
        Yard.AssertNear(new(0, 0, 6), walker.Feet);
        Assert.True(walker.Capsule.HasRoomFor(2));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void IsShownAtAnEvenPaceWhileTurnedAndAfterATeleport(int framesPerSecond)
    {
        var node = Walker.At(default, Vector3.Forward * 5).Node;
        test.Run(0.5f);
        node.Position = new(30, 0, 0);
        test.Step(3);
        // Three frames at speed 5 allow for some movement, but a pose blended from the old place
        // to the new one would fall far outside.
        Yard.AssertNear(new(30, 0, 0), node.Position, 0.3f);
        for (var frame = 0; frame < 100; frame++)
        {
            var before = node.Position;
            node.Euler = new(0, frame, 0);
            test.App.Step(1f / framesPerSecond);
            // The shown position has to advance evenly in each frame although frames and fixed
            // steps need not coincide. Turning the node just before the step must not disturb
            // this.
            Yard.AssertNear(before + (Vector3.Forward * 5 / framesPerSecond), node.Position, 0.001f);
            Assert.Equal(0, Maths.AngleGap(frame, node.Euler.Y), 0.01f);
        }
    }
}
