/*
 * Makes short cues from taps, bells and beeps, each a static clip built by its own callback.
 * Layers start at time 0 unless At or a gesture's first argument delays them. Where Whole is used
 * it comes last, so that it shapes all the layers together.
 */
namespace Skirmline.Art;

/// <summary>What the match tells the player without words.</summary>
public static class SignalSounds
{
    public static readonly SoundClip HitMarker = Synth.Clip("Hit marker", 0.11f, 0.55f, mix =>
    {
        mix.Tap(0, 3600, 0.03f);
        mix.Sweep(Wave.Triangle, 2300, 1700, 0.11f).Decay().Level(0.8f);
        mix.Whole.Saturate(4);
    });

    public static readonly SoundClip Headshot = Synth.Clip("Headshot", 0.45f, 0.5f, mix =>
    {
        mix.Tap(0, 4200, 0.03f);
        mix.Ring(0, 2350, 0.45f, 1.4f);
        mix.Whole.Saturate(1.5f);
    });

    public static readonly SoundClip KillConfirm = Synth.Clip("Kill confirm", 0.55f, 0.55f, mix =>
    {
        mix.Thump(0, 110, 0.14f);
        mix.Clack(0, 1800, 0.6f);
        mix.Bell(1175, 0.25f, ratio: 2).Level(0.5f);
        // Starts 0.07 s after the first bell and a fifth above it, so the pair rises.
        mix.Bell(1760, 0.45f, ratio: 2).At(0.07f, 0.7f);
    });

    public static readonly SoundClip CountDownTick = Synth.Clip("Count-down tick", 0.22f, 0.35f, mix =>
    {
        mix.Bell(880, 0.22f, ratio: 2, brightness: 1);
        mix.Tap(0, 3000, 0.015f, 0.4f);
    });

    public static readonly SoundClip CountDownEnd = Synth.Clip("Count-down end", 0.8f, 0.42f, mix =>
    {
        // An octave above the tick's 880 Hz, which the next bell repeats underneath.
        mix.Bell(1760, 0.8f, ratio: 2, brightness: 1);
        mix.Bell(880, 0.8f, ratio: 1).Level(0.6f);
    });

    /// <summary>
    /// Also the sound that ShotSounds.Of returns for the bomb.
    /// </summary>
    public static readonly SoundClip BombBeep =
        Synth.Clip("Bomb beep", 0.16f, 0.2f, mix => mix.Beep(0, 2100, 0.12f));

    public static readonly SoundClip Message = Synth.Clip("Message", 0.3f, 0.2f, mix =>
    {
        mix.Bell(1319, 0.12f, ratio: 1);
        // A minor third above the first note, which is still sounding when this one enters.
        mix.Bell(1568, 0.22f, ratio: 1).At(0.07f);
    });
}
