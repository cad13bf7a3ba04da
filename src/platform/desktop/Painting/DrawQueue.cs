using System.Runtime.InteropServices;

namespace Skirmline.Desktop;

/// <summary>Draw calls, gathered in any order and read back by rank.</summary>
internal sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];

    // The rank in the upper half and the item's index in the lower, so that equal ranks keep their order.
    private readonly List<long> order = [];

    public int Count => items.Count;

    /// <summary>In order of rank, once sorted.</summary>
    public DrawItem this[int place] => items[(int)order[place]];

    public void Add(in DrawItem item, int rank)
    {
        order.Add(((long)rank << 32) | (uint)items.Count);
        items.Add(item);
    }

    public void Sort() => CollectionsMarshal.AsSpan(order).Sort();

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }
}
