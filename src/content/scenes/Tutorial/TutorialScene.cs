/*
 * Builds the training course as a match scene and ties its yards to the tutorial's steps. Build
 * makes the arena, then the lesson cards, then an instance whose LayOutLessons fills the hub's
 * TutorialEvent with one action slot per step. Through On, a step's start opens a gate, moves the
 * waypoint or raises targets; trigger zones and target counters report back to the hub, which
 * moves the tutorial on. The waypoint is a single node that the yards share.
 */
namespace Skirmline.Scenes;

/// <summary>A new player's first minutes: one yard for each lesson, with a gate that opens when it is learnt.</summary>
public sealed class TutorialScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Tutorial, Build);

    private const int TargetHitPoints = 30;

    /// <summary>How deep a line across a yard is.</summary>
    private const float LineDepth = 1.5f;

    /// <summary>Reaches from before the exit's square to the wall behind its door, both under the marker.</summary>
    private const float ExitDepth = 3;

    private static readonly Template TargetWreck = new("Target wreck", node =>
    {
        BlastEffects.Wreck(node.AddChild("Splinters", Vector3.Up), Color.Hex(0xD9C9A3));
        node.Add(new AudioSource { Clip = ImpactSounds.Wreck, PlayOnEnable = true });
        node.Add(new PoolAfter { seconds = BlastEffects.Seconds });
    });

    private readonly MatchParts parts;
    private readonly TutorialLayout course;
    private readonly Node props = new("Lessons");
    private readonly Node waypoint;

    private TutorialScene(MatchParts parts, TutorialLayout course)
    {
        (this.parts, this.course) = (parts, course);
        waypoint = props.AddChild("Waypoint");
        HudMarks.Marker(waypoint, Icons.Marker, Theme.Accent).HudInfo.Offset = Vector3.Up * 1.6f;
        // Stays hidden until the Move step first points it somewhere.
        waypoint.SetActive(false);
    }

    private nk_UIReferences Hub => parts.UI;

    private static void Build()
    {
        // The callback below assigns it, and the lines after MatchScene.Build rely on that having
        // happened by the time the call returns.
        TutorialLayout course = null!;
        var parts = MatchScene.Build(place =>
        {
            course = TutorialCourse.Build(place);
            return new Arena(course.Scenery, course.Field, course.Overview, new Podium(course.Exit))
            {
                Spawns = [(course.Start, Team.Delta)],
            };
        });
        LessonCards.Build(parts);
        // The instance is not stored: the actions that it registers keep it reachable.
        new TutorialScene(parts, course).LayOutLessons();
    }

    private void LayOutLessons()
    {
        // Must come before the first On, which writes into this array.
        Hub.TutorialEvent = new Action?[TutorialStep.Count];
        Hub.DisactiveWhenTutorial =
            [Hub.TDMTimeText.Node.Parent!, Hub.Team1ScoreText.Node.Parent!, Hub.Team2ScoreText.Node.Parent!];
        // The welcome asks nothing of the player: its event schedules WelcomeRead, and that one
        // completes Welcome.
        On(TutorialStep.Welcome, () => Hub.DelayNextTutorial(TutorialStep.WelcomeRead));
        On(TutorialStep.WelcomeRead, () => Hub.CompleteTutorialStep(TutorialStep.Welcome));
        On(TutorialStep.Move, () => PointAt(course.Move));

        Yard(TutorialStep.Vault, gate: 0, course.Vault);
        // Lies on the same spot as the zone that Yard makes. This one completes the step, the
        // other puts out the marker.
        Zone(course.Vault, () => Hub.CompleteTutorialStep(TutorialStep.Vault));

        Yard(TutorialStep.Shoot, gate: 1, course.FiringLine);
        Targets(TutorialStep.Shoot, course.FiringTargets);

        // Two steps share this yard: Switch opens the gate and points the way, and the targets
        // rise only at Sidearm.
        Yard(TutorialStep.Switch, gate: 2, course.SwitchLine);
        Targets(TutorialStep.Sidearm, course.SwitchTargets);

        Yard(TutorialStep.Grenade, gate: 3, course.GrenadeLine);
        Targets(TutorialStep.Grenade, course.GrenadeTargets);

        Yard(TutorialStep.Streak, gate: 4, course.StreakYard);
        On(TutorialStep.Streak, Hub.SelectStreak);
        // SelectStreak runs as the step starts and again when the player enters the yard, but
        // crossing the line during another step does nothing.
        Zone(course.StreakYard, () => During(TutorialStep.Streak, Hub.SelectStreak));
        // Using the streak moves on to the last window only while the Streak step is current.
        On(
            TutorialStep.StreakUsed,
            () => During(TutorialStep.Streak, () => Hub.ChangeTutorialWindow(TutorialStep.Done)));

        On(TutorialStep.Done, () => PointAt(course.Exit));
        var exit = Zone(course.Exit, () => Hub.LeftRoom(true), ExitDepth);
        // Until the Done step this zone is inactive, so that reaching the exit early does not end
        // the training.
        exit.SetActive(false);
        On(TutorialStep.Done, () => exit.SetActive(true));
    }

    /// <summary>
    /// Actions for one step add up and run in the order in which they were added. At Done, for
    /// example, the marker moves first and then the exit zone wakes. An empty slot is fine, as
    /// adding to null gives the action itself.
    /// </summary>
    private void On(int step, Action happen) => Hub.TutorialEvent[step] += happen;

    private void During(int step, Action happen)
    {
        // Compared when the event fires, not when it is registered.
        if (Hub.CurrentTutorialInfo == step)
        {
            happen();
        }
    }

    private Node Placed(string name, Spot spot) => props.AddChild(name, spot.Position, new Vector3(0, spot.Yaw, 0));

    private void PointAt(Spot spot)
    {
        waypoint.Position = spot.Position;
        waypoint.SetActive(true);
    }

    /// <summary>Bars a yard until its step, and then shows the way in.</summary>
    private void Yard(int step, int gate, Spot place)
    {
        // Gate numbers run from 0 to 4 here, so the course must supply at least five.
        var bars = Placed("Gate", course.Gates[gate]);
        CourseGate.Build(bars);
        On(step, () =>
        {
            bars.SetActive(false);
            // Played at the camera, so that the signal does not fade with the distance to the
            // gate. A main camera must exist when the step begins.
            AudioSource.PlayAt(SignalSounds.CountDownEnd, Camera.Main!.Node.Position);
            PointAt(place);
        });
        // Puts the marker out only if it still points at this yard. Walking back over an earlier
        // line leaves it on for the next yard, and a hidden marker stays hidden.
        Zone(place, () => waypoint.SetActive(waypoint.IsSetActive && waypoint.Position != place.Position));
    }

    /// <summary>A band across the whole yard that acts when the player steps on it, or is on it as it begins.</summary>
    private Node Zone(Spot spot, Action entered, float depth = LineDepth)
    {
        var zone = Placed("Zone", spot);
        // As wide as the whole field, so the player cannot walk round it, and 8 high. The zone's
        // node carries the spot's yaw, which turns the band with it.
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(course.Field.Size.X, 8, depth) });
        zone.Add(new OnPlayerEventTrigger { OnEnterTrigger = entered });
        return zone;
    }

    /// <summary>Targets that go up at a step and complete it when all are down.</summary>
    private void Targets(int step, Spot[] spots)
    {
        // One counter per call: its targets report to it alone, and the last to fall completes the
        // step given here.
        var counter = props.Add(new TargetCounter { OnAllDestroyed = () => Hub.CompleteTutorialStep(step) });
        foreach (var spot in spots)
        {
            var target = Placed("Target", spot);
            target.Layer = Layers.Destructible;
            PracticeTarget.Build(target);
            // The target also joins the match's list of destructibles. Its collider is raised by
            // half its height, because the node's origin is at the target's foot.
            parts.Props.DestructibleObject.Add(target.Add(new Destructible
            {
                totalHitPoints = TargetHitPoints,
                destroyedPrefab = TargetWreck,
                ObjectCollider = target.Add(new BoxCollider
                {
                    Size = PracticeTarget.Size,
                    Center = Vector3.Up * PracticeTarget.Size.Y / 2,
                }),
                DestroyEvent = counter.OnDestroyedTarget,
            }));
            // Waits out of sight for its step, but is counted from the start, so the counter knows
            // the full number before the first one falls.
            target.SetActive(false);
            counter.AllTargets.Add(target);
        }

        On(step, () => counter.AllTargets.ForEach(target => target.SetActive(true)));
    }
}
