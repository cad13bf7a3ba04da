/*
 * Decides who may act on the room's views, and passes on what they do. A view listed in owners
 * obeys the owner recorded there; a scene view not listed obeys the master. Spawns, owner changes
 * and buffered calls also go into the history that a joiner is sent, so owners and history must
 * change together.
 */
namespace Skirmline.Server.Relay;

// A request that its sender has no right to is ignored, not punished: an honest one can cross a change of owner.
internal sealed partial class Room
{
    private const int MaxObjectsOfOneCreator = 256;

    /// <summary>The owner's id of every live object, and of every scene view that somebody has taken.</summary>
    private readonly SortedDictionary<int, int> owners = [];

    /// <summary>
    /// State is passed on but not kept, so a joiner has to wait for the next one.
    /// </summary>
    public void Stream(Seat sender, int view, ReadOnlySpan<byte> state)
    {
        if (!Controls(sender, view))
        {
            return;
        }

        foreach (var seat in seats)
        {
            if (seat != sender)
            {
                seat.Peer.SendStream(sender, view, state);
            }
        }
    }

    private bool Exists(int view) => ViewIds.IsScene(view) || owners.ContainsKey(view);

    /// <summary>
    /// Once somebody has taken a scene view, even the master has no control of it.
    /// </summary>
    private bool Controls(Seat seat, int view) =>
        owners.TryGetValue(view, out var owner) ? owner == seat.Id : ViewIds.IsScene(view) && seat == Master;

    private void Create(Seat sender, Spawn spawn)
    {
        PacketReader.Require(ViewIds.CreatorOf(spawn.View) == sender.Id && !Exists(spawn.View), "A foreign view id.");
        // Counted by the creator that the id names; with 256 alive, the next is refused.
        var created = owners.Keys.Count(view => ViewIds.CreatorOf(view) == sender.Id);
        RefusalException.Unless(created < MaxObjectsOfOneCreator, DisconnectCause.Flooding);
        // Throws when the sender's share is spent, so it comes before the object is recorded or
        // announced.
        history.Add(spawn.View, spawn, sender.Id);
        owners[spawn.View] = sender.Id;
        Broadcast(spawn, except: sender);
    }

    private void Destroy(Seat sender, int view)
    {
        if (!ViewIds.IsScene(view) && Controls(sender, view))
        {
            owners.Remove(view);
            // Drops the calls along with the spawn, so no joiner hears a call for an object that
            // is gone.
            history.Forget<Message>(view);
            Broadcast(new Despawn(view), except: sender);
        }
    }

    private void Transfer(Seat sender, OwnerChange change)
    {
        // An object stays with its creator: given away, it would have another's client act for it, and outlive him.
        var mayAsk = ViewIds.IsClaimable(change.View) && (Controls(sender, change.View) || change.Owner == sender.Id);
        if (mayAsk && seats.Exists(seat => seat.Id == change.Owner))
        {
            // Only the latest change of a view is kept. Forgetting the old one first gives its
            // bytes back before the new one is charged.
            history.Forget<OwnerChange>(change.View);
            history.Add(change.View, change, sender.Id);
            owners[change.View] = change.Owner;
            Broadcast(change);
        }
        else
        {
            // The asker alone hears who owns the view now, 0 when no owner is recorded.
            sender.Peer.Send(change with { Owner = owners.GetValueOrDefault(change.View) });
        }
    }

    private void Call(Seat sender, Invocation request)
    {
        if (!Exists(request.View))
        {
            return;
        }

        var standing = (Controls(sender, request.View) ? Standing.Owner : Standing.None)
            | (sender == Master ? Standing.Master : Standing.None);
        var call = request with { Sender = sender.Id, Standing = standing };
        if (call.Route.IsBuffered)
        {
            // Only the kept copy is marked Earlier. A call that exceeds the share throws here and
            // reaches nobody.
            history.Add(call.View, call with { Standing = standing | Standing.Earlier }, sender.Id);
        }

        Relay(call, call.Route, sender);
    }

    private void ForgetCalls(Seat sender, int view)
    {
        if (sender == Master && ViewIds.IsScene(view))
        {
            history.Forget<Invocation>(view);
        }
    }

    private void ReleaseViewsOf(Seat leaver)
    {
        // Destroy removes his objects and ignores scene views, which the two lines after it return
        // to the master.
        foreach (var (view, _) in owners.Where(owned => owned.Value == leaver.Id).ToList())
        {
            Destroy(leaver, view);
            owners.Remove(view);
            history.Forget<OwnerChange>(view);
        }

        // Comes last, when the messages about his own objects are already forgotten and no longer
        // weigh on the leavers' share.
        history.Disown(leaver.Id);
    }
}
