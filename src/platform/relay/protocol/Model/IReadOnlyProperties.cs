namespace Skirmline.Relay;

/// <summary>Named values. A getter takes a value of another type for absent, and allocates nothing.</summary>
public interface IReadOnlyProperties : IReadOnlyCollection<KeyValuePair<string, PropertyValue>>
{
    PropertyValue this[string key] { get; }

    bool Contains(string key);

    int GetInt(string key, int absent = 0);

    float GetFloat(string key, float absent = 0);

    bool GetBool(string key, bool absent = false);

    string? GetText(string key);
}
