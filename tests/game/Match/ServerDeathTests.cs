/*
 * Kills the relay under two clients, either in the middle of a match or at its results, and checks
 * that both are told and lose nothing they had saved. Pilots play the match from the session's
 * step hook over a slow line that drops packets. Savings are noted before the server dies and
 * compared after both have quit and signed in again on the same machines, so the order of these
 * steps is what the test rests on.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class ServerDeathTests
{
    [Theory]
    [InlineData(GameMode.SND, false)]
    [InlineData(GameMode.CTF, true)]
    public void EveryClientIsToldAndFindsWhatHeHadSaved(GameMode mode, bool atTheResults)
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 150, LossPercent: 5));
        Client[] players = [session.LaunchIntoLobby("Ann"), session.LaunchIntoLobby("Bob")];
        Array.ForEach(players, player => player.Settle(() => DBManager.IncreaseFunds(DBManager.Gold, 50)));
        Array.ForEach(players, player => player.JoinMatch(mode));
        List<Pilot> pilots = [.. players.Select(player => new Pilot(player.App, seed: 1))];
        session.Stepping += () => pilots.ForEach(pilot => pilot.Play(Session.Frame));
        session.Run(20);
        // The hook stays attached, but over an empty list it does nothing, so the players stand
        // idle from here on.
        pilots.Clear();
        if (atTheResults)
        {
            players[0].EndMatch();
            Array.ForEach(players, player => player.WaitForResults());
            session.Run(1);
        }

        var saved = Array.ConvertAll(players, Savings);
        session.Relay.Kill();
        // The relay and the backend fail together, so neither can answer for the other.
        Array.ForEach(players, player => player.BackendLine.Unreachable = true);

        Array.ForEach(players, player => player.WaitToSee("The server could not be reached.", seconds: 30));

        Array.ForEach(players, SkipTheVideos);
        Array.ForEach(players, player => player.WaitUntil(() => player.CanPress("Retry")));
        Assert.DoesNotContain(players, player => player.App.Input.MouseCaptured);
        Array.ForEach(players, player => player.Quit());
        // The query is lazy: each client is launched and signed in only as the assertion below
        // walks through it.
        var again = players.Select(player => session.Launch(player.Machine, Shortcuts.Empty).SignIn());
        Assert.Equal(saved, again.Select(Savings));
    }

    /// <summary>Back from a match, the video comes first, and again should the lobby come anew.</summary>
    private static void SkipTheVideos(Client player)
    {
        const string Video = "Close video";
        // At most three videos are closed. After the third it returns without looking again, and
        // the caller's own wait for Retry takes over.
        for (var shown = 0; shown < 3; shown++)
        {
            player.WaitUntil(() => player.CanPress("Retry") || player.CanPress(Video));
            if (!player.CanPress(Video))
            {
                return;
            }

            player.Press(Video);
        }
    }

    private static (int Gold, int Coins, int Experience) Savings(Client client) =>
        client.Read(() => (DBManager.GoldCount, DBManager.PlayerCurrency, DBManager.Score));
}
