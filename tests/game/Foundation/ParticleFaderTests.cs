/*
 * Spawns a smoke effect through the pool and follows its emission rate up to the moment of dying
 * down, then waits for it to be switched off.
 */
namespace Skirmline.Game.Tests;

public sealed class ParticleFaderTests
{
    [Theory]
    [InlineData(2, 12)]
    [InlineData(1, 7)]
    public void A_pooled_effect_swells_dies_down_and_goes_back_each_time_it_is_used(float destroyTime, float peak)
    {
        using var test = new TestApp();
        var template = new Template("Smoke", root =>
        {
            var emitter = new Node("Emitter", root);
            emitter.Add(new ParticleEmitter(new ParticleStyle { Rate = 3, Lifetime = 1 }));
            emitter.Add(new nk_ParticleFader { StartFadeEmit = true, DestroyAfterTime = true, DestroyTime = destroyTime });
        });

        // The second round would miss the same peak if a rate or timer were carried over from the
        // first use.
        for (var use = 0; use < 2; use++)
        {
            var effect = EffectPool.Spawn(template, default, Quaternion.Identity);
            var emitter = effect.Children[0].Require<ParticleEmitter>();
            // An effect told to die down before it has fully swelled dies down from where it stands.
            test.Run(destroyTime - 0.02f);
            Assert.Equal(peak, emitter.Rate, tolerance: 0.2f);
            // Leaves time to fade from either peak and return to the pool.
            test.Run(3.2f);
            Assert.False(effect.IsActive);
        }
    }
}
