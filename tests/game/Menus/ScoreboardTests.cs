/*
 * Runs matches with bots and several clients over a simulated network and checks that the
 * scoreboard each client shows agrees with the players and bots that client knows of.
 * AssertOneRowEach carries the first two tests: it lets the session run, rebuilds the expected
 * names per panel from network players and bot statistics, and compares them with the active rows.
 * The last test needs a single client, since it concerns the menu state alone.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class ScoreboardTests
{
    [Theory]
    [InlineData(GameMode.TDM)]
    [InlineData(GameMode.FFA)]
    public void Everyone_has_one_row_on_every_client_as_players_and_bots_come_and_go(GameMode mode)
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 40));
        var match = new DirectMatch(mode) { WithBots = true };
        var players = match.Start(session, "Ann", "Bob");
        AssertOneRowEach(session);

        match.Join(session, "Cyd").Score(2);
        AssertOneRowEach(session);
        // Read on Bob's client, so Cyd's two scores, 50 points apiece, must have crossed the
        // network.
        Assert.Equal("100", players[1].Hub.ScoreboardRows.Single(row => row.NameText.Value == "Cyd").ScoreText.Value);

        players[1].Quit();
        AssertOneRowEach(session);

        players[0].Quit();
        AssertOneRowEach(session);
    }

    [Fact]
    public void Rows_change_sides_at_half_time()
    {
        using var session = new Session();
        var ann = new DirectMatch(GameMode.CP) { WithBots = true, Limit = 3 }.Start(session, "Ann", "Bob")[0];
        // These names are compared with the opposite panel after half time; the lists can be equal
        // because NamesIn sorts them.
        var before = NamesIn(ann.Hub.Team1Panel);

        ann.Do(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.ResetBDRound(false, ""));
        ann.WaitToSee("VICTORY");
        session.Clients[1].WaitToSee("FAILURE");
        ann.WaitToSee("Half time");
        ann.WaitUntil(() => ann.CanPress("Deploy"));

        AssertOneRowEach(session);
        Assert.Equal(before, NamesIn(ann.Hub.Team2Panel));
        Assert.Equal(
            [100, 50], session.Clients.Select(client => client.Read(() => Network.LocalPlayer.GetPlayerScore())));
    }

    [Fact]
    public void Spawning_and_the_pause_menu_leave_the_scoreboard_as_it_is_and_closing_it_closes_every_menu()
    {
        using var session = new Session();
        var ann = new DirectMatch().Join(session, "Ann");
        var hub = ann.Hub;
        ann.Do(() => hub.ShowScoreboard(true));
        ann.Do(hub.SpawnPlayer);
        Assert.True(hub.ScoreboardUI.IsSetActive);

        ann.Do(() => hub.ShowMenu(true));
        Assert.Equal((true, nk_UIReferences.RoomMenuState.Full), (hub.ScoreboardUI.IsSetActive, hub.State));
        ann.Do(hub.ActiveScoreboard);
        Assert.Equal(nk_UIReferences.RoomMenuState.Scoreboard, hub.State);
        ann.Do(() => hub.ShowScoreboard(false));
        // State and isMenuActive are separate: once the scoreboard is hidden, State is Hidde while
        // isMenuActive is true.
        Assert.Equal((true, nk_UIReferences.RoomMenuState.Hidde), (hub.isMenuActive, hub.State));
    }

    /// <summary>
    /// Inactive rows are left out. The sort uses the default string order, as AssertOneRowEach
    /// does, so change both together.
    /// </summary>
    private static List<string> NamesIn(Node panel) =>
        [.. panel.Children.Where(row => row.IsSetActive).Select(row => row.Name).Order()];

    private static void AssertOneRowEach(Session session)
    {
        session.Run(8);
        foreach (var client in session.Clients)
        {
            client.Do(() =>
            {
                var hub = client.Hub;

                Node PanelOf(Team team) => hub.GetGameMode == GameMode.FFA ? hub.FFAPanel
                    : team == Team.Delta ? hub.Team1Panel
                    : hub.Team2Panel;

                // A lookup keeps the order of its source within a group, so sorting before the
                // grouping gives sorted names per panel.
                var everyone = Network.Players.Select(player => (player.Name, Team: player.GetPlayerTeam()))
                    .Concat(hub.AIManager.BotsStatistics.Select(bot => (bot.Name, bot.Team)))
                    .OrderBy(each => each.Name)
                    .ToLookup(each => PanelOf(each.Team), each => each.Name);
                // Bots make up the number: Ann and Bob leave room for six, and Cyd's arrival for
                // five.
                Assert.Equal(8, everyone.Sum(panel => panel.Count()));
                // A panel missing from the lookup yields an empty sequence, so in FFA both team
                // panels must show no rows.
                Assert.All(
                    [hub.FFAPanel, hub.Team1Panel, hub.Team2Panel],
                    panel => Assert.Equal(everyone[panel], NamesIn(panel)));
                // A client's own row is told from the rest by a background that is not fully
                // transparent.
                var marked = Assert.Single(hub.ScoreboardRows, row => row.BackgroundImage.Color.A > 0);
                Assert.Equal(client.Name, marked.NameText.Value);
            });
        }
    }
}
