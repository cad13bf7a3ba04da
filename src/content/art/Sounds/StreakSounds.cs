/*
 * Builds the sounds of aircraft and deployed machines, some as single clips and some as loops of 2
 * s. In the loops, tones complete whole cycles and noise beds lap their own ends, so that the end
 * meets the start. Effects on Whole come last and treat the finished layers as one sound.
 */
namespace Skirmline.Art;

/// <summary>Aircraft and the other machines that streaks call in.</summary>
public static class StreakSounds
{
    public static readonly SoundClip RotorLoop = Synth.Loop("Rotor", 2, 0.65f, mix =>
    {
        // Gives 14 beats a second. It must stay a multiple of 4, or the accent on every fourth
        // beat would stumble where the loop restarts.
        const int Beats = 28;
        for (var beat = 0; beat < Beats; beat++)
        {
            // Beats are about 0.071 s apart while each blow lasts 0.11 s, so neighbours overlap
            // into a steady chop.
            var (at, level) = (beat * 2f / Beats, beat % 4 == 0 ? 1 : 0.8f);
            mix.Thump(at, 58, 0.11f, level * 0.7f);
            mix.Rumble(at, 1500, 250, 0.11f, level);
        }

        mix.Bed(2, 420).Level(0.25f);
        mix.Bed(2, 3900, resonance: 30).Level(0.07f);
        mix.Whole.Saturate(2);
    });

    /// <summary>Loudest after 1.8 seconds.</summary>
    public static readonly SoundClip JetPass = Synth.Clip("Jet pass", 4.5f, 0.85f, mix =>
    {
        mix.Noise(3.6f).BandPass(4200, 700, 0.9f).Arch().Normalise().Level(0.8f);
        mix.Noise(3).BandPass(4600, 1900, 28).Arch(0.55f).Normalise().Level(0.4f);
        // The low roar enters a second late and lasts to 4.5 s, the end of the clip, after the
        // brighter layers have gone.
        mix.Noise(3.5f).LowPass(700, 110).Arch(0.23f).Normalise().At(1);
        mix.Whole.Saturate(1.6f).Reverb(1.5f, 0.2f);
    });

    /// <summary>The spy plane's or a drone's propellers.</summary>
    public static readonly SoundClip PropellerLoop = Synth.Loop("Propeller", 2, 0.3f, mix =>
    {
        mix.Tone(Wave.Saw, 112, 2);
        // Beats against the first tone 1.5 times a second, three times a loop. In 2 s the two run
        // 224 and 227 whole cycles, so neither jumps at the seam.
        mix.Tone(Wave.Saw, 113.5f, 2).Level(0.6f);
        mix.Bed(2, 900).Level(0.7f);
        mix.Whole.LowPass(1300);
    });

    public static readonly SoundClip Scan = Synth.Clip("Scan", 1.8f, 0.35f, mix =>
    {
        mix.Swish(0, 500, 4000, 0.3f, 0.3f);
        mix.Bell(1245, 0.7f, ratio: 1, brightness: 0.5f).At(0.15f);
        // Echo goes first, so that its repeats ring in the room too.
        mix.Whole.Echo(0.28f, 0.4f).Reverb(1.4f, 0.3f);
    });

    /// <summary>A sentry gun or a station unfolding.</summary>
    public static readonly SoundClip Deploy = Synth.Clip("Deploy", 1, 0.45f, mix =>
    {
        mix.Thump(0, 80, 0.2f);
        mix.Clack(0, 800);
        // The motor runs from 0.1 to 0.55 s and stops just as the second clack locks it in place;
        // the beeps follow.
        mix.Sweep(Wave.Saw, 170, 430, 0.45f).BandPass(1300).Swell(0.05f).Release(0.1f).At(0.1f, 0.4f);
        mix.Clack(0.55f, 1400, 0.8f);
        mix.Beep(0.68f, 1760, 0.06f, 0.2f);
        mix.Beep(0.77f, 2349, 0.08f, 0.2f);
    });

    /// <summary>A dome or a hologram coming on.</summary>
    public static readonly SoundClip PowerUp = Synth.Clip("Power up", 1.3f, 0.42f, mix =>
    {
        mix.Sweep(Wave.Saw, 50, 220, 1.1f).LowPass(250, 4200, 4).Tremolo(17, 0.4f).Arch(0.6f);
        mix.Bell(880, 0.6f).At(0.6f, 0.3f);
        mix.Whole.Reverb(0.9f, 0.3f);
    });

    /// <summary>A field of energy that stands.</summary>
    public static readonly SoundClip HumLoop = Synth.Loop("Hum", 2, 0.14f, mix =>
    {
        // With a loop of 2 s, pitches in whole or half hertz close cleanly: 110, 221 and 660 Hz
        // make 220, 442 and 1320 cycles.
        mix.Tone(Wave.Triangle, 110, 2);
        mix.Tone(Wave.Sine, 221, 2).Level(0.5f);
        mix.Tone(Wave.Sine, 660, 2).Tremolo(3).Level(0.15f);
    });
}
