namespace Skirmline.Engine;

/// <summary>What a state shows: a clip, or a blend of motions that run in step with each other.</summary>
public abstract class Motion
{
    internal const float Negligible = 1e-3f;

    internal abstract IEnumerable<Clip> Clips { get; }

    public static implicit operator Motion(Clip clip) => new Single(clip);

    public static implicit operator Motion(ClipBuilder clip) => new Single(clip);

    /// <summary>Blends the two motions between which a parameter lies; give them in rising order.</summary>
    public static Motion Blend(string parameter, params (float At, Motion Motion)[] points) =>
        new LineBlend(animator => animator.GetFloat(parameter), points);

    /// <summary>As above, by a value worked out from the parameters.</summary>
    public static Motion Blend(Func<Animator, float> value, params (float At, Motion Motion)[] points) =>
        new LineBlend(value, points);

    /// <summary>Blends the motions around the point that two parameters give.</summary>
    public static Motion Blend(string x, string y, params (float X, float Y, Motion Motion)[] points) =>
        new PlaneBlend(x, y, points);

    internal abstract void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> into);

    private sealed class Single(Clip clip) : Motion
    {
        internal override IEnumerable<Clip> Clips => [clip];

        internal override void Collect(Animator animator, float weight, List<(Clip Clip, float Weight)> into)
        {
            if (weight > Negligible)
            {
                into.Add((clip, weight));
            }
        }
    }
}
