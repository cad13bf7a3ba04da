/*
 * Synthesises what a soldier's body and voice give off: landing, being hit, dying, breathing,
 * radio calls and footsteps. Sounds that repeat often, such as hits and steps, are made as several
 * takes whose pitches and timings vary. Steps supplies the rhythm of a footstep and a surface
 * supplies only the sound of one contact, which Footsteps then selects by surface. Radio strings
 * pitched vowels into a call and filters the result.
 */
namespace Skirmline.Art;

/// <summary>A soldier moving, suffering and calling.</summary>
public static class BodySounds
{
    public static readonly SoundClip Land = Synth.Clip("Land", 0.35f, 0.42f, mix =>
    {
        mix.Thump(0, 70, 0.18f);
        mix.Tap(0, 600, 0.1f, 0.7f);
        mix.Tap(0.04f, 900, 0.08f, 0.5f);
        mix.Scatter(0.03f, 3200, 0.28f, 0.3f);
    });

    public static readonly IReadOnlyList<SoundClip> Hits = Synth.Takes("Body hit", 4, 0.3f, 0.5f, mix =>
    {
        mix.Thump(0, mix.Vary(90), 0.14f);
        mix.Tap(0, mix.Vary(900), 0.07f, 0.7f);
        // Starts just after the blow, so the impact is heard before the grunt.
        mix.Utter(0.03f, Throat.Uh * mix.Vary(1), mix.Vary(165), 100, mix.Vary(0.2f), 0.5f);
    });

    public static readonly SoundClip Death = Synth.Clip("Death", 1.1f, 0.55f, mix =>
    {
        mix.Utter(0, Throat.Ah, 190, 78, 0.55f, 0.7f);
        // The body drops at 0.55 s, just as the cry ends, and the clack and debris follow it.
        mix.Thump(0.55f, 65, 0.25f);
        mix.Tap(0.55f, 500, 0.14f, 0.6f);
        mix.Clack(0.68f, 1200, 0.3f);
        mix.Scatter(0.58f, 2500, 0.4f, 0.25f);
    });

    /// <summary>A loop.</summary>
    public static readonly SoundClip HeavyBreathing = Synth.Loop("Heavy breathing", 1.4f, 0.2f, mix =>
    {
        mix.Breathe(0, Throat.Eh * 1.3f, 0.55f, 0.6f);
        // Begins where the first breath ends and is over at 1.35 s, just inside the 1.4 s loop.
        mix.Breathe(0.55f, Throat.Ah, 0.8f);
    });

    /// <summary>Reloading, healing, wounded and grenade: clipped calls between two bursts of static.</summary>
    public static readonly IReadOnlyList<SoundClip> RadioCalls =
    [
        Radio("Reloading", (Throat.Ee, 135, 0.11f), (Throat.Oh, 170, 0.22f), (Throat.Ee, 125, 0.18f)),
        Radio("Healing", (Throat.Ah, 150, 0.12f), (Throat.Ee, 135, 0.11f), (Throat.Uh, 155, 0.2f)),
        Radio("Wounded", (Throat.Ah, 175, 0.2f), (Throat.Ee, 215, 0.2f)),
        Radio("Grenade", (Throat.Uh, 165, 0.1f), (Throat.Eh, 225, 0.42f)),
    ];

    /// <summary>
    /// A contact must honour both the time and the level it is given, since Steps calls it twice
    /// within one take.
    /// </summary>
    private static readonly IReadOnlyList<SoundClip> HardSteps = Steps(Surface.Concrete, (mix, at, level) =>
    {
        mix.Tap(at, mix.Vary(1100), 0.06f, level * 0.7f);
        mix.Scatter(at, 4000, 0.08f, level * 0.2f);
    });

    private static readonly IReadOnlyList<SoundClip> DirtSteps = Steps(Surface.Dirt, (mix, at, level) =>
    {
        // Normalise evens out what the varying filter lets through. The level has to follow it, or
        // it would be cancelled.
        mix.Crackle(0.16f, 1800).BandPass(mix.Vary(1900)).Swell(0.015f).Decay().Normalise().At(at, level * 0.6f);
        mix.Rumble(at, 700, 250, 0.1f, level * 0.5f);
    });

    private static readonly IReadOnlyList<SoundClip> WoodSteps = Steps(Surface.Wood, (mix, at, level) =>
    {
        mix.Noise(0.15f).BandPass(mix.Vary(260), resonance: 8).Decay().Normalise().At(at, level);
        mix.Tap(at, 1200, 0.03f, level * 0.4f);
    });

    private static readonly IReadOnlyList<SoundClip> MetalSteps = Steps(Surface.Metal, (mix, at, level) =>
    {
        mix.Ring(at, mix.Vary(420), 0.22f, level * 0.8f);
        mix.Tap(at, 2600, 0.04f, level * 0.5f);
    });

    /// <summary>Takes of a step; a surface with no steps of its own sounds like concrete.</summary>
    public static IReadOnlyList<SoundClip> Footsteps(Surface surface = Surface.Concrete) => surface switch
    {
        Surface.Dirt => DirtSteps,
        Surface.Wood => WoodSteps,
        Surface.Metal => MetalSteps,
        _ => HardSteps,
    };

    /// <param name="contact">Heel and toe each touch the ground once, at a time and with a level.</param>
    private static IReadOnlyList<SoundClip> Steps(Surface surface, Action<Mix, float, float> contact) =>
        Synth.Takes($"Step on {surface}", 5, 0.3f, 0.24f, mix =>
        {
            mix.Thump(0, mix.Vary(85), 0.09f, 0.6f);
            contact(mix, 0, 1);
            // The toe lands about 0.06 s after the heel at half its level.
            contact(mix, mix.Vary(0.06f, 0.25f), 0.5f);
        });

    /// <summary>
    /// Syllables are laid end to end from 0.1 s. Reloading has 0.51 s of them, so they end at 0.61
    /// s and the closing burst runs from 0.65 to 0.77 s. Syllables totalling over 0.64 s would push
    /// that burst past the clip's 0.9 s.
    /// </summary>
    private static SoundClip Radio(string name, params (Vector2 Vowel, float Hertz, float Seconds)[] syllables) =>
        Synth.Clip($"Radio: {name}", 0.9f, 0.26f, mix =>
        {
            var at = 0.1f;
            mix.Beep(0, 1750, 0.05f, 0.25f);
            foreach (var (vowel, hertz, seconds) in syllables)
            {
                // The pitch falls across a syllable, for 135 Hz from about 155 to 121.5. The extra
                // 0.03 s overlaps the next one, so that no gap is heard.
                mix.Utter(at, vowel, hertz * 1.15f, hertz * 0.9f, seconds + 0.03f);
                at += seconds;
            }

            // By now the running time is the end of speech, so this faint hiss lies under the
            // whole call.
            mix.Noise(at).Swell(0.01f).Level(0.06f);
            mix.Noise(0.12f).Decay().At(at + 0.04f, 0.9f);
            // Applied last, so voice, beep and static all get the same narrow band.
            mix.Whole.HighPass(450).Saturate(4).LowPass(3000);
        });
}
