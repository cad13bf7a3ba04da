namespace Skirmline.Desktop;

/// <summary>Makes the driver's copy of something on first use, and frees it once it has long lain unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(make(key));
            }

            entry.IsUsed = true;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Frees what was not used since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.IsUsed)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }

            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public bool IsUsed { get; set; }
    }
}
