using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>
/// Plays matches as a person would, with keyboard and mouse alone: deploys, pursues the objective, fights and calls his
/// streak. He knows where everyone is, as a person does not.
/// </summary>
public sealed class Pilot
{
    private const float ThinkSeconds = 0.5f;
    private const float StreakChance = 0.04f;

    /// <summary>Within this many metres of a bomb site he plants or defuses before he fights.</summary>
    private const float CommitsWithin = 8;

    /// <summary>The controls that lead into play, by name; the first that can be pressed is.</summary>
    private static readonly string[] WaysIn = ["Use skill", "Deploy"];

    private readonly App app;
    private readonly RandomSource random;
    private readonly Hands hands;
    private readonly Walker walker;
    private readonly Gunner gunner;
    private readonly bool prefersOtherSite;
    private nk_GameManager? match;
    private Objective? objective;
    private float nextThought;

    public Pilot(App app, int seed)
    {
        this.app = app;
        random = new RandomSource(seed);
        hands = new Hands(app.Input);
        walker = new Walker(hands, random);
        gunner = new Gunner(hands, random);
        prefersOtherSite = random.Value < 0.5f;
    }

    /// <summary>Acts for one frame of the given length; outside a match he keeps still.</summary>
    public void Play(float seconds)
    {
        using var scope = app.Enter();
        if (Clock.Time >= nextThought)
        {
            Think();
        }

        if (match != null && match is { GameFinish: false, OurPlayer: { } soldier } && app.Input.MouseCaptured)
        {
            Act(soldier, seconds);
        }

        hands.FinishFrame();
    }

    private void Think()
    {
        nextThought = Clock.Time + ThinkSeconds;
        match = match == null ? Scene.Find<nk_GameManager>() : match;
        if (match is not { GameFinish: false })
        {
            return;
        }

        if (!app.Input.MouseCaptured)
        {
            PressAWayIn();
        }
        else if (match.OurPlayer is { } soldier)
        {
            objective = Objective.For(soldier, prefersOtherSite);
            if (random.Value < StreakChance)
            {
                hands.Tap(Key.X);
            }
        }
    }

    private void PressAWayIn()
    {
        var controls = WidgetSystem.Current.Pressables();
        foreach (var name in WaysIn)
        {
            var ways = controls.FindAll(control => control.Node.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (ways.Count > 0)
            {
                hands.Click(random.Pick(ways));
                return;
            }
        }
    }

    private void Act(nk_PlayerSync soldier, float seconds)
    {
        var isBusy = match!.RoomSetting.BombDefuse is { isStarted: true } or { isStartedDesactive: true };
        var isCommitted = objective is { Interacts: true } site
            && Vector3.Distance(site.Place, soldier.TPModelPos.Position) < CommitsWithin;
        if (!isBusy && !isCommitted && gunner.Fight(soldier, seconds))
        {
            return;
        }

        if (objective is { } goal && walker.WalkTo(soldier, goal.Place, goal.Reach, seconds) && goal.Interacts)
        {
            hands.Hold(Key.E);
        }
    }
}
