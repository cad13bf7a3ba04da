using Skirmline.Backend;
using Skirmline.Game;
using Skirmline.Scenes;
using Skirmline.Server.Backend;
using Skirmline.Server.Relay;

namespace Skirmline.Playtest;

/// <summary>
/// A backend, a relay and any number of whole clients in memory. They move together on one thread, only when stepped,
/// and do the same again from the same seed. Disposing it throws if a logged error is left in <see cref="Errors"/>.
/// </summary>
public sealed class Session : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly List<Client> clients = [];
    private readonly Random random;

    public Session(int seed = 1, LinkConditions network = default, TitleContent? title = null)
    {
        random = new Random(seed);
        var secret = Guid.NewGuid().ToString();
        var calendar = new Calendar(this);
        Relay = new SimulatedRelay(seed, network, new RelaySettings(secret, GameInfo.Regions)
        {
            Calendar = calendar,
            Failed = fault => Errors.Add($"Relay: {fault}"),
        });
        var routing = new RelayRouting(secret, GameInfo.Regions.ToDictionary(code => code, _ => "memory:1"));
        Backend = new InMemoryBackend(title ?? Catalogue.Title(), seed, routing, calendar);
    }

    /// <summary>Raised before every frame: the place for players who act all the time.</summary>
    public event Action? Stepping;

    public InMemoryBackend Backend { get; }

    public SimulatedRelay Relay { get; }

    /// <summary>Those that are running.</summary>
    public IReadOnlyList<Client> Clients => clients;

    /// <summary>Each begins with who logged it. A script that expects errors checks and clears them.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Seconds since the session began.</summary>
    public double Now => Relay.Now;

    /// <summary>Starts the game on a new machine, at its first scene unless another is given.</summary>
    public Client Launch(string name, SceneDefinition? scene = null) => Launch(new Machine(name), scene);

    /// <summary>Starts the game on a machine that may have run it before.</summary>
    public Client Launch(Machine machine, SceneDefinition? scene = null)
    {
        var client = new Client(this, machine, random.Next(), scene);
        clients.Add(client);
        Step();
        return client;
    }

    /// <summary>A new guest in the main menu. He gets past the tutorial by starting the game again.</summary>
    public Client LaunchIntoLobby(string name)
    {
        var client = Launch(name);
        client.BecomeGuest();
        client = client.Restart();
        client.WaitForLobby();
        return client;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            for (var i = 0; i < clients.Count; i++)
            {
                clients[i].App.Step(Frame);
            }

            Relay.Step(Frame);
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / Frame));

    /// <summary>Steps until the condition holds; false when the seconds run out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Now + seconds; !condition(); Step())
        {
            if (Now >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        while (clients.Count > 0)
        {
            clients[^1].Quit();
        }

        Backend.Dispose();
        if (Errors.Count > 0)
        {
            throw new ScriptException($"{Errors.Count} errors were logged; the first:\n{Errors[0]}");
        }
    }

    internal void Forget(Client client) => clients.Remove(client);

    private sealed class Calendar(Session session) : TimeProvider
    {
        private static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Start.AddSeconds(session.Now);
    }
}
