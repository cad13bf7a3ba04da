/*
 * Keeps the rooms of one region and version by name, counts the players online there, and tells
 * watchers of both. Create and Join both end in Seat, which either refuses the peer or moves him
 * from the watchers into the room; Unseat takes him out again. Changes only set hasNews, and
 * Publish, called on every update, turns it into a list.
 */
namespace Skirmline.Server.Relay;

/// <summary>The rooms of one region and game version, and the clients who watch their list.</summary>
internal sealed class Lobby((string Region, string GameVersion) key, RelaySettings settings)
{
    private const double PublishSeconds = 0.25;

    private readonly OrderedDictionary<string, Room> rooms = [];
    private readonly List<Peer> watchers = [];
    private int playersOnline;
    private bool hasNews;
    private double publishedAt;

    public (string Region, string GameVersion) Key => key;

    public bool IsEmpty => playersOnline == 0;

    public void Add() => (playersOnline, hasNews) = (playersOnline + 1, true);

    public void Remove(Peer peer)
    {
        (playersOnline, hasNews) = (playersOnline - 1, true);
        watchers.Remove(peer);
        if (peer.Seat is { } seat)
        {
            Unseat(seat);
        }
    }

    public void Watch(Peer peer)
    {
        // Removed first, so that a peer who asks twice is held once and gets each list once.
        watchers.Remove(peer);
        watchers.Add(peer);
        peer.Send(List());
    }

    public void Create(Peer peer, CreateRoom request, double now)
    {
        PacketReader.Require(request is { Name.Length: > 0, MaxPlayers: > 0 }, "A room needs a name and a place.");
        var room = new Room(request, now, settings, () => hasNews = true);
        // A room whose name is taken is never stored. Obstacle is not asked, so a creator can
        // enter a room that starts out closed.
        Seat(peer, room, rooms.TryAdd(room.Name, room) ? null : JoinFailure.NameTaken);
    }

    public void Join(Peer peer, string name)
    {
        if (rooms.TryGetValue(name, out var room))
        {
            Seat(peer, room, room.Obstacle);
        }
        else
        {
            peer.Send(new JoinRefused(JoinFailure.NotFound));
        }
    }

    public void Unseat(Seat seat)
    {
        seat.Room.Remove(seat);
        hasNews = true;
        // Checked after the seat is gone; removing the empty room frees its name.
        if (seat.Room.PlayerCount == 0)
        {
            rooms.Remove(seat.Room.Name);
        }
    }

    public void Publish(double now)
    {
        // After a list at 10.0, news at 10.1 waits until 10.25, and further news until then shares
        // that list.
        if (!hasNews || watchers.Count == 0 || now < publishedAt + PublishSeconds)
        {
            return;
        }

        (hasNews, publishedAt) = (false, now);
        var list = List();
        foreach (var watcher in watchers)
        {
            // A list replaces the one before, so a slow line skips some and is not overwhelmed by others' doings.
            if (watcher.IsBehind)
            {
                hasNews = true;
            }
            else
            {
                watcher.Send(list);
            }
        }
    }

    private void Seat(Peer peer, Room room, JoinFailure? obstacle)
    {
        // A refused peer stays among the watchers and goes on getting lists.
        if (obstacle is { } reason)
        {
            peer.Send(new JoinRefused(reason));
            return;
        }

        watchers.Remove(peer);
        room.Add(peer);
        hasNews = true;
    }

    /// <summary>
    /// Hidden rooms are left out, yet their players still count in the number online.
    /// </summary>
    private RoomList List() =>
        new([.. rooms.Values.Where(room => room.IsVisible).Select(room => room.Listing())], playersOnline);
}
