/*
 * Holds the templates of the loose things on the range and turns the scenery's drums into
 * explosive ones. Crate, Tin and BurstDrum each get a renderer, then a collider from Stand, then
 * tag, body and knocking sounds from Loosen. AmmoBox has a trigger instead of a body. Grounds
 * places the props, and BurstDrum goes to the explosive script as the object to spawn.
 */
namespace Skirmline.Range;

/// <summary>What can be knocked over, blown up or picked up.</summary>
internal static class Props
{
    private const float BurnSeconds = 12;

    private static readonly Mesh AmmoMesh = Model.Mesh(m =>
    {
        m.Box(Finish.Olive, default, new(0.6f, 0.34f, 0.28f), 0.03f);
        // The band is 0.01 larger than the box in width and depth, so it stands out by 0.005 on
        // each side instead of sharing the box's faces.
        m.Box(Finish.Yellow, default, new(0.61f, 0.07f, 0.29f));
        // Cartridges are drawn in their own larger units. The scale of 0.006 shrinks the step of
        // 16.5 to about 0.1, so five fit along a box 0.6 wide.
        using var _ = m.At(new(-0.2f, 0.1f, 0), new Vector3(-90, 0, 0), scale: 0.006f);
        m.Repeat(5, new(16.5f, 0, 0), _ => Gunsmith.Cartridge(m, default, 58));
    });

    private static readonly Mesh TinMesh = Model.Mesh(m =>
    {
        m.Cylinder(Finish.Bright, default, new(0, 0.28f, 0), 0.09f).Smooth(40);
        m.Cylinder(Theme.Accent, new(0, 0.04f, 0), new(0, 0.24f, 0), 0.093f).Smooth(40);
    });

    public static readonly Template Crate = new("Crate", node =>
    {
        node.Add(new MeshRenderer(BreakableDesign.Crate.Whole));
        Stand(node, BreakableDesign.Crate.Size);
        Loosen(node, Tags.Wood, Surface.Wood, mass: 12);
    });

    public static readonly Template Tin = new("Tin", node =>
    {
        node.Add(new MeshRenderer(TinMesh, Finish.Metal));
        Stand(node, new Vector3(0.18f, 0.28f, 0.18f));
        Loosen(node, Tags.Metal, Surface.Metal, mass: 3);
    });

    public static readonly Template AmmoBox = new("Ammunition", node =>
    {
        var model = node.AddChild("Model", Vector3.Up * 0.7f);
        model.Add(new MeshRenderer(AmmoMesh));
        // Only the model child turns; the trigger stays still on the node.
        model.Add(new SteadyTurn(new Vector3(0, 70, 0)));
        node.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.6f, Size = new(1.1f) });
        node.Add(new AmmoPickup { Model = model, Sound = HandlingSounds.PickUp, Amounts = Rack.Refills });
    });

    private static readonly Template BurstDrum = new("Burst drum", node =>
    {
        node.Add(new MeshRenderer(BreakableDesign.Barrel.Wreck));
        // The wreck keeps the barrel's footprint, but its collider is just 0.28 high.
        Stand(node, BreakableDesign.Barrel.Size with { Y = 0.28f });
        Loosen(node, Tags.Metal, Surface.Metal, mass: 60);

        var fire = node.AddChild("Fire", Vector3.Up * 0.3f);
        PlumeEffects.Fire(fire);
        Blasts.Flicker(fire);
        var crackle = fire.Add(new AudioSource { Spatial = 1, Loop = true, MaxDistance = 25 });
        fire.Add(new randompitch { myaudio = crackle, clip = BlastSounds.FireLoop, minpitch = 0.7f, maxpitch = 1.1f });
        // The timer sits on the fire child with the light and the crackle, not on the drum, which
        // has none.
        fire.Add(new waitAndDestroy { waitTime = BurnSeconds });
    });

    /// <summary>
    /// Adds neither renderer nor collider, so the drum must bring its own.
    /// </summary>
    public static void MakeExplosive(Node drum)
    {
        Loosen(drum, Tags.Metal, Surface.Metal, mass: 40);
        drum.Add(new explosive { explosion = Blasts.Drum, spawnobject = BurstDrum, power = 2000 });
    }

    /// <summary>
    /// Lifts the centre by half the height, so that the node's origin lies on the ground: a tin
    /// 0.28 high has its centre at 0.14.
    /// </summary>
    private static void Stand(Node node, Vector3 size) =>
        node.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });

    /// <summary>
    /// Tag and surface are passed separately and nothing checks that they match; the surface only
    /// chooses the knocking sounds.
    /// </summary>
    private static void Loosen(Node node, string tag, Surface surface, float mass)
    {
        node.Tag = tag;
        node.Add(new RigidBody { Mass = mass });
        node.Add(new ImpactAudio
        {
            impactscale = 1.5f,
            myaudio = node.Add(new AudioSource { Spatial = 1 }),
            impactSounds = new SoundShuffle(BodySounds.Footsteps(surface)),
        });
    }
}
