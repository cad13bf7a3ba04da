/*
 * Films each streak from the screen of ann, with bob as her one enemy. Of opens a new match for
 * each shot, puts the two face to face and then runs the action it was given. Call sets off a
 * streak for either player and lets time pass, while Watch does so for ann and then turns her to
 * the thing it brought. The two store shots go on from the station shot.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Every kill streak and the battle station, through the eyes of a player who has one enemy.</summary>
internal sealed class StreakGallery : Gallery
{
    private const string Map = "Desert";

    /// <summary>
    /// The players stand 12 apart along Z, with ann looking towards +Z and bob back at her.
    /// </summary>
    private static readonly Vector3 Here = new(-28, 0, -17);
    private static readonly Vector3 There = new(-28, 0, -5);
    private static readonly Vector3 Eye = Vector3.Up * 1.4f;

    private Client ann = null!;
    private Client bob = null!;

    /// <summary>
    /// Looked up through ann at each use, as every match started by Of has a manager of its own.
    /// </summary>
    private KillStreakManager Streaks => ann.Hub.RoomMenu.ScoreStreak;

    public override IEnumerable<Shot> Shots() =>
    [
        Of("scan-drone", () => Call(ann, Streak.ScanDrone, 1)),
        Of("spy-plane", () => Watch(Streak.UAV, 1, () => Streaks.ReconAircraft.GetInChildren<MeshRenderer>()!.Node)),
        Of("jammer", () => Call(bob, Streak.CounterUAV, 1)),
        Of("supply-drop", () => Watch(Streak.SupplyDrop, 2.4f, () => Scene.Find<SupplyDrop>()!.Crate, stepBack: 5)),
        Of("helicopter", () => Watch(Streak.Helicopter, 11, () => Streaks.AttackHeli.Node)),
        Of("sentry", () => Watch(Streak.SentryGun, 0.5f, () => bob.Soldier.Node, stepBack: 1.5f)),
        Of("enemy-sentry", () => Call(bob, Streak.SentryGun, 1.2f)),
        Of("air-strike", () =>
        {
            // Aims five above bob's place instead of at his eyes, so that more sky is in view when
            // the strike comes.
            ann.Face(There + (Vector3.Up * 5));
            Call(ann, Streak.AirStrike, 0.2f);
        }),
        Of("jet", () => Watch(Streak.AirStrike, 0.3f, () => Streaks.AirStrikeJet.Children[0])),
        Of("emp", () => Call(bob, Streak.EMP, 0.5f)),
        Of("healing-field", () => Call(ann, Streak.AreaHeal, 1.5f)),
        Of("decoys", () => Call(ann, Streak.Holograms, 1.2f)),
        Of("enemy-decoys", () => Call(bob, Streak.Holograms, 1.8f)),
        Of("dome", () => Call(ann, Streak.DomeShield, 1)),
        Of("enemy-dome", () => Call(bob, Streak.DomeShield, 1)),
        Of("tempest", () => Call(ann, Streak.SkillGun, 0.3f)),
        Of("station", () =>
        {
            ann.Do(() => Streaks.SpawnBattleStation(true));
            var station = ann.Hub.RoomMenu.BattleStation;
            // A place in the station's own axes, so it holds wherever the station has been put and
            // however it is turned.
            ann.StandAt(station.ToWorldPoint(new Vector3(1, 0, 2.3f)));
            ann.Face(station.Position + Eye);
            ann.Session.Run(1);
        }),
        Shot.Then("streaks/store", _ =>
        {
            // Needs ann where the station shot left her, beside the station and looking at it,
            // when she taps E.
            ann.Hub.CurrentScore = 275;
            ann.Tap(Key.E);
            ann.Session.Run(0.3f);
        }),
        Shot.Then("streaks/store-weapons", _ =>
        {
            ann.Press("Primary weapons");
            ann.Session.Run(0.3f);
        }),
    ];

    private static void Call(Client caller, int streak, float seconds)
    {
        caller.CallStreak(streak);
        // Both clients share one session, so time passes for ann as well when bob is the caller.
        caller.Session.Run(seconds);
    }

    private Shot Of(string name, Action play) => new($"streaks/{name}", studio =>
    {
        var session = studio.Keep(new Session());
        var players = new DirectMatch(GameMode.TDM, Map).Start(session, "Ann", "Bob");
        (ann, bob) = (players[0], players[1]);
        studio.Show(ann.App);
        ann.StandAt(Here);
        bob.StandAt(There);
        // Waits until the kill messages are gone and the protection of a new soldier has ended, so
        // that neither shows in the picture or affects the streak.
        ann.WaitUntil(() => ann.Hub.Announcer.Kills.Count == 0 && !ann.Soldier.PDM.isProtectionEnable);
        // Gathers the strike points six beyond bob, at (-28, 0, 1), so that the strike lands where
        // ann is looking.
        ann.Do(() => Streaks.StrikePoint.ForEach(point => point.Node.Position = There + (Vector3.Forward * 6)));
        ann.Face(There + Eye);
        bob.Face(Here + Eye);
        play();
    });

    private void Watch(int streak, float seconds, Func<Node> subject, float stepBack = 0)
    {
        ann.CallStreak(streak);
        // Steps back from bob and a little aside: 5 moves her by (1.5, 0, -5) to (-26.5, 0, -22).
        ann.StandAt(Here + (new Vector3(0.3f, 0, -1) * stepBack));
        ann.Session.Run(seconds);
        // The subject is looked up only now, as it may not exist before the streak has run and may
        // have moved since. The two steps after it let the view follow.
        ann.Face(ann.Read(subject).Position);
        ann.Session.Step(2);
    }
}
