/*
 * Plays one whole match in a Session and compares nothing itself: it returns what each remaining
 * client shows. The constructor hooks Act to the session's Stepping, so any step, even one inside
 * a wait, lets the pilots play and the witnesses look. Play brings the clients to the lobby,
 * enters them one by one, runs to the end and reads the results. The list of entrants decides who
 * acts, who is waited for and who is reported.
 */
using Skirmline.Game;
using Skirmline.Relay;
using Skirmline.Server.Relay;
using VRK;

namespace Skirmline.Playtest;

/// <summary>Takes scripted players from the login screen through one match to its rewards.</summary>
public sealed class MatchRun : IDisposable
{
    private const float LongestMatch = 2 * 3600;
    private const float SettleSeconds = 2;

    private static readonly string[] Names = ["Ann", "Bob", "Cyd", "Dee", "Eli", "Fay", "Gus", "Hal"];

    private readonly MatchPlan plan;
    private readonly List<Entrant> entrants = [];
    /// <summary>
    /// Name of the room that the first entrant joined; later ones are compared with it.
    /// </summary>
    private string? room;
    private double? hostLeavesAt;

    public MatchRun(MatchPlan plan)
    {
        this.plan = plan;
        Session = new Session(plan.Seed, new LinkConditions(plan.LatencyMs, plan.LatencyMs / 10.0, plan.LossPercent));
        Session.Stepping += Act;
    }

    public static int MostPlayers => Names.Length;

    public Session Session { get; }

    public MatchOutcome Play()
    {
        var names = Names.Take(plan.Players + (plan.LateJoin is null ? 0 : 1));
        // The queue runs through the names at once, so all clients reach the lobby before the
        // first enters. The late player is last: two players and a late one make Ann, Bob, then
        // Cyd.
        var waiting = new Queue<Client>(names.Select(Session.LaunchIntoLobby));
        // Only this client's lobby is arranged, so he has to be the first to enter.
        waiting.Peek().Do(ArrangeTheRoom);
        Enter(waiting.Dequeue());
        var start = Session.Now;
        for (var i = 1; i < plan.Players; i++)
        {
            Enter(waiting.Dequeue());
        }

        hostLeavesAt = start + plan.HostLeaves;
        // With a start at 20, a late join after 60 and 32 on the clock, 48 seconds are left. A
        // delay below zero lets him in at once; a match that ends first keeps him out.
        if (start + plan.LateJoin - Session.Now is { } delay && !Session.RunUntil(IsOver, (float)delay))
        {
            Enter(waiting.Dequeue());
        }

        Session.RunUntil(IsOver, LongestMatch);
        // Measured before the waits below, which would water down the average; 0 if nobody is
        // left.
        var traffic = entrants.Select(entrant => entrant.BytesASecond).DefaultIfEmpty().Max();
        var finished = Session.RunUntil(() => entrants.TrueForAll(entrant => entrant.Hub.FinalUI.IsSetActive), 15);
        hostLeavesAt = null;
        // A master whose line was cut is still counted by the others until he times out.
        Session.RunUntil(() => entrants.TrueForAll(SeesOnlyEntrants), 15);
        Session.Run(SettleSeconds);
        return new MatchOutcome(finished, traffic, [.. entrants.Select(ReadResult)]);
    }

    public void Dispose() => Session.Dispose();

    private static ClientOutcome ReadResult(Entrant entrant)
    {
        var (client, hub) = (entrant.Client, entrant.Hub);
        client.Press("Scoreboard");
        return client.Read(() => new ClientOutcome(
            client.Name,
            hub.FinalWinnerTexts[0].PlainValue.Replace($" {nk_GameTexts.FinalWinner}", ""),
            [hub.RoomMenu.RoomSetting.Team_1_Score, hub.RoomMenu.RoomSetting.Team_2_Score],
            [.. hub.ScoreboardUI.GetAllInChildren<nk_PlayerScoreboardUI>().Select(ScoreRow.Of)],
            DBManager.Score - entrant.Experience,
            DBManager.PlayerCurrency - entrant.Coins,
            entrant.Witness.Tally));
    }

    /// <summary>
    /// One finished client is enough, and so is an empty list, as when a lone master has left.
    /// </summary>
    private bool IsOver() => entrants.TrueForAll(entrant => entrant.Hub.IsDestroyed)
        || entrants.Exists(entrant => entrant.Hub.RoomMenu.isFinish);

    private bool SeesOnlyEntrants(Entrant entrant) =>
        entrant.Client.Read(() => Network.Players.Count) == entrants.Count;

    private void Act()
    {
        // False while the time is null. It is cleared before the removal, so only one master goes.
        if (Session.Now >= hostLeavesAt)
        {
            hostLeavesAt = null;
            RemoveTheMaster();
        }

        entrants.ForEach(entrant =>
        {
            entrant.Pilot.Play(Session.Frame);
            entrant.Witness.Look();
        });
    }

    private void ArrangeTheRoom()
    {
        var lobby = nk_Lobby.Instance;
        lobby.m_scenes = [.. lobby.m_scenes.Where(scene => plan.Map is null || scene.m_SceneName == plan.Map)];
        if (plan.Minutes is { } minutes)
        {
            // Control points split the time: 6 minutes over 3 rounds give 120 seconds each.
            lobby.RoomTime = (int)(minutes * 60 / (plan.Mode == GameMode.CP ? lobby.BDRounds : 1));
        }
    }

    private void Enter(Client client)
    {
        client.JoinMatch(plan.Mode);
        // A client in another room is left out only if the match is over; before that he still
        // becomes an entrant.
        var joined = client.Read(() => Network.Room!.Name);

        // Someone who comes as the match ends finds its room closed, and is given another.
        if (joined == (room ??= joined) || !IsOver())
        {
            // Gives each player his own seed: plan seed 3 and Cyd, at index 2, give 302.
            var seed = (plan.Seed * 100) + Array.IndexOf(Names, client.Name);
            entrants.Add(new Entrant(client, new Pilot(client.App, seed)));
        }
    }

    private void RemoveTheMaster()
    {
        var master = entrants.First(entrant => entrant.Client.Read(() => Network.IsMaster));
        // From here on he has no pilot, and neither the waits nor the results include him.
        entrants.Remove(master);
        if (plan.CutsLine)
        {
            master.Client.RelayLine.IsCut = true;
        }
        else
        {
            master.Client.Quit();
        }
    }

    /// <summary>A player in the match, with what he had when he came.</summary>
    private sealed record Entrant(Client Client, Pilot Pilot)
    {
        /// <summary>
        /// Taken on entering, so that traffic from the lobby stays out of the average.
        /// </summary>
        private readonly (double Time, long Bytes) entry = (Client.Session.Now, Client.RelayLine.Down.Bytes);

        public nk_UIReferences Hub { get; } = Client.Hub;

        public Witness Witness { get; } = new(Client);

        public int Experience { get; } = Client.Read(() => DBManager.Score);

        public int Coins { get; } = Client.Read(() => DBManager.PlayerCurrency);

        public int BytesASecond =>
            (int)((Client.RelayLine.Down.Bytes - entry.Bytes) / (Client.Session.Now - entry.Time));
    }
}
