/*
 * Tests how the lobby finds, creates, joins and leaves rooms. Host fills the relay with rooms of
 * chosen rules before Ann searches, and RoomOf waits until a client is in a room and hands it over
 * for the checks. Some tests call the lobby directly to bring about what the buttons would hardly
 * reach, such as a listing for a room that is not there or a region change during a join.
 */
namespace Skirmline.Game.Tests;

public sealed class MatchmakingTests : IDisposable
{
    private const string Map = "Harbour";

    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Each row gives the time in seconds and the score limit that a room created for the mode must
    /// carry.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CTF, 900, 3)]
    [InlineData(GameMode.CP, 900, 5)]
    [InlineData(GameMode.SND, 180, 5)]
    [InlineData(GameMode.HCTDM, 900, 50)]
    public void WithoutARoomOneIsCreatedByTheModesRules(GameMode mode, int seconds, int limit)
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.SeekMatch(mode);
        var room = RoomOf(ann);

        Assert.Matches(@"^\[PUBLIC MATCH\] \d+$", room.Name);
        // The room is read as soon as Ann is in it, when it is still closed and hidden; it opens
        // only later, which another test waits for.
        Assert.Equal((8, false, false), (room.MaxPlayers, room.IsOpen, room.IsVisible));
        Assert.Equal(mode, room.Properties.GetGameMode());
        Assert.Equal((seconds, limit), (room.Properties.GetInt("TimeRoom"), room.Properties.GetInt("RoomMaxKills")));
        Assert.True(room.Properties.GetBool("withbots"));
        ann.WaitToSee(mode.GetName());
    }

    [Fact]
    public void ASecondPlayerIsMatchedIntoTheFirstOnesRoomAndFindsItAgainAfterLeaving()
    {
        var (ann, bob) = (session.LaunchIntoLobby("Ann"), session.LaunchIntoLobby("Bob"));
        ann.JoinMatch(GameMode.TDM);
        bob.JoinMatch();
        Assert.Equal(RoomOf(ann).Name, RoomOf(bob).Name);

        // The flag has to be set before leaving: it turns the way out into a new search. Ann still
        // holds the room, so the search must lead back to it.
        bob.Do(() => nk_RelayGame.Instance.FindAnotherMatchClicked = true);
        bob.Press("Leave match");
        bob.Press("Leave");
        bob.WaitToSee("Searching");
        Assert.Equal(RoomOf(ann).Name, RoomOf(bob).Name);
    }

    [Fact]
    public void TheSearchPassesOverRoomsThatAreFullClosedOrOfAnotherModeOrAnUnknownMap()
    {
        // Each of the first four rooms fails on one point only: its single place is taken by its
        // host, it is closed, its mode differs, or its map is unknown. The one that fits is hosted
        // last.
        Host("Full", GameMode.FFA, places: 1);
        Host("Closed", GameMode.FFA).Do(() => Network.Room!.IsOpen = false);
        Host("Other", GameMode.TDM);
        Host("Strange", GameMode.FFA, map: "Atlantis");
        Host("Right", GameMode.FFA);
        var ann = session.LaunchIntoLobby("Ann");
        ann.SeekMatch(GameMode.FFA);

        Assert.Equal("Right", RoomOf(ann).Name);
    }

    [Fact]
    public void AFullRoomDoesNotStandInTheWayOfEverySearch()
    {
        Host("Full", GameMode.FFA, places: 1);
        var ann = session.LaunchIntoLobby("Ann");
        ann.SeekMatch(GameMode.FFA);

        // RoomOf has to succeed as well, so the search must end in some other room and not hang on
        // the full one.
        Assert.NotEqual("Full", RoomOf(ann).Name);
    }

    [Fact]
    public void ACancelledSearchCreatesNoRoom()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.SeekMatch();
        session.Run(2);
        ann.Press("Cancel");
        // Left alone, a search without a fitting room ends in a new one, so the run after
        // cancelling gives a search that lives on the time to show itself.
        session.Run(5);

        Assert.True(ann.Read(() => Network.InLobby));
        Assert.True(ann.CanPress("Find match"));
    }

    [Fact]
    public void AFailedJoinLeavesTheSearchShowingUntilItIsCancelled()
    {
        var ann = session.LaunchIntoLobby("Ann");
        // The listing is handed straight to the lobby and nobody hosts "Gone", so the search picks
        // a room that cannot be joined.
        ann.Do(() => nk_Lobby.Instance.OnRoomList([new RoomListing("Gone", 1, 8, true, Rules(GameMode.TDM, Map))]));
        ann.SeekMatch();
        session.Run(6);
        Assert.True(ann.Read(() => Network.InLobby && nk_Lobby.Instance.isSeekingMatch));

        ann.Press("Cancel");
        Assert.False(ann.Read(() => nk_Lobby.Instance.isSeekingMatch));
    }

    [Fact]
    public void ARoomOnAnUnknownMapIsLeftAgain()
    {
        Host("Strange", GameMode.FFA, map: "Atlantis");
        var ann = session.LaunchIntoLobby("Ann");
        // Joining by name goes past the search, which would have skipped the unknown map, so the
        // room is entered and has to be left again.
        ann.Do(() => nk_Lobby.JoinFriend("Strange"));

        ann.WaitToSee("a map that this version does not have");
        ann.WaitUntil(() => Network.InLobby);
        Assert.True(ann.CanPress("Find match"));
    }

    [Fact]
    public void ARegionChosenWhileTheJoinIsOnItsWayDoesNotCutTheMatchOff()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.Do(() => nk_Lobby.Instance.CreateEmptyRoom());
        ann.Do(() => nk_Lobby.Instance.ChangeServerCloud(1));

        // Waiting for the room to open asks more than being in it: the match must have got through
        // its start despite the region change.
        ann.WaitUntil(() => Network.Room is { IsOpen: true });
    }

    [Fact]
    public void ARegionChosenDuringASearchStillEndsInAMatchOrTheMenu()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.SeekMatch();
        ann.Do(() => nk_Lobby.Instance.ChangeServerCloud(2));
        session.Run(10);

        // Any of the three ends will do; ruled out is a client left with neither a room nor a
        // button to go on with.
        Assert.True(ann.Read(() => Network.InRoom) || ann.CanPress("Find match") || ann.CanPress("Cancel"));
    }

    [Fact]
    public void ARoomWhoseNameIsTakenIsNotMadeAndTheLobbyComesBack()
    {
        // The same seed draws the same name, which a rehearsal reveals.
        using var rehearsal = new Session();
        // Ann later reaches the lobby in the same way as the understudy. If their ways parted, the
        // draws could differ and the name taken by Bob would no longer be the one she gets.
        var understudy = rehearsal.LaunchIntoLobby("Ann");
        understudy.Do(() => nk_Lobby.Instance.CreateEmptyRoom());
        var taken = RoomOf(understudy).Name;

        var ann = session.LaunchIntoLobby("Ann");
        session.Guest("Bob").EnterRoom(taken);
        // Search and creation are started in one go, so the failure has to clear the search as
        // well as the black screen.
        ann.Do(() =>
        {
            nk_Lobby.Instance.AutoMatch();
            nk_Lobby.Instance.CreateEmptyRoom();
        });
        session.Run(2);

        Assert.Equal(
            (false, false, false),
            ann.Read(() => (Network.InRoom, nk_Lobby.Instance.BlackScreen.Node.IsActive, nk_Lobby.Instance.isSeekingMatch)));
    }

    [Fact]
    public void LosingTheRelayOnTheWayToTheMapLeadsBackToTheLobby()
    {
        var ann = session.LaunchIntoLobby("Ann");
        ann.SeekMatch();
        // Called for its wait alone: the relay must stop only once Ann is in the room.
        RoomOf(ann);
        session.Relay.Server.Stop();

        // Back from a match the video is offered, whatever ended it.
        ann.Press("Close video");
        ann.WaitForLobby();
    }

    private static Room RoomOf(Client client)
    {
        client.WaitUntil(() => Network.InRoom);
        return client.Read(() => Network.Room!);
    }

    /// <summary>
    /// Holds the two properties that the search compares. Host lists the same keys as LobbyKeys, so
    /// a key added here belongs there too.
    /// </summary>
    private static PropertyTable Rules(GameMode mode, string map) =>
        new() { ["GameMode"] = $"{mode}", ["LevelName"] = map };

    /// <summary>
    /// The guest is named after the room and takes one of its places, so a room with places: 1 is
    /// full from the start. The client is returned so that a test can act as the host.
    /// </summary>
    private Client Host(string name, GameMode mode, int places = 8, string map = Map) => session.Guest(name).EnterRoom(
        name, new() { MaxPlayers = places, LobbyKeys = ["GameMode", "LevelName"], Properties = Rules(mode, map) });
}
