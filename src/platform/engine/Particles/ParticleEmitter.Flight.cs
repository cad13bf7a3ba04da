/*
 * Gives new particles their starting state and moves the live ones. MoveAll ages each particle,
 * applies drag and gravity, and lets Fly move it and look for a collision; it then removes the
 * dead and reports hits to listeners on the node. Positions and velocities are in the node's axes
 * when the style is local, and in world space otherwise.
 */
namespace Skirmline.Engine;

public sealed partial class ParticleEmitter
{
    private const float Clearance = 0.01f;

    private static Vector3 InCone(float degrees, RandomSource random)
    {
        // Drawing the cosine evenly, not the angle, avoids crowding directions around the axis.
        // The sideways length completes a unit vector: 0.6 ahead leaves 0.8 sideways. Max keeps
        // rounding from putting a negative number under the root.
        var ahead = random.Range(MathF.Cos(degrees * Maths.DegreesToRadians), 1);
        return new Vector3(random.InUnitCircle.Normalized * MathF.Sqrt(MathF.Max(1 - (ahead * ahead), 0)), ahead);
    }

    private void Release(RandomSource random)
    {
        // At capacity the release is dropped, not postponed, since Advance has it counted off
        // anyway.
        if (particles.Count >= Style.Capacity)
        {
            return;
        }

        var inBox = new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f);
        var position = (random.InUnitSphere * Style.Radius) + (inBox * Style.Box);
        var velocity = InCone(Style.Cone, random) * Style.Speed.Draw(random);
        particles.Add(new Particle(
            Style.IsLocal ? position : Node.ToWorldPoint(position),
            Style.IsLocal ? velocity : Node.ToWorldDirection(velocity),
            Style.Lifetime.Draw(random),
            Style.Size.Draw(random),
            Style.Roll.Draw(random),
            Style.Spin.Draw(random)));
    }

    private void MoveAll(float seconds)
    {
        if (particles.Count == 0)
        {
            return;
        }

        var gravity = Style.IsLocal ? Node.ToLocalDirection(Physics.Gravity) : Physics.Gravity;
        var fall = gravity * (Style.Gravity * seconds);
        // Exponential decay makes the loss independent of step length: with a drag of 2, half a
        // second keeps about 0.37 of the speed, in one step or in ten.
        var kept = MathF.Exp(-Style.Drag * seconds);

        // A hit listener may disable the emitter, which empties the list.
        for (var i = particles.Count - 1; i >= 0 && i < particles.Count; i--)
        {
            var particle = particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * kept) + fall;
            var struck = Fly(ref particle, seconds);
            // A dead particle is overwritten by the last one, whose slot is then removed. Going
            // backwards, that last one has already moved in this step, so none is skipped or moved
            // twice.
            particles[i] = particle.Age < particle.Lifetime ? particle : particles[^1];
            if (particle.Age >= particle.Lifetime)
            {
                particles.RemoveAt(particles.Count - 1);
            }

            if (struck is not null)
            {
                Node.Send<IParticleHitListener, Node>(struck, static (listener, node) => listener.OnParticleHit(node));
            }
        }
    }

    /// <summary>Moves a particle and gives the node that it ran into, if any.</summary>
    private Node? Fly(ref Particle particle, float seconds)
    {
        var (from, to) = (particle.Position, particle.Position + (particle.Velocity * seconds));
        particle.Position = to;
        if (Style.IsLocal || Style.CollidesWith == LayerMask.None
            || !Physics.CastLine(from, to, out var hit, Style.CollidesWith))
        {
            return null;
        }

        // Lifts the particle off the surface, so that its next cast does not start on it.
        particle.Position = hit.Point + (hit.Normal * Clearance);
        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Style.Bounce;
        // Without bounce the age jumps to the lifetime, so MoveAll removes the particle in this
        // same step and still reports the hit.
        particle.Age = Style.Bounce > 0 ? particle.Age : particle.Lifetime;
        return hit.Node;
    }
}
