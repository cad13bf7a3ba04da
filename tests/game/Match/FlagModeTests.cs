/*
 * Plays capture the flag over a slow network and checks that clients agree on who carries a flag,
 * where it lies and what a capture counts. Each test opens its own session with its own latency
 * and starts a match from the shared Room options, changed by a with expression where needed.
 * Touch moves a player onto a flag and runs a second, so taking, capturing and returning are the
 * same call made with a different player or flag.
 */
using Skirmline.Server.Relay;

namespace Skirmline.Game.Tests;

public class FlagModeTests
{
    private static readonly DirectMatch Room = new(GameMode.CTF) { Limit = 1 };

    [Fact]
    public void CarryingTheEnemyFlagHomeWinsTheMatch()
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 60));
        var players = Room.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);

        Touch(ann, Team.Recon);
        // The marker depends on the viewer: the same stolen flag reads "Escort" for the carrier's
        // side and "Kill" for its owners.
        Assert.Equal(("Escort", "Kill"), (MarkerOf(ann, Team.Recon), MarkerOf(bob, Team.Recon)));
        Touch(ann, Team.Delta);
        session.Run(1);

        Assert.All(players, client => Assert.Equal(
            (true, $"Delta {nk_GameTexts.FinalWinner}"),
            (client.Hub.RoomMenu.isFinish, client.Hub.FinalWinnerTexts[0].PlainValue)));
    }

    [Fact]
    public void TheCarrierAsksEveryFrameUntilHeardAndHisCaptureCountsOnce()
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 150));
        // With the limit of 1 the match would end at the first capture and could hide a second
        // count, so this one goes to 3.
        var players = (Room with { Limit = 3 }).Start(session, "Ann", "Bob");
        var ann = players[0];

        Touch(ann, Team.Recon);
        Touch(ann, Team.Delta);
        session.Run(1);

        Assert.All(players, client => Assert.Equal(
            (1, 0, true),
            client.Read(() => (TeamScores.Of(Team.Delta), TeamScores.Of(Team.Recon), FlagOf(client, Team.Recon).IsHome))));
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("leaves")]
    public void TheFlagDropsWithItsCarrierAndALateJoinerFindsItThere(string fate)
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 60));
        var players = Room.Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        var midfield = ann.Read(() => nk_GameManager.Instance.AllSpawnPoint[^1].Node.Position + Vector3.Down);
        bob.StandAt(FlagOf(bob, Team.Recon).Node.Position);
        Touch(ann, Team.Recon);
        ann.StandAt(midfield);
        session.Run(2);

        ann.Do(fate == "dies" ? ann.Soldier.PDM.Suicide : Network.Disconnect);
        session.Run(1);
        // Cyd joins after the drop and saw none of it, so her client has to learn the flag's place
        // from the room.
        var cy = Room.Join(session, "Cyd");

        Assert.All([bob, cy], client =>
        {
            Assert.True(FlagOf(client, Team.Recon).IsDropped);
            Assert.InRange(Vector3.Distance(midfield, FlagOf(client, Team.Recon).Node.Position), 0, 1);
        });
        // Bob is on Recon, and a dropped flag goes home when its own side touches it.
        Touch(bob, Team.Recon);
        Assert.All([bob, cy], client => Assert.True(FlagOf(client, Team.Recon).IsHome));
    }

    /// <summary>
    /// Both carriers die 3.7 up. From the roof at (6, 0) the flag must come down to 0, on the floor
    /// of the hall, while on the landing at (10, 1) it stays at 3.7.
    /// </summary>
    [Theory]
    [InlineData("Radar", 6, 3.7f, 0, 0)]
    [InlineData("Radar", 10, 3.7f, 1, 3.7f)]
    public void AFlagDroppedUpHighLiesAsHighAsItsStandWhereverSomeoneCanReachItThere(
        string map, float x, float y, float z, float height)
    {
        // The roof of the operations block covers a hall; the landing of its stairs is solid to the ground.
        using var session = new Session(network: new LinkConditions(LatencyMs: 60));
        var players = (Room with { Map = map }).Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        Touch(ann, Team.Recon);
        ann.StandAt(new Vector3(x, y, z));
        session.Run(1);

        ann.Do(ann.Soldier.PDM.Suicide);
        session.Run(1);

        Assert.All(players, client => Assert.Equal(height, FlagOf(client, Team.Recon).Node.Position.Y, 0.1f));

        // Bob walks to it from the nearest ground he can stand on.
        var flag = FlagOf(bob, Team.Recon).Node.Position;
        // Where no ground is found within 10 of the flag, he starts at the flag itself.
        bob.StandAt(bob.Read(() => Navigation.FindNearest(flag, 10, out var ground) ? ground : flag));
        bob.Face(flag + (Vector3.Up * SoldierTemplate.CentreHeight));
        bob.Hold(4, Key.W);
        Assert.All(players, client => Assert.True(FlagOf(client, Team.Recon).IsHome));
    }

    [Fact]
    public void OfTwoWhoTouchTheFlagAtOnceOneCarriesItOnEveryClient()
    {
        using var session = new Session(network: new LinkConditions(LatencyMs: 150));
        var players = Room.Start(session, "Ann", "Bob", "Cyd");
        var place = FlagOf(players[0], Team.Recon).Node.Position;

        // No time runs between the two moves, so both claims are under way before either player
        // can hear of the other's.
        players[0].StandAt(place);
        players[2].StandAt(place);
        session.Run(2);

        var carriers = players
            .Select(client => client.Read(() => FlagOf(client, Team.Recon).m_CarryingPlayer?.Node.Name));
        // A client that sees no carrier adds a null to the names. One distinct name that is not
        // null therefore means that the clients agree and that someone has the flag.
        Assert.NotNull(Assert.Single(carriers.Distinct()));
    }

    private static nk_FlagInfo FlagOf(Client client, Team team) =>
        client.Read(() => Scene.FindAll<nk_FlagInfo>().Single(flag => flag.Team == team));

    private static string MarkerOf(Client client, Team team) => FlagOf(client, team).HUDIcon.HudInfo.m_Text;

    private static void Touch(Client client, Team team)
    {
        // The flag's present position is used, so this also finds one that was dropped away from
        // its stand.
        client.StandAt(FlagOf(client, team).Node.Position);
        client.Session.Run(1);
    }
}
