namespace Skirmline.Engine;

/// <summary>A live particle; <see cref="ParticleEmitter.Look"/> tells how to draw it.</summary>
internal record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Size, float Roll, float Spin)
{
    public float Age { get; set; }
}
