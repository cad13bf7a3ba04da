/*
 * Synthesises the small mechanical noises of handling weapons and gear, from short layers of
 * clacks, swishes and thumps placed in time. Most go through Foley, which gives them one peak
 * level and the same light saturation and reverb. Aiming, key presses and case tinkles skip it and
 * are quieter. Rack and Slam are the shared motions of an action going back and forward, and Of
 * maps a weapon's cue to its clip.
 */
namespace Skirmline.Art;

/// <summary>The mechanics of weapons in the hand.</summary>
public static class HandlingSounds
{
    public static readonly SoundClip DryFire = Foley("Dry fire", 0.12f, mix => mix.Clack(0, 2600));

    public static readonly SoundClip Draw = Foley("Draw", 0.4f, mix =>
    {
        mix.Swish(0, 600, 1900, 0.26f, 0.5f);
        mix.Clack(0.19f, 1500, 0.6f);
        mix.Clack(0.25f, 2200, 0.4f);
    });

    public static readonly SoundClip Aim = Synth.Clip("Aim", 0.2f, 0.16f, mix =>
    {
        mix.Swish(0, 800, 1500, 0.16f);
        mix.Tap(0.11f, 2400, 0.03f, 0.6f);
    });

    public static readonly SoundClip MagazineOut = Foley("Magazine out", 0.3f, mix =>
    {
        mix.Clack(0, 2300, 0.8f);
        mix.Swish(0.02f, 2400, 1000, 0.2f, 0.5f);
    });

    public static readonly SoundClip MagazineIn = Foley("Magazine in", 0.24f, mix =>
    {
        mix.Swish(0, 1000, 2200, 0.08f, 0.4f);
        // The seat is a clack and a thump at the same moment, with the brighter catch 0.025 s
        // later.
        mix.Clack(0.06f, 1250);
        mix.Thump(0.06f, 150, 0.09f, 0.6f);
        mix.Clack(0.085f, 2500, 0.5f);
    });

    /// <summary>A bolt, slide or pump drawn back.</summary>
    public static readonly SoundClip ActionBack = Foley("Action back", 0.22f, mix => Rack(mix, 0, 1800));

    public static readonly SoundClip ActionForward = Foley("Action forward", 0.22f, mix => Slam(mix, 0, 1350));

    public static readonly SoundClip ShellIn = Foley("Shell in", 0.2f, mix =>
    {
        mix.Swish(0, 900, 1700, 0.08f, 0.4f);
        mix.Tap(0.06f, 650, 0.07f);
        mix.Clack(0.08f, 1900, 0.5f);
    });

    public static readonly SoundClip PinPull = Foley("Pin pull", 0.35f, mix =>
    {
        mix.Clack(0, 2900, 0.7f);
        mix.Ring(0.04f, 3700, 0.3f, 0.7f);
    });

    public static readonly SoundClip KeyPress = Synth.Clip("Key press", 0.1f, 0.22f, mix =>
    {
        mix.Tap(0, 2500, 0.015f);
        mix.Beep(0.005f, 1480, 0.07f, 0.6f);
    });

    public static readonly SoundClip Injection = Foley("Injection", 0.5f, mix =>
    {
        mix.Clack(0, 2000, 0.8f);
        // Placed at 0.03 s, the 0.45 s hiss ends at 0.48 s, inside the clip.
        mix.Noise(0.45f).BandPass(6500, 3500).Swell(0.03f).Decay().At(0.03f, 1.2f);
    });

    public static readonly SoundClip PickUp = Foley("Pick up", 0.35f, mix =>
    {
        mix.Scatter(0, 3000, 0.2f, 0.6f);
        mix.Clack(0.03f, 1100, 0.7f);
        Slam(mix, 0.12f, 1600);
    });

    /// <summary>The links of an ammunition belt.</summary>
    public static readonly SoundClip BeltChain = Foley("Belt chain", 0.5f, mix =>
    {
        for (var link = 0; link < 9; link++)
        {
            // The link's offset is added outside Vary, so late links are jittered no more than
            // early ones. The nine are spaced 0.04 s apart, the last near 0.34 s.
            mix.Clack(mix.Vary(0.02f, 0.8f) + (link * 0.04f), mix.Vary(3000, 0.3f), mix.Vary(0.6f, 0.6f));
        }
    });

    public static readonly IReadOnlyList<SoundClip> CaseTinkles = Synth.Takes("Case tinkle", 3, 0.45f, 0.15f, mix =>
    {
        // Drawn once per take and used for all three rings, so they sound like one case bouncing,
        // while the pitch still differs between takes.
        var hertz = mix.Vary(4300);
        mix.Ring(0, hertz, 0.16f);
        mix.Ring(mix.Vary(0.12f), hertz, 0.14f, 0.55f);
        mix.Ring(mix.Vary(0.22f, 0.05f), hertz, 0.18f, 0.3f);
    });

    /// <summary>
    /// Covers only sounds that a cue can trigger; the rest are used through their fields. A cue
    /// without an arm throws, so a new WeaponCue needs one here.
    /// </summary>
    public static SoundClip Of(WeaponCue cue) => cue switch
    {
        WeaponCue.MagazineOut => MagazineOut,
        WeaponCue.MagazineIn => MagazineIn,
        WeaponCue.ActionBack => ActionBack,
        WeaponCue.ActionForward => ActionForward,
        WeaponCue.ShellIn => ShellIn,
        WeaponCue.PinPull => PinPull,
        WeaponCue.KeyPress => KeyPress,
        WeaponCue.Injection => Injection,
        _ => throw new ArgumentOutOfRangeException(nameof(cue)),
    };

    /// <summary>
    /// Runs the recipe first, because the saturation and reverb work on the whole of it.
    /// </summary>
    private static SoundClip Foley(string name, float length, Action<Mix> recipe) =>
        Synth.Clip(name, length, 0.4f, mix =>
        {
            recipe(mix);
            mix.Whole.Saturate(1.8f).Reverb(0.2f, 0.08f);
        });

    /// <summary>
    /// Pitches hang on one number: 1800 gives a light clack at 2340, a swish rising to 3420 and a
    /// heavier stop at 1800, 0.09 s later.
    /// </summary>
    private static void Rack(Mix mix, float at, float hertz)
    {
        mix.Clack(at, hertz * 1.3f, 0.4f);
        mix.Swish(at, hertz, hertz * 1.9f, 0.11f, 0.5f);
        mix.Clack(at + 0.09f, hertz, 0.85f);
    }

    /// <summary>
    /// The swish falls to the pitch of the stop, which lands 0.045 s in. The thump stays at 140
    /// whatever the pitch, to give light parts some body too.
    /// </summary>
    private static void Slam(Mix mix, float at, float hertz)
    {
        mix.Swish(at, hertz * 2, hertz, 0.06f, 0.4f);
        mix.Clack(at + 0.045f, hertz);
        mix.Thump(at + 0.045f, 140, 0.08f, 0.5f);
    }
}
