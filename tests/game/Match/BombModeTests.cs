/*
 * Plays the bomb mode with a defender, Ann on Delta, and an attacker, Bob on Recon, over a network
 * with 80 ms of latency. The constructor starts a new match for each test, and Dispose ends its
 * session. Tests put soldiers on the site through StepOntoTheSite or HoldTheSite, let time run,
 * and then compare the site, the fuse or the scores across clients. Most need the half-second run
 * at the end of those helpers, which gives the site and the network time to respond.
 */
using System.Globalization;
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public sealed class BombModeTests : IDisposable
{
    private static readonly DirectMatch Room = new(GameMode.SND) { Limit = 4, Seconds = 60 };

    private readonly Session session = new(network: new LinkConditions(LatencyMs: 80));
    private readonly Client defender;
    private readonly Client attacker;

    public BombModeTests()
    {
        var players = Room.Start(session, "Ann", "Bob");
        (defender, attacker) = (players[0], players[1]);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void ABombExplodesForTheAttackersAndALaterJoinerHearsNothingOfIt()
    {
        // Five seconds on the key are too short for a plant and 7.5 are enough.
        HoldTheSite(attacker, 5);
        Assert.False(SiteOf(defender).IsBombActive);
        HoldTheSite(attacker, 7.5f);
        Assert.True(SiteOf(defender).IsBombActive);

        session.Run(21);
        AssertScores(delta: 0, recon: 1);
        Assert.Equal(300, attacker.Read(() => Network.LocalPlayer.GetPlayerScore()));

        // By now the next round has begun, so the joiner must find neither an active bomb nor a
        // finished round left over from the last one.
        session.Run(18);
        var late = Room.Join(session, "Cyd");
        Assert.False(SiteOf(late).IsBombActive || SiteOf(late).isRoundFinished);
    }

    [Fact]
    public void OneWhoJoinsWhileTheBombBurnsReadsTheFuseThatTheOthersRead()
    {
        HoldTheSite(attacker, 7.5f);
        session.Run(8);
        var late = Room.Join(session, "Cyd");
        session.Run(0.5f);

        Assert.All(session.Clients, client => Assert.InRange(FuseOf(client) - FuseOf(defender), -0.3f, 0.3f));
        // Agreement alone could also come from clocks that are all wrong, so the late joiner's
        // value must lie in a plausible range too.
        Assert.InRange(FuseOf(late), 5, 12);
    }

    [Fact]
    public void ThePlanterHoldsTheBombInPlaceOfHisWeaponUntilHeLetsGo()
    {
        var set = attacker.Soldier.GManager;
        var (gun, rounds) = (set.CurrentGun!, set.CurrentGun!.bulletsLeft);
        StepOntoTheSite(attacker);
        attacker.App.Input.Press(Key.E);
        session.Run(0.5f);
        // E stays down while these keys are pressed. None of them may fire the gun or bring it
        // back, hence the unchanged round count and the inactive gun below.
        attacker.Hold(1, Key.MouseLeft, Key.Q, Key.G);
        Assert.True(set.Bomb!.Node.IsActive && set.Bomb.IsPlaying("Plant") && attacker.Hub.ActiveBar.Node.IsActive);
        Assert.Equal((false, rounds), (gun.Node.IsActive, gun.bulletsLeft));

        attacker.App.Input.Release(Key.E);
        session.Run(1.5f);
        Assert.False(set.Bomb.Node.IsActive || attacker.Hub.ActiveBar.Node.IsActive);
        Assert.True(set.CurrentGun!.CanFire);
    }

    [Fact]
    public void ADefuseEndsWhenTheDefuserWalksAwayAndCountsWhenHeStays()
    {
        HoldTheSite(attacker, 7.5f);
        var away = attacker.Read(() => nk_GameManager.Instance.AllSpawnPoint[0].Node.Position + Vector3.Down);
        SendHome(attacker);
        StepOntoTheSite(defender);
        defender.App.Input.Press(Key.E);
        // The key is held for 3 seconds on the site and 5 away from it. Those 8 seconds exceed the
        // 7.5 that complete a defuse, so a count that went by the key alone would have finished.
        session.Run(3);
        defender.StandAt(away);
        session.Run(5);
        defender.App.Input.Release(Key.E);
        Assert.True(SiteOf(attacker).IsBombActive);

        HoldTheSite(defender, 7.5f);
        session.Run(8);

        AssertScores(delta: 1, recon: 0);
    }

    [Fact]
    public void APlanterWhoLeavesFreesTheSite()
    {
        var second = Room.Join(session, "Cyd");
        var mate = Room.Join(session, "Dee");
        mate.Press("Spy Plane");
        StepOntoTheSite(attacker);
        attacker.App.Input.Press(Key.E);
        session.Run(2);
        // He leaves with E still down and never lets go, so his departure alone has to free the
        // site for the mate.
        attacker.Do(Network.Disconnect);
        session.Run(1);

        HoldTheSite(mate, 7.5f);

        Assert.True(SiteOf(second).IsBombActive);
    }

    [Fact]
    public void PlantsThatCrossOnTheWaySwitchBothSitesOffForEveryone()
    {
        var mate = JoinAnotherAttacker();
        StepOntoTheSite(attacker);
        StepOntoTheSite(mate, atTheOther: true);

        // No time runs between the two presses, so with the latency each planter starts before he
        // can hear of the other.
        attacker.App.Input.Press(Key.E);
        mate.App.Input.Press(Key.E);
        session.Run(7.5f);

        Assert.All(session.Clients, client => Assert.False(client.Read(() => SiteOf(client).IsBombActive)));
    }

    [Fact]
    public void TimeRunsOutForTheDefendersAndHalfTimeSwapsSidesAndScores()
    {
        // Nobody plants, so Delta wins each round as its 60 seconds run out. With a limit of 4 the
        // sides swap after two rounds, and Ann's 2 points go with her to Recon, giving 0:2. Bob's
        // side, now Delta, takes the other two rounds, which makes it 2:2 at the end.
        defender.WaitUntil(() => nk_GameManager.Instance.LocalPlayerTeam == Team.Recon, seconds: 160);
        session.Run(1);

        Assert.Equal(Team.Delta, attacker.Read(() => nk_GameManager.Instance.LocalPlayerTeam));
        AssertScores(delta: 0, recon: 2);
        attacker.WaitUntil(() => nk_RoomMenu.Instance.isFinish, seconds: 170);
        AssertScores(delta: 2, recon: 2);
    }

    [Fact]
    public void WhoeverStepsOntoASiteThatSomeoneHoldsMustStepOntoItAgainOnceItIsFree()
    {
        var mate = JoinAnotherAttacker();
        StepOntoTheSite(attacker);
        attacker.App.Input.Press(Key.E);
        session.Run(1);
        StepOntoTheSite(mate, aside: 1.5f);
        attacker.App.Input.Release(Key.E);
        session.Run(1);

        Assert.False(mate.Sees("PLANT"));
        // He entered while the site was taken, so holding the key for a full plant does nothing,
        // even though the site is free by now.
        mate.Hold(7.5f, Key.E);
        session.Run(0.5f);
        Assert.False(SiteOf(attacker).IsBombActive);

        SendHome(mate);
        StepOntoTheSite(mate, aside: 1.5f);
        Assert.True(mate.Sees("PLANT"));
        mate.Hold(7.5f, Key.E);
        session.Run(0.5f);
        Assert.True(SiteOf(attacker).IsBombActive);
    }

    [Fact]
    public void ADefenderOnTheSiteMustStepOntoItAgainToDefuseAndTheBombStaysInSightAfterTheBlast()
    {
        // He is on the site before there is a bomb, so he has not stepped onto it since the plant
        // and gets no prompt.
        StepOntoTheSite(defender);
        HoldTheSite(attacker, 7.5f);
        Assert.True(SiteOf(defender).IsBombActive);
        Assert.False(defender.Sees("DEFUSE"));

        SendHome(defender);
        StepOntoTheSite(defender);
        Assert.True(defender.Sees("DEFUSE"));
        // A defuse broken off after one second also takes the prompt away until he enters again.
        defender.Hold(1, Key.E);
        session.Run(0.5f);
        Assert.False(defender.Sees("DEFUSE"));

        SendHome(defender);
        session.Run(20);
        Assert.All(session.Clients, client => Assert.True(
            client.Read(() => SiteOf(client) is { isRoundFinished: true, BombObject.IsActive: true })));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NobodyMovesOnceTheBombHasDecidedTheRound(bool defused)
    {
        HoldTheSite(attacker, 7.5f);
        SendHome(attacker);
        if (defused)
        {
            HoldTheSite(defender, 7.5f);
        }
        else
        {
            session.Run(21);
        }

        var soldier = defender.Soldier;
        // The place is noted only after the round is decided, so the distance below measures
        // movement from then on.
        var place = soldier.Node.Position;
        defender.App.Input.Press(Key.W);
        session.Run(1);

        Assert.True(defender.Read(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.isFinish));
        Assert.Equal((PlayerState.Idle, 0f), (soldier.Controller.State, soldier.Controller.speed));
        Assert.InRange(Vector3.Distance(place, soldier.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void ASpectatorWatchesOnUntilADefusalsResultComesUp()
    {
        var watcher = Room.Join(session, "Cyd");
        watcher.Press("Spy Plane");
        // A dead player becomes a spectator, and as the third to join he is on Ann's side, which
        // is why she is the one he watches.
        watcher.Do(watcher.Soldier.PDM.Suicide);
        watcher.WaitToSee("Spectating");
        HoldTheSite(attacker, 7.5f);
        SendHome(attacker);
        HoldTheSite(defender, 7.5f);

        // The round is over but its result is not up yet. In this gap the key must neither end the
        // spectating nor change whom he watches.
        watcher.Tap(Key.E);
        Assert.True(watcher.Read(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.isFinish));
        Assert.True(watcher.Sees("Spectating"));
        Assert.Equal("Ann", watcher.Hub.SpectatorUI.KillCamNameText.Value);

        watcher.WaitToSee("ROUND WON", seconds: 4);
        Assert.False(watcher.Sees("Spectating"));

        // Whatever changes the watched player from now on, such as a team-mate's death, leaves the result clear.
        watcher.Do(() => nk_RoomMenu.Instance.SpecCam.ChangeTarget(next: true));
        session.Run(0.5f);
        Assert.False(watcher.Sees("Spectating"));
    }

    private static float FuseOf(Client client) =>
        float.Parse(client.Read(() => client.Hub.BombTimer.Value), CultureInfo.InvariantCulture);

    private static nk_BombDefuse SiteOf(Client client) =>
        client.Read(() => nk_RoomMenu.Instance.RoomSetting.BombDefuse!);

    /// <summary>A second Recon player, after a third who goes to Delta.</summary>
    private Client JoinAnotherAttacker()
    {
        Room.Join(session, "Cyd");
        var mate = Room.Join(session, "Dee");
        mate.Press("Spy Plane");
        return mate;
    }

    private void StepOntoTheSite(Client client, float aside = 0, bool atTheOther = false)
    {
        // They keep apart, since a soldier kicks by himself at an enemy within reach.
        var site = atTheOther ? SiteOf(client).OtherBomb.Node : SiteOf(client).Node;
        // Everyone but the defender gets the same spot, so a second attacker at the same site
        // needs a value for aside or he would stand inside the first.
        client.StandAt(site.ToWorldPoint(new Vector3(aside, 0, client == defender ? -1.5f : 1.5f)));
        client.Face(site.Position + (Vector3.Up * 20));
        session.Run(0.5f);
    }

    private void SendHome(Client client)
    {
        // The Recon spawn serves for both sides, since it only has to be a place off the site.
        client.StandAt(client.Read(() => nk_GameManager.Instance.ReconSpawnPoint[0].Node.Position + Vector3.Down));
        session.Run(0.5f);
    }

    private void HoldTheSite(Client client, float seconds)
    {
        StepOntoTheSite(client);
        client.Hold(seconds, Key.E);
        session.Run(0.5f);
    }

    /// <summary>
    /// Every client in the session has to hold the same scores, including those who joined later.
    /// </summary>
    private void AssertScores(int delta, int recon) => Assert.All(
        session.Clients,
        client => Assert.Equal(
            (delta, recon), client.Read(() => (TeamScores.Of(Team.Delta), TeamScores.Of(Team.Recon)))));
}
