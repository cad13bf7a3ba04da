/*
 * Joins the client's and the relay's end of one connection, so that each finds the other through
 * Opposite.
 */
namespace Skirmline.Server.Relay;

/// <summary>The two ends of one connection over a simulated line.</summary>
internal sealed class SimulatedConnection
{
    private readonly SimulatedLine line;

    public SimulatedConnection(SimulatedRelay relay, SimulatedLine line)
    {
        (Relay, this.line) = (relay, line);
        // At 50 ms one way, the relay's end opens after 0.05 s and the client's after 0.1 s.
        ClientEnd = new SimulatedEnd(this, line.Up, hopsToOpen: 2);
        RelayEnd = new SimulatedEnd(this, line.Down, hopsToOpen: 1);
    }

    public SimulatedRelay Relay { get; }

    public SimulatedEnd ClientEnd { get; }

    public SimulatedEnd RelayEnd { get; }

    public bool IsSevered => line.IsCut || Relay.IsDown;

    public SimulatedEnd Opposite(SimulatedEnd end) => end == ClientEnd ? RelayEnd : ClientEnd;
}
