namespace Skirmline.Game;

/// <summary>
/// Swells the emitter on its node, lets it die down, and hands the effect above it back to the pool. It starts over at
/// each enable, for the pool hands the same effect out again. The rate steps by a frame's worth, so a swell may end a
/// little above its mark and a fade a little below nothing, where the emitter gives no more.
/// </summary>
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
        var swelling = StartFadeEmit;
        if (swelling)
        {
            emitter.Rate = 0;
        }

        while (Clock.Time < fadeOutAt)
        {
            swelling = swelling && emitter.Rate < Emission;
            if (swelling)
            {
                emitter.Rate += FadeRate * Clock.Delta;
            }

            yield return Wait.NextFrame;
        }

        while (emitter.Rate > 0)
        {
            emitter.Rate -= FadeRate * Clock.Delta;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(emitter.Style.Lifetime.Max);
        EffectPool.Despawn(Node.Parent ?? Node);
    }
}
