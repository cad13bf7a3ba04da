namespace Skirmline.Engine;

/// <summary>
/// A component beside a <see cref="ParticleEmitter"/> that hears of each particle that runs into something.
/// </summary>
public interface IParticleHitListener
{
    void OnParticleHit(Node struck);
}
