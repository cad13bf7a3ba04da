/*
 * Checks that the clients in a room end up with the same state, whatever the order and delay of
 * their messages. A Party joins guests to one room on a relay, over a link that can be made bad;
 * Step moves everything on by a frame and Run by seconds. Guests act through Do, Say and Spawn,
 * and their puppets list in Heard the calls that ran on them. Picture sums up the room as one
 * guest sees it, so equal pictures mean equal rooms.
 */
namespace Skirmline.Relay.Tests;

public sealed class RoomTests
{
    [Fact]
    public void AWriteShowsAtOnceAndNoEchoUndoesANewerOne()
    {
        using var party = new Party(new LinkConditions(LatencyMs: 100));
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        // This write is still under way when Ann starts to count. Were it to replace her newer
        // value as it arrives, her next read would start again from -1 and the score would not
        // reach 30.
        bob.Room.SetProperty("Score", -1);
        party.Step();
        for (var score = 1; score <= 30; score++)
        {
            ann.Room.SetProperty("Score", ann.Room.Properties.GetInt("Score") + 1);
            ann.Player.SetProperty("Kills", ann.Player.Properties.GetInt("Kills") + 1);
            // Her own writes can be read at once, but news of a change waits for the relay. None
            // has come in the first ten turns.
            Assert.True(score > 10 || ann.News.Count == 0);
            party.Step();
        }

        party.Run(1);
        Assert.Equal(31, ann.News.Count);
        Assert.Equal((30, 30), (bob.Room.Properties.GetInt("Score"), bob.Room.Master.Properties.GetInt("Kills")));
        Assert.Equal("Ann's", bob.Room.Master.Properties.GetText("Clan"));
        // A player's properties can be set only by that player, so Bob's write to Ann's is turned
        // down.
        Assert.False(bob.Room.Master.SetProperty("Kills", 0));
        Assert.Equal(ann.Picture(), bob.Picture());
    }

    [Fact]
    public void EachTargetReachesItsClientsAtItsTime()
    {
        using var party = new Party();
        var (ann, bob, cat) = (party.Join("Ann"), party.Join("Bob"), party.Join("Cat"));
        ann.Say(ann.Helicopter, CallTarget.AllOrdered, "ordered");
        ann.Say(ann.Helicopter, CallTarget.All, "all");
        ann.Say(ann.Helicopter, CallTarget.Others, "others");
        ann.Say(ann.Helicopter, ann.Room.Players[2], "cat");
        ann.Do(() => Network.RaiseEvent(101, Network.Players[1]));
        // Only All runs on the sender at once. AllOrdered waits for its turn from the relay, which
        // is why Ann hears it second although she sent it first.
        Assert.Equal(["all"], ann.Helicopter.Heard);

        party.Run(1);
        Assert.Equal(["all", "ordered"], ann.Helicopter.Heard);
        // The other clients get the calls in the order they were sent. Players are listed in order
        // of joining, so index 2 is Cat and index 1 is Bob.
        Assert.Equal(["ordered", "all", "others"], bob.Helicopter.Heard);
        Assert.Equal(["ordered", "all", "others", "cat"], cat.Helicopter.Heard);
        Assert.Equal(["event 101 from Ann"], [.. ann.News, .. bob.News, .. cat.News]);
    }

    [Fact]
    public void ArgumentsArriveAsSentButAlwaysFinite()
    {
        using var party = new Party();
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        var (place, turn) = (new Vector3(1, float.NaN, 3), new Quaternion(0, 2, 0, 0));
        ann.Do(() => ann.Board.View.Call(
            ann.Board.Mix, CallTarget.All, -70000, 0.5f, true, "né", place, turn, DayOfWeek.Friday, ann.Player));
        party.Run(1);

        // The NaN arrives as 0 and the quaternion of length 2 is brought to length 1.
        Assert.Equal(["Ann: -70000 0.5 True né <1, 0, 3> 1 Friday Ann"], bob.Board.Heard);
        // The sender's own call has to run with the cleaned arguments too, or the clients would
        // drift apart.
        Assert.Equal(ann.Board.Heard, bob.Board.Heard);
    }

    [Fact]
    public void AJoinerFindsWhatLivesAndWhatALeaverToldTheScene()
    {
        using var party = new Party();
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        var (anns, kept, destroyed) = (ann.Spawn(), bob.Spawn(), bob.Spawn());
        ann.Do(() => ann.Board.View.Call(ann.Board.Decree, CallTarget.AllBuffered, "round started"));
        ann.Say(anns, CallTarget.AllBuffered, "hit");
        ann.Say(ann.Helicopter, CallTarget.AllBuffered, "old bomb");
        ann.Helicopter.View.ClearBufferedCalls();
        bob.Say(kept, CallTarget.AllBuffered, "hit");
        bob.Say(kept, CallTarget.All, "passing");
        bob.Do(() => Network.Destroy(destroyed.Node));
        ann.Do(() => Network.LeaveRoom());
        party.Run(1);
        var cat = party.Join("Cat");

        // The one object that stays is Bob's kept one: Ann's went with her, and Bob destroyed the
        // other himself.
        Assert.Equal(["Ann left, 1 objects stay", "Bob is master"], bob.News);
        Assert.Empty(ann.Objects);
        // The board belongs to the scene and not to Ann, so her buffered call outlives her. The
        // helicopter's was cleared before Cat came.
        Assert.Equal(["round started"], cat.Board.Heard);
        Assert.Empty(cat.Helicopter.Heard);
        // Passing was not buffered, so a later joiner never hears it.
        Assert.Equal(["hit"], Assert.Single(cat.Objects).Heard);
    }

