namespace Skirmline.Engine;

/// <summary>Immutable keyed motion of the nodes below whatever plays it.</summary>
public sealed class Clip
{
    internal Clip(string name, float length, Wrap wrap, Track[] tracks, ClipEvent[] events) =>
        (Name, Length, Wrap, Tracks, Events) = (name, length, wrap, tracks, events);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Wrap Wrap { get; }

    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>The names of the nodes that it moves; the empty name is the player's own node.</summary>
    public IEnumerable<string> NodeNames => Tracks.Select(track => track.Node).Distinct();

    internal Track[] Tracks { get; }

    public static ClipBuilder Named(string name, Wrap wrap = Wrap.Once) => new(name, wrap);

    /// <summary>The moment of the clip that shows after it has run for <paramref name="time"/> seconds.</summary>
    internal float Wrapped(float time, Wrap wrap) => wrap switch
    {
        _ when Length <= 0 => 0,
        Wrap.Loop => Maths.Repeat(time, Length),
        Wrap.PingPong => Maths.PingPong(time, Length),
        _ => Math.Clamp(time, 0, Length),
    };
}
