namespace Skirmline.Engine;

internal static class ListFiltering
{
    /// <summary>Drops the items that fail a test; with a static lambda it allocates nothing.</summary>
    public static void Retain<T, TState>(this List<T> items, TState state, Func<T, TState, bool> keep)
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (keep(items[i], state))
            {
                items[kept++] = items[i];
            }
        }

        items.RemoveRange(kept, items.Count - kept);
    }
}
