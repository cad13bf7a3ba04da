namespace Skirmline.Server.Relay;

/// <summary>One connected client: what he may spend, and what waits to be sent to him.</summary>
internal sealed partial class Peer(RelayServer server, ILink link) : IChannelReceiver
{
    /// <summary>How long a state waits for those of the other players, to share their packet.</summary>
    private const double StreamHoldSeconds = 0.006;
    private const int BehindBytes = 16 * 1024;
    private const int MaxBacklogBytes = 2 * RelayLimits.ServerMessageBytes;

    private readonly Channel channel = new(link, RelayLimits.ClientMessageBytes);
    private readonly Allowance operations = new(perSecond: 1000, burst: 5000);
    private readonly Allowance bytes = new(perSecond: 48 * 1024, burst: 256 * 1024);
    private readonly Allowance joins =
        new(perSecond: 1 / server.Settings.JoinSeconds, burst: server.Settings.JoinBurst);
    private readonly double openedAt = server.Now;
    private double streamsDueAt;
    private int streamSenders;
    private Seat? lastStreamSender;
    private string? awaitedRoom;

    public ILink Link { get; } = link;

    public string Name { get; private set; } = "";

    public PropertyTable Properties { get; } = new();

    /// <summary>Null until the client has been admitted.</summary>
    public Lobby? Lobby { get; private set; }

    /// <summary>Null outside rooms.</summary>
    public Seat? Seat { get; set; }

    /// <summary>Whether much that was sent has yet to reach the client.</summary>
    public bool IsBehind => channel.Backlog > BehindBytes;

    public void Receive(ReadOnlySpan<byte> packet, Delivery delivery)
    {
        operations.Spend(1, server.Now);
        bytes.Spend(packet.Length, server.Now);
        channel.Receive(packet, delivery, this);
    }

    public void Send(Message message) => channel.Send(message);

    public void SendStream(Seat sender, int view, ReadOnlySpan<byte> state)
    {
        if (!channel.HasStreams)
        {
            (streamsDueAt, streamSenders, lastStreamSender) = (server.Now + StreamHoldSeconds, 0, null);
        }

        if (sender != lastStreamSender && ++streamSenders >= sender.Room.PlayerCount - 1)
        {
            streamsDueAt = server.Now;
        }

        lastStreamSender = sender;
        channel.SendStream(view, state);
    }

    /// <summary>Sends what is due. Returns why the client must go, if he must.</summary>
    public DisconnectCause? Flush()
    {
        if (Lobby is { } lobby)
        {
            JoinWhenDue(lobby);
        }

        if (channel.HasMessages)
        {
            if (channel.Backlog > MaxBacklogBytes)
            {
                return DisconnectCause.Overwhelmed;
            }

            channel.FlushMessages();
            streamsDueAt = server.Now;
        }

        if (server.Now >= streamsDueAt)
        {
            channel.FlushStreams();
        }

        return Lobby is null && server.Now - openedAt > RelayLimits.TimeoutSeconds ? DisconnectCause.Timeout : null;
    }

    public void OnStream(int view, ReadOnlySpan<byte> state) => Seat?.Room.Stream(Seat, view, state);

    public void OnProbe(double clientTime, double relayTime) => channel.SendProbe(clientTime, server.Now);
}