    [Fact]
    public void AClaimedSceneViewStreamsFromItsTakerAndFallsBackToTheMaster()
    {
        using var party = new Party();
        var (ann, bob, cat) = (party.Join("Ann"), party.Join("Bob"), party.Join("Cat"));
        // The board can't be claimed, unlike the helicopter below.
        Assert.False(bob.Board.View.TransferOwnership(bob.Player));
        foreach (var guest in party.Guests)
        {
            guest.Do(() => guest.Helicopter.Node.SetActive(true));
            // All three guests ask for the same new owner, Bob, so it doesn't matter whose request
            // comes first.
            guest.Helicopter.View.TransferOwnership(guest.Room.Players[1]);
        }

        party.Run(1);
        bob.Helicopter.Node.SetPose(new Vector3(-200.123f, 40, 7.5f), Quaternion.FromEuler(20, 250, -15));
        party.Run(1);
        var (flown, seen) = (bob.Helicopter.Node, cat.Helicopter.Node);
        Assert.InRange(Vector3.Distance(flown.Position, seen.Position), 0, 0.01);
        // A quaternion and its negative are the same turn, so only the size of the dot product
        // counts. The upper limit leaves room for rounding.
        Assert.InRange(Math.Abs(Quaternion.Dot(flown.Rotation, seen.Rotation)), 0.99999, 1.001);
        Assert.False(ann.Helicopter.View.IsMine);

        bob.Do(Network.Disconnect);
        party.Run(1);
        // With the taker gone, the view goes back to the master, Ann, and not to just any client.
        Assert.Equal((true, false), (ann.Helicopter.View.IsMine, cat.Helicopter.View.IsMine));
    }

    [Fact]
    public void NetworkTimeCountsFromTheRoomsCreationOnEveryClient()
    {
        using var party = new Party(new LinkConditions(100, 40, 10));
        // The relay's clock is far ahead before the room exists, so a time counted from the
        // relay's start would miss the range below.
        party.Relay.Step(1e7);
        var ann = party.Join("Ann");
        party.Run(20);
        var bob = party.Join("Bob");
        party.Run(8);

        // 20 + 8 seconds were run after Ann joined, and the joins add a little.
        Assert.InRange(ann.Ask(() => Network.Time), 28, 32);
        Assert.Equal(ann.Ask(() => Network.Time), bob.Ask(() => Network.Time), tolerance: 0.04);
        Assert.InRange(bob.Ask(() => Network.Ping), 200, 300);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayOnABadNetworkLeavesAllWithTheSameRoom(int seed)
    {
        // One seed drives both the party and the choice of moves, so a failing case can be played
        // again.
        using var party = new Party(new LinkConditions(150, 50, 10), seed);
        var random = new Random(seed);
        var guests = Enumerable.Range(0, 6).Select(number => party.Join($"Guest {number}")).ToList();
        for (var turn = 0; turn < 3000; turn++)
        {
            var guest = guests[random.Next(guests.Count)];
            guest.Do(() => Act(guest, random, turn));
            party.Step();
        }

        // Messages still under way have to arrive before the pictures are compared. Late joins
        // only then, and must build the same room from what the relay kept.
        party.Run(10);
        party.Join("Late");
        party.Run(10);

        var pictures = party.Guests.Where(guest => guest.State == NetworkState.InRoom).Select(guest => guest.Picture());
        // Distinct pictures of a single guest would pass as well, so enough guests must still be
        // in the room.
        Assert.True(pictures.Count() > 2);
        Assert.Single(pictures.Distinct());
    }

    /// <summary>
    /// Makes one random move as the guest, and must run inside that guest's Do because Network then
    /// speaks for them. A guest who is out of the room, or whose queue is paused, only tries to
    /// join.
    /// </summary>
    private static void Act(Guest guest, Random random, int turn)
    {
        if (!Network.InRoom || Network.IsQueuePaused)
        {
            Network.JoinRoom(Party.RoomName);
            return;
        }

        Puppet[] puppets = [guest.Board, guest.Helicopter, .. guest.Objects];
        var (puppet, key) = (puppets[random.Next(puppets.Length)], $"Key {random.Next(3)}");
        // The turn number differs with each move, so a write that wins on one client but loses on
        // another shows in the pictures.
        var value = random.Next(5) == 0 ? PropertyValue.None : turn;
        switch (random.Next(100))
        {
            // With three players or fewer, a draw of 0 falls through to the next case and spawns,
            // so that the room does not empty.
            case < 1 when Network.Players.Count > 3: Network.LeaveRoom(); break;
            case < 10: guest.Spawn(); break;
            case < 30: Network.Destroy(puppet.Node); break;
            case < 45: puppet.View.TransferOwnership(Network.Players[random.Next(Network.Players.Count)]); break;
            case < 60: guest.Room.SetProperty(key, value); break;
            case < 70: guest.Player.SetProperty(key, value); break;
            // Calls here are ordered and buffered. With plain All the sender would hear its own
            // call early and its list would differ, and without the buffer Late would miss it.
            case < 80: puppet.View.Call(puppet.Confess, CallTarget.AllOrderedBuffered, $"{turn}"); break;
            default: guest.Say(puppet, CallTarget.AllOrderedBuffered, $"{turn}"); break;
        }
    }
}
