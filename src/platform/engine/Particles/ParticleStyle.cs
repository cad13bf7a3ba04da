namespace Skirmline.Engine;

/// <summary>
/// The immutable recipe of a <see cref="ParticleEmitter"/>. Particles leave along the node's forward axis.
/// </summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = new() { Blend = Blend.Transparent, Unlit = true };

    /// <summary>Particles released at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How many seconds a play keeps emitting; without end by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from a play to its first particle.</summary>
    public float Delay { get; init; }

    public int Capacity { get; init; } = 256;

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    /// <summary>The width in metres.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>The starting roll in degrees.</summary>
    public Spread Roll { get; init; } = (0, 360);

    /// <summary>Degrees of roll per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The half angle of the cone of directions: 0 is a jet, 90 a dome and 180 a ball.</summary>
    public float Cone { get; init; }

    /// <summary>Particles start anywhere in a ball of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector3 Box { get; init; }

    /// <summary>A factor on gravity; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Evenly spaced over a particle's life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Above 0, a particle is a streak along its path, longer by the distance of this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles follow the node instead of staying where they were released.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The layers that particles run into, unless they are local; none by default.</summary>
    public LayerMask CollidesWith { get; init; }

    /// <summary>The share of its speed that a particle keeps in a collision; at 0 it dies there.</summary>
    public float Bounce { get; init; }

    internal Color ColorAt(float life)
    {
        var place = life * (Colors.Count - 1);
        var index = (int)place;
        return Colors[index].LerpTo(Colors[Math.Min(index + 1, Colors.Count - 1)], place - index);
    }
}
