namespace Skirmline.Art;

/// <summary>The character of a gun's shot.</summary>
/// <param name="Weight">The pitch of its punch in hertz; lower is bigger.</param>
/// <param name="Bark">The pitch of its muzzle blast in hertz.</param>
/// <param name="Blast">Seconds that the blast lasts.</param>
/// <param name="Tail">Seconds that it rolls around the surroundings.</param>
internal sealed record GunReport(float Weight, float Bark, float Blast, float Tail)
{
    /// <summary>The level of the bullet's supersonic snap.</summary>
    public float Crack { get; init; } = 0.6f;

    /// <summary>The pitch of the action as it cycles; 0 for a gun worked by hand.</summary>
    public float Action { get; init; } = 1900;

    /// <summary>Guns that fire quickly are quieter, since their shots pile up.</summary>
    public float Peak { get; init; } = 0.65f;

    public SoundClip Clip(string name) => Synth.Clip($"{name} shot", Tail, Peak, mix =>
    {
        mix.Noise(0.03f).HighPass(2800).Decay().Level(Crack);
        mix.Tap(0, Bark, Blast, 1);
        mix.Rumble(0, Bark * 5, Bark / 4, Blast * 1.6f, 0.9f);
        mix.Thump(0, Weight, Blast * 1.2f, 0.85f);
        mix.Whole.Saturate(3.5f);
        if (Action > 0)
        {
            mix.Clack(0.045f, Action, 0.2f);
        }

        mix.Rumble(0.02f, Bark * 1.6f, 160, Tail, 0.24f);
        mix.Whole.Echo(Tail * 0.19f, 0.14f).Reverb(Tail, 0.16f);
    });
}
