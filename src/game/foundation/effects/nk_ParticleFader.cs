namespace Skirmline.Game;

/// <summary>Swells the emitter on its node, lets it die down, and hands the effect above it back to the pool.</summary>
public sealed class nk_ParticleFader : Component
{
    /// <summary>Particles a second, each second.</summary>
    private const float FadeRate = 7;

    private float fadeOutAt;

    public float Emission { get; set; } = 12;

    public bool StartFadeEmit { get; set; }

    public bool DestroyAfterTime { get; set; }

    public float DestroyTime { get; set; } = 7;

    /// <summary>Begins the fade-out now.</summary>
    public void DestroyParticles() => fadeOutAt = Clock.Time;

    protected override void OnEnable() => StartRoutine(Live(Node.Require<ParticleEmitter>()));

    private IEnumerator<Wait> Live(ParticleEmitter emitter)
    {
        fadeOutAt = DestroyAfterTime ? Clock.Time + DestroyTime : float.PositiveInfinity;
        emitter.Rate = StartFadeEmit ? 0 : Emission;
        while (Clock.Time < fadeOutAt || emitter.Rate > 0)
        {
            var goal = Clock.Time < fadeOutAt ? Emission : 0;
            emitter.Rate = Maths.MoveTowards(emitter.Rate, goal, FadeRate * Clock.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(emitter.Style.Lifetime.Max);
        EffectPool.Despawn(Node.Parent ?? Node);
    }
}
