/*
 * Loads all preferences once, on construction, and then serves them from memory. Changes stay in
 * memory until Save is called, which writes the whole set, and only if something differs.
 */
using System.Text.Json;
using Skirmline.Engine;

namespace Skirmline.Device;

/// <summary>Preferences in "preferences.json" of the data folder. A damaged file is set aside, not lost.</summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path;
    private readonly SortedDictionary<string, string?> values;
    private bool changed;

    public FilePreferenceStore(string dataFolder)
    {
        path = Path.Combine(dataFolder, "preferences.json");
        values = new(Load(path), StringComparer.Ordinal);
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        // Compared before the value is replaced below. The |= keeps an earlier change noted when a
        // later call sets an equal value; null for an absent key changes nothing.
        changed |= Get(key) != value;
        if (value == null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }

    public void Save()
    {
        if (changed)
        {
            PrivateFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Readable));
            // Cleared only after the write returns, so a write that throws leaves the changes due
            // for the next Save.
            changed = false;
        }
    }

    private static Dictionary<string, string?> Load(string path)
    {
        if (PrivateFile.Read(path) is not { } json)
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [];
        }
        catch (JsonException)
        {
            PrivateFile.SetAside(path);
            return [];
        }
    }
}
