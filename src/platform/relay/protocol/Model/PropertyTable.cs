using System.Collections;

namespace Skirmline.Relay;

/// <summary>The properties of a room or a player, or a change to them.</summary>
public sealed class PropertyTable : IReadOnlyProperties
{
    private readonly Dictionary<string, PropertyValue> _values = [];

    public int Count => _values.Count;

    public PropertyValue this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value;
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => this[key].Content is int value ? value : absent;

    public float GetFloat(string key, float absent = 0) => this[key].Content is float value ? value : absent;

    public bool GetBool(string key, bool absent = false) => this[key].Content is bool value ? value : absent;

    public string? GetText(string key) => this[key].Content as string;

    /// <summary>Stores a value, or removes the key when the value is nothing.</summary>
    public void Apply(string key, PropertyValue value)
    {
        if (value == PropertyValue.None)
        {
            _values.Remove(key);
        }
        else
        {
            _values[key] = value;
        }
    }

    public void Apply(IReadOnlyProperties changes)
    {
        foreach (var (key, value) in changes)
        {
            Apply(key, value);
        }
    }

    public PropertyTable Copy()
    {
        var copy = new PropertyTable();
        foreach (var (key, value) in _values)
        {
            copy[key] = value;
        }

        return copy;
    }

    public IEnumerator<KeyValuePair<string, PropertyValue>> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static PropertyTable Read(ref PacketReader reader)
    {
        var table = new PropertyTable();
        for (var left = reader.ReadCount(RelayLimits.Properties); left > 0; left--)
        {
            table[reader.ReadName()] = PropertyValue.Read(ref reader);
        }

        return table;
    }

    internal void Write(PacketWriter writer)
    {
        writer.WriteCount(Count);
        foreach (var (key, value) in _values)
        {
            writer.WriteText(key);
            value.Write(writer);
        }
    }
}
