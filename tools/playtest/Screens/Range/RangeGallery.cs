/*
 * Pictures the firing range and then ten weapons, each held, firing, aimed, reloading, striking
 * and throwing. Arm loads the range afresh and picks a weapon, and opens the first shot of each
 * weapon as well as each View. The Then shots go on in that scene, so the chain and the death
 * happen in the one loaded for the view from the tower. Tap and Hold drive the input and first let
 * go of what the last act held.
 */
using Skirmline.Art;
using Skirmline.Range;
using Skirmline.Sandbox;

namespace Skirmline.Playtest;

/// <summary>The weapon range: its grounds, its selection bar, and each weapon at work.</summary>
internal sealed class RangeGallery : Gallery
{
    /// <summary>
    /// The place in this list is the number given to Arm, so the order must match the selector's
    /// own. The names themselves only label the pictures.
    /// </summary>
    private static readonly string[] Weapons =
    [
        "rifle", "submachine-gun", "shotgun", "sniper", "revolver", "twin-pistols", "machine-gun", "launcher",
        "flame-thrower", "knife",
    ];

    /// <summary>
    /// Looked up at each use, because Arm loads the scene again and an old reference would belong
    /// to the scene before.
    /// </summary>
    private static weaponselector Selector => Scene.Find<weaponselector>()!;

    public override IEnumerable<Shot> Shots()
    {
        yield return new Shot("range/start", studio => Arm(studio, 0));
        yield return Shot.Then("range/selection-bar", studio => Tap(studio, Key.Digit4, 0.5f));
        yield return View("range/tower", FiringRange.LadderFoot + new Vector3(-7, 0, -4), yaw: 65, pitch: 15);
        yield return View("range/low-passage", FiringRange.CrawlMouth + new Vector3(3, 0, -5), yaw: -10, pitch: 0);
        yield return View("range/from-the-tower", new(20.5f, FiringRange.TowerHeight, -18.5f), yaw: -35, pitch: -18);
        yield return Shot.Then("range/chain", studio =>
        {
            Scene.Find<explosive>()!.Damage(100);
            studio.Run(1);
        });
        yield return Shot.Then("range/death", studio =>
        {
            Scene.Find<playercontroller>()!.Damage(150);
            studio.Run(1);
        });
        foreach (var (number, weapon) in Weapons.Index())
        {
            var name = $"range/{weapon}";
            yield return new Shot($"{name}-1-held", studio => Arm(studio, number));
            yield return Shot.Then($"{name}-2-firing", studio => Hold(studio, Key.MouseLeft, 0.62f));
            yield return Shot.Then($"{name}-3-aimed", studio => Hold(studio, Key.MouseRight, 1.5f));
            yield return Shot.Then($"{name}-4-reloading", studio => Tap(studio, Key.R, 1.1f));
            // The strike waits three more seconds after the 1.1 of the reload picture, so it comes
            // 4.1 seconds after R was tapped and does not cut into the reload.
            yield return Shot.Then($"{name}-5-striking", studio => Tap(studio, Key.V, 0.25f, after: 3));
            yield return Shot.Then($"{name}-6-throwing", studio => Tap(studio, Key.G, 0.38f, after: 1));
        }
    }

    private static Shot View(string name, Vector3 place, float yaw, float pitch) => new(name, studio =>
    {
        // Must come first: it loads the scene, and with it the objects that are placed and turned
        // below.
        Arm(studio, 0);
        // Set down 0.1 above the place, so that the player settles on to the ground and does not
        // start inside it.
        Selector.Node.Position = place + (Vector3.Up * 0.1f);
        (Scene.Find<playerrotate>()!.rotationX, Scene.Find<camerarotate>()!.rotationY) = (yaw, pitch);
        studio.Run(1.5f);
    });

    private static void Arm(Studio studio, int number)
    {
        Scene.Load(RangeScene.Definition);
        studio.Run(1);
        Selector.OpenInventory();
        // Scrolls one weapon at a time until the index fits, so the number has to be one that the
        // selector can reach, or the loop would not end.
        while (Selector.WeaponIndex != number)
        {
            Selector.ScrollIncrement();
        }

        Selector.CloseInventory();
        studio.Run(1.5f);
    }

    private static void Tap(Studio studio, Key key, float seconds, float after = 0)
    {
        // Without this a trigger or an aim held for the previous picture would carry on into this
        // one.
        LetGo(studio);
        studio.Run(after);
        studio.App.Input.Tap(key);
        studio.Run(seconds);
    }

    private static void Hold(Studio studio, Key key, float seconds)
    {
        LetGo(studio);
        // Left down on return, so the picture shows the weapon in use. The next Tap or Hold
        // releases it.
        studio.App.Input.Press(key);
        studio.Run(seconds);
    }

    private static void LetGo(Studio studio)
    {
        // These two are enough, since Hold is only ever given a mouse button and the other keys
        // are tapped.
        studio.App.Input.Release(Key.MouseLeft);
        studio.App.Input.Release(Key.MouseRight);
    }
}
