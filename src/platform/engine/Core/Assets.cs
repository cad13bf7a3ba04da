namespace Skirmline.Engine;

/// <summary>
/// Packaged assets by name. Each is made on first use and is then the same object for the app's whole run.
/// </summary>
public sealed class Assets
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public static T Load<T>(string name)
        where T : class =>
        App.Current.Require<Assets>().entries.TryGetValue(name, out var entry)
            ? (T)entry.Value
            : throw new KeyNotFoundException($"No asset is named \"{name}\".");

    public Assets Add(string name, Func<object> make)
    {
        entries.Add(name, new Lazy<object>(make));
        return this;
    }
}
