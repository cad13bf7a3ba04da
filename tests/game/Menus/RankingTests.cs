/*
 * Checks who is ranked first, who is told of victory and who stands on the podium in free for all
 * and in the gun race. Kills and posted scores are made on the scoring player's own client and
 * then read on the others, so the tests also cover the order in which these changes arrive. The
 * last test times two winning kills against the latency, to make sure that all clients settle on
 * the same winner.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class RankingTests
{
    [Fact]
    public void A_late_score_counts_a_leaver_does_not_and_only_the_winner_wins()
    {
        using var session = new Session();
        var players = new DirectMatch(GameMode.FFA).Start(session, "Ann", "Delta", "Cyd");
        var (ann, winner, leaver) = (players[0], players[1], players[2]);
        leaver.Score(5);
        ann.Score(2);
        winner.Score(1);
        Assert.Equal(
            ("Cyd", "05", "Ann"),
            (ann.Hub.FFAPlayer1Text.Value, ann.Hub.FFAPlayer1ScoreText.Value, ann.Hub.FFAPlayer2Text.Value));

        // A kill is worth 50, so these 60 points lift the winner from 50 to 110, past Ann's 100,
        // just before the match ends. Cyd led with five kills but leaves, and must not appear in
        // the result.
        winner.Do(() => Network.LocalPlayer.PostScore(60));
        leaver.Quit();
        ann.WaitUntil(() => Network.Players.Count == 2);
        ann.EndMatch();

        // Ann's team is Delta, which must not make the win of the player of that name hers.
        ann.WaitToSee("FAILURE");
        winner.WaitToSee("VICTORY");
        ann.WaitForResults();
        var podium = ann.Hub.MVPPlayers.Where(place => place.Root.IsSetActive);
        Assert.Equal(
            [("Delta", "0110"), ("Ann", "0100")],
            podium.Select(place => (place.MVPPlayerText.Value, place.TotalScoreText.Value)));
        Assert.Equal(2, ann.Hub.RoomMenu.m_MVPManager.MVPPlayerList.Count(place => place.m_Anim.Node.IsActive));
    }

    [Fact]
    public void Every_second_kill_climbs_the_ladder_and_the_twentieth_wins()
    {
        using var session = new Session();
        var players = new DirectMatch(GameMode.GR).Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);

        for (var kills = 0; kills < 20; kills++)
        {
            session.Run(0.6f);
            // Integer division gives two kills to a rung: kills 0 and 1 are made with the first
            // gun, 18 and 19 with the tenth.
            Assert.Equal(Catalogue.GunGameOrder[kills / 2], bob.Read(() => bob.Soldier.GManager.GetCurrentGunID));
            Assert.False(ann.Hub.RoomMenu.isFinish);
            bob.Score(1);
        }

        ann.WaitToSee("Bob WON THE MATCH");
        Assert.Equal("10", ann.Hub.FFAPlayer1ScoreText.Value);
        // A count of 25 lies beyond the ladder and has to give its last gun instead of running off
        // the end.
        Assert.Equal(Catalogue.GunGameOrder[^1], ann.Hub.GunRace.GetAIWeapon(25));
    }

    [Fact]
    public void Of_two_who_reach_the_last_rung_at_once_all_name_pay_and_put_first_the_one_whom_the_relay_brought_first()
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 150));
        var players = new DirectMatch(GameMode.GR).Start(session, "Ann", "Cyd", "Dee");
        var (ann, cyd, dee) = (players[0], players[1], players[2]);
        // Both stand at 19, one kill short of the end.
        cyd.Score(19);
        dee.Score(19);

        // Cyd's last kill reaches the relay just after the master's call to end the match, and Cyd first.
        dee.Do(() => KillCredit.AddKill("Dummy", false, "Kestrel"));
        // Ann is the master, so her client decides. Cyd's kill follows 0.05 seconds after she
        // knows of Dee's, well within the latency of 150 ms, so Cyd cannot have heard of the end
        // yet.
        ann.WaitUntil(() => ann.Hub.RoomMenu.isFinish || Network.Players.Single(p => p.Name == "Dee").GetKills() == 20);
        session.Run(0.05f);
        cyd.Do(() => KillCredit.AddKill("Dummy", false, "Kestrel"));

        Assert.All(players, player => player.WaitToSee($"Dee {nk_GameTexts.FinalWinner}"));
        cyd.WaitToSee("FAILURE");
        dee.WaitToSee("VICTORY");

        // A score that comes after the call moves no one ahead of the winner on the podium.
        cyd.Do(() => Network.LocalPlayer.PostScore(100));
        Assert.All(players, player => player.WaitForResults());
        Assert.All(players, player => Assert.Equal("Dee", player.Hub.MVPPlayers[0].MVPPlayerText.Value));
    }
}
