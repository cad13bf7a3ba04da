using Skirmline.Backend;
using Skirmline.Device;
using Skirmline.Game;
using Skirmline.Scenes;
using Skirmline.Server.Backend;
using Skirmline.Server.Relay;

namespace Skirmline.Playtest;

/// <summary>One run of the game in a <see cref="Playtest.Session"/>, and the person who sits in front of it.</summary>
public sealed partial class Client : Person
{
    private static readonly GameLinks Links = new(
        "https://store.example/skirmline", "https://chat.example/skirmline", "https://social.example/skirmline",
        "feedback@skirmline.example");

    private readonly SceneDefinition? firstScene;

    internal Client(Session session, Machine machine, int seed, SceneDefinition? scene)
    {
        (Session, Machine, firstScene) = (session, machine, scene);
        BackendLine = session.Backend.Connect();
        RelayLine = session.Relay.AddLine();
        var backend = new BackendClient(BackendLine);
        var device = DeviceServices.InMemory(machine.DeviceId, backend, machine.Credentials, machine.OpenedLinks.Add);
        App = GameApp.Create(
            new GameServices(backend, device, RelayLine, machine.Preferences) { Links = Links }, seed, Log);
        if (scene is not null)
        {
            Do(() => Scene.Load(scene));
        }
    }

    public Session Session { get; }

    public Machine Machine { get; }

    public override string Name => Machine.Owner;

    public override App App { get; }

    /// <summary>Slow it down, cut it, or have it refuse a kind of request.</summary>
    public InMemoryBackendConnection BackendLine { get; }

    public SimulatedLine RelayLine { get; }

    /// <summary>Closes the game as a player would.</summary>
    public void Quit()
    {
        Session.Forget(this);
        App.Dispose();
    }

    /// <summary>Closes the game and starts it again on the same machine.</summary>
    public Client Restart()
    {
        Quit();
        return Session.Launch(Machine, firstScene);
    }

    protected override void Step(int frames = 1) => Session.Step(frames);

    protected override bool RunUntil(Func<bool> condition, float seconds) => Session.RunUntil(condition, seconds);

    private void Log(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Session.Errors.Add($"{Name}: {entry.Text}");
        }
    }
}
