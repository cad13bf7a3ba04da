/*
 * Builds the templates for explosions and for the two projectiles that set one off. Explosion
 * turns a look, a sound and a radius into a template, while Fly gives grenade and slug the same
 * kind of model, collider and body. Both projectiles then get a script that holds Small as its
 * explosion. Drum goes to the barrels through Props.MakeExplosive, which also uses Flicker for the
 * burning wreck.
 */
namespace Skirmline.Range;

/// <summary>Explosions, and what is thrown or launched to cause them.</summary>
internal static class Blasts
{
    public static readonly Template Small = Explosion("Explosion", BlastEffects.Grenade, BlastSounds.Grenade, 4);
    public static readonly Template Drum = Explosion("Fuel explosion", BlastEffects.Big, BlastSounds.Big, 5);

    public static readonly Template Grenade = new("Grenade", node =>
    {
        Fly(node, Grenades.Frag.Meshes.Coarse, new RigidBody { Bounciness = 0.3f, Drag = 0.2f, AngularDrag = 4 });
        node.Add(new grenade { explosion = Small });
        node.Add(new ImpactAudio
        {
            impactscale = 2,
            myaudio = node.Add(new AudioSource { Spatial = 1 }),
            impactSounds = new SoundShuffle([ImpactSounds.GrenadeBounce]),
        });
    });

    public static readonly Template Slug = new("Slug", node =>
    {
        Fly(node, Ammunition.LauncherRound, new RigidBody());
        node.Add(new grenadierSlug { explosion = Small });
    });

    /// <summary>Gives a node the light of a fire.</summary>
    public static void Flicker(Node node)
    {
        node.Add(new PointLight { Color = Color.Hex(0xFF9A40), Range = 6 });
        node.Add(new Lightflicker { minFlickerIntensity = 0.3f, maxFlickerIntensity = 1.4f });
    }

    /// <summary>
    /// Push and sound sit on the node itself and the look on a child, so that turning the look
    /// upright leaves the rest as it was.
    /// </summary>
    private static Template Explosion(string name, Action<Node> look, SoundClip bang, float radius) => new(name, node =>
    {
        // A grenade hands on whatever way it lay, but smoke rises.
        var upright = node.AddChild("Look");
        upright.Add<Upright>();
        look(upright);
        var source = node.Add(new AudioSource { Spatial = 1, MinDistance = 14, MaxDistance = 200 });
        node.Add(new explosionForce { myaudio = source, explodeSound = bang, radius = radius, power = 5000 });
    });

    /// <summary>
    /// Only the model child is scaled by 1.6, so the collider keeps its radius of 0.06. The
    /// projectile layer is one that Layers.KeepApart parts from the player.
    /// </summary>
    private static void Fly(Node node, Mesh mesh, RigidBody body)
    {
        node.Layer = Layers.Projectile;
        node.AddChild("Model").Add(new MeshRenderer(mesh, Finish.Metal)).Node.LocalScale = new Vector3(1.6f);
        node.Add(new SphereCollider { Radius = 0.06f });
        node.Add(body);
    }

    private sealed class Upright : Component
    {
        protected override void OnCreate() => Node.Rotation = Quaternion.Identity;
    }
}
