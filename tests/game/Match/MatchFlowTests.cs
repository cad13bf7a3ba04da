/*
 * Follows matches from the wait for an opponent to the final result and checks that clients share
 * the same round, clock and winner. Tests use DirectMatch either to start with a full set of
 * players or to let them join one by one, which decides who has to catch up with a match already
 * running. The session belongs to one test and is disposed after it.
 */
namespace Skirmline.Game.Tests;

public sealed class MatchFlowTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void ThereAreSoldiersForEveryoneAndEachLifeBeginsAsNew()
    {
        var players = new DirectMatch().Start(session, "Ann", "Bob", "Cyd", "Dee");
        var (ann, bob) = (players[0], players[1]);
        // Bob's health is noted before he is killed, as the value that his new life must show
        // again on Ann's client.
        var full = bob.Soldier.PDM.health;
        ann.Slay(bob);
        bob.Press("Deploy");
        session.Run(0.5f);

        Assert.All(players, player => Assert.True(ann.CopyOf(player)!.Node.IsActive));
        Assert.Equal((false, full), (ann.CopyOf(bob)!.PDM.dead, ann.CopyOf(bob)!.PDM.health));
    }

    [Theory]
    [InlineData(GameMode.TDM, true)]
    [InlineData(GameMode.HCTDM, true)]
    [InlineData(GameMode.FFA, false)]
    public void TheScoreboardHoldsTheTableOfTheMode(GameMode mode, bool teams)
    {
        var hub = new DirectMatch(mode).Start(session, "Ann", "Bob")[0].Hub;

        Assert.Equal((teams, !teams), (hub.TwoTeamsScoreboard.IsSetActive, hub.OneTeamScoreboard.IsSetActive));
    }

    [Fact]
    public void EveryClientCountsTheRoundFromTheSameStart()
    {
        var players = new DirectMatch().Start(session, "Ann", "Bob");

        var clocks = players.Select(client => client.Hub.RoomMenu.RoomSetting.TimeManager);
        // The clocks are read with no time run between them, so the spread shows how far the
        // clients differ.
        float[] left = [.. clocks.Select(clock => clock.CurrentTime)];
        Assert.InRange(left.Max() - left.Min(), 0, 0.5f);
    }

    [Fact]
    public void ALateJoinerNamesTheSameWinnerWhenTheTimeRunsOut()
    {
        var room = new DirectMatch { Seconds = 20 };
        var players = room.Start(session, "Ann", "Bob");
        players[0].Slay(players[1]);
        session.Run(1);
        // Cyd comes after the only kill, so she can name Delta the winner only from the score kept
        // in the room.
        var cyd = room.Join(session, "Cyd");

        Client[] all = [.. players, cyd];
        cyd.WaitUntil(() => nk_RoomMenu.Instance.isFinish, seconds: 25);
        session.Run(1);
        Assert.All(all, client =>
            Assert.Equal($"Delta {nk_GameTexts.FinalWinner}", client.Hub.FinalWinnerTexts[0].PlainValue));
    }

    [Fact]
    public void TheStationComesTwiceAsSoonInTheSecondRoundAndStaysAsItIsUnderANewMaster()
    {
        var players = new DirectMatch(GameMode.SND) { Limit = 8 }.Start(session, "Ann", "Bob", "Cyd");
        var (ann, bob) = (players[0], players[1]);
        var (clock, station) = (bob.Hub.RoomMenu.RoomSetting.TimeManager, bob.Hub.RoomMenu.BattleStation);
        ann.Slay(bob);
        // Killing Bob ends the first round, and this waits until the second is under way, so that
        // the times below count from its start.
        bob.WaitUntil(() => clock is { isFinish: false, m_CurrentState: RoundPhase.InRound }, seconds: 20);

        // The station is missing after 27 seconds and there after 33. At 53, some 20 seconds after
        // Ann has left, it must still stand.
        session.Run(27);
        Assert.False(station.IsSetActive);
        session.Run(6);
        Assert.True(station.IsSetActive);
        ann.Do(Network.Disconnect);
        session.Run(20);
        Assert.True(station.IsSetActive);
    }

    [Fact]
    public void ALongWaitForAnOpponentLeavesNoCountDownAndTheWaitingSpectatorIsSpawnedAtTheStart()
    {
        var room = new DirectMatch(GameMode.SND);
        var ann = room.Join(session, "Ann");
        // Ann waits alone for 12 seconds. One second after Bob's arrival both must be in the round
        // already, with no count down left to sit through.
        session.Run(12);

        var bob = room.Join(session, "Bob");
        session.Run(1);

        Assert.All([ann, bob], client => Assert.Equal(
            RoundPhase.InRound, client.Read(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.m_CurrentState)));
        Assert.False(bob.Sees("Spectating"));
        Assert.NotNull(bob.Soldier);
    }

    [Fact]
    public void WhoeverRanAboutWhileWaitingBeginsTheCountDownInTheSpawnMenu()
    {
        var room = new DirectMatch();
        var ann = room.Join(session, "Ann");
        ann.Deploy();
        // This proves that she has a soldier, so the null below means that he was taken away when
        // Bob joined.
        Assert.NotNull(ann.Read(() => nk_GameManager.Instance.OurPlayer));

        room.Join(session, "Bob");

        Assert.Null(ann.Read(() => nk_GameManager.Instance.OurPlayer));
        Assert.True(ann.CanPress("Deploy"));
    }

    [Fact]
    public void AMatchThatLosesItsRelayEndsInALobbyThatGetsThroughAgain()
    {
        var ann = new DirectMatch().Start(session, "Ann", "Bob")[0];

        ann.RelayLine.IsCut = true;

        ann.WaitUntil(() => Scene.Name == SceneNames.MainMenu, seconds: 30);
        // The line is restored only once the menu is reached, so the match has to end without help
        // from the relay.
        ann.RelayLine.IsCut = false;
        ann.WaitUntil(() => Network.State >= NetworkState.Connected, seconds: 30);
    }
}
