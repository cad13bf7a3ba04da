namespace Skirmline.Scenes;

/// <summary>What a shot leaves behind it.</summary>
public static class WeaponEffects
{
    private const float HoleSeconds = 4;

    /// <summary>Dust from a hit this near to the local soldier gets into his eyes.</summary>
    private const float DustReach = 0.3f;

    /// <summary>A bullet on a surface; its forward axis is the surface's normal.</summary>
    public static readonly Template Impact = new("Impact", root =>
    {
        var look = new ImpactEffect(root);
        root.Layer = LayerMask.IgnoreRaycastLayer;
        root.Add(new SphereCollider { Radius = DustReach, IsTrigger = true });
        root.Add(new PoolAfter { seconds = HoleSeconds });
        root.Add(new RandomPlaySound
        {
            Clip = ImpactSounds.Bullet(Surface.Concrete),
            aSource = root.Add(SoldierTemplate.Heard(within: 35)),
            m_BulletHole = look.Decal,
            Debris = look.Debris,
        });
    });

    /// <summary>The harder a weapon kicks, the larger its flash; a rifle's is 1.</summary>
    public static float FlashScale(Weapon weapon) =>
        (weapon.Type == GunType.Pistol ? 0.6f : 0.9f) + (0.17f * weapon.Recoil);
}
