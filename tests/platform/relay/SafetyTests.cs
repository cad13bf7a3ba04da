namespace Skirmline.Relay.Tests;

public sealed class SafetyTests
{
    private static readonly Route Buffered = new(Audience.AllBuffered);

    public static TheoryData<string, DisconnectCause> Offences => new()
    {
        { "foreign object id", DisconnectCause.Malformed },
        { "relay's own message", DisconnectCause.Malformed },
        { "oversized message", DisconnectCause.Malformed },
        { "infinite property", DisconnectCause.Malformed },
        { "message flood", DisconnectCause.Flooding },
        { "object flood", DisconnectCause.Flooding },
        { "slow buffer flood", DisconnectCause.Flooding },
        { "never reading", DisconnectCause.Overwhelmed },
    };

    [Fact]
    public void NobodyActsInAnothersName()
    {
        using var party = new Party();
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        var (soldier, board) = (ann.Spawn().View.Id, ann.Board.View.Id);
        ann.Say(ann.Board, CallTarget.AllBuffered, "started");
        party.Run(1);

        new Intruder(party.Relay.Server).Enter()
            .Say(new PlayerChange(new PropertyTable { ["Clan"] = "stolen" }, Sender: 1))
            .Say(new OwnerChange(soldier, 3))
            .Say(new OwnerChange(board, 3))
            .Say(new Despawn(soldier))
            .Say(new ClearCalls(board))
            .Say(Forged(soldier, nameof(Puppet.Confess)))
            .Say(Forged(board, nameof(Puppet.Decree)))
            .Say(Forged(soldier, nameof(Puppet.Say)))
            .Say(Intruder.State(1, soldier, new Vector3(99)), Delivery.Unreliable);
        ann.Do(() => ann.Objects[0].Node.SetActive(false));
        party.Run(1);
        var cat = party.Join("Cat");

        Assert.Equal("Ann's", bob.Room.Master.Properties.GetText("Clan"));
        Assert.Equal(("Ann", Vector3.One), (bob.Objects[0].View.Owner!.Name, bob.Objects[0].Node.Position));
        Assert.Equal(["started", "Say"], [.. cat.Board.Heard, .. cat.Objects[0].Heard]);
        Assert.Equal(bob.Picture(), cat.Picture());
    }

    [Fact]
    public void OnlyTheMasterClosesOrHidesTheRoomButAnyMemberKeepsTheScore()
    {
        using var party = new Party();
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        var watcher = party.Connect("Eve");
        watcher.Do(() => Network.JoinLobby());
        var shut = new PropertyTable { [RoomFlags.Open] = false, [RoomFlags.Visible] = false, ["Team1Score"] = 3 };
        bob.Do(() => bob.Room.SetProperties(shut));
        party.Run(1);

        Assert.Equal((true, true), (bob.Room.IsOpen, bob.Room.IsVisible));
        Assert.Equal([3, 3], [ann.Room.Properties.GetInt("Team1Score"), bob.Room.Properties.GetInt("Team1Score")]);
        Assert.Equal("Team1Score=3", Assert.Single(ann.News));
        Assert.True(Assert.Single(watcher.Rooms).IsOpen);
        Assert.Equal(NetworkState.InRoom, party.Join("Cat").State);

        ann.Room.IsOpen = false;
        party.Run(1);
        Assert.False(bob.Room.IsOpen);
        Assert.False(Assert.Single(watcher.Rooms).IsOpen);
    }

    [Theory]
    [MemberData(nameof(Offences))]
    public void AnOffenceCostsOnlyTheOffenderHisConnection(string offence, DisconnectCause cause)
    {
        using var party = new Party();
        var ann = party.Join("Ann");
        var intruder = new Intruder(party.Relay.Server).Enter();
        for (var round = 1; round < 6000 && intruder.DroppedFor is null; round++)
        {
            Commit(offence, intruder, party, round);
        }

        party.Run(1);
        Assert.Equal(cause, intruder.DroppedFor);
        Assert.Equal("Mallory left, 0 objects stay", ann.News[^1]);
    }

