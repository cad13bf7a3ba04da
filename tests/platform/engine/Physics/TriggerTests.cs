/*
 * Checks the enter, stay and exit calls that a trigger volume and its visitors receive. The
 * constructor puts a trigger box on the floor with a Listener as `zone`; each test then brings a
 * visitor in, ends the visit and compares the logged texts, so missing or doubled calls both show.
 */
namespace Skirmline.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Listener zone;

    public TriggerTests()
    {
        Yard.Floor();
        // Spans X from -1 to 1 and Z from 2 to 4, which the positions below depend on.
        var volume = Yard.Box(new(0, 0, 3), new(2, 4, 2));
        volume.IsTrigger = true;
        zone = volume.Node.Add<Listener>();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void BothSidesHearACapsulePassThrough()
    {
        var walker = Walker.At(default, Vector3.Forward * 3).Node.Add<Listener>();
        // A hit box on the same node must not count as a second visitor, so the zone still hears a
        // single enter.
        walker.Node.Add(new BoxCollider { IsHitBox = true });
        test.Run(2);

        Assert.Equal(["enter Walker", "exit Walker"], zone.Heard);
        Assert.Equal(["enter Box", "exit Box"], walker.Heard);
        // With radius 0.5 the capsule touches the zone from Z = 1.5 to 4.5. That is 3 m at speed
        // 3, one second, and makes about 50 stays.
        Assert.InRange(zone.Stays, 49, 51);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("close")]
    [InlineData("ignore layer")]
    public void AVisitEndsWithOneExit(string how)
    {
        var crate = Yard.Box(new(9, 1, 3), Vector3.One);
        test.Run(0.1f);
        // The crate's half width is 0.5, so at 1.4 it reaches in to 0.9, while "move" takes it to
        // 1.6 and its edge out to 1.1.
        crate.Node.Position = new(1.4f, 1, 3);
        test.Run(0.1f);
        Action end = how switch
        {
            "move" => () => crate.Node.Position = new(1.6f, 1, 3),
            "disable" => () => crate.Enabled = false,
            "destroy" => () => crate.Node.Destroy(),
            "close" => () => zone.Node.Require<Collider>().Enabled = false,
            _ => () => Physics.IgnoreLayerPair(0, 0),
        };
        end();
        test.Run(0.1f);

        // The exit must come through even when the crate is destroyed or the zone itself is
        // disabled, and the crate's name must still be readable then.
        Assert.Equal(["enter Box", "exit Box"], zone.Heard);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Node.Name}");
    }
}
