namespace Skirmline.Art;

/// <summary>A stretch of samples. Every operation changes it in place and returns it, for chaining.</summary>
public sealed partial class Signal(float[] samples)
{
    /// <summary>A decay ends this many factors of e below its start, which is about −50 dB.</summary>
    private const float DecayDepth = 5.8f;

    private const float ShortestEdge = 0.0004f;

    private int start;
    private float gain = 1;

    public float[] Samples { get; } = samples;

    /// <summary>Where the layer begins in the mix, and how strong it is there.</summary>
    public Signal At(float seconds, float level = 1)
    {
        (start, gain) = (Count(seconds), level);
        return this;
    }

    public Signal Level(float level)
    {
        gain = level;
        return this;
    }

    /// <summary>Dies away over its whole length, like something struck.</summary>
    public Signal Decay()
    {
        var (level, keep) = (1.0, Math.Exp(-DecayDepth / Samples.Length));
        for (var i = 0; i < Samples.Length; i++, level *= keep)
        {
            Samples[i] *= (float)level;
        }

        return Swell(ShortestEdge).Release(ShortestEdge);
    }

    public Signal Swell(float seconds)
    {
        var count = Math.Min(Count(seconds), Samples.Length);
        for (var i = 0; i < count; i++)
        {
            Samples[i] *= (float)i / count;
        }

        return this;
    }

    public Signal Release(float seconds)
    {
        var count = Math.Min(Count(seconds), Samples.Length);
        for (var i = 0; i < count; i++)
        {
            Samples[^(i + 1)] *= (float)i / count;
        }

        return this;
    }

    /// <summary>Rises until the given share of its length and falls from there, like something passing.</summary>
    public Signal Arch(float summit = 0.5f)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var progress = (float)i / Samples.Length;
            var height = progress < summit ? progress / summit : (1 - progress) / (1 - summit);
            Samples[i] *= height * height;
        }

        return this;
    }

    /// <summary>Fades noise in and out so that its two ends, laid over one another in a loop, keep its power.</summary>
    public Signal Overlap(float seconds)
    {
        var count = Count(seconds);
        for (var i = 0; i < count; i++)
        {
            var level = MathF.Sin(MathF.PI / 2 * i / count);
            Samples[i] *= level;
            Samples[^(i + 1)] *= level;
        }

        return this;
    }

    public Signal Tremolo(float hertz, float depth = 1)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= 1 - (depth * 0.5f * (1 - MathF.Cos(MathF.Tau * hertz * i / SoundClip.SampleRate)));
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which makes it denser; 1 is gentle and 6 is harsh.</summary>
    public Signal Saturate(float drive)
    {
        Normalise(drive);
        foreach (ref var sample in Samples.AsSpan())
        {
            sample /= MathF.Sqrt(1 + (sample * sample));
        }

        return this;
    }

    public Signal Normalise(float peak = 1)
    {
        var highest = float.Epsilon;
        foreach (var sample in Samples)
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        foreach (ref var sample in Samples.AsSpan())
        {
            sample = sample / highest * peak;
        }

        return this;
    }

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    internal void AddTo(Signal sum)
    {
        var count = Math.Min(Samples.Length, sum.Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            sum.Samples[start + i] += Samples[i] * gain;
        }
    }
}
