namespace Skirmline.Sandbox;

/// <summary>Hurts what the particles of the emitter beside it run into.</summary>
public sealed class ParticleDamage : Component, IParticleHitListener
{
    public float damage = 10;

    public void OnParticleHit(Node struck) => struck.Hurt(damage);
}
