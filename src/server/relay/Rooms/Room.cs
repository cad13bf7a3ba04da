/*
 * Seats the members, holds the room's properties and passes messages between members. The lobby
 * calls Add and Remove, while a member's messages enter through Serve, which picks a handler by
 * their type. A joiner gets the whole state at once in Add; from then on he hears only changes,
 * through Broadcast and Relay. Seats stay in order of arrival, so removing the first makes the
 * next one master.
 */
namespace Skirmline.Server.Relay;

/// <summary>A room's members and properties. The member who has been there longest is the master.</summary>
internal sealed partial class Room
{
    /// <summary>Of keys and texts. However many rooms there are, their list then fits one message.</summary>
    private const int MaxListedText = 200;

    private readonly List<Seat> seats = [];
    private readonly PropertyTable properties = new();
    private readonly CreateRoom charter;
    private readonly double createdAt;
    private readonly Action listingChanged;
    private readonly RoomHistory history;

    public Room(CreateRoom charter, double createdAt, RelaySettings settings, Action listingChanged)
    {
        (this.charter, this.createdAt, this.listingChanged) = (charter, createdAt, listingChanged);
        (history, playerIds) = (new RoomHistory(settings.HistoryShare(charter.MaxPlayers)), settings.PlayerIds);
        properties.Apply(charter.Properties);
    }

    public string Name => charter.Name;

    public int PlayerCount => seats.Count;

    public bool IsVisible => properties.GetBool(RoomFlags.Visible);

    /// <summary>Why nobody can join now; null when somebody can.</summary>
    public JoinFailure? Obstacle => !IsOpen ? JoinFailure.Closed
        : PlayerCount >= charter.MaxPlayers || FreeId() is null ? JoinFailure.Full
        : null;

    private bool IsOpen => properties.GetBool(RoomFlags.Open);

    /// <summary>
    /// Throws in an empty room, so it may be asked only while somebody is seated.
    /// </summary>
    private Seat Master => seats[0];

    public RoomListing Listing()
    {
        var (shown, length) = (new PropertyTable(), 0);
        foreach (var key in charter.LobbyKeys)
        {
            // The length never falls, so after the first key that passes the limit all later ones
            // are blanked too. A key of 3 with a text of 100 makes 103 and is shown; a key of 4
            // with another 100 makes 207 and is not.
            length += key.Length + ((properties[key].Content as string)?.Length ?? 0);
            shown.Apply(key, length <= MaxListedText ? properties[key] : PropertyValue.None);
        }

        return new RoomListing(Name, PlayerCount, charter.MaxPlayers, IsOpen, shown);
    }

    public void Add(Peer peer)
    {
        var seat = peer.Seat = new Seat(this, TakeId(), peer);
        // Sent before the newcomer is seated, so he does not hear of himself; the RoomJoined below
        // follows the seating, so its list includes him.
        Broadcast(new PlayerEntered(seat.Record));
        seats.Add(seat);
        peer.Send(new RoomJoined(Name, charter.MaxPlayers, createdAt, properties, [.. seats.Select(s => s.Record)]));
        // Follows RoomJoined, so he knows the room and its members before he hears what happened
        // in it.
        foreach (var message in history.Messages)
        {
            peer.Send(message);
        }
    }

    public void Remove(Seat seat)
    {
        // Goes first, so that the broadcasts below skip the leaver. The others hear of his
        // objects' removal before they hear that he has left.
        seats.Remove(seat);
        seat.Peer.Seat = null;
        ReleaseViewsOf(seat);
        Broadcast(new PlayerLeft(seat.Id));
    }

    /// <summary>Acts on a member's message. False when it is of no kind that a room takes.</summary>
    public bool Serve(Seat sender, Message message)
    {
        switch (message)
        {
            case RoomChange change: Change(sender, change.Changes); break;
            case Spawn spawn: Create(sender, spawn); break;
            case Despawn despawn: Destroy(sender, despawn.View); break;
            case OwnerChange change: Transfer(sender, change); break;
            case Invocation call: Call(sender, call); break;
            case ClearCalls clear: ForgetCalls(sender, clear.View); break;
            // Events are not kept for joiners. The id from the seat overwrites whatever sender the
            // message named.
            case RaisedEvent raised: Relay(raised with { Sender = sender.Id }, raised.Route, sender); break;
            default: return false;
        }

        return true;
    }

    public void Broadcast(Message message, Seat? except = null)
    {
        foreach (var seat in seats)
        {
            if (seat != except)
            {
                seat.Peer.Send(message);
            }
        }
    }

    private void Relay(Message message, Route route, Seat sender)
    {
        foreach (var seat in seats)
        {
            // The route is asked about the sender's own seat as well, so it decides whether he
            // hears himself.
            if (route.IsRelayedTo(seat.Id, sender.Id))
            {
                seat.Peer.Send(message);
            }
        }
    }

    private void Change(Seat sender, PropertyTable changes)
    {
        // The echo gathers what took effect, and refused the flags that the sender may not set. If
        // a member who is not master sends a score and Open, the others hear only the score; he
        // hears the score and how Open stands.
        var (echo, refused) = (new PropertyTable(), new PropertyTable());
        foreach (var (key, value) in changes)
        {
            // Only the master opens, closes, shows or hides the room; anyone else hears back how it stands.
            if (key is RoomFlags.Open or RoomFlags.Visible && sender != Master)
            {
                refused[key] = properties[key];
                continue;
            }

            // Whoever filled the table may be another: the write is undone, and its writer is not blamed.
            var fits = properties.Contains(key) || properties.Count < RelayLimits.Properties;
            properties.Apply(key, echo[key] = fits ? value : PropertyValue.None);
            if (key is RoomFlags.Open or RoomFlags.Visible || charter.LobbyKeys.Contains(key))
            {
                listingChanged();
            }
        }

        if (refused.Count == 0)
        {
            Broadcast(new RoomChange(echo, sender.Id));
            return;
        }

        // The others get no message when everything was refused.
        if (echo.Count > 0)
        {
            Broadcast(new RoomChange(echo, sender.Id), except: sender);
        }

        foreach (var (key, value) in refused)
        {
            echo[key] = value;
        }

        sender.Peer.Send(new RoomChange(echo, sender.Id));
    }
}
