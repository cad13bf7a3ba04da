/*
 * Covers thrown, stacked, fast, kinematic and pooled rigid bodies, and whether separate apps
 * simulate alike. Tests make their bodies with the Body helper, set velocities or forces directly,
 * run the app and inspect the pose, the resting state or the contacts a Listener collected. The
 * parallel test creates one app per run and builds its scene within that run.
 */
namespace Skirmline.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("grenade", 0.06f)]
    [InlineData("case", 0.015f)]
    [InlineData("crate", 0.5f)]
    public void AThrownBodyBouncesAndComesToRest(string kind, float restingHeight)
    {
        Yard.Floor();
        var body = Body(new(40, 2, 30), kind switch
        {
            "grenade" => new SphereCollider { Radius = 0.06f },
            "case" => new BoxCollider { Size = new(0.01f, 0.01f, 0.04f) },
            _ => new BoxCollider(),
        });
        (body.Bounciness, body.Velocity) = (0.4f, new(0, 0, 8));
        body.AddLocalTorque(new(500, 20, 800));
        var bounced = false;
        for (var i = 0; i < 60 * 6; i++)
        {
            test.Step();
            // The throw has no upward part, so a rising speed above 1 can only come from a bounce.
            bounced |= body.Velocity.Y > 1;
        }

        Assert.True(bounced);
        Assert.True(body.IsResting, $"{body.Velocity} {body.AngularVelocity} {body.Node.Position}");
        Assert.Equal(restingHeight, body.Node.Position.Y, 0.015f);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(76, true)]
    [InlineData(300, false)]
    public void AFastRoundStrikesAThinWallAndBothHearIt(float speed, bool isHitBox)
    {
        var wall = Yard.Box(new(0, 0, 10), new(9, 9, 0.04f));
        wall.IsHitBox = isHitBox;
        var round = Body(default, new SphereCollider { Radius = 0.04f });
        (round.UseGravity, round.Bounciness, round.Velocity) = (false, 0.5f, new(0, 0, speed));
        var (ofRound, ofWall) = (round.Node.Add<Listener>(), wall.Node.Add<Listener>());
        test.Run(1);

        var contact = Assert.Single(ofRound.Contacts);
        Assert.Same(wall, contact.Other);
        // The wall's near face is at 10 - 0.02 = 9.98.
        Yard.AssertNear(new(0, 0, 9.98f), contact.Point, 0.03f);
        Yard.AssertNear(Vector3.Back, contact.Normal, 0.05f);
        // Seen from the round, this is the wall's velocity minus its own, taken before the bounce:
        // 0 minus speed along Z.
        Yard.AssertNear(Vector3.Back * speed, contact.RelativeVelocity);
        Assert.Same(round, Assert.Single(ofWall.Contacts).Other.Body);
        // Bounciness 0.5 sends it back at half its speed.
        Assert.InRange(round.Velocity.Z / speed, -0.55f, -0.45f);
    }

    [Fact]
    public void AStackSleepsUntilItsSupportGoes()
    {
        Yard.Floor();
        // The table's top is at 1, so unit crates rest with their centres at 1.5, 2.5 and 3.5.
        var table = Yard.Box(new(0, 0.5f, 0), new(3, 1, 3));
        var crates = Enumerable.Range(0, 3).Select(i => Body(new(0, 1.5f + i, 0), new BoxCollider())).ToList();
        test.Run(2);
        Assert.All(crates, crate => Assert.True(crate.IsResting));
        Yard.AssertNear(new(0, 3.5f, 0), crates[2].Node.Position, 0.05f);

        // The crates are asleep by now; losing their support has to wake them, or the lowest would
        // stay at 1.5 instead of falling to 0.5.
        table.Node.Destroy();
        test.Run(2);
        Assert.Equal(0.5f, crates[0].Node.Position.Y, 0.05f);
    }

    [Fact]
    public void ForcesKinematicsAndPoolingFollowTheScript()
    {
        var body = Body(default, new BoxCollider());
        (body.Mass, body.UseGravity, body.Node.Euler) = (2, false, new(0, 90, 0));
        // The turn of 90 degrees points local Z along world X. The force acts briefly and the body
        // then coasts: 100 / 2 = 50 m/s² kept up for the whole second would carry it about 25 m,
        // not 1.
        body.AddLocalForce(new(0, 0, 100));
        test.Run(1);
        Yard.AssertNear(Vector3.Right, body.Node.Position, 0.03f);

        (body.IsKinematic, body.UseGravity, body.Node.Position) = (true, true, new(0, 5, 0));
        body.AddForce(Vector3.Up, ForceKind.Impulse);
        test.Run(1);
        // While kinematic, the body answers neither the impulse nor gravity, and the impulse must
        // not be saved up for later.
        Assert.Equal(new(0, 5, 0), body.Node.Position);

        body.IsKinematic = false;
        body.AddBlast(1000, new(-5.5f, 5, 0), radius: 10);
        // The velocity changes at once, before a step. The box's nearest face is 5 m from the
        // blast, half the radius, so half of the 1000 acts on a mass of 2.
        Yard.AssertNear(Vector3.Right * 5, body.Velocity);
        test.Run(1);
        Assert.InRange(body.Velocity.Y, -9.9f, -9.5f);
        body.Node.SetActive(false);
        body.Node.SetActive(true);
        // Switching the node off and on drops the fall speed, so a reused body starts at rest.
        Assert.True(body.IsResting);
    }

    [Fact]
    public void AppsOnParallelThreadsTumbleAlike()
    {
        var outcomes = new Vector3[4][];
        Parallel.For(0, outcomes.Length, run =>
        {
            using var own = new TestApp();
            Yard.Floor();
            var crates = Enumerable.Range(0, 12).Select(i => Body(new(i * 0.2f, 1 + i, 0), new BoxCollider())).ToList();
            own.Run(4);
            // Each run writes only its own slot, and takes the positions before its app is
            // disposed.
            outcomes[run] = [.. crates.Select(crate => crate.Node.Position)];
        });

        // Compares without a tolerance, so any state shared between the threads could show as a
        // difference.
        Assert.All(outcomes, outcome => Assert.Equal(outcomes[0], outcome));
    }

    private static RigidBody Body(Vector3 position, Collider shape) =>
        new Node("Body") { Position = position }.Add(shape).Node.Add<RigidBody>();

    private sealed class Listener : Component, IContactListener
    {
        public List<Contact> Contacts { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
