namespace Skirmline.Relay;

/// <summary>The rates and bounds that clients and relay agree on. Breaking a bound costs the connection.</summary>
public static class RelayLimits
{
    public const int ProtocolVersion = 1;
    public const int StreamTicksPerSecond = 15;

    /// <summary>Seconds of silence after which either end gives a connection up.</summary>
    public const int TimeoutSeconds = 8;

    /// <summary>The largest packet handed to a link: it fits one datagram on any path.</summary>
    public const int PacketBytes = 1000;
    public const int ClientMessageBytes = 16 * 1024;
    public const int ServerMessageBytes = 4 * 1024 * 1024;
    public const int StreamBytes = 120;
    public const int CallArgumentBytes = 15 * 1024;

    public const int NameLength = 64;
    public const int TicketLength = 512;
    public const int PropertyTextLength = 256;
    public const int Properties = 64;
    public const int LobbyKeys = 8;
    public const int FriendNames = 100;
    public const int RoomPlayers = 16;
    public const int Connections = 4096;

    /// <summary>The largest magnitude of a float: sums and products of received values stay finite.</summary>
    public const float Magnitude = 1e9f;
}
