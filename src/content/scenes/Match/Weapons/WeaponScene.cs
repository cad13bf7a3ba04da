/*
 * Prepares the weapon side of a match scene. Build first fills the projectile and explosion pools,
 * then makes the parent node for pick-ups, and last turns the arena's breakables into exploding
 * barrels or crates that leave a wreck.
 */
namespace Skirmline.Scenes;

/// <summary>What the weapons need of a match scene: pools, a place for pick-ups, and props to shoot at.</summary>
public static class WeaponScene
{
    private const int ProjectilesOfAKind = 8;

    private static readonly Template CrateWreck = new("Crate wreck", root =>
    {
        root.Add(new MeshRenderer(BreakableDesign.Crate.Wreck));
        // Half the crate's height puts the burst at its middle, so a crate 1 high would burst at
        // 0.5.
        var burst = root.AddChild("Burst", Vector3.Up * BreakableDesign.Crate.Size.Y / 2).Hidden();
        BlastEffects.Wreck(burst, Finish.Wood);
        burst.Add(new AudioSource { Clip = ImpactSounds.Wreck, PlayOnEnable = true, Spatial = 1 });
        // The burst starts hidden and is switched by this callback, which also sets off its
        // PlayOnEnable sound. While the network is replaying, the wreck appears without burst or
        // noise.
        root.Add(new WhenShown(() => burst.SetActive(!Network.IsReplaying)));
    });

    public static void Build(MatchParts parts)
    {
        AddPools(parts.Pools);
        parts.Items.SceneObjParent = parts.Items.Node.AddChild("Lying");
        foreach (var (node, design) in parts.Arena.Scenery.Breakables)
        {
            node.Layer = Layers.Destructible;
            // Any design other than the barrel is treated as a crate and leaves the crate's wreck.
            if (design == BreakableDesign.Barrel)
            {
                AddBarrel(node, design);
            }
            else
            {
                parts.Props.DestructibleObject.Add(node.Add(new Destructible { destroyedPrefab = CrateWreck }));
            }
        }
    }

    private static void AddPools(CustomPoolManager pools)
    {
        foreach (var template in Projectiles.All)
        {
            var projectiles = Copies<nk_Grenade>(template, ProjectilesOfAKind);
            pools.GrenadePooled.Add(new PoolGrenadeObject(template.Name, projectiles));
        }

        foreach (var (template, count) in Explosions.All)
        {
            pools.ExplosionPooled.Add(new PoolExplosionObject(template.Name, Copies<nk_Blast>(template, count)));
        }

        // Makes all copies at once under the pool manager's node, 8 for each projectile and 24
        // explosions in total. Require ties each template to its pool: it must carry the component
        // asked for.
        T[] Copies<T>(Template template, int count)
            where T : Component =>
            [.. Enumerable.Range(0, count).Select(_ => template.Instantiate(pools.Node).Require<T>())];
    }

    private static void AddBarrel(Node node, BreakableDesign design)
    {
        var fire = node.AddChild("Fire", Vector3.Up * design.Size.Y);
        // Turned off before the looping sound is added, so that the barrel is silent until its
        // fire is shown.
        fire.SetActive(false);
        PlumeEffects.Fire(fire);
        fire.Add(new AudioSource
        {
            Clip = BlastSounds.FireLoop,
            Loop = true,
            PlayOnEnable = true,
            Spatial = 1,
            MaxDistance = 20,
        });

        node.Add<NetworkView>();
        node.Add(new ExplosionBarrel { Fire = fire, destroyedPrefab = Explosions.Barrel });
    }
}
