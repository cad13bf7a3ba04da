/*
 * Keeps one client running in a Session for the monkey. Each Step sets the state of the lines if
 * the plan has outages, advances the session, shortens the lobby's match settings and replaces a
 * client that has quit. Settings that belong to a client go through Fit, which has to be applied
 * to each new one.
 */
using Skirmline.Game;
using Skirmline.Scenes;
using Skirmline.Server.Relay;

namespace Skirmline.Playtest;

/// <summary>The game with its servers, and short matches. Whenever the game is quit, it is started again.</summary>
internal sealed class GameCage : ICage
{
    private const int Fortune = 1_000_000;
    private const int MatchSeconds = 90;
    private const int Rounds = 2;
    private const float MostSecondsBetweenOutages = 240;
    private const float LongestOutage = 25;

    private readonly MonkeyPlan plan;
    private readonly ErrorTally errors;
    private readonly Session session;
    private readonly RandomSource weather;
    private Client client;
    private double nextChange;
    /// <summary>
    /// True means down. Starting with both down makes the first change end this outage, so play
    /// begins with a quiet spell.
    /// </summary>
    private (bool Relay, bool Backend) outage = (true, true);

    public GameCage(MonkeyPlan plan, ErrorTally errors)
    {
        (this.plan, this.errors, weather) = (plan, errors, new RandomSource(plan.Seed));
        var title = Catalogue.Title();
        session = new Session(
            plan.Seed,
            new LinkConditions(plan.LatencyMs),
            plan.IsRich ? title with { StartingCoins = Fortune, StartingGold = Fortune } : title);
        client = Fit(session.Launch("Monkey"));
    }

    public App App => client.App;

    public void Step()
    {
        if (plan.HasOutages)
        {
            WorkTheLines();
        }

        session.Step();
        client.Do(ShortenMatches);
        if (App.QuitRequested)
        {
            client = Fit(client.Restart());
        }
    }

    public void Dispose()
    {
        // Quits first, so that errors logged on the way out are still collected before the session
        // is disposed.
        client.Quit();
        session.Errors.ForEach(errors.Add);
        session.Errors.Clear();
        session.Dispose();
    }

    private static void ShortenMatches()
    {
        if (Scene.Name == SceneNames.MainMenu)
        {
            (nk_Lobby.Instance.RoomTime, nk_Lobby.Instance.BDRounds) = (MatchSeconds, Rounds);
        }
    }

    private Client Fit(Client started)
    {
        started.App.Input.Mode = plan.Input;
        // There and back, in seconds: 50 ms gives 0.1.
        started.BackendLine.Latency = 2 * plan.LatencyMs / 1000f;
        return started;
    }

    /// <summary>
    /// Sets the lines on each call, not just at a change, so a client restarted during an outage is
    /// cut off too.
    /// </summary>
    private void WorkTheLines()
    {
        if (session.Now >= nextChange)
        {
            // True while an outage is on, which then ends; otherwise a new one begins.
            var isUp = outage != default;
            outage = isUp ? default : weather.Pick([(true, false), (false, true), (true, true)]);
            nextChange = session.Now + weather.Range(0, isUp ? MostSecondsBetweenOutages : LongestOutage);
        }

        (client.RelayLine.IsCut, client.BackendLine.Unreachable) = outage;
    }
}
