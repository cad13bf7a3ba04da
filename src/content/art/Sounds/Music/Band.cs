/*
 * Builds each note or hit from layers of tone and noise. Score calls these methods through the
 * Instrument delegate, so they share its five parameters even where a drum ignores the pitch or
 * the length. Each source call on the mix adds the previous layer to the sum before starting its
 * own, so a layer's chain must be finished before the next source begins.
 */
namespace Skirmline.Art;

/// <summary>The instruments of every tune and stinger; each is an <see cref="Instrument"/>.</summary>
public static class Band
{
    /// <summary>
    /// Pitch ratios of three voices a few cents apart: a 440 Hz note sounds near 438, 440 and 442
    /// Hz and beats slowly. Users divide the level by 3, which must match the count here.
    /// </summary>
    private static readonly float[] Chorus = [0.9955f, 1, 1.005f];

    public static void Bass(Mix mix, float at, float hertz, float seconds, float level)
    {
        mix.Tone(Wave.Saw, hertz, seconds).LowPass(hertz * 14, hertz * 3, 1.4f)
            .Swell(0.004f).Release(seconds * 0.4f).At(at, level * 0.5f);
        // Saw climbs from -1 to 1, so its fundamental is an upside-down sine; the negative level
        // makes this sine reinforce it instead of cancelling it.
        mix.Tone(Wave.Sine, hertz, seconds).Swell(0.004f).Release(seconds * 0.3f).At(at, level * -0.3f);
    }

    public static void Pad(Mix mix, float at, float hertz, float seconds, float level)
    {
        // Lengthens each chord so that it fades while the next swells: a chord of 2.4 s lasts 2.9
        // s.
        const float Lap = 0.5f;
        foreach (var detune in Chorus)
        {
            mix.Tone(Wave.Saw, hertz * detune, seconds + Lap).LowPass(900, 1700)
                .Swell(Lap).Release(Lap).At(at, level / 3);
        }
    }

    public static void Brass(Mix mix, float at, float hertz, float seconds, float level)
    {
        foreach (var detune in Chorus)
        {
            mix.Tone(Wave.Saw, hertz * detune, seconds + 0.06f).LowPass(hertz * 7, hertz * 2.5f, 1.1f)
                .Swell(0.02f).Release(0.06f + (seconds * 0.3f)).At(at, level / 3);
        }
    }

    public static void Pluck(Mix mix, float at, float hertz, float seconds, float level) =>
        mix.Tone(Wave.Square, hertz, seconds + 0.25f).LowPass(hertz * 9, hertz, 1.3f).Decay().At(at, level * 0.7f);

    public static void Chime(Mix mix, float at, float hertz, float seconds, float level) =>
        mix.Bell(hertz, seconds + 0.5f, ratio: 3, brightness: 1.1f).At(at, level);

    public static void Kick(Mix mix, float at, float hertz, float seconds, float level)
    {
        mix.Sweep(Wave.Sine, 190, 42, 0.3f).Decay().Saturate(2).At(at, level);
        mix.Tap(at, 2500, 0.012f, level * 0.25f);
    }

    public static void Snare(Mix mix, float at, float hertz, float seconds, float level)
    {
        mix.Noise(0.26f).HighPass(1100).LowPass(8000).Decay().At(at, level);
        mix.Sweep(Wave.Triangle, 280, 175, 0.14f).Decay().At(at, level * 0.7f);
    }

    public static void Hat(Mix mix, float at, float hertz, float seconds, float level) =>
        mix.Noise(seconds * 0.6f).HighPass(7500).Decay().At(at, level);

    public static void Cymbal(Mix mix, float at, float hertz, float seconds, float level) =>
        mix.Noise(1.8f).HighPass(4200).LowPass(13000, 6000).Decay().At(at, level);

    /// <summary>A big tuned drum.</summary>
    public static void Drum(Mix mix, float at, float hertz, float seconds, float level)
    {
        // Needs a pitched note: for x or o the score passes 0 Hz, which leaves this sine silent.
        mix.Sweep(Wave.Sine, hertz * 1.5f, hertz * 0.95f, 0.7f).Decay().At(at, level);
        mix.Rumble(at, 1400, 150, 0.3f, level * 0.6f);
    }
}