    [Fact]
    public void AVandalWhoKeepsComingBackLeavesNoObjectsAndCrowdsOutNoCall()
    {
        using var party = new Party();
        var ann = party.Join("Ann");
        var share = Party.Settings.HistoryShare(new RoomOptions().MaxPlayers);
        for (var id = 2; id < 14; id++)
        {
            var (intruder, gift) = (new Intruder(party.Relay.Server).Enter(), ViewIds.Compose(id, 1));
            intruder.Say(new Spawn(gift, "Puppet", default, Quaternion.Identity)).Say(new OwnerChange(gift, 1));
            for (var call = 0; call < share / 1000; call++)
            {
                intruder.Say(new Invocation(ViewIds.OfScene(9, false), 0, Buffered, new byte[900]));
            }

            party.Run(1);
            Assert.Null(intruder.Say(new LeaveRoom()).DroppedFor);
        }

        ann.Say(ann.Board, CallTarget.AllBuffered, "started");
        var bob = party.Join("Bob");
        party.Run(5);

        Assert.Empty(ann.Objects);
        Assert.Equal(["started"], bob.Board.Heard);
    }

    [Fact]
    public void JoiningAgainAndAgainNeverFillsTheRoomNorBringsBackAnIdThatIsStillNamed()
    {
        const int Ids = 6;
        using var party = new Party(settings: Party.Settings with { PlayerIds = Ids });
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        bob.Say(bob.Board, CallTarget.AllBuffered, "Bob was here");
        bob.Do(() => Network.LeaveRoom());
        party.Run(1);

        // Ann is seated and Bob's call is kept, so neither 1 nor 2 comes back; fresh ids go first.
        Assert.Equal([3, 4, 5, 6, 3, 4, 5, 6, 3, 4, 5, 6], JoinAndLeave(3 * (Ids - 2)));
        var cat = party.Join("Cat");
        Assert.Equal((NetworkState.InRoom, 3), (cat.State, cat.Player.Id));
        Assert.Equal(["Bob was here"], cat.Board.Heard);

        // Once nothing names Bob any more, his id is free again.
        ann.Do(() => ann.Board.View.ClearBufferedCalls());
        party.Run(1);
        Assert.Equal([4, 5, 6, 2, 4], JoinAndLeave(5));

        List<int> JoinAndLeave(int times) => [.. Enumerable.Range(0, times).Select(_ =>
        {
            var intruder = new Intruder(party.Relay.Server).Enter();
            party.Run(0.1);
            var id = ann.Room.Players[^1].Id;
            intruder.Say(new LeaveRoom());
            return id;
        })];
    }

    [Fact]
    public void ALateJoinerIsToldNoMoreThanTheRoomMayKeep()
    {
        using var party = new Party();
        var ann = party.Join("Ann", new RoomOptions { MaxPlayers = RelayLimits.RoomPlayers });
        var call = new Invocation(ViewIds.OfScene(9, false), 0, Buffered, new byte[RelayLimits.CallArgumentBytes]);
        for (var member = 2; member < RelayLimits.RoomPlayers; member++)
        {
            var hoarder = new Intruder(party.Relay.Server).Enter($"Hoarder {member}");
            for (var calls = 0; calls < 17 && hoarder.DroppedFor is null; calls++)
            {
                hoarder.Say(call);
            }

            party.Run(0.5);
        }

        var late = new Intruder(party.Relay.Server).Enter("Late");
        party.Step();

        var told = late.PacketsHeard * RelayLimits.PacketBytes;
        Assert.InRange(told, call.Arguments.Length, Party.Settings.RoomHistoryBytes);
        Assert.Equal(NetworkState.InRoom, ann.State);
    }

