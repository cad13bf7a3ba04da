namespace Skirmline.Art;

/// <summary>Flashes along a muzzle node's forward axis. Play the emitter that is returned for each shot.</summary>
public static class MuzzleFlashes
{
    private const float Seconds = 0.05f;

    private static readonly Color Hot = Color.Hex(0xFFC24A);
    private static readonly Color Warm = Color.Hex(0xFFA040);

    /// <summary>Not additive, which would bleach it to white against a daylit map.</summary>
    private static readonly Material Star = Specks.Star with { Blend = Blend.Transparent };

    /// <param name="scale">1 suits a rifle, 0.7 a pistol and 1.4 a shotgun.</param>
    public static ParticleEmitter FirstPerson(Node muzzle, float scale = 1)
    {
        var flash = Build(muzzle, 0.24f * scale);
        var smoke = Sprays.Puffs(Color.Hex(0xD8D4CC, 0.16f), 1, 1.2f, 0.16f * scale, 0.35f) with { IsLocal = true };
        Waiting(flash.Node, "Smoke", smoke, ahead: 0);
        return flash;
    }

    /// <summary>Larger than life, so that a shooter can be found from afar.</summary>
    public static ParticleEmitter ThirdPerson(Node muzzle, float scale = 1) => Build(muzzle, 0.55f * scale);

    private static ParticleEmitter Build(Node muzzle, float size)
    {
        var star = Waiting(muzzle, "Muzzle flash", Sprays.Flash(Star, Hot, size, Seconds), size * 0.15f);
        var halo = Sprays.Flash(Specks.Glow, Color.Hex(0xFFF0D0), size * 0.75f, Seconds);
        var tongues = Sprays.Flash(Specks.Flame, Hot, size * 0.26f, Seconds) with
        {
            Burst = 3,
            Cone = 14,
            Speed = (size * 5, size * 9),
            Stretch = 0.12f,
        };
        Waiting(star.Node, "Halo", halo, ahead: 0);
        Waiting(star.Node, "Tongues", tongues, size * 0.45f);
        Glare.Attach(star, Warm, 0.8f, 4.5f);
        return star;
    }

    private static ParticleEmitter Waiting(Node parent, string name, ParticleStyle style, float ahead) =>
        parent.AddChild(name, Vector3.Forward * ahead).Add(new ParticleEmitter(style) { PlayOnEnable = false });
}
