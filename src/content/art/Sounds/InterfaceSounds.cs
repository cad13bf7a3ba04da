/*
 * Synthesises menu and reward sounds. Clicks and hovers are brief single gestures, while
 * purchases, level-ups and crates add short tunes, written as note strings and played by a Score
 * onto the same mix as the other layers.
 */
namespace Skirmline.Art;

public static class InterfaceSounds
{
    public static readonly SoundClip Click = Synth.Clip("Click", 0.08f, 0.36f, mix =>
    {
        mix.Tap(0, 3800, 0.012f, 0.6f);
        mix.Sweep(Wave.Sine, 900, 1350, 0.07f).Decay();
    });

    public static readonly SoundClip Hover =
        Synth.Clip("Hover", 0.04f, 0.08f, mix => mix.Tone(Wave.Sine, 2100, 0.04f).Decay());

    public static readonly SoundClip Purchase = Synth.Clip("Purchase", 0.9f, 0.4f, mix =>
    {
        mix.Clack(0, 1500, 0.6f);
        new Score(mix, 0.075f).Play(Band.Chime, "B5 E6 - - -", 0.6f);
        // Coins start about 0.06 s apart, beginning just after the clack.
        for (var coin = 1; coin <= 5; coin++)
        {
            mix.Ring(mix.Vary(coin * 0.06f), mix.Vary(4800), 0.15f, 0.3f);
        }
    });

    public static readonly SoundClip LevelUp = Synth.Clip("Level up", 2.3f, 0.55f, mix =>
    {
        // With steps of 0.08 s, entering from step 5 puts brass, drum and cymbal at 0.4 s,
        // together with the chime's top chord.
        new Score(mix, 0.08f)
            .Play(Band.Chime, "C5 E5 G5 C6 E6 G6+C7 - - - -", 0.5f)
            .Play(Band.Brass, "C4+G4+E5 - - - - - - - - -", 0.5f, from: 5)
            .Play(Band.Drum, "C2", 0.7f, from: 5)
            .Play(Band.Cymbal, "x", 0.25f, from: 5);
        mix.Whole.Reverb(1.4f, 0.3f);
    });

    public static readonly SoundClip CrateOpen = Synth.Clip("Crate open", 1.8f, 0.5f, mix =>
    {
        mix.Clack(0, 1100);
        mix.Clack(0.13f, 1300);
        mix.Swish(0.15f, 400, 5000, 0.5f, 0.5f);
        mix.Thump(0.45f, 70, 0.3f);
        // Step 9 of 0.05 s is 0.45 s, so the chimes start with the thump of the lid.
        new Score(mix, 0.05f).Play(Band.Chime, "A5 C#6 E6 G#6 B6 - - - -", 0.35f, from: 9);
        mix.Whole.Reverb(1.2f, 0.3f);
    });
}
