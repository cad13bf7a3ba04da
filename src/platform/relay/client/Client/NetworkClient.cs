/*
 * Holds the client's state and drives it once a frame. BeginFrame polls the connection, handles
 * the queued messages in order, then looks for a lost connection and reports an end; EndFrame
 * writes streamed states and flushes what was sent. Connect gets a region from the directory
 * before it opens a connection, while offline mode has no connection and puts OfflineRelay's
 * answers into the same inbox. Requests and handlers share State, Room and the inbox.
 */
namespace Skirmline.Relay;

/// <summary>One app's connection to the relay: it receives at the start of a frame and sends at its end.</summary>
internal sealed partial class NetworkClient : AppSystem, IConnectionReceiver
{
    private const int MaxQueuedMessages = 100_000;

    private readonly Queue<Message> inbox = new();
    private readonly FrameClock clock = App.Current.Clock;
    private RelayConnection? connection;

    /// <summary>Counts the connections asked for, so that a late answer for an abandoned one is ignored.</summary>
    private int attempt;
    private DisconnectCause? unreportedEnd;

    public NetworkClient()
    {
        LocalPlayer = new Player(this, 0, "");
        Views = new ViewRegistry(this);
        Calls = new CallDispatcher(this);
    }

    public static NetworkClient Current => App.Current.System<NetworkClient>();

    public Player LocalPlayer { get; }

    public ViewRegistry Views { get; }

    public CallDispatcher Calls { get; }

    public Roster<INetworkListener> Listeners { get; } = new();

    public NetworkState State { get; private set; }

    public bool InRoom => State == NetworkState.InRoom;

    public bool IsOffline { get; private set; }

    public bool IsQueuePaused { get; set; }

    public string GameVersion { get; set; } = "";

    public string? Region { get; private set; }

    public Room? Room { get; private set; }

    public double Time { get; private set; }

    /// <summary>
    /// Seconds to whole milliseconds, cut off rather than rounded: 0.0625 gives 62. Without a
    /// connection it is 0.
    /// </summary>
    public int Ping => (int)((connection?.RoundTrip ?? 0) * 1000);

    private double RelayTime => connection?.RelayTime ?? clock.RealTime;

    public bool Connect(string? region)
    {
        if (State != NetworkState.Disconnected)
        {
            return false;
        }

        var (transport, directory) = (App.Current.Require<IRelayTransport>(), App.Current.Require<IRelayDirectory>());
        // The number and the state are set before Locate is called, so the callback works even if
        // it runs at once. If Connect makes this 1 and Disconnect then makes it 2, the answer for
        // 1 is ignored.
        var thisAttempt = ++attempt;
        State = NetworkState.Connecting;
        directory.Locate(region, access =>
        {
            if (thisAttempt == attempt)
            {
                Open(transport, access);
            }
        });
        return true;
    }

    public bool StartOffline()
    {
        if (State != NetworkState.Disconnected)
        {
            return false;
        }

        (IsOffline, State) = (true, NetworkState.Connected);
        // Queued rather than handled here, so OnConnected comes from BeginFrame, as it does
        // online.
        inbox.Enqueue(new Welcome(LocalPlayer.Name, RelayTime));
        return true;
    }

    public void Disconnect(DisconnectCause cause)
    {
        if (State == NetworkState.Disconnected)
        {
            return;
        }

        connection?.Close(cause);
        State = NetworkState.Disconnected;
        (connection, Region, IsOffline, IsQueuePaused, unreportedEnd) = (null, null, false, false, cause);
        attempt++;
        inbox.Clear();
        ExitRoom();
    }

    public void Send(Message message)
    {
        connection?.Send(message);
        if (IsOffline && OfflineRelay.Answer(message, LocalPlayer, RelayTime) is { } answer)
        {
            inbox.Enqueue(answer);
        }
    }

    public void OnMessage(Message message) => inbox.Enqueue(message);

    public void OnStream(int view, ReadOnlySpan<byte> state)
    {
        // States are not queued: one that comes during a pause is dropped, since a newer one will
        // replace it.
        if (InRoom && !IsQueuePaused)
        {
            Views.Find(view)?.ReadState(state);
        }
    }

    public override void SceneBuilt() => Views.AdoptScene();

    public override void BeginFrame()
    {
        connection?.Poll();
        // Max keeps the time from running backwards within a room when the estimate of the relay's
        // clock drops.
        Time = Room is null ? 0 : Math.Max(Time, RelayTime - Room.CreatedAt);
        // The pause is checked before each message, so a listener that pauses in OnJoinedRoom
        // holds back the very next one.
        while (!IsQueuePaused && inbox.TryDequeue(out var message))
        {
            Handle(message);

            // An object has started before the next message reaches it.
            StartNewcomers();
        }

        // The loop above empties the inbox unless the queue is paused, so only a paused client can
        // exceed the limit: 100,000 waiting messages are kept, one more disconnects. ClosedBy is
        // read after the loop, so messages that came before the loss are still handled when the
        // queue runs.
        if ((inbox.Count > MaxQueuedMessages ? DisconnectCause.Overwhelmed : connection?.ClosedBy) is { } lost)
        {
            Disconnect(lost);
        }

        if (unreportedEnd is { } cause)
        {
            ReportEnd(cause);
        }
    }

    public override void EndFrame()
    {
        // Alone in a room there is nobody to stream to, so no tick is taken.
        if (InRoom && Room is { Players.Count: > 1 } && connection?.TakeStreamTick(Room.CreatedAt) == true)
        {
            Views.WriteStates(connection);
        }

        connection?.Flush();
    }

    public override void Shutdown() => connection?.Close(DisconnectCause.ByClient);

    private void Open(IRelayTransport transport, RegionAccess? access)
    {
        if (access is null)
        {
            Disconnect(DisconnectCause.Unreachable);
            return;
        }

        Region = access.Region;
        connection = new RelayConnection(transport, access, GameVersion, this);
        // Properties set while there was no connection reached only the local table, so the whole
        // table is sent now. The connection must be assigned first, because Send uses it.
        Send(new PlayerChange(LocalPlayer.Table));
    }

    private void ReportEnd(DisconnectCause cause)
    {
        // Cleared before the listeners run, so that an end caused by one of them is kept for the
        // next report.
        unreportedEnd = null;
        Notify(listener => listener.OnDisconnected(cause));
    }

    private void Notify(Action<INetworkListener> report)
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener, report);
        }
    }
}
