namespace Skirmline.Art;

/// <summary>
/// A sound in the making. Each source is a layer that is shaped by one chain of calls, and is mixed in when the next
/// layer begins. Times are in seconds and pitches in hertz.
/// </summary>
public sealed class Mix(float length, int seed)
{
    private const float Step = 1f / SoundClip.SampleRate;

    private readonly Signal sum = new(new float[Signal.Count(length)]);
    private readonly RandomSource random = new(seed);
    private Signal? layer;

    /// <summary>All layers so far, to be shaped together.</summary>
    public Signal Whole
    {
        get
        {
            layer?.AddTo(sum);
            layer = null;
            return sum;
        }
    }

    /// <summary>A value off by up to the given share either way.</summary>
    public float Vary(float value, float share = 0.15f) => value * (1 + random.Range(-share, share));

    public Signal Noise(float seconds)
    {
        var samples = Begin(seconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.Range(-1f, 1f);
        }

        return layer!;
    }

    /// <summary>Single clicks at random, as of gravel or embers; filter them to give them a material.</summary>
    public Signal Crackle(float seconds, float clicksPerSecond)
    {
        var samples = Begin(seconds);
        for (var click = 0; click < seconds * clicksPerSecond; click++)
        {
            samples[random.Range(0, samples.Length)] = random.Range(-4f, 4f);
        }

        return layer!;
    }

    public Signal Tone(Wave wave, float hertz, float seconds) => Sweep(wave, hertz, hertz, seconds);

    /// <summary>A tone that nears its last pitch ever more slowly, and has all but reached it at its end.</summary>
    public Signal Sweep(Wave wave, float from, float to, float seconds)
    {
        var samples = Begin(seconds);
        var (phase, excess, keep) = (0.0, (double)from - to, Math.Exp(-5.0 / samples.Length));
        for (var i = 0; i < samples.Length; i++, excess *= keep)
        {
            var advance = (to + excess) * Step;
            samples[i] = Shape(wave, (float)phase, (float)advance);
            phase += advance;
            phase -= phase >= 1 ? 1 : 0;
        }

        return layer!;
    }

    /// <summary>A sine bent by a second one whose pull fades: bells at odd ratios, keys at whole ones.</summary>
    public Signal Bell(float hertz, float seconds, float ratio = 3.5f, float brightness = 1.5f)
    {
        var samples = Begin(seconds);
        var keep = MathF.Exp(-6f / samples.Length);
        for (var i = 0; i < samples.Length; i++, brightness *= keep)
        {
            var angle = MathF.Tau * hertz * i * Step;
            samples[i] = MathF.Sin(angle + (brightness * MathF.Sin(angle * ratio)));
        }

        return layer!.Decay();
    }

    private static float Shape(Wave wave, float phase, float advance) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => (4 * MathF.Abs(Shifted(phase, 0.75f) - 0.5f)) - 1,
        Wave.Saw => Saw(phase, advance),
        _ => Saw(phase, advance) - Saw(Shifted(phase, 0.5f), advance),
    };

    private static float Shifted(float phase, float by) => phase + by >= 1 ? phase + by - 1 : phase + by;

    /// <summary>The jump is rounded over two samples, or high notes would whistle with aliases.</summary>
    private static float Saw(float phase, float advance)
    {
        var after = MathF.Max(0, 1 - (phase / advance));
        var before = MathF.Max(0, 1 - ((1 - phase) / advance));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    private float[] Begin(float seconds)
    {
        layer?.AddTo(sum);
        layer = new Signal(new float[Signal.Count(seconds)]);
        return layer.Samples;
    }
}
