namespace Skirmline.Game.Tests;

public sealed class ParticleFaderTests
{
    [Fact]
    public void A_pooled_effect_swells_dies_down_and_goes_back_each_time_it_is_used()
    {
        using var test = new TestApp();
        var template = new Template("Smoke", root =>
        {
            var emitter = new Node("Emitter", root);
            emitter.Add(new ParticleEmitter(new ParticleStyle { Rate = 3, Lifetime = 1 }));
            emitter.Add(new nk_ParticleFader { StartFadeEmit = true, DestroyAfterTime = true, DestroyTime = 2 });
        });

        for (var use = 0; use < 2; use++)
        {
            var effect = EffectPool.Spawn(template, default, Quaternion.Identity);
            var emitter = effect.Children[0].Require<ParticleEmitter>();
            test.Run(1.9f);
            Assert.Equal(12, emitter.Rate, tolerance: 0.01f);
            test.Run(3.2f);
            Assert.False(effect.IsActive);
        }
    }
}
