/*
 * Synthesises explosions, the ringing and electric effects that go with them, and a fire loop. The
 * grenade, big blast, air strike and shock share one recipe, Blast, and differ in its weight and
 * duration and in what is layered around it. The flash-bang, ear ring and fire are built on their
 * own.
 */
namespace Skirmline.Art;

public static class BlastSounds
{
    public static readonly SoundClip Grenade = Synth.Clip("Grenade blast", 2.2f, 0.9f, mix => Blast(mix, 58, 2.2f));

    /// <summary>The bomb, or a vehicle going up.</summary>
    public static readonly SoundClip Big = Synth.Clip("Big blast", 3.6f, 0.95f, mix =>
    {
        mix.Thump(0.22f, 45, 0.9f, 0.7f);
        mix.Rumble(0.22f, 2500, 90, 1.6f, 0.7f);
        Blast(mix, 42, 3.6f);
    });

    public static readonly SoundClip AirStrike = Synth.Clip("Air strike", 2.8f, 0.92f, mix => Blast(mix, 48, 2.8f));

    public static readonly SoundClip FlashBang = Synth.Clip("Flash-bang", 1.3f, 0.85f, mix =>
    {
        mix.Noise(0.25f).HighPass(900).Decay();
        mix.Thump(0, 95, 0.2f, 0.8f);
        mix.Whole.Saturate(5).Echo(0.16f, 0.2f).Reverb(1.2f, 0.3f);
    });

    /// <summary>What a blinded soldier hears.</summary>
    public static readonly SoundClip EarRing = Synth.Clip("Ear ring", 4, 0.14f, mix =>
    {
        mix.Tone(Wave.Sine, 3300, 4).Swell(0.08f).Release(3.4f);
        // Lying 6 Hz above the first tone, this one beats with it six times a second.
        mix.Tone(Wave.Sine, 3306, 4).Swell(0.08f).Release(3.8f).Level(0.3f);
        mix.Rumble(0, 300, 80, 4);
    });

    /// <summary>The electric burst of the skill weapon.</summary>
    public static readonly SoundClip Shock = Synth.Clip("Shock", 1.8f, 0.85f, mix =>
    {
        mix.Sweep(Wave.Saw, 2400, 70, 0.9f).Tremolo(47).Decay().Level(0.7f);
        mix.Crackle(1.4f, 500).HighPass(2500).Decay().Level(0.3f);
        // Shorter than the clip's 1.8 s.
        Blast(mix, 66, 1.5f);
    });

    public static readonly SoundClip FireLoop = Synth.Loop("Fire", 3, 0.3f, mix =>
    {
        mix.Bed(3, 220).Tremolo(3, 0.3f).Level(0.6f);
        mix.Crackle(3, 22).BandPass(1800, resonance: 2);
        mix.Crackle(3, 60).BandPass(4500).Level(0.2f);
    });

    /// <summary>
    /// A lower weight sounds bigger, and the layers stretch with the duration: 2.2 s gives a 0.77 s
    /// thump and a 1.54 s scatter. Saturation comes before the scatter, which is thus added on top
    /// undistorted, while echo and reverb come last to cover both.
    /// </summary>
    private static void Blast(Mix mix, float weight, float seconds)
    {
        mix.Tap(0, 1800, 0.09f, 0.8f);
        mix.Thump(0, weight, seconds * 0.35f);
        mix.Rumble(0, 4200, 120, seconds * 0.5f, 1.3f);
        mix.Rumble(0.03f, 520, 60, seconds, 0.9f);
        mix.Whole.Saturate(4);
        mix.Scatter(0.25f, 2400, seconds * 0.7f, 0.13f);
        mix.Whole.Echo(0.27f, 0.18f).Reverb(seconds * 0.8f, 0.2f);
    }
}
