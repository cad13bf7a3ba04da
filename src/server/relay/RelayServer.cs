/*
 * Maps each open link to a peer and each admitted name to the peer holding it, and groups admitted
 * peers into lobbies. The host sets Now, polls its links, which report through OnOpened, OnPacket
 * and OnClosed, and then calls Update. Every drop also runs through OnClosed, so one path undoes
 * what Admit set up. Nothing here locks, so calls must come from one thread.
 */
namespace Skirmline.Server.Relay;

/// <summary>The whole relay behind any kind of link. It runs on one thread, and time is handed to it.</summary>
public sealed class RelayServer(RelaySettings settings) : ILinkListener
{
    private readonly Dictionary<ILink, Peer> peers = [];
    private readonly Dictionary<string, Peer> admitted = [];
    private readonly Dictionary<(string Region, string GameVersion), Lobby> lobbies = [];
    /// <summary>
    /// Dropping a peer changes the peer table and sends to his room, so it waits until the walk
    /// over peers has ended.
    /// </summary>
    private readonly List<(Peer Peer, DisconnectCause Cause)> overdue = [];

    /// <summary>The relay's clock, in seconds. Its host moves it on.</summary>
    public double Now { get; set; }

    public int Connections => peers.Count;

    internal RelaySettings Settings => settings;

    /// <summary>Sends what is due and drops who is overdue. Call it after every batch of packets.</summary>
    public void Update()
    {
        foreach (var lobby in lobbies.Values)
        {
            lobby.Publish(Now);
        }

        foreach (var peer in peers.Values)
        {
            if (peer.Flush() is { } cause)
            {
                overdue.Add((peer, cause));
            }
        }

        foreach (var (peer, cause) in overdue)
        {
            Drop(peer, cause);
        }

        overdue.Clear();
    }

    /// <summary>Tells every client that the relay is going away.</summary>
    public void Stop()
    {
        // Walks a copy, since each Drop removes its peer from the table.
        foreach (var peer in peers.Values.ToList())
        {
            Drop(peer, DisconnectCause.ServerStopped);
        }
    }

    public void OnOpened(ILink link) => peers[link] = new Peer(this, link);

    public void OnPacket(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        if (!peers.TryGetValue(link, out var peer))
        {
            return;
        }

        try
        {
            peer.Receive(packet, delivery);
        }
        catch (RefusalException refusal)
        {
            Drop(peer, refusal.Cause);
        }
        catch (InvalidDataException)
        {
            Drop(peer, DisconnectCause.Malformed);
        }
        catch (Exception defect) when (settings.Failed is not null)
        {
            // Reached only with a handler set; without one the exception goes on to whoever polls
            // the links.
            settings.Failed(defect);
            Drop(peer, DisconnectCause.Malformed);
        }
    }

    public void OnClosed(ILink link, DisconnectCause cause)
    {
        // Removing first makes a second report for the same link do nothing.
        if (!peers.Remove(link, out var peer) || peer.Lobby is not { } lobby)
        {
            return;
        }

        admitted.Remove(peer.Name);
        lobby.Remove(peer);
        if (lobby.IsEmpty)
        {
            lobbies.Remove(lobby.Key);
        }
    }

    internal (string Name, Lobby Lobby) Admit(Peer peer, Hello hello)
    {
        // These checks throw before anything changes, so a refused hello does not displace an
        // earlier connection of that name.
        RefusalException.Unless(hello.Protocol == RelayLimits.ProtocolVersion, DisconnectCause.WrongProtocol);
        RefusalException.Unless(settings.Regions.Contains(hello.Region), DisconnectCause.UnknownRegion);
        var ticket = RelayTicket.Verify(hello.Ticket, settings.TicketSecret, settings.Calendar.GetUtcNow())
            ?? throw new RefusalException(DisconnectCause.InvalidTicket);

        // A player whose game has crashed comes back before his old connection times out.
        if (admitted.TryGetValue(ticket.Name, out var earlier))
        {
            // Must come before the lookup and the new entry below: OnClosed removes this name from
            // the admitted, and may remove the lobby too.
            Drop(earlier, DisconnectCause.Replaced);
        }

        var key = (hello.Region, hello.GameVersion);
        if (!lobbies.TryGetValue(key, out var lobby))
        {
            lobbies[key] = lobby = new Lobby(key, settings);
        }

        admitted[ticket.Name] = peer;
        lobby.Add();
        return (ticket.Name, lobby);
    }

    /// <summary>
    /// A friend counts as online in any lobby, but his room is named only to an asker in the same
    /// one.
    /// </summary>
    internal FriendStatus StatusOf(string name, Lobby asker) => admitted.TryGetValue(name, out var friend)
        ? new FriendStatus(name, true, friend.Lobby == asker ? friend.Seat?.Room.Name ?? "" : "")
        : new FriendStatus(name, false, "");

    private void Drop(Peer peer, DisconnectCause cause)
    {
        OnClosed(peer.Link, cause);
        peer.Link.Close(cause);
    }
}
