/*
 * Synthesises blows and bullet strikes, along with bouncing grenades and breaking crates. Bullet
 * strikes form a table of takes, one row per surface, which Bullet indexes directly with the
 * surface's number. Flesh is a shared recipe: it is a bullet row of its own and also the base of
 * the knife hit.
 */
namespace Skirmline.Art;

/// <summary>Things being hit.</summary>
public static class ImpactSounds
{
    public static readonly SoundClip KnifeHit = Synth.Clip("Knife hit", 0.3f, 0.55f, mix =>
    {
        // Flesh saturates the mix, so it goes first and the blade's swish stays out of that
        // distortion.
        Flesh(mix);
        mix.Swish(0, 5000, 1800, 0.12f, 0.7f);
    });

    public static readonly SoundClip Kick = Synth.Clip("Kick", 0.4f, 0.6f, mix =>
    {
        mix.Swish(0, 300, 900, 0.14f, 0.4f);
        // The blow lands at 0.1 s, while the leg's swish is still fading.
        mix.Thump(0.1f, 75, 0.22f);
        mix.Tap(0.1f, 700, 0.09f, 0.7f);
        mix.Whole.Saturate(2);
    });

    public static readonly SoundClip GrenadeBounce = Synth.Clip("Grenade bounce", 0.25f, 0.4f, mix =>
    {
        mix.Clack(0, 950);
        mix.Ring(0, 1350, 0.2f, 0.6f);
        mix.Thump(0, 160, 0.07f, 0.6f);
    });

    /// <summary>A crate or a barrel giving way.</summary>
    public static readonly SoundClip Wreck = Synth.Clip("Wreck", 0.9f, 0.65f, mix =>
    {
        mix.Thump(0, 80, 0.25f);
        mix.Scatter(0, 1500, 0.8f);
        for (var piece = 0; piece < 6; piece++)
        {
            // Knocks start about 0.08 s apart and weaken as 1, 1/2, 1/3 down to 1/6, like pieces
            // settling.
            mix.Tap(mix.Vary(piece * 0.08f, 0.3f), mix.Vary(600, 0.5f), 0.12f, 1f / (1 + piece));
        }

        mix.Whole.Saturate(2).Reverb(0.5f, 0.15f);
    });

    /// <summary>
    /// Rows must stand in the order of Surface's values, since the number is used as the index. A
    /// surface inserted in the enum needs its row at the same place, and one beyond the last row
    /// throws.
    /// </summary>
    private static readonly IReadOnlyList<SoundClip>[] Bullets =
    [
        Hits(Surface.Concrete, mix =>
        {
            mix.Tap(0, mix.Vary(2200), 0.06f);
            mix.Thump(0, mix.Vary(190), 0.06f, 0.5f);
            mix.Scatter(0.02f, 3800, 0.35f, 0.35f);
        }),
        Hits(Surface.Dirt, mix =>
        {
            mix.Rumble(0, mix.Vary(1600), 250, 0.16f);
            mix.Thump(0, mix.Vary(105), 0.1f, 0.6f);
            mix.Scatter(0.03f, 2200, 0.35f, 0.2f);
        }),
        Hits(Surface.Metal, mix =>
        {
            mix.Tap(0, 4200, 0.025f);
            mix.Ring(0, mix.Vary(1500, 0.3f), 0.4f);
            mix.Sweep(Wave.Sine, mix.Vary(4600), 1900, 0.35f).Decay().At(0.02f, 0.14f);
        }),
        Hits(Surface.Wood, mix =>
        {
            // Normalised because a narrow band keeps little of the noise's level.
            mix.Noise(0.14f).BandPass(mix.Vary(480), resonance: 7).Decay().Normalise();
            mix.Tap(0, 1700, 0.04f, 0.7f);
            mix.Scatter(0.01f, 2000, 0.18f, 0.3f);
        }),
        Hits(Surface.Water, mix =>
        {
            mix.Sweep(Wave.Sine, 250, mix.Vary(950), 0.12f).Decay().Level(0.7f);
            mix.Noise(0.4f).BandPass(1800, 4500).Swell(0.03f).Decay().Level(1.5f);
        }),
        Hits(Surface.Glass, mix =>
        {
            mix.Tap(0, 5200, 0.08f);
            for (var shard = 0; shard < 8; shard++)
            {
                // Shards start about 0.032 s apart and fade from 0.7 to 0.21. The level would
                // reach 0 at an eleventh shard, so a longer loop needs a gentler slope.
                mix.Ring(mix.Vary(shard * 0.032f, 0.3f), mix.Vary(4400, 0.4f), 0.14f, 0.7f - (shard * 0.07f));
            }
        }),
        Hits(Surface.Flesh, Flesh),
    ];

    /// <summary>Takes of a bullet striking a surface.</summary>
    public static IReadOnlyList<SoundClip> Bullet(Surface surface) => Bullets[(int)surface];

    /// <summary>
    /// Takes of one surface share length and peak, so a recipe sets only the balance within itself.
    /// </summary>
    private static IReadOnlyList<SoundClip> Hits(Surface surface, Action<Mix> recipe) =>
        Synth.Takes($"Bullet on {surface}", 3, 0.42f, 0.38f, recipe);

    private static void Flesh(Mix mix)
    {
        mix.Thump(0, mix.Vary(110), 0.13f);
        mix.Noise(0.13f).BandPass(mix.Vary(1400), 350, 3).Decay().Normalise();
        mix.Whole.Saturate(2);
    }
}
