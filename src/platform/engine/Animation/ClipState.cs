namespace Skirmline.Engine;

/// <summary>How one clip of a <see cref="ClipPlayer"/> plays.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length => Clip.Length;

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public Wrap Wrap { get; set; } = clip.Wrap;

    /// <summary>Starting a clip ends only the others of its layer, and a higher layer shows over a lower one.</summary>
    public int Layer { get; set; }

    public bool IsPlaying { get; private set; }

    internal float Weight { get; private set; }

    /// <summary>Weight gained per second; negative while fading out.</summary>
    internal float FadeRate { get; set; }

    internal bool HasEnded => Wrap == Wrap.Once && (Speed < 0 ? Time < 0 : Time > Length);

    internal void Start(float fade)
    {
        IsPlaying = true;
        (Weight, FadeRate) = fade > 0 ? (Weight, 1 / fade) : (1, 0);
    }

    internal void Stop() => (IsPlaying, Time, Weight) = (false, 0, 0);

    internal void Advance(float seconds)
    {
        Time += seconds * Speed;
        Weight = Maths.Clamp01(Weight + (FadeRate * seconds));
        if (Weight == 0 && FadeRate < 0)
        {
            Stop();
        }
    }
}
