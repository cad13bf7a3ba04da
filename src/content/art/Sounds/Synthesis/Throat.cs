/*
 * Adds voice-like sounds to a mix by filtering a sawtooth or noise around a vowel's two
 * frequencies, its X and Y in hertz. Utter layers three filtered saws, then calls Breathe for
 * noise at 0.35 of its level.
 */
namespace Skirmline.Art;

/// <summary>Wordless voices: a buzz or a breath through the two resonances of a vowel.</summary>
internal static class Throat
{
    public static readonly Vector2 Ah = new(720, 1150);
    public static readonly Vector2 Uh = new(560, 1050);
    public static readonly Vector2 Oh = new(450, 800);
    public static readonly Vector2 Eh = new(540, 1800);
    public static readonly Vector2 Ee = new(320, 2250);

    public static void Utter(
        this Mix mix, float at, Vector2 vowel, float from, float to, float seconds, float level = 1)
    {
        // The third band, at 2600 Hz, is the same for every vowel.
        foreach (var (formant, share) in new[] { (vowel.X, 1), (vowel.Y, 0.6f), (2600, 0.2f) })
        {
            // Normalise precedes the fades, so each share applies to an equal peak, however little
            // the filter let through.
            mix.Sweep(Wave.Saw, from, to, seconds).BandPass(formant, formant * 0.88f, 6).Tremolo(31, 0.3f)
                .Normalise().Swell(0.02f).Release(seconds * 0.65f).At(at, level * share);
        }

        mix.Breathe(at, vowel, seconds, level * 0.35f);
    }

    public static void Breathe(this Mix mix, float at, Vector2 vowel, float seconds, float level = 1)
    {
        mix.Noise(seconds).BandPass(vowel.X, resonance: 3).Arch(0.3f).Normalise().At(at, level);
        mix.Noise(seconds).BandPass(vowel.Y, resonance: 3).Arch(0.3f).Normalise().At(at, level * 0.7f);
    }
}