    [Fact]
    public void WhoAsksToJoinAgainAndAgainWaitsAndIsNotDropped()
    {
        using var party = new Party();
        var ann = party.Join("Ann");
        ann.Room.IsOpen = false;
        var bob = party.Connect("Bob");
        var seconds = 4 * Party.Settings.JoinSeconds;
        for (var time = 0.0; time < seconds; time += 0.25)
        {
            bob.Do(() => Network.JoinRoom(Party.RoomName));
            party.Run(0.25);
        }

        var most = Party.Settings.JoinBurst + (seconds / Party.Settings.JoinSeconds) + 1;
        Assert.All(bob.News, news => Assert.Equal($"{JoinFailure.Closed}", news));
        Assert.InRange(bob.News.Count, Party.Settings.JoinBurst, most);
        Assert.Equal(NetworkState.Joining, bob.State);
    }

    [Fact]
    public void AJoinWaitsTillWhatWasSentHasGoneOutAndWhoLeavesBeforeItIsTakenIsDropped()
    {
        using var party = new Party();
        var ann = party.Join("Ann");
        var (slow, rover) = (Greet("Slow"), Greet("Rover"));
        slow.Backlog = (Party.Settings.JoinBacklogBytes / RelayLimits.PacketBytes) + 1;
        slow.Say(new JoinRoom(Party.RoomName));
        for (var round = 0; round < 20; round++)
        {
            rover.Say(new JoinRoom(Party.RoomName)).Say(new LeaveRoom());
        }

        party.Run(1);
        var before = ann.Room.Players.Count;
        slow.Backlog = 0;
        party.Run(1);

        Assert.Equal(before + 1, ann.Room.Players.Count);
        Assert.Equal<DisconnectCause?[]>([null, DisconnectCause.Malformed], [slow.DroppedFor, rover.DroppedFor]);

        Intruder Greet(string name) => new Intruder(party.Relay.Server).Greet(name);
    }

    [Fact]
    public void AnothersRoomNeitherBloatsTheListNorOverwhelmsASlowWatcher()
    {
        using var party = new Party();
        var properties = new PropertyTable { ["Mode"] = "TDM", ["Ballast"] = new string('x', 256) };
        var ann = party.Join("Ann", new() { Properties = properties, LobbyKeys = ["Mode", "Ballast"] });
        var bob = party.Connect("Bob");
        bob.Do(() => Network.JoinLobby());
        var slow = new Intruder(party.Relay.Server).Greet().Say(new JoinLobby());
        party.Run(1);
        Assert.Equal([new("Mode", "TDM")], bob.Rooms[0].Properties);

        (slow.Backlog, slow.PacketsHeard, ann.Room.IsOpen) = (100, 0, false);
        party.Run(1);
        Assert.Equal(0, slow.PacketsHeard);
        slow.Backlog = 0;
        party.Run(1);
        Assert.Equal(1, slow.PacketsHeard);
    }

    [Fact]
    public void AClientThatNeverGreetsIsDropped()
    {
        using var party = new Party();
        var intruder = new Intruder(party.Relay.Server);
        party.Relay.Step(10);
        Assert.Equal(DisconnectCause.Timeout, intruder.DroppedFor);
    }

    [Fact]
    public void RandomAndMutatedPacketsLeaveARunningRoomUnharmed()
    {
        using var party = new Party();
        var (ann, bob) = (party.Join("Ann"), party.Join("Bob"));
        var (soldier, random) = (ann.Spawn(), new Random(1));
        var samples = Samples(soldier.View.Id, ann.Board.View.Id);
        Intruder? intruder = null;
        for (var sent = 0; sent < 100_000; sent++)
        {
            if (intruder is not { DroppedFor: null })
            {
                ann.Room.IsOpen = true;
                intruder = new Intruder(party.Relay.Server);
                _ = random.Next(3) switch { 0 => intruder, 1 => intruder.Greet(), _ => intruder.Enter() };
            }

            var (sample, delivery) = samples[random.Next(samples.Length)];
            intruder.Say(Spoil(sample, random), delivery);
            if (sent % 10 == 0)
            {
                party.Step();
            }
        }

        party.Relay.Server.OnClosed(intruder!, DisconnectCause.ByClient);
        soldier.Beat = 42;
        party.Run(1);

        Assert.Equal(["Ann #1", "Bob #2"], bob.Room.Players.Select(player => $"{player}"));
        Assert.Equal([new("Clan", "Ann's")], bob.Room.Master.Properties);
        Assert.Equal(42, Assert.Single(bob.Objects).Beat);
        Assert.NotEmpty(soldier.Heard);
        Assert.Equal(ann.Picture(), bob.Picture());
    }

