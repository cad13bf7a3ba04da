/*
 * Defines the explosion templates and how many copies of each a match should hold. Each goes
 * through Of, which joins a look, a sound and a blast of the same radius on one hidden root.
 * WeaponScene reads All to fill the explosion pools, while projectiles, barrels and streaks refer
 * to single templates.
 */
namespace Skirmline.Scenes;

/// <summary>The pooled explosions. Each template is named as its pool is.</summary>
public static class Explosions
{
    public static readonly Template Grenade =
        Of("Explosion_Grenade", radius: 7, BlastSounds.Grenade, BlastEffects.Grenade);

    public static readonly Template Launcher =
        Of("Explosion_Launcher", radius: 5.5f, BlastSounds.Grenade, BlastEffects.Grenade);

    public static readonly Template Barrel =
        Of("Explosion_Barrel", radius: 7, BlastSounds.Big, BlastEffects.Big);

    public static readonly Template Tempest =
        Of("Explosion_Tempest", radius: 11, BlastSounds.Shock, BlastEffects.Shock);

    public static readonly Template AirStrike =
        Of("Explosion_AirStrike", radius: 14, BlastSounds.AirStrike, BlastEffects.AirStrike);

    public static readonly Template Big =
        Of("Explosion_Big", radius: 20, BlastSounds.Big, BlastEffects.Big);

    /// <summary>
    /// The flash alone passes a type other than Normal, and that type is what gives its blast a
    /// CustomCulling.
    /// </summary>
    public static readonly Template Flash =
        Of("Explosion_Flash", radius: 22, BlastSounds.FlashBang, BlastEffects.FlashBang, ExplosionType.Flash);

    /// <summary>With how many of each can be under way at once.</summary>
    public static readonly IReadOnlyList<(Template Template, int Count)> All =
        [(Grenade, 4), (Launcher, 4), (Barrel, 4), (Tempest, 2), (AirStrike, 6), (Big, 1), (Flash, 3)];

    private const float HeardWithin = 200;

    /// <summary>Drawn clear, so that a flash has a body whose box the view can be asked about.</summary>
    private static readonly Mesh FlashBody = Model.Mesh(m => m.Box(Color.White, Vector3.Zero, new Vector3(2.4f)));

    private static readonly Material Clear = new() { Color = Color.White.WithAlpha(0), Blend = Blend.Transparent };

    /// <summary>
    /// The builder must not run while the class is still initialising: static fields are set in
    /// textual order, so FlashBody and Clear, declared below the templates, would still be null.
    /// The sound's near distance grows with the blast, 14 for a radius of 7 and 40 for 20, while
    /// the far limit stays at 200.
    /// </summary>
    private static Template Of(
        string name, float radius, SoundClip sound, Action<Node> look, ExplosionType type = ExplosionType.Normal) =>
        new(name, root =>
        {
            // Hidden before the audio source is added, so that PlayOnEnable sounds when the
            // explosion is shown and not while it is built.
            root.SetActive(false);
            look(root);
            root.Add(new AudioSource
            {
                Clip = sound,
                PlayOnEnable = true,
                Spatial = 1,
                MinDistance = 2 * radius,
                MaxDistance = HeardWithin,
            });
            root.Add(new nk_Blast
            {
                m_Type = type,
                explosionRadius = radius,
                DisappearIn = BlastEffects.Seconds,
                FlashCulling = type == ExplosionType.Flash ? FlashCulling(root) : null,
            });
        });

    private static CustomCulling FlashCulling(Node root) =>
        root.Add(new CustomCulling { PlayerMesh = [root.Add(new MeshRenderer(FlashBody, Clear) { CastsShadow = false })] });
}
