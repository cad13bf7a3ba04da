/*
 * Makes the sound of each weapon's use and finds it by the weapon's name. Most clips here are
 * either layered by hand in a mix or made by a GunReport from a few numbers. Of first matches the
 * weapons with a clip of their own, then looks the name up in Reports, where the keys must equal
 * the design names exactly; a name found in neither throws KeyNotFoundException. The bomb borrows
 * its beep from SignalSounds.
 */
namespace Skirmline.Art;

/// <summary>What weapons sound like when they are used.</summary>
public static class ShotSounds
{
    public static readonly SoundClip Silenced = Synth.Clip("Silenced shot", 0.3f, 0.42f, mix =>
    {
        // The band slides from 3200 down to 600 Hz, so the burst dulls as it fades.
        mix.Noise(0.13f).BandPass(3200, 600).Decay().Normalise();
        mix.Thump(0, 130, 0.09f, 0.7f);
        mix.Clack(0.035f, 2100, 0.45f);
        // Saturation comes before reverb, so the three layers are driven together and the room's
        // tail is added afterwards.
        mix.Whole.Saturate(1.6f).Reverb(0.25f, 0.1f);
    });

    public static readonly SoundClip KnifeSwing = Synth.Clip("Knife swing", 0.32f, 0.4f, mix =>
    {
        mix.Swish(0, 700, 3800, 0.24f);
        // Ring leaves out overtones from 16 kHz up: 4200 Hz gives tones near 4200, 6636 and 11592
        // Hz, and the fourth, at 17094 Hz, is dropped.
        mix.Ring(0.1f, 4200, 0.2f, 0.08f);
    });

    public static readonly SoundClip Throw = Synth.Clip("Throw", 0.38f, 0.35f, mix =>
    {
        mix.Ring(0, 3100, 0.15f, 0.4f);
        mix.Swish(0.03f, 350, 1400, 0.32f);
    });

    public static readonly SoundClip Launcher = Synth.Clip("Launcher shot", 0.9f, 0.8f, mix =>
    {
        mix.Noise(0.22f).BandPass(420, 170, 9).Decay().Normalise();
        mix.Thump(0, 75, 0.3f);
        mix.Tap(0, 2000, 0.03f, 0.5f);
        // A longer, quieter hiss that starts just after the blast and outlasts it, ending at 0.72
        // s.
        mix.Noise(0.7f).BandPass(2600, 700).Decay().At(0.02f, 0.45f);
        mix.Whole.Saturate(2.5f).Reverb(0.8f, 0.15f);
    });

    public static readonly SoundClip Revolver = new GunReport(70, 820, 0.24f, 1.2f) { Action = 0, Peak = 0.8f }
        .Clip("Revolver");

    public static readonly SoundClip Sentry = new GunReport(125, 1500, 0.09f, 0.4f) { Action = 900, Peak = 0.5f }
        .Clip("Sentry");

    /// <summary>One round of the helicopter's gun.</summary>
    public static readonly SoundClip Minigun = new GunReport(80, 700, 0.08f, 0.45f) { Action = 1300 }.Clip("Minigun");

    /// <summary>
    /// The beds are cut to the loop's 2 s, and each laps its own ends to hide the seam, so a new
    /// loop length must be given to every layer too. The crackle scatters 2 x 50 = 100 clicks at
    /// random.
    /// </summary>
    public static readonly SoundClip FlameLoop = Synth.Loop("Flame", 2, 0.55f, mix =>
    {
        mix.Bed(2, 130).Tremolo(11, 0.4f);
        mix.Bed(2, 600).Tremolo(7, 0.3f).Level(0.6f);
        mix.Bed(2, 3800).Level(0.16f);
        mix.Crackle(2, 50).BandPass(2200).Level(0.3f);
    });

    /// <summary>The guns that sound like no other, by the names of their designs.</summary>
    private static readonly IReadOnlyDictionary<string, SoundClip> Reports = new Dictionary<string, GunReport>
    {
        ["Kestrel"] = new(92, 1100, 0.15f, 0.7f),
        ["Warden"] = new(125, 1450, 0.12f, 0.55f) { Action = 2500, Crack = 0.4f },
        ["Hornet"] = new(135, 1300, 0.09f, 0.45f) { Crack = 0.3f, Peak = 0.55f },
        ["Bulwark"] = new(72, 760, 0.19f, 0.85f) { Action = 1400, Peak = 0.72f },
        ["Vesper"] = new(108, 1650, 0.12f, 0.6f) { Action = 2300, Crack = 0.9f, Peak = 0.6f },
        ["Gnat"] = new(170, 2100, 0.07f, 0.38f) { Action = 3000, Crack = 0.35f, Peak = 0.5f },
        ["Anvil"] = new(62, 600, 0.17f, 0.8f) { Action = 1050, Crack = 0.8f, Peak = 0.7f },
        ["Triad"] = new(115, 950, 0.1f, 0.65f) { Action = 2700, Crack = 1.1f, Peak = 0.62f },
        ["Breaker"] = new(55, 480, 0.34f, 1.1f) { Action = 0, Crack = 0.35f, Peak = 0.88f },
        ["Heron"] = new(50, 700, 0.32f, 1.9f) { Action = 0, Crack = 1.4f, Peak = 0.9f },
        ["Lancet"] = new(68, 1000, 0.22f, 1.3f) { Action = 1600, Crack = 1.2f, Peak = 0.8f },
        ["Magistrate"] = new(74, 880, 0.22f, 0.95f) { Action = 1700, Peak = 0.8f },
        ["Flicker"] = new(180, 1900, 0.085f, 0.42f) { Action = 3400, Crack = 0.5f, Peak = 0.55f },
    }.ToDictionary(gun => gun.Key, gun => gun.Value.Clip(gun.Key));

    private static readonly SoundClip TempestThrow = Synth.Clip("Tempest throw", 0.7f, 0.45f, mix =>
    {
        mix.Swish(0, 350, 1800, 0.35f);
        // Sweep closes in on its last pitch exponentially: it starts 1300 Hz short of 1500 Hz, and
        // halfway through is only about 107 Hz short.
        mix.Sweep(Wave.Saw, 200, 1500, 0.6f).LowPass(3000).Tremolo(38).Arch(0.3f).Level(0.5f);
    });

    private static readonly SoundClip CrescentSwing = Synth.Clip("Crescent swing", 0.28f, 0.4f, mix =>
    {
        // Falls in pitch, where the plain knife's swish rises.
        mix.Swish(0, 4800, 1300, 0.19f);
        mix.Ring(0.07f, 5200, 0.2f, 0.12f);
    });

    /// <summary>A weapon's shot, swing or throw.</summary>
    public static SoundClip Of(WeaponDesign weapon) => weapon.Name switch
    {
        "Field Knife" => KnifeSwing,
        "Crescent Knife" => CrescentSwing,
        "Frag Grenade" or "Flash Grenade" => Throw,
        "Tempest" => TempestThrow,
        "Mortise" => Launcher,
        "Bomb" => SignalSounds.BombBeep,
        var name => Reports[name],
    };
}