    private static Invocation Forged(int view, string handler)
    {
        var arguments = new PacketWriter();
        arguments.WriteText(handler);
        var call = new Invocation(view, Invocation.HandlerId(handler), Buffered, arguments.Written.ToArray());
        return call with { Sender = 1, Standing = Standing.Master | Standing.Owner };
    }

    private static void Commit(string offence, Intruder intruder, Party party, int round)
    {
        Spawn SpawnAs(int creator) => new(ViewIds.Compose(creator, round), "Puppet", default, Quaternion.Identity);
        switch (offence)
        {
            case "foreign object id": intruder.Say(SpawnAs(1)); break;
            case "relay's own message": intruder.Say(new PlayerLeft(1)); break;
            case "oversized message": intruder.Say([0xFF, 0xFF, 0x7F], Delivery.Reliable); break;
            case "message flood": intruder.Say(new RaisedEvent(1, new Route(Audience.Others))); break;
            case "object flood": intruder.Say(SpawnAs(2)); break;
            case "infinite property":
                var packet = Intruder.Frame(new RoomChange(new PropertyTable { ["Time"] = 1f }));
                BitConverter.TryWriteBytes(packet.AsSpan(^5), float.PositiveInfinity);
                intruder.Say(packet, Delivery.Reliable);
                break;
            case "slow buffer flood":
                intruder.Say(new Invocation(ViewIds.OfScene(9, false), 0, Buffered, new byte[200]));
                party.Step();
                break;
            case "never reading":
                intruder.Backlog = 10_000;
                party.Step();
                break;
        }
    }

    private static (byte[] Packet, Delivery Delivery)[] Samples(int soldier, int board)
    {
        var table = new PropertyTable { ["A"] = 1, ["B"] = 2f, ["C"] = "three", ["D"] = true };
        Message[] messages =
        [
            new Hello(1, new string('A', 80), "us", "1.0"), new JoinLobby(), new FindFriends(["Ann"]),
            new CreateRoom("Other", 8, table, ["A"]), new JoinRoom(Party.RoomName), new LeaveRoom(),
            new RoomChange(table), new PlayerChange(table), new Despawn(soldier), new OwnerChange(soldier, 2),
            new Spawn(ViewIds.Compose(3, 1), "Puppet", Vector3.One, Quaternion.Identity), new ClearCalls(board),
            Forged(soldier, nameof(Puppet.Say)), Forged(board, nameof(Puppet.Mix)), new RaisedEvent(101, Buffered),
        ];
        return
        [
            .. messages.Select(message => (Intruder.Frame(message), Delivery.Reliable)),
            (Intruder.State(1, soldier, Vector3.Zero), Delivery.Unreliable),
            ([0x80, .. new byte[16]], Delivery.Unreliable),
        ];
    }

    private static byte[] Spoil(byte[] sample, Random random)
    {
        if (random.Next(5) == 0)
        {
            var noise = new byte[random.Next(1100)];
            random.NextBytes(noise);
            return noise;
        }

        var packet = sample[..(random.Next(10) == 0 ? random.Next(sample.Length) + 1 : sample.Length)];
        for (var flips = random.Next(1, 3); flips > 0; flips--)
        {
            packet[random.Next(packet.Length)] ^= (byte)(1 << random.Next(8));
        }

        return packet;
    }
}
