namespace Skirmline.Art;

/// <summary>The small physical events of which most sounds are composed. Each begins at a time, in seconds.</summary>
public static class Gestures
{
    /// <summary>The overtones of a struck bar.</summary>
    private static readonly float[] MetalModes = [1, 1.58f, 2.76f, 4.07f];

    /// <summary>A soft, heavy blow.</summary>
    public static void Thump(this Mix mix, float at, float hertz, float seconds, float level = 1) =>
        mix.Sweep(Wave.Sine, hertz * 2.2f, hertz * 0.8f, seconds).Decay().At(at, level);

    /// <summary>A hard, dry contact.</summary>
    public static void Tap(this Mix mix, float at, float hertz, float seconds, float level = 1) =>
        mix.Noise(seconds).BandPass(hertz).Decay().Normalise().At(at, level);

    /// <summary>Ringing metal.</summary>
    public static void Ring(this Mix mix, float at, float hertz, float seconds, float level = 1)
    {
        for (var mode = 0; mode < MetalModes.Length && hertz * MetalModes[mode] < 16000; mode++)
        {
            mix.Tone(Wave.Sine, mix.Vary(hertz * MetalModes[mode], 0.03f), seconds / (1 + (mode * 0.4f)))
                .Decay().At(at, level * 0.5f / (1 + mode));
        }
    }

    /// <summary>Steel parts meeting.</summary>
    public static void Clack(this Mix mix, float at, float hertz, float level = 1)
    {
        mix.Tap(at, hertz * 2, 0.025f, level);
        mix.Tap(at, hertz * 0.45f, 0.06f, level * 0.6f);
        mix.Ring(at, hertz, 0.07f, level * 0.5f);
    }

    /// <summary>Air, cloth or a sliding part, whose pitch moves while it swells and fades.</summary>
    public static void Swish(this Mix mix, float at, float from, float to, float seconds, float level = 1) =>
        mix.Noise(seconds).BandPass(from, to, 2).Arch(0.45f).Normalise().At(at, level);

    /// <summary>Loose bits settling.</summary>
    public static void Scatter(this Mix mix, float at, float hertz, float seconds, float level = 1) =>
        mix.Crackle(seconds, 260).BandPass(hertz, hertz * 0.7f, 3).Decay().Normalise().At(at, level);

    /// <summary>A low roar that closes down as it dies away.</summary>
    public static void Rumble(this Mix mix, float at, float from, float to, float seconds, float level = 1) =>
        mix.Noise(seconds).LowPass(from, to).Normalise().Decay().At(at, level);

    public static void Beep(this Mix mix, float at, float hertz, float seconds, float level = 1) =>
        mix.Tone(Wave.Square, hertz, seconds).LowPass(hertz * 2.5f).Swell(0.003f).Release(seconds / 3).At(at, level);

    /// <summary>A steady band of noise that fills a loop of the given length without a seam.</summary>
    public static Signal Bed(this Mix mix, float length, float hertz, float resonance = 0.8f)
    {
        const float Lap = 0.25f;
        return mix.Noise(length + Lap).BandPass(hertz, resonance: resonance).Normalise().Overlap(Lap);
    }
}
