/*
 * Checks the timing of visual effects by running a TestApp for set times and counting live
 * particles. Effects go through EffectPool, as they must start afresh after being returned; the
 * muzzle flash is played directly and judged by its light. Particles does the counting for both
 * tests.
 */
namespace Skirmline.Art.Tests;

public sealed class EffectTests
{
    [Fact]
    public void PooledEffectsReplayAndEndWithinTheirStatedTime()
    {
        (Action<Node> Build, float Seconds)[] effects =
        [
            (BlastEffects.Grenade, BlastEffects.Seconds),
            (BlastEffects.Big, BlastEffects.Seconds),
            (BlastEffects.AirStrike, BlastEffects.Seconds),
            (BlastEffects.FlashBang, BlastEffects.Seconds),
            (BlastEffects.Shock, BlastEffects.Seconds),
            (node => BlastEffects.Wreck(node, Color.Gray), BlastEffects.Seconds),
            .. Enum.GetValues<Surface>().Select(surface =>
                ((Action<Node>)(node => ImpactEffect.Upright(node, surface)), ImpactEffect.Seconds)),
        ];
        using var test = new TestApp();
        foreach (var (build, seconds) in effects)
        {
            var template = new Template("Effect", build);
            // The second round spawns from the same template after a despawn, so an effect that
            // cannot start again fails here.
            for (var use = 0; use < 2; use++)
            {
                var effect = EffectPool.Spawn(template, default, Quaternion.Identity);
                test.Run(0.05f);
                Assert.NotEqual(0, Particles(effect));
                // Together with the 0.05 before, this makes exactly the stated time, by which no
                // particle may be left.
                test.Run(seconds - 0.05f);
                Assert.Equal(0, Particles(effect));
                EffectPool.Despawn(effect);
            }
        }
    }

    [Fact]
    public void AMuzzleIsLitOnlyJustAfterAShot()
    {
        using var test = new TestApp();
        var flash = MuzzleFlashes.FirstPerson(new Node("Muzzle"));
        var light = flash.Node.Require<PointLight>();
        // Time passes before any shot, to show that a new flash neither emits nor shines by
        // itself.
        test.Run(0.04f);
        Assert.Equal((0, false), (Particles(flash.Node), light.Enabled));

        flash.Play();
        test.Run(0.04f);
        Assert.True(light.Enabled);

        // The light is on 0.04 after the shot and must be off by 0.14.
        test.Run(0.1f);
        Assert.False(light.Enabled);
    }

    /// <summary>
    /// Adds up the node and all its descendants; a node without an emitter counts as 0.
    /// </summary>
    private static int Particles(Node node) => (node.Get<ParticleEmitter>()?.Count ?? 0) + node.Children.Sum(Particles);
}
