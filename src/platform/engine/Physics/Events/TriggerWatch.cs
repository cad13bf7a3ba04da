/*
 * Pairs each moving collider with the triggers it is inside, and tells both nodes of the
 * difference from the step before. Step swaps its two visit lists, fills one through FindVisits,
 * then sends the exits, followed by an enter and a stay for each visit. The trigger list changes
 * only through Review, which has to be called whenever a collider starts, stops or changes kind.
 */
namespace Skirmline.Engine;

/// <summary>Compares, after each fixed step, what is inside the triggers with what was inside before.</summary>
internal sealed class TriggerWatch(ColliderIndex colliders, CollisionRules rules)
{
    private readonly List<Collider> triggers = [];
    private List<Visit> visits = [];
    private List<Visit> earlier = [];

    /// <summary>Takes note of a collider that was enabled, disabled or changed in kind.</summary>
    public void Review(Collider collider)
    {
        // Removed first, so that repeated reviews never list a trigger twice.
        triggers.Remove(collider);
        if (collider is { IsTrigger: true, IsRunning: true })
        {
            triggers.Add(collider);
        }
    }

    public void Step()
    {
        (earlier, visits) = (visits, earlier);
        // After the swap this is the list from two steps ago, emptied for reuse.
        visits.Clear();
        // The search ends before any listener is told, so listeners may switch colliders on or off
        // without disturbing its loops.
        FindVisits();
        foreach (var visit in earlier)
        {
            if (!visits.Contains(visit))
            {
                visit.Tell(static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (var visit in visits)
        {
            if (visit.IsLive && !earlier.Contains(visit))
            {
                visit.Tell(static (listener, other) => listener.OnTriggerEnter(other));
            }

            // Asked again because the enter listener may have just switched one side off.
            if (visit.IsLive)
            {
                visit.Tell(static (listener, other) => listener.OnTriggerStay(other));
            }
        }
    }

    private void FindVisits()
    {
        foreach (var visitor in colliders.Loose)
        {
            if (visitor.IsTrigger || visitor.IsHitBox)
            {
                continue;
            }

            var bounds = visitor.Bounds;
            foreach (var trigger in triggers)
            {
                if (bounds.Overlaps(trigger.Bounds) && IsInside(visitor, trigger))
                {
                    visits.Add(new Visit(trigger, visitor));
                }
            }
        }
    }

    /// <summary>
    /// Loose colliders may include scenery that has not settled, which is no visitor. A collider
    /// without a body passes the body test; one with a body ignores triggers of that same body.
    /// </summary>
    private bool IsInside(Collider visitor, Collider trigger) =>
        !visitor.IsScenery
        && visitor.Node != trigger.Node
        && (visitor.Body is not { } body || body != trigger.Body)
        && rules.Meet(visitor, trigger)
        && trigger.Volume.Overlaps(visitor.Volume);

    private readonly record struct Visit(Collider Trigger, Collider Visitor)
    {
        /// <summary>False once an earlier listener of the same step has switched either side off.</summary>
        public bool IsLive => Trigger.IsRunning && Visitor.IsRunning;

        public void Tell(Action<ITriggerListener, Collider> message)
        {
            Trigger.Node.Send(Visitor, message);
            Visitor.Node.Send(Trigger, message);
        }
    }
}
