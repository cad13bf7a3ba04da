/*
 * Runs an owner's action after a delay, once or at an interval, by a shared frame clock. Add fixes
 * the due time, and each RunDue pass drops calls of destroyed owners and runs those that are due.
 * Entries are removed during enumeration, so the roster must allow that.
 */
namespace Skirmline.Engine;

internal sealed class DelayedCalls(FrameClock clock)
{
    private readonly Roster<PendingCall> pending = new();

    public void Add(Component owner, Action call, float delay, float? interval) =>
        pending.Add(new PendingCall(owner, call, interval) { Due = clock.Time + delay });

    /// <summary>Cancels the owner's calls of one method, or all of them.</summary>
    public void Cancel(Component owner, Action? call)
    {
        foreach (var each in pending)
        {
            if (each.Matches(owner, call))
            {
                pending.Remove(each);
            }
        }
    }

    public bool IsPending(Component owner, Action call)
    {
        foreach (var each in pending)
        {
            if (each.Matches(owner, call))
            {
                return true;
            }
        }

        return false;
    }

    public void RunDue()
    {
        foreach (var each in pending)
        {
            if (each.Owner.IsDestroyed)
            {
                pending.Remove(each);
            }
            else if (clock.Time >= each.Due)
            {
                Run(each);
            }
        }
    }

    private void Run(PendingCall due)
    {
        // The entry is rearmed or removed before the action runs, so an action that cancels itself
        // also ends its repeats.
        if (due.Interval is { } interval)
        {
            // With due 2.0 and interval 0.5, a run at 2.1 sets 2.5, which keeps the rhythm; a run
            // at 4.0 sets 4.0, so missed turns don't pile up.
            due.Due = MathF.Max(due.Due + interval, clock.Time);
        }
        else
        {
            pending.Remove(due);
        }

        Log.Guard(due.Call, static call => call());
    }

    private sealed record PendingCall(Component Owner, Action Call, float? Interval)
    {
        public float Due { get; set; }

        /// <summary>
        /// Delegates are equal when target and method are, so a newly made delegate of the same
        /// method still matches.
        /// </summary>
        public bool Matches(Component owner, Action? call) =>
            ReferenceEquals(Owner, owner) && (call is null || Call == call);
    }
}
