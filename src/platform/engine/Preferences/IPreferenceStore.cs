namespace Skirmline.Engine;

/// <summary>Texts by key that outlast the run once saved.</summary>
public interface IPreferenceStore
{
    string? Get(string key);

    /// <summary>A value of none deletes the key.</summary>
    void Set(string key, string? value);

    void Save();
}
