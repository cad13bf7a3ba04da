namespace Skirmline.Relay.Tests;

/// <summary>Some clients around a simulated relay.</summary>
internal sealed class Party(LinkConditions? conditions = null, int seed = 1, RelaySettings? settings = null)
    : IDisposable
{
    public const string RoomName = "Room";
    public const float Frame = 1f / 60;

    public static readonly RelaySettings Settings = new("secret", ["us", "eu"]);

    public SimulatedRelay Relay { get; } = new(seed, conditions ?? new LinkConditions(LatencyMs: 30), settings ?? Settings);

    public List<Guest> Guests { get; } = [];

    public Guest Connect(string name, string? region = null, string version = "1.0", IRelayDirectory? directory = null)
    {
        var guest = new Guest(Relay.AddLine(), directory ?? Relay.DirectoryFor(name));
        Guests.Add(guest);
        guest.Do(() =>
        {
            Network.GameVersion = version;
            Network.Nickname = "Impostor";
            Network.LocalPlayer.SetProperty("Clan", $"{name}'s");
            Network.Connect(region);
        });
        RunUntil(() => guest.State != NetworkState.Connecting);
        return guest;
    }

    /// <summary>Connects a client and brings it into the room, which the first one creates.</summary>
    public Guest Join(string name, RoomOptions? options = null)
    {
        var guest = Connect(name);
        guest.Do(() => _ = Guests.Count == 1
            ? Network.CreateRoom(RoomName, options ?? new RoomOptions())
            : Network.JoinRoom(RoomName));
        RunUntil(() => guest.State != NetworkState.Joining);
        Run(0.2);
        return guest;
    }

    /// <summary>One frame for each client. As on real machines, their frames do not begin together.</summary>
    public void Step()
    {
        foreach (var guest in Guests)
        {
            guest.App.Step(Frame);
            Relay.Step(Frame / Guests.Count);
        }
    }

    public void Run(double seconds)
    {
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            Step();
        }
    }

    public void Dispose() => Guests.ForEach(guest => guest.Dispose());

    private void RunUntil(Func<bool> isDone)
    {
        for (var frame = 0; !isDone(); frame++)
        {
            Assert.True(frame < 20 / Frame, "The relay did not answer.");
            Step();
        }
    }
}
