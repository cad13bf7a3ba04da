/*
 * Builds two carriers of an automatic gun: a ground sentry as a Template, and a helicopter as a
 * hidden node below the sky. Each gets its own body, arc and pace of fire, and both then pass
 * through Arm, which gives them muzzle, sound, layer masks, impact effects and side colours. The
 * sentry can be shot to pieces and leaves a wreck, whereas the helicopter gets an entry point and
 * hover points, from the map if there is one.
 */
namespace Skirmline.Scenes;

/// <summary>The sentry gun and the attack helicopter.</summary>
public static class Miniguns
{
    /// <summary>Ten bullets.</summary>
    private const int SentryHitPoints = 150;

    /// <summary>One attempt in five holds its fire.</summary>
    private static readonly Vector2 KillWindow = new(-0.25f, 1);

    private static readonly Template SentryWreck = new("Sentry wreck", root =>
    {
        BlastEffects.Wreck(root.AddChild("Scrap", Vector3.Up * SentryModel.Size.Y / 2), Finish.Slate);
        root.Sounding(ImpactSounds.Wreck, 50);
        root.Add(new PoolAfter { seconds = BlastEffects.Seconds });
    });

    public static readonly Template Sentry = new("Sentry gun", root =>
    {
        var model = new SentryModel(root);
        root.Layer = Layers.Destructible;
        root.Add<NetworkView>();
        root.Add(new BoxCollider { Size = SentryModel.Size, Center = Vector3.Up * SentryModel.Size.Y / 2 });
        root.Sounding(StreakSounds.Deploy, 30);
        var sentry = root.Add(new nk_AISentryGun
        {
            minigunUpDownMinMax = new Vector2(-60, 45),
            minigunWaitTimeBetweenAttemptedKills = new Vector2(0.8f, 1.1f),
            minigunTimeGivenForKill = KillWindow,
        });
        // Added after the sentry because its destroy event calls a method of that sentry, which in
        // turn keeps the hit box.
        sentry.HitBox = root.Add(new Destructible
        {
            totalHitPoints = SentryHitPoints,
            destroyedPrefab = SentryWreck,
            DestroyEvent = sentry.DestroyObject,
        });
        Arm(sentry, model.Head, model.Flash, model.Team, ShotSounds.Sentry);
    });

    /// <summary>Hidden until it is called. Without a map it hovers over its parent.</summary>
    internal static Killstreaks_KillstreakHelicopterAI Helicopter(Node sky, KillStreakManager streaks, MapLayout? map)
    {
        var entry = sky.AddChild("Helicopter entry");
        // The fallback lies 55 above and 55 behind the sky node, about 78 away in a straight line.
        entry.Position = map?.HelicopterEntry ?? sky.ToWorldPoint(new Vector3(0, 55, -55));
        // Flat drops the height, so the helicopter enters level. From the fallback point the
        // direction (0, -55, 55) becomes (0, 0, 55).
        entry.Rotation = Quaternion.Looking((sky.Position - entry.Position).Flat);

        var root = sky.AddChild("Helicopter").Hidden();
        var airframe = root.AddChild("Airframe");
        var model = new HelicopterModel(airframe);
        // Only the airframe is scaled, so the root with its network view, sound and behaviour
        // keeps its size. At HomeReach from the entry the scale is 0.04, 9 further out it is 0.52,
        // and 18 further out it is full.
        airframe.Add(new Receding(entry, Killstreaks_KillstreakHelicopterAI.HomeReach));
        root.Add(new NetworkView { IsClaimable = true });
        root.Sounding(StreakSounds.RotorLoop, 160, loop: true);
        // Without a map there is a single hover point, 22 above the sky node, so the list is not
        // empty. The wait between attempts is about a quarter of the sentry's.
        var helicopter = root.Add(new Killstreaks_KillstreakHelicopterAI
        {
            m_StreakManager = streaks,
            SpawnPoint = entry,
            HoverPoints = map?.HoverPoints ?? [sky.ToWorldPoint(Vector3.Up * 22)],
            anim = model.Animator,
            minigunUpDownMinMax = new Vector2(-13, 90),
            minigunWaitTimeBetweenAttemptedKills = new Vector2(0.18f, 0.28f),
            minigunTimeGivenForKill = KillWindow,
            minigunLeftRight = model.GunYaw,
            minigunUpDown = model.GunPitch,
        });
        Arm(helicopter, model.GunPitch, model.Flash, model.Team, ShotSounds.Minigun);
        return helicopter;
    }

    /// <summary>
    /// The carrier must already be on a node, because the side colours are added to carrier.Node.
    /// The sound comes from the gun node, which is also the point that shots leave from.
    /// </summary>
    private static void Arm(MinigunCarrier carrier, Node gun, ParticleEmitter flash, TeamPart lamps, SoundClip shot)
    {
        (carrier.minigunShootGo, carrier.minigunMuzzleFlash) = (gun, flash);
        carrier.minigunAudio =
            gun.Add(new AudioSource { Clip = shot, Spatial = 1, MinDistance = 10, MaxDistance = 120 });
        carrier.minigunHitMask = LayerMask.Raycastable.Without(Layers.NoImpact, Layers.Decoy);
        // Derived from the hit mask, so a layer taken out there is left out here too. Without
        // HitBox, the look ignores body zones and the dome's panels, which the hit mask does not
        // exclude.
        carrier.minigunLookLayers = carrier.minigunHitMask.Without(Layers.HitBox);
        (carrier.genericParticle, carrier.bloodParticle) = (WeaponEffects.Impact, BodyEffects.Blood);
        carrier.m_StreakRender = carrier.Node.ColouredBySide(lamps);
    }
}
