/*
 * Compares the pool names that a scene's content will ask for with those its CustomPoolManager
 * offers, and reports each name without a pool. Network templates, weapon projectiles and blasts
 * are each checked against their own list.
 */
namespace Skirmline.Game.Tests;

/// <summary>Pools are asked for by name, and one that is missing fails in silence: nothing appears.</summary>
internal static class PoolCheck
{
    public static IEnumerable<string> FaultsOf(ContentInspector scene)
    {
        if (scene.Components.OfType<CustomPoolManager>().FirstOrDefault() is not { } pools)
        {
            // A scene without a pool manager is taken to need no pools.
            return [];
        }

        var data = nk_GameData.Instance;
        // Adds the templates found through the settings to the caller's inspector, so it has to
        // precede the TemplatesOf queries.
        scene.Inspect(data, "The settings");
        // Blasts of grenades marked isGameObject are exempt from needing a pool.
        var unpooled = scene.Components.OfType<nk_Grenade>().Where(each => each.isGameObject);
        var blasts = TemplatesOf<nk_Blast>(scene).Except(unpooled.Select(each => each.explosion.Name));
        var projectiles = data.AllWeapons.Select(weapon => weapon.Projectile).Where(name => name != "");
        IEnumerable<string> missing =
        [
            .. TemplatesOf<NetworkView>(scene).Except(pools.NetworkPool.Select(pool => pool.m_Name)),
            .. projectiles.Except(pools.GrenadePooled.Select(pool => pool.Name)),
            .. blasts.Append(nk_BombDefuse.BlastPool).Except(pools.ExplosionPooled.Select(pool => pool.Name)),
        ];
        return missing.Select(name => $"no pool \"{name}\"");
    }

    private static IEnumerable<string> TemplatesOf<T>(ContentInspector scene)
        where T : Component =>
        scene.Templates.Where(template => template.Prototype.Get<T>() is not null).Select(template => template.Name);
}
