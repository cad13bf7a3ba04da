/*
 * Checks the names that tie weapons and explosions to their pools, and takes each firearm through
 * drawing, firing and reloading. Both tests go through the content itself, from the catalogue or
 * the loaded scene, so a weapon or barrel added later is covered without a change here.
 */
namespace Skirmline.Game.Tests;

/// <summary>Pools and clips are found by name, which no compiler checks.</summary>
public sealed class WeaponContentTests : IDisposable
{
    private readonly FiringRange range = new();

    private static IEnumerable<Weapon> Weapons => Catalogue.Items.OfType<Weapon>();

    public void Dispose() => range.Dispose();

    [Fact]
    public void WhateverIsThrownOrExplodesHasItsPool() => range.Ann.Do(() =>
    {
        var pools = CustomPoolManager.Instance;
        string[] explosions =
        [
            "Explosion_Big",
            Scene.FindAll<KillStreakManager>(includeInactive: true).Single().MissileObject.Name,
            .. Scene.FindAll<ExplosionBarrel>(includeInactive: true).Select(barrel => barrel.destroyedPrefab.Name),
            .. Scene.FindAll<nk_Grenade>(includeInactive: true)
                .Where(grenade => !grenade.isGameObject).Select(grenade => grenade.explosion.Name),
        ];
        var projectiles = Weapons.Select(weapon => weapon.Projectile).Where(name => name != "");

        // Except leaves the names that have no pool, so a failure lists just those; a pool that
        // nothing uses is allowed.
        Assert.Empty(explosions.Except(pools.ExplosionPooled.Select(pool => pool.Name)));
        Assert.Empty(projectiles.Except(pools.GrenadePooled.Select(pool => pool.Name)));
    });

    [Fact]
    public void EveryFirearmIsDrawnFiredAndReloadedWithItsClips() =>
        Assert.All(Weapons.Where(weapon => weapon.IsFirearm), weapon =>
        {
            var gun = range.Arm(weapon.Name);
            range.Ann.Hold(0.1f, Key.MouseLeft);
            // Gives a burst time to finish before the reload is asked for.
            range.Session.Run(1.5f);
            Assert.NotEqual(gun.bulletsPerClip, gun.bulletsLeft);

            range.Ann.Tap(Key.R);
            // Both conditions are needed, as a full clip alone does not mean that the reload has
            // ended.
            range.Ann.WaitUntil(() => gun.bulletsLeft == gun.bulletsPerClip && !gun.isReloading);
        });
}
