namespace Skirmline.Relay.Tests;

/// <summary>A client that acts as the game does: on joining it pauses the queue until its scene has loaded.</summary>
internal sealed class Guest : INetworkListener, INetworkPool, IDisposable
{
    private readonly List<string> errors = [];

    public Guest(IRelayTransport transport, IRelayDirectory directory)
    {
        Transport = transport;
        App.Provide(transport).Provide(directory).Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                errors.Add(entry.Text);
            }
        };
        Do(() => Network.AddListener(this));
    }

    public App App { get; } = new();

    public IRelayTransport Transport { get; }

    public SimulatedLine Line => (SimulatedLine)Transport;

    public List<string> News { get; } = [];

    public IReadOnlyList<RoomListing> Rooms { get; private set; } = [];

    public IReadOnlyList<FriendStatus> Friends { get; private set; } = [];

    public List<Puppet> Objects { get; } = [];

    public Puppet Board { get; private set; } = null!;

    /// <summary>An inactive scene view that anyone may take.</summary>
    public Puppet Helicopter { get; private set; } = null!;

    public NetworkState State => Ask(() => Network.State);

    public Room Room => Ask(() => Network.Room!);

    public Player Player => Ask(() => Network.LocalPlayer);

    public void Do(Action act)
    {
        using var scope = App.Enter();
        act();
    }

    public T Ask<T>(Func<T> ask)
    {
        using var scope = App.Enter();
        return ask();
    }

    public Puppet Spawn() =>
        Ask(() => Network.Instantiate("Puppet", Vector3.One, Quaternion.Identity)!.Require<Puppet>());

    public void Say(Puppet puppet, CallTarget target, string text) =>
        Do(() => puppet.View.Call(puppet.Say, target, text));

    /// <summary>Everything on which the members of a room must agree.</summary>
    public string Picture() => string.Join('\n', [
        $"master {Room.Master}: {Show(Room.Properties)}",
        .. Room.Players.Select(player => $"{player}: {Show(player.Properties)}"),
        .. Objects.Append(Board).Append(Helicopter).OrderBy(puppet => puppet.View.Id).Select(puppet =>
            $"{puppet.View.Id} of {puppet.View.Owner}: {string.Join(' ', puppet.Heard)}"),
    ]);

    public void OnJoinedRoom()
    {
        Network.IsQueuePaused = true;
        Scene.Load(new SceneDefinition("Arena", () =>
        {
            Board = Build("Board", active: true);
            Helicopter = Build("Helicopter", active: false, claimable: true);
            (Network.Pool, Network.IsQueuePaused) = (this, false);
        }));
    }

    public void OnDisconnected(DisconnectCause cause) => News.Add($"{cause}");

    public void OnJoinFailed(JoinFailure reason) => News.Add($"{reason}");

    public void OnPlayerLeft(Player player) => News.Add($"{player.Name} left, {Objects.Count} objects stay");

    public void OnMasterChanged(Player master) => News.Add($"{master.Name} is master");

    public void OnRoomPropertiesChanged(IReadOnlyProperties changes) => News.Add(Show(changes));

    public void OnEvent(byte code, Player sender) => News.Add($"event {code} from {sender.Name}");

    public void OnRoomList(IReadOnlyList<RoomListing> rooms) => Rooms = rooms;

    public void OnFriendList(IReadOnlyList<FriendStatus> friends) => Friends = friends;

    public Node? Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        if (template != "Puppet")
        {
            return null;
        }

        Objects.Add(Build(template, active: false));
        Objects[^1].Node.SetPose(position, rotation);
        return Objects[^1].Node;
    }

    public void Destroy(Node node)
    {
        Objects.Remove(node.Require<Puppet>());
        node.Destroy();
    }

    public void Dispose()
    {
        App.Dispose();
        Assert.Empty(errors);
    }

    private static string Show(IReadOnlyProperties properties) =>
        string.Join(' ', properties.Select(pair => $"{pair.Key}={pair.Value}").Order());

    private static Puppet Build(string name, bool active, bool claimable = false)
    {
        var node = new Node(name);
        node.SetActive(active);
        node.Add(new NetworkView { IsClaimable = claimable });
        return node.Add<Puppet>();
    }
}
