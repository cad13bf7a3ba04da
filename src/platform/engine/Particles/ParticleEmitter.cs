/*
 * Decides when particles are released and how each one looks. While enabled, the emitter is listed
 * in the ParticleField, which calls Advance after each late update. Begin restarts the clock and
 * makes a burst due; Advance turns rate and burst into whole releases until the duration is over.
 * Play and Stop travel as node messages, so they do not reach emitters on inactive nodes.
 */
namespace Skirmline.Engine;

/// <summary>Releases and moves particles. Disabling it removes them.</summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Component
{
    /// <summary>
    /// Removal reorders the list, so an index means the same particle only until the next Advance.
    /// </summary>
    private readonly List<Particle> particles = [];
    private float time;
    /// <summary>
    /// Carries the fraction of a particle over to later steps: a rate of 10 with steps of 0.05
    /// seconds adds 0.5 each time, releasing one particle every second step.
    /// </summary>
    private float owed;
    private bool burstIsDue;

    public ParticleStyle Style { get; } = style;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = style.Rate;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies the style's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>Starts this emitter and those below it anew; live particles fly on.</summary>
    public void Play() => Node.SendDown<ParticleEmitter>(static emitter => emitter.Begin());

    /// <summary>Ends emission here and below; live particles fly on.</summary>
    public void Stop() => Node.SendDown<ParticleEmitter>(static emitter => emitter.IsEmitting = false);

    /// <summary>How the live particle with an index below <see cref="Count"/> looks now.</summary>
    public ParticleLook Look(int index)
    {
        var particle = particles[index];
        var life = Maths.Clamp01(particle.Age / particle.Lifetime);
        var size = particle.Size * (Style.SizeOverLife?.Evaluate(life) ?? 1);
        var (position, velocity) = Style.IsLocal
            ? (Node.ToWorldPoint(particle.Position), Node.ToWorldDirection(particle.Velocity))
            : (particle.Position, particle.Velocity);
        var roll = particle.Roll + (particle.Spin * particle.Age);
        return new ParticleLook(position, size, roll, Style.ColorAt(life) * Tint, velocity * Style.Stretch);
    }

    internal void Advance(float seconds, RandomSource random)
    {
        // Moving comes before releasing, so new particles are seen once at their starting place;
        // live ones fly on even when emission has ended.
        MoveAll(seconds);
        // The clock advances only while emitting, because the first test skips the addition
        // otherwise.
        if (!IsEmitting || (time += seconds) < Style.Delay)
        {
            return;
        }

        owed += (MathF.Max(Rate, 0) * seconds) + (burstIsDue ? Style.Burst : 0);
        burstIsDue = false;
        for (; owed >= 1; owed--)
        {
            Release(random);
        }

        // Checked after releasing, so even a duration of 0 lets its burst out in the first step
        // past the delay.
        IsEmitting = time < Style.Delay + Style.Duration;
    }

    protected override void OnEnable()
    {
        ParticleField.Current.Emitters.Add(this);
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        ParticleField.Current.Emitters.Remove(this);
        particles.Clear();
        IsEmitting = false;
    }

    /// <summary>
    /// A disabled emitter on an active node still receives the message, but IsRunning keeps it from
    /// emitting.
    /// </summary>
    private void Begin() => (IsEmitting, burstIsDue, time) = (IsRunning, true, 0);
}
