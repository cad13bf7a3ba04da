/*
 * Stores typed settings as text in whichever store the current app holds at the time of each call.
 * Numbers are written and parsed in the invariant culture, so a value saved under one locale reads
 * back under another. Setters only pass text to the store, and Save asks it to keep them.
 */
using System.Globalization;

namespace Skirmline.Engine;

/// <summary>The current app's preference store. A missing or unreadable value gives the fallback.</summary>
public static class Preferences
{
    private static IPreferenceStore Store => App.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    /// <summary>
    /// Text such as "1.5" or a number beyond the int range doesn't parse, so it gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Parsing accepts "NaN" and can yield infinity, so the finite check sends those to the
    /// fallback too.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    public static void Save() => Store.Save();
}
