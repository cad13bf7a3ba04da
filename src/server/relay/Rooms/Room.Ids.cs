namespace Skirmline.Server.Relay;

// A player's id outlives him in what he left: clients resolve the sender of his buffered calls by it, and a later
// joiner hears them too. Ids are handed out in turn, so one comes back only once every other has been given, and only
// when nothing in the room names its last holder any more.
internal sealed partial class Room
{
    private readonly int playerIds;
    private int lastId;

    private int TakeId() => lastId = FreeId() ?? throw new InvalidOperationException("A full room seats nobody.");

    /// <summary>The next id in turn that no member, live object or kept message names; null if none is left.</summary>
    private int? FreeId()
    {
        var named = seats.Select(seat => seat.Id)
            .Concat(owners.Values)
            .Concat(owners.Keys.Select(ViewIds.CreatorOf))
            .ToHashSet();
        for (var step = 1; step <= playerIds; step++)
        {
            var id = ((lastId + step - 1) % playerIds) + 1;
            if (!named.Contains(id) && !history.Names(id))
            {
                return id;
            }
        }

        return null;
    }
}
