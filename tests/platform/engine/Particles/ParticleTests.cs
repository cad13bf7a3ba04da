/*
 * Checks how many particles an emitter holds over time, whether they follow their node, and what
 * they report on striking a collider. Each test configures a ParticleStyle, runs the app and reads
 * the emitter's Count, its Look or the nodes gathered by a Listener beside it.
 */
namespace Skirmline.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void BurstsAndRatesComeAndGoWithoutTouchingTheDice()
    {
        var style = new ParticleStyle { Burst = 5, Rate = 10, Lifetime = 2, Cone = 90, Speed = (1, 3) };
        var emitter = new Node("Smoke").Add(new ParticleEmitter(style));
        test.Run(1.05f);
        // The burst gives 5 and 1.05 s at rate 10 gives 10 more; none has reached its lifetime of
        // 2 yet.
        Assert.Equal(15, emitter.Count);

        emitter.Rate = 0;
        // Longer than a lifetime, so with the rate at 0 the emitter runs empty. Play then releases
        // the burst again.
        test.Run(2.1f);
        Assert.Equal(0, emitter.Count);
        emitter.Play();
        test.Step();
        Assert.Equal(5, emitter.Count);
        // Dice still yields the first value of a source seeded with 1, so the random cone and
        // speeds were drawn from elsewhere.
        Assert.Equal(new RandomSource(1).Value, Dice.Value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void OnlyLocalParticlesFollowTheirNode(bool isLocal, float x)
    {
        var emitter = new Node("Spark").Add(new ParticleEmitter(new() { Burst = 1, IsLocal = isLocal }));
        test.Step();
        emitter.Node.Position = new(7, 0, 0);
        test.Run(0.5f);
        Assert.InRange(Vector3.Distance(new(x, 0, 0.5f), emitter.Look(0).Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 3)]
    public void EachParticleReportsWhatItStrikesAndDiesOrBounces(float bounce, int survivors)
    {
        var wall = new Node("Wall") { Position = new(0, 0, 3) }.Add(new BoxCollider { Size = new(9, 9, 0.1f) }).Node;
        // At speed 40 the wall 3 m away is reached in about 0.075 s, and the narrow cone keeps all
        // three particles on it. Each is to report one strike, whether it then dies or bounces.
        var style =
            new ParticleStyle { Burst = 3, Speed = 40, Cone = 10, CollidesWith = LayerMask.All, Bounce = bounce };
        var emitter = new Node("Flame").Add(new ParticleEmitter(style));
        var listener = emitter.Node.Add<Listener>();
        test.Run(0.5f);
        Assert.Equal([wall, wall, wall], listener.Struck);
        Assert.Equal(survivors, emitter.Count);
    }

    private sealed class Listener : Component, IParticleHitListener
    {
        public List<Node> Struck { get; } = [];

        public void OnParticleHit(Node struck) => Struck.Add(struck);
    }
}
