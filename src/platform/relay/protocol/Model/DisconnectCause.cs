namespace Skirmline.Relay;

public enum DisconnectCause : byte
{
    /// <summary>The client itself asked for it.</summary>
    ByClient,

    /// <summary>The relay could not be found, or did not answer.</summary>
    Unreachable,
    Timeout,
    ServerStopped,
    ServerFull,
    InvalidTicket,
    UnknownRegion,
    WrongProtocol,

    /// <summary>Another connection was made under the same name.</summary>
    Replaced,
    Malformed,
    Flooding,

    /// <summary>More messages waited for the client than a queue holds.</summary>
    Overwhelmed,
}
