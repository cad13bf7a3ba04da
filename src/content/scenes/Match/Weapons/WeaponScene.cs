namespace Skirmline.Scenes;

/// <summary>What the weapons need of a match scene: pools, a place for pick-ups, and props to shoot at.</summary>
public static class WeaponScene
{
    private const int ProjectilesOfAKind = 8;
    private const float WarningReach = 18;

    private static readonly Template CrateWreck = new("Crate wreck", root =>
    {
        root.Add(new MeshRenderer(BreakableDesign.Crate.Wreck));
        var burst = root.AddChild("Burst", Vector3.Up * BreakableDesign.Crate.Size.Y / 2).Hidden();
        BlastEffects.Wreck(burst, Finish.Wood);
        burst.Add(new AudioSource { Clip = ImpactSounds.Wreck, PlayOnEnable = true, Spatial = 1 });
        root.Add(new WhenShown(() => burst.SetActive(!Network.IsReplaying)));
    });

    public static void Build(MatchParts parts)
    {
        AddPools(parts.Pools);
        parts.Items.SceneObjParent = parts.Items.Node.AddChild("Lying");
        parts.Items.GroundMask = LayerMask.Raycastable.Without(Layers.HitBox, Layers.Destructible);
        foreach (var (node, design) in parts.Arena.Scenery.Breakables)
        {
            node.Layer = Layers.Destructible;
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

        T[] Copies<T>(Template template, int count)
            where T : Component =>
            [.. Enumerable.Range(0, count).Select(_ => template.Instantiate(pools.Node).Require<T>())];
    }

    /// <summary>Tells a player who has looked at a barrel from near by that it will burn.</summary>
    private static void AddWarning(Node barrel, BreakableDesign design)
    {
        var mark = HudMarks.Marker(barrel, Icons.Flame, Theme.Warning).HudInfo;
        (mark.ShowDynamically, mark.ShowDistance, mark.Arrow.ShowArrow) = (true, false, false);
        (mark.HideOnLargeDistance, mark.Offset) = (WarningReach, Vector3.Up * (design.Size.Y + 0.3f));
        mark.m_MaxSize /= 2;
    }

    private static void AddBarrel(Node node, BreakableDesign design)
    {
        var fire = node.AddChild("Fire", Vector3.Up * design.Size.Y);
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

        var wreck = new Node("Barrel wreck", node.Parent) { Position = node.Position, Rotation = node.Rotation };
        wreck.SetActive(false);
        wreck.Add(new MeshRenderer(design.Wreck));
        PlumeEffects.Smoke(wreck.AddChild("Smouldering")).Node
            .Add(new nk_ParticleFader { Emission = 5, StartFadeEmit = true, DestroyAfterTime = true });

        AddWarning(node, design);
        node.Add<NetworkView>();
        node.Add(new ExplosionBarrel { Fire = fire, Wreck = wreck, destroyedPrefab = Explosions.Barrel });
    }
}
