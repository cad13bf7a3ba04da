/*
 * Plays search and destroy with three simulated clients on one session and checks what passes
 * between rounds and at the end: the change of sides, people coming and going, the lead notices,
 * the finish and the camera of the dead. The constructor starts the room before each test and
 * Dispose ends the session after it. A test acts through one client and then lets session time
 * pass, because others learn of it only after the simulated latency. RoomOf and AliveFor read the
 * round from a given client's own copy of the room, so agreement between clients can be checked.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

/// <summary>Two rounds of search and destroy, so half time follows the first. Ann and Cyd begin in Delta.</summary>
public sealed class RoundTests : IDisposable
{
    /// <summary>
    /// One object serves all tests of the class, so no test may change it, while the session is
    /// built anew for each test.
    /// </summary>
    private static readonly DirectMatch Room = new(GameMode.SND) { Limit = 2, Seconds = 120 };

    private readonly Session session = new(network: new LinkConditions(LatencyMs: 80));
    private readonly Client ann;
    private readonly Client bob;
    private readonly Client cyd;

    public RoundTests()
    {
        // The tests rely on this order of names: Ann and Cyd share a side and Bob stands alone in
        // Recon, so a single kill of Bob wipes out a team.
        var players = Room.Start(session, "Ann", "Bob", "Cyd");
        (ann, bob, cyd) = (players[0], players[1], players[2]);
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Dee comes early in the break, or late in it, or after 8 seconds just before Ann goes, who
    /// joined first and is the master here.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(9.5f, false)]
    [InlineData(8, true)]
    public void WhoeverJoinsOrLeavesDuringTheBreakAllPlayTheSecondHalf(float after, bool masterLeaves)
    {
        ann.Slay(bob);
        session.Run(after);
        var dee = Room.Join(session, "Dee");
        if (masterLeaves)
        {
            ann.Do(Network.Disconnect);
        }

        // Bob's turn to Delta shows that the sides have changed; the 12 seconds after it carry
        // everyone past the break and into the second round.
        bob.WaitUntil(() => nk_GameManager.Instance.LocalPlayerTeam == Team.Delta);
        session.Run(12);

        Assert.Equal(0, dee.Read(() => Network.LocalPlayer.GetPlayerScore()));
        Assert.All([bob, cyd, dee], client =>
        {
            var room = RoomOf(client);
            Assert.Equal((RoundPhase.InRound, false), (room.TimeManager.m_CurrentState, room.TimeManager.isFinish));
            // Delta won the first round, and its point went over to Recon together with Ann and
            // Cyd, so 1 to 0 now reads 0 to 1.
            Assert.Equal((0, 1), (room.Team_1_Score, room.Team_2_Score));
            // Bob and Dee make up Delta. Recon has Ann and Cyd, or Cyd alone once Ann has left.
            Assert.Equal((2, masterLeaves ? 1 : 2), AliveFor(client));
            Assert.Equal(client == cyd ? Team.Recon : Team.Delta, client.Soldier.RemoteTeam);
        });
    }

    [Fact]
    public void TheCountsChangeSidesAndASuicideBeforeTheStartIsForgiven()
    {
        ann.Slay(bob);
        cyd.WaitUntil(() => nk_GameManager.Instance.LocalPlayerTeam == Team.Recon);
        session.Run(1);
        Assert.Equal((1, 2), AliveFor(bob));

        // The break still runs, so this death must cost Recon nobody: the count is 2 again once
        // the round has begun.
        cyd.Deploy();
        cyd.Do(cyd.Soldier.PDM.Suicide);
        session.Run(11);

        Assert.Equal((1, 2), AliveFor(bob));
        Assert.False(cyd.Soldier.PDM.dead);

        // Cyd was spawned again at the start, so Recon is not wiped out while he lives.
        bob.Slay(ann);
        session.Run(1);
        Assert.False(RoomOf(ann).TimeManager.isFinish);
    }

    [Fact]
    public void ANewcomerKeepsHisTeamInTheRoundAndALeaverDoesNot()
    {
        // Dee fills up Recon, the smaller side, so Bob's death leaves one enemy alive and the
        // round goes on.
        var dee = Room.Join(session, "Dee");
        ann.Slay(bob);
        session.Run(0.5f);
        Assert.Equal((2, 1), AliveFor(cyd));

        dee.Do(Network.Disconnect);
        session.Run(1);

        // With Dee gone nobody is left in Recon, and Delta gets the point without another kill.
        Assert.Equal(1, RoomOf(cyd).Team_1_Score);
    }

    [Fact]
    public void TheHalfTimeSwapOfScoresAndSidesIsNoChangeOfLead()
    {
        Client[] everyone = [ann, bob, cyd];
        // Notices are told apart by reference, since two with the same text are still two. Add
        // returns true only the first time, so a notice that stays listed over many steps is
        // counted once.
        var heard = new HashSet<nk_AnInfo>(ReferenceEqualityComparer.Instance);
        var leads = everyone.ToDictionary(client => client, _ => 0);
        session.Stepping += () =>
        {
            foreach (var client in everyone)
            {
                // A client whose hub is missing or destroyed at this step adds nothing to its
                // count.
                leads[client] += client.Read(() => nk_UIReferences.Instance is { IsDestroyed: false } hub
                    ? hub.Announcer.Kills.Where(heard.Add).Count(IsLead)
                    : 0);
            }
        };

        ann.Slay(bob);
        // Team 2 can have a point only after the swap, as Ann's side won it as team 1. The further
        // 3 seconds give a wrong second notice time to appear.
        ann.WaitUntil(() => RoomOf(ann).Team_2_Score == 1, seconds: 15);
        session.Run(3);

        Assert.All(everyone, client => Assert.Equal(1, leads[client]));

        // A notice is recognised by its wording, which is looked up in the hub of the client being
        // read.
        bool IsLead(nk_AnInfo notice) => notice.KillName is var text
            && (text == TextOf(Announcement.OwnTeamLeads) || text == TextOf(Announcement.EnemyTeamLeads));

        string TextOf(int id) => nk_UIReferences.Instance!.Announcer.KillsStreaks[id].KillName;
    }

    [Fact]
    public void ASweepEndsTheMatchOnlyAfterTheLastRoundsResult()
    {
        ann.Slay(bob);
        bob.WaitUntil(() => nk_GameManager.Instance.LocalPlayerTeam == Team.Delta);
        ann.WaitUntil(() => RoomOf(ann).TimeManager is { isFinish: false, m_CurrentState: RoundPhase.InRound }, 15);
        // Bob must be on the field again before he can be slain. Ann now plays for Recon, whose
        // score goes from the 1 it took over to 2, the limit.
        bob.Deploy();
        ann.Slay(bob);
        ann.WaitUntil(() => RoomOf(ann).Team_2_Score == 2);
        session.Run(3);

        // Three seconds after the deciding point the match must still be open for every client; it
        // may close only in the 6 seconds that follow.
        Assert.All(session.Clients, client => Assert.False(client.Read(() => nk_RoomMenu.Instance.isFinish)));
        ann.WaitUntil(() => nk_RoomMenu.Instance.isFinish, seconds: 6);
    }

    [Fact]
    public void TheMatchEndsWhenNoEnemyIsLeft()
    {
        bob.Do(Network.Disconnect);

        cyd.WaitUntil(() => nk_RoomMenu.Instance.isFinish, seconds: 13);
    }

    [Fact]
    public void TheDeadOrbitATeamMateAndStayPutWhenNoneIsLeft()
    {
        bob.Slay(cyd);
        var view = cyd.Hub.RoomMenu.SpecCam;
        // Ann is Cyd's only team-mate, so the camera must settle on her copy in Cyd's own scene
        // once the death view is over.
        cyd.WaitUntil(() => view.target == cyd.CopyOf(ann)!.Node, seconds: 6);
        var before = view.Node.Euler;
        cyd.App.Input.TurnMouse(new Vector2(200, 100));
        session.Step(2);
        // An upward swipe swings the orbit by the distance, a sideways one tilts it as far as it goes.
        Assert.True(MathF.Abs(Maths.AngleGap(before.Y, view.Node.Euler.Y)) > 1);
        Assert.Equal(-20, Maths.AngleGap(0, view.Node.Euler.X), tolerance: 1);

        bob.Slay(ann);
        cyd.WaitUntil(() => view.target == null);
        var place = view.Node.Position;
        // Both the mouse and a movement key are tried, since neither may move a camera that has
        // lost its target.
        cyd.App.Input.TurnMouse(new Vector2(200, 100));
        cyd.Hold(0.5f, Key.W);

        Assert.Equal((place, true), (view.Node.Position, cyd.Hub.RoomMenu.OnSpectator));
    }

    private static nk_RoomSettings RoomOf(Client client) => client.Hub.RoomMenu.RoomSetting;

    private static (int Delta, int Recon) AliveFor(Client client) =>
        (RoomOf(client).DeltaAlive, RoomOf(client).ReconAlive);
}
