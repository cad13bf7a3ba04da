/*
 * Holds string keys with typed values, and turns them into packet bytes and back. The typed
 * getters go through the indexer, so a missing key and a value of another kind both give the
 * caller's fallback. The indexer stores even a nothing, whereas Apply removes the key then. Read
 * and Copy fill their tables through the indexer, so a received change keeps its removals until it
 * is applied to another table.
 */
using System.Collections;

namespace Skirmline.Relay;

/// <summary>The properties of a room or a player, or a change to them.</summary>
public sealed class PropertyTable : IReadOnlyProperties
{
    private readonly Dictionary<string, PropertyValue> values = [];

    public int Count => values.Count;

    public PropertyValue this[string key]
    {
        // A missing key gives the default value, which equals PropertyValue.None, so this does not
        // throw.
        get => values.GetValueOrDefault(key);
        set => values[key] = value;
    }

    public bool Contains(string key) => values.ContainsKey(key);

    /// <summary>
    /// Kinds are not converted: a key that holds 2f gives absent here, not 2.
    /// </summary>
    public int GetInt(string key, int absent = 0) => this[key].Content is int value ? value : absent;

    public float GetFloat(string key, float absent = 0) => this[key].Content is float value ? value : absent;

    public bool GetBool(string key, bool absent = false) => this[key].Content is bool value ? value : absent;

    public string? GetText(string key) => this[key].Content as string;

    /// <summary>Stores a value, or removes the key when the value is nothing.</summary>
    public void Apply(string key, PropertyValue value)
    {
        if (value == PropertyValue.None)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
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
        foreach (var (key, value) in values)
        {
            copy[key] = value;
        }

        return copy;
    }

    public IEnumerator<KeyValuePair<string, PropertyValue>> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static PropertyTable Read(ref PacketReader reader)
    {
        var table = new PropertyTable();
        for (var left = reader.ReadCount(RelayLimits.Properties); left > 0; left--)
        {
            // A key that comes twice keeps its last value, so Count can end below the number read.
            table[reader.ReadName()] = PropertyValue.Read(ref reader);
        }

        return table;
    }

    internal void Write(PacketWriter writer)
    {
        writer.WriteCount(Count);
        foreach (var (key, value) in values)
        {
            writer.WriteText(key);
            value.Write(writer);
        }
    }
}
