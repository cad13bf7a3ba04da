/*
 * Holds each running collider either in the loose list or in a tree over the scenery array, and
 * its Slot says which. Queries search both, passing over tree entries whose collider has since
 * moved or stopped, because the tree itself is never edited. Settle replaces the tree; it runs on
 * demand, or when Loose is read after enough additions.
 */
namespace Skirmline.Engine;

/// <summary>
/// Finds the running colliders by place. Scenery settles into a tree; whatever moves stays in a short loose list,
/// where it is measured only when a query admits it.
/// </summary>
internal sealed class ColliderIndex
{
    public const int Absent = -1;

    /// <summary>
    /// A Slot of zero or more is an index into the loose list; this value means that the tree holds
    /// the collider.
    /// </summary>
    private const int Settled = -2;

    /// <summary>So much loose scenery is worth a new tree.</summary>
    private const int SettleBatch = 32;

    private readonly List<Collider> loose = [];
    /// <summary>
    /// The tree's item numbers are indices into this array, so the two must be replaced together.
    /// </summary>
    private Collider[] scenery = [];
    private BoundsTree tree = new([]);
    private int newcomers;

    /// <summary>Everything that moves, and a little that does not.</summary>
    public List<Collider> Loose
    {
        get
        {
            SettleIfDue();
            return loose;
        }
    }

    public IEnumerable<Collider> All => scenery.Where(collider => collider.Slot == Settled).Concat(loose);

    public void Add(Collider collider)
    {
        collider.Slot = loose.Count;
        loose.Add(collider);
        newcomers++;
    }

    public void Remove(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            // The last collider fills the hole, which avoids shifting the rest: removing slot 1 of
            // 4 moves slot 3 to 1. Order is not kept.
            loose[collider.Slot] = loose[^1];
            loose[^1].Slot = collider.Slot;
            loose.RemoveAt(loose.Count - 1);
        }

        collider.Slot = Absent;
    }

    public void Loosen(Collider collider)
    {
        // The new Slot also hides the old tree entry, so the collider is not found twice.
        if (collider.Slot == Settled)
        {
            Add(collider);
        }
    }

    /// <summary>Replaces the contents of <paramref name="into"/> with the colliders whose bounds touch a box.</summary>
    public void Gather(in Bounds box, QueryFilter filter, List<Collider> into)
    {
        into.Clear();
        foreach (var collider in Loose)
        {
            if (filter.Admits(collider) && box.Overlaps(collider.Bounds))
            {
                into.Add(collider);
            }
        }

        var probe = new BoxProbe(box);
        for (var cursor = 0; tree.Next(ref cursor, ref probe, out var item);)
        {
            if (scenery[item].Slot == Settled && filter.Admits(scenery[item]))
            {
                into.Add(scenery[item]);
            }
        }
    }

    public bool Raycast(in Ray ray, float distance, QueryFilter filter, out RayHit hit)
    {
        hit = default;
        var probe = new RayProbe(ray.Origin, ray.Direction, distance);
        // Read before the tree is searched, because this may settle the scenery and replace both
        // tree and array.
        var movers = Loose;
        for (var cursor = 0; tree.Next(ref cursor, ref probe, out var item);)
        {
            if (scenery[item].Slot == Settled && filter.Admits(scenery[item]))
            {
                // Each hit shortens the probe's reach, so later branches and colliders beyond it
                // are skipped.
                KeepIfNearer(scenery[item], ray, ref probe, ref hit);
            }
        }

        foreach (var collider in movers)
        {
            if (filter.Admits(collider) && probe.Touches(collider.Bounds))
            {
                KeepIfNearer(collider, ray, ref probe, ref hit);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Makes a new tree of the scenery that runs now.</summary>
    public void Settle()
    {
        // Copied to an array before the loop below, which changes the list and the slots that All
        // reads.
        scenery = [.. All.Where(collider => collider.Slot == Settled || collider.IsScenery)];
        tree = new BoundsTree([.. scenery.Select(collider => collider.Bounds)]);
        foreach (var collider in scenery)
        {
            // Takes a loose collider out of the list; for one already settled it only resets the
            // Slot, which is then set again.
            Remove(collider);
            collider.Slot = Settled;
        }
    }

    private static void KeepIfNearer(Collider collider, in Ray ray, ref RayProbe probe, ref RayHit hit)
    {
        if (collider.Volume.IsHitBy(ray, out var distance, out var normal) && distance <= probe.Reach)
        {
            probe.Reach = distance;
            hit = new RayHit(collider, ray.At(distance), normal, distance);
        }
    }

    private void SettleIfDue()
    {
        if (newcomers < SettleBatch)
        {
            return;
        }

        // Starting again from zero limits the count below to once per 32 additions. If 32 arrive
        // and only 10 are scenery, all stay loose until 32 more have come.
        newcomers = 0;
        var waiting = 0;
        foreach (var collider in loose)
        {
            waiting += collider.IsScenery ? 1 : 0;
        }

        if (waiting >= SettleBatch)
        {
            Settle();
        }
    }
}
