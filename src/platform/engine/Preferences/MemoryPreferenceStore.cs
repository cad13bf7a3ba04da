namespace Skirmline.Engine;

/// <summary>A store that lasts as long as the object; hand it to a second app to play a restart.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string?> values = [];

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value) => values[key] = value;

    public void Save()
    {
    }
}
