namespace Skirmline.Server.Relay;

/// <summary>One client's line to a <see cref="SimulatedRelay"/>, and the traffic that it has carried.</summary>
public sealed class SimulatedLine(SimulatedRelay relay) : IRelayTransport
{
    // No two machines agree on the time.
    private readonly double clockError = relay.Random.Next(1000);

    public double Now => relay.Now + clockError;

    /// <summary>While set nothing passes either way, and in time both ends give the connection up.</summary>
    public bool IsCut { get; set; }

    public TrafficMeter Down { get; } = new();

    public TrafficMeter Up { get; } = new();

    public IClientLink Open(string address) => relay.Connect(this);
}
