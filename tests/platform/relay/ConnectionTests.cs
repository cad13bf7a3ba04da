/*
 * Checks how clients get into the relay, what the lobby tells them, and how connections end. A
 * Party holds the relay and its guests and moves them on by the seconds given to Run, so answers
 * show only after a run. Network is static, so calls to it go through a guest's Do or Ask, which
 * make them as that guest. What a guest is told collects in News, which most tests compare as a
 * whole.
 */
namespace Skirmline.Relay.Tests;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData("secret", 0, "eu", null)]
    [InlineData("guess", 0, "eu", "InvalidTicket")]
    [InlineData("secret", -3, "eu", "InvalidTicket")]
    [InlineData("secret", 0, "moon", "UnknownRegion")]
    public void OnlyAGoodTicketAdmitsAndItFixesTheName(string secret, int minutes, string region, string? refusal)
    {
        using var party = new Party();
        // Only the issuer of the ticket gets the changed secret and clock. With -3 minutes the
        // ticket is already out of date when the relay reads it.
        var issuer = Party.Settings with { TicketSecret = secret, Calendar = new ShiftedCalendar(minutes) };
        var ann = party.Connect("Ann", region, directory: new LocalDirectory(issuer, "relay:1", "Ann"));

        Assert.Equal(refusal, ann.News.SingleOrDefault());
        // Both sides are truth values: an admitted guest must have the name and the region, and a
        // refused one must not have both.
        Assert.Equal(refusal is null, ann.Player.Name == "Ann" && ann.Ask(() => Network.Region) == region);
    }

    [Fact]
    public void TheLobbyListsTheVisibleRoomsOfItsRegionAndVersion()
    {
        using var party = new Party();
        var properties = new PropertyTable { ["Mode"] = "TDM", ["Secret"] = 1 };
        var ann = party.Join("Ann", new() { IsVisible = false, Properties = properties, LobbyKeys = ["Mode"] });
        Guest[] watchers = [party.Connect("Bob"), party.Connect("Eve", "eu"), party.Connect("Old", version: "0.9")];
        Array.ForEach(watchers, watcher => watcher.Do(() => Network.JoinLobby()));
        party.Run(1);
        Assert.Equal(NetworkState.InLobby, watchers[0].State);
        Assert.Empty(watchers[0].Rooms);

        ann.Room.IsVisible = true;
        party.Join("Cat");
        watchers[0].Do(() => Network.FindFriends(["Ann", "Eve", "Nobody"]));
        party.Run(1);

        // Only the first watcher shares Ann's region and version, so the three lists together hold
        // one room. It shows Mode alone, as Secret is not among the lobby keys.
        var room = Assert.Single(watchers.SelectMany(watcher => watcher.Rooms));
        Assert.Equal((2, 8, true), (room.PlayerCount, room.MaxPlayers, room.IsOpen));
        Assert.Equal([new("Mode", "TDM")], room.Properties);
        // The count takes in Ann, Bob and Cat, but not the guests of another region or version.
        // The search for friends does reach Eve in the other region, and gives an empty room name
        // as she is in none.
        Assert.Equal(3, watchers[0].Ask(() => Network.PlayersOnline));
        Assert.Equal([new("Ann", true, "Room"), new("Eve", true, ""), new("Nobody", false, "")], watchers[0].Friends);
    }

    [Fact]
    public void ARefusedJoinSaysWhyAndLeavesTheClientWhereItWas()
    {
        using var party = new Party();
        var ann = party.Join("Ann", new RoomOptions { MaxPlayers = 1 });
        var bob = party.Join("Bob");
        ann.Room.IsOpen = false;
        party.Run(1);
        Func<bool>[] tries =
            [() => Network.JoinRoom("Room"), () => Network.JoinRoom("Gone"), () => Network.CreateRoom("Room", new())];
        foreach (var attempt in tries)
        {
            // True means only that the request went out; the refusal follows as news. It also
            // shows that the refusal before left Bob able to try again.
            Assert.True(bob.Ask(attempt));
            party.Run(1);
        }

        // Full comes from Bob's first join. The room is still full at his next try, but being
        // closed is reported first.
        Assert.Equal(["Full", "Closed", "NotFound", "NameTaken"], bob.News);
    }

    [Fact]
    public void ASilentClientIsDroppedButOneThatLoadsAMapIsNot()
    {
        using var party = new Party();
        var (ann, bob, cat) = (party.Join("Ann"), party.Join("Bob"), party.Join("Cat"));
        bob.Line.IsCut = true;
        // The party no longer runs Cat, much like a client whose game loop stands still while a
        // map loads. Bob's line, in contrast, carries nothing at all.
        party.Guests.Remove(cat);
        party.Run(10);
        Assert.Equal(["Bob left, 0 objects stay"], ann.News);
        Assert.Equal(["Timeout"], bob.News);

        party.Guests.Add(cat);
        party.Run(1);
        // Once she runs again, Cat has to catch up on what she missed.
        Assert.Equal(ann.Picture(), cat.Picture());
    }

    [Fact]
    public void EachEndOfAConnectionHasItsCause()
    {
        using var party = new Party();
        var (ann, bob, cat) = (party.Join("Ann"), party.Connect("Bob"), party.Connect("Cat"));
        ann.Spawn();
        cat.Do(Network.Disconnect);
        // A second connection under the same name pushes out the first, which is the one that bob
        // refers to.
        party.Connect("Bob");
        party.Run(1);
        party.Relay.Kill();
        party.Run(10);

        var late = party.Connect("Dan");
        Assert.Equal(
            ["Timeout", "Replaced", "ByClient", "Unreachable"],
            [.. ann.News, .. bob.News, .. cat.News, .. late.News]);
        Assert.Empty(ann.Objects);
    }

    [Fact]
    public void OfflineThePlayerIsMasterOfARoomOfHisOwn()
    {
        using var party = new Party();
        var ann = party.Connect("Ann");
        ann.Do(Network.Disconnect);
        Assert.True(ann.Ask(() => Network.StartOffline() && Network.CreateRoom("Alone", new())));
        party.Run(1);
        ann.Room.SetProperty("Score", 1);
        ann.Say(ann.Spawn(), CallTarget.AllOrdered, "echo");
        party.Run(1);

        Assert.True(ann.Ask(() => Network.IsMaster));
        // Two runs of one second have passed since the room was made.
        Assert.Equal(2, ann.Ask(() => Network.Time), tolerance: 0.1);
        Assert.Equal("Score=1", ann.News[^1]);
        Assert.Equal(["echo"], ann.Objects[0].Heard);
    }

    /// <summary>
    /// Moves the real time by a fixed number of minutes, so tickets can be issued in the past
    /// without waiting.
    /// </summary>
    private sealed class ShiftedCalendar(int minutes) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow().AddMinutes(minutes);
    }
}
