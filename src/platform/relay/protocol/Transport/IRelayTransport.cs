namespace Skirmline.Relay;

/// <summary>A client's way to relays: real sockets, or a simulated network.</summary>
public interface IRelayTransport
{
    /// <summary>Seconds on a steady clock that runs at the relay's pace, through long frames too.</summary>
    double Now { get; }

    /// <summary>Starts to connect to "host:port". Failure is reported as the link's closing.</summary>
    IClientLink Open(string address);
}
