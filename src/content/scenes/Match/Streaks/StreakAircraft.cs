/*
 * Builds three aircraft as hidden nodes below the sky node, to be shown when a streak calls for
 * them. The drone and the spy plane hang from a pivot that turns steadily, while the jet follows a
 * clip once and reports its end to the streak manager. Sounds and clips are set to play on enable,
 * so activating the root is enough to start an aircraft.
 */
namespace Skirmline.Scenes;

/// <summary>The aircraft that only fly over. Each is hidden, below a node on the middle of the field.</summary>
internal static class StreakAircraft
{
    /// <summary>
    /// Joins the event at the end of FlyOver to its handler in Jet; with different names the strike
    /// would never be ended.
    /// </summary>
    private const string FlownPast = "FlownPast";

    /// <summary>
    /// The jet covers 80 along Z in the first second, then 350 in the next three, about 117 a
    /// second, while it climbs away. The pose name must match the child made in Jet.
    /// </summary>
    private static readonly Clip FlyOver = Clip.Named("Fly over")
        .At(0).Pose("Jet", new(-8, 34, -50), new(4, 0, -10))
        .At(1, Ease.Linear).Pose("Jet", new(0, 28, 30), new(-2, 4, 8))
        .At(4, Ease.Linear).Pose("Jet", new(60, 110, 380), new(-22, 14, -45)).Event(FlownPast);

    /// <summary>
    /// Fades over 1.2 seconds and recovers in 0.3. It ends at the opacity it began with, so the
    /// loop has no jump.
    /// </summary>
    private static readonly Clip Sweep = Clip.Named("Sweep", Wrap.Loop)
        .At(0).Set("Glow", HudLook.Opacity, 1)
        .At(1.2f).Set("Glow", HudLook.Opacity, 0.45f)
        .At(1.5f).Set("Glow", HudLook.Opacity, 1);

    /// <summary>The drone, and the glow that it lends to the view.</summary>
    public static Node ScanDrone(Node sky)
    {
        var root = sky.AddChild("Scan drone").Hidden();
        Aircraft.ScanDrone(Circling(root, radius: 12, height: 16, degreesPerSecond: 30));
        root.Add(new AudioSource { Clip = StreakSounds.Scan, PlayOnEnable = true });

        var view = Ui.Screen("Scan view", sortOrder: -1).Node;
        // Makes the screen a child of the drone, so that the glow appears and vanishes along with
        // it.
        view.SetParent(root, keepWorldPose: false);
        view.Plate(Theme.Accent.WithAlpha(0.4f), Surfaces.Vignette).Named("Glow").Node.Unseen();
        view.Add(new ClipPlayer(Sweep) { PlayOnEnable = true });
        return root;
    }

    public static Node SpyPlane(Node sky)
    {
        var root = sky.AddChild("Spy plane").Hidden();
        var plane = Circling(root, radius: 48, height: 42, degreesPerSecond: 18);
        Aircraft.SpyPlane(plane);
        plane.Sounding(StreakSounds.PropellerLoop, 140, loop: true);
        return root;
    }

    public static Node Jet(Node sky, KillStreakManager streaks)
    {
        var root = sky.AddChild("Air strike").Hidden();
        Aircraft.Jet(root.AddChild("Jet"));
        root.Add(new AudioSource { Clip = StreakSounds.JetPass, PlayOnEnable = true });
        var callBack = root.Add(new AirStrikeCallBack { m_Manager = streaks });
        root.Add(new ClipPlayer(FlyOver) { PlayOnEnable = true }).On(FlownPast, _ => callBack.DisableAirStrike());
        return root;
    }

    /// <summary>A node that flies around its parent, banked into the turn.</summary>
    private static Node Circling(Node parent, float radius, float height, float degreesPerSecond)
    {
        var pivot = parent.AddChild("Orbit");
        pivot.Add(new SteadyTurn(Vector3.Up * degreesPerSecond));
        // Set off from the pivot by the radius, so turning the pivot carries it round. The spy
        // plane at 18 degrees a second needs 360 / 18 = 20 seconds for a lap, the drone at 30
        // needs 12.
        return pivot.AddChild("Aircraft", new Vector3(-radius, height, 0), new Vector3(0, 0, -14));
    }
}
