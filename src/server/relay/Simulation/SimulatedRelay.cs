namespace Skirmline.Server.Relay;

/// <summary>
/// A relay and the network around it, in memory. It carries the same bytes as sockets do, moves only when stepped,
/// and does the same again from the same seed.
/// </summary>
public sealed class SimulatedRelay
{
    private readonly RelaySettings settings;
    private readonly List<SimulatedConnection> connections = [];

    /// <param name="settings">For tickets from a real backend; by default four regions and a secret of its own.</param>
    public SimulatedRelay(int seed = 0, LinkConditions conditions = default, RelaySettings? settings = null)
    {
        this.settings = settings ?? new RelaySettings(Guid.NewGuid().ToString(), ["us", "eu", "in", "asia"]);
        Random = new Random(seed);
        Conditions = conditions;
        Server = new RelayServer(this.settings);
    }

    public LinkConditions Conditions { get; set; }

    public RelayServer Server { get; }

    public double Now => Server.Now;

    internal Random Random { get; }

    internal bool IsDown { get; private set; }

    /// <summary>One client's way into the network. Every address leads to this relay.</summary>
    public SimulatedLine AddLine() => new(this);

    /// <summary>Stands in for the backend: it lets its holder in under <paramref name="name"/>.</summary>
    public IRelayDirectory DirectoryFor(string name) => new LocalDirectory(settings, "memory:1", name);

    /// <summary>Moves the network on. Call it once for each frame of the clients, with the same seconds.</summary>
    public void Step(double seconds)
    {
        Server.Now += seconds;
        connections.RemoveAll(static connection => connection.RelayEnd.IsClosed);
        if (IsDown)
        {
            return;
        }

        foreach (var connection in connections)
        {
            connection.RelayEnd.Poll(Server);
        }

        Server.Update();
    }

    /// <summary>The relay falls silent, as if its machine had died. Clients time out.</summary>
    public void Kill() => IsDown = true;

    internal IClientLink Connect(SimulatedLine line)
    {
        var connection = new SimulatedConnection(this, line);
        connections.Add(connection);
        return connection.ClientEnd;
    }
}
