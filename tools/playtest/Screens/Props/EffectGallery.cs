/*
 * Pictures effects at chosen moments after they begin. Moments builds a new scene for each time
 * and lines the effects up in it, so no picture depends on another. The muzzle flashes need
 * weapons in hand and a start at a known instant, so they have a scene and timing of their own.
 */
using Skirmline.Art;

namespace Skirmline.Playtest;

internal sealed class EffectGallery : Gallery
{
    /// <summary>
    /// Each time in a list gives one numbered picture: blasts-1 at 0.06 seconds, blasts-2 at 0.3
    /// and blasts-3 at 1.1. Adding a surface to the enum adds an impact to the row.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
    [
        .. Moments("impacts", 7, 1, 1.05f, [0.04f, 0.2f], [.. Enum.GetValues<Surface>().Select(ImpactOn)]),
        .. Moments(
            "blasts", 26, 4, 10, [0.06f, 0.3f, 1.1f], BlastEffects.Grenade, BlastEffects.Big, BlastEffects.AirStrike),
        .. Moments("bursts", 18, 2, 7, [0.06f, 0.3f], BlastEffects.FlashBang, BlastEffects.Shock, Wreck),
        .. Moments("plumes", 9, 1.5f, 2.4f, [2.5f], Smoke, Fire, Healing, Flame),
        new Shot("effects/muzzle-flashes", MuzzleFlashesOfBothKinds),
    ];

    /// <param name="times">Seconds after the effects began.</param>
    private static IEnumerable<Shot> Moments(
        string name, float distance, float height, float spacing, float[] times, params Action<Node>[] effects) =>
        times.Select((time, i) => Shot.OfScene(
            $"effects/{name}-{i + 1}", () => ParadeGround.LineUp(distance, height, spacing, effects), time));

    /// <summary>
    /// Binds the surface and returns the action that fills a node, the shape that Moments takes.
    /// </summary>
    private static Action<Node> ImpactOn(Surface surface) => node =>
    {
        // The slab is 0.2 deep around z = -0.1, so its front face lies at z = 0, just where the
        // impact is placed.
        node.Add(new MeshRenderer(Model.Mesh(m => m.Box(Color.Gray, new(0, 0.9f, -0.1f), new(0.9f, 1.8f, 0.2f)))));
        _ = new ImpactEffect(node.AddChild("Impact", new(0, 1.2f, 0)), surface);
    };

    private static void Wreck(Node node) => BlastEffects.Wreck(node, Finish.Wood);

    private static void Smoke(Node node) => PlumeEffects.Smoke(node);

    private static void Fire(Node node) => PlumeEffects.Fire(node);

    private static void Healing(Node node) => PlumeEffects.Healing(node);

    private static void Flame(Node node) =>
        PlumeEffects.FlameStream(node.AddChild("Nozzle", new(0, 2, 0), new(-8, 125, 0)), LayerMask.None).Rate = 60;

    private static void MuzzleFlashesOfBothKinds(Studio studio)
    {
        // The list is filled while the scene is being built, so the scene has to be loaded before
        // the flashes are played.
        var (rifle, flashes) = (Armoury.Weapons[0], new List<ParticleEmitter>());
        Scene.Load(new SceneDefinition("Muzzle flashes", () =>
        {
            var camera = ParadeGround.Build(distance: 7, height: 1.3f, fieldOfView: 40);
            // The first-person weapon is very near the camera, and a larger near distance could
            // cut it away.
            camera.NearClip = 0.01f;
            var hands = camera.Node.AddChild("Hands", rifle.Stance.Hip.Position, rifle.Stance.Hip.Euler);
            flashes.Add(MuzzleFlashes.FirstPerson(new WeaponRig(hands, rifle).Weapon.Muzzle));
            foreach (var (place, turn) in new[] { (0, 70), (2, 10) })
            {
                var soldier = ParadeGround.Stand(SoldierGraphs.Combat, place, rowLength: 5, turn);
                flashes.Add(MuzzleFlashes.ThirdPerson(soldier.Arm(rifle).Muzzle));
            }
        }));
        studio.Run(1);
        // All are started together after a second of settling, and pictured 0.02 seconds later,
        // before such short flashes are gone.
        flashes.ForEach(flash => flash.Play());
        studio.Run(0.02f);
    }
}
