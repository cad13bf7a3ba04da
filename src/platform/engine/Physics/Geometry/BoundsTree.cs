/*
 * Builds a binary tree by halving the boxes along their widest axis, and stores each branch
 * directly before its subtree. Next walks the array forwards, stepping into a branch that the
 * probe touches and jumping to its End otherwise. The caller keeps the cursor between calls, so
 * one tree can serve several searches.
 */
namespace Skirmline.Engine;

/// <summary>An immutable hierarchy over numbered boxes, laid out depth first so that a search needs no stack.</summary>
internal sealed class BoundsTree
{
    private const int NoItem = -1;

    private readonly Branch[] branches;

    public BoundsTree(Bounds[] boxes)
    {
        // A tree with n leaves has n - 1 inner branches: 5 boxes take 9 places, and none take 0.
        branches = new Branch[Math.Max((2 * boxes.Length) - 1, 0)];
        if (boxes.Length > 0)
        {
            Build(0, boxes, Enumerable.Range(0, boxes.Length).ToArray(), new float[boxes.Length]);
        }
    }

    /// <summary>Finds the next box that the probe touches; <paramref name="cursor"/> starts at zero.</summary>
    public bool Next<TProbe>(ref int cursor, ref TProbe probe, out int item)
        where TProbe : struct, IBoundsProbe
    {
        item = NoItem;
        while (item == NoItem && cursor < branches.Length)
        {
            ref readonly var branch = ref branches[cursor];
            (cursor, item) = probe.Touches(branch.Bounds) ? (cursor + 1, branch.Item) : (branch.End, NoItem);
        }

        return item != NoItem;
    }

    private void Build(int at, Bounds[] boxes, Span<int> items, Span<float> keys)
    {
        if (items.Length == 1)
        {
            branches[at] = new Branch(boxes[items[0]], at + 1, items[0]);
            return;
        }

        var axis = WidestSpread(boxes, items);
        for (var i = 0; i < items.Length; i++)
        {
            keys[i] = boxes[items[i]].Center[axis];
        }

        // Sorts the items along with their keys. The keys are not needed after this, so both
        // halves can reuse the same span.
        keys[..items.Length].Sort(items);
        var half = items.Length / 2;
        // The left half fills 2 * half - 1 places. With 5 items at 0, half is 2, left takes 1 to 3
        // and right starts at 4.
        var (left, right) = (at + 1, at + (2 * half));
        Build(left, boxes, items[..half], keys);
        Build(right, boxes, items[half..], keys);
        // Written last, since it needs the bounds of both children and the end of the right one.
        branches[at] = new Branch(branches[left].Bounds.Including(branches[right].Bounds), branches[right].End, NoItem);
    }

    private static int WidestSpread(Bounds[] boxes, Span<int> items)
    {
        var centers = Bounds.Around(boxes[items[0]].Center, default);
        foreach (var item in items)
        {
            centers = centers.Including(Bounds.Around(boxes[item].Center, default));
        }

        var size = centers.Size;
        return size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
    }

    /// <summary>
    /// End is the index just past the subtree; Item is NoItem except on a leaf.
    /// </summary>
    private readonly record struct Branch(Bounds Bounds, int End, int Item);
}
