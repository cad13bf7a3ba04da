namespace Skirmline.Engine;

/// <summary>
/// One whole client: its scene, clock, random source, input and services. It moves only when stepped, and any number
/// of them can live side by side.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> services = [];
    private object?[] cells = new object?[128];
    private AppSystem[] systems = [];

    public App(int seed = 0)
    {
        Random = new RandomSource(seed);
        World = new World(this);
    }

    /// <summary>The app being stepped or entered on this thread; every static face of the engine leads here.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App is running on this thread.");

    public RandomSource Random { get; }

    public FrameClock Clock { get; } = new();

    public InputState Input { get; } = new();

    public DisplayState Display { get; } = new();

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public Action<LogEntry>? Logged { get; set; }

    /// <summary>Set when the game asks to end; the host decides what to do about it.</summary>
    public bool QuitRequested { get; private set; }

    internal World World { get; }

    public void Quit() => QuitRequested = true;

    /// <summary>Makes this the current app until the scope ends, for a host or test that acts between frames.</summary>
    public Scope Enter() => new(this);

    /// <summary>Hands the app something that it cannot make itself, such as a connection.</summary>
    public App Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T Require<T>()
        where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} was provided to this App.");

    /// <summary>This app's one system of a kind, which joins the frame on first use.</summary>
    public T System<T>()
        where T : AppSystem, new()
    {
        if (Cell(SystemCell<T>.Index) is T known)
        {
            return known;
        }

        using var scope = Enter();
        var system = new T();
        Cell(SystemCell<T>.Index) = system;
        systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    public void Dispose()
    {
        using var scope = Enter();
        World.DestroyEverything();
        foreach (var system in systems)
        {
            system.Shutdown();
        }

        systems = [];
    }

    internal ref object? Cell(int index)
    {
        if (index >= cells.Length)
        {
            Array.Resize(ref cells, index * 2);
        }

        return ref cells[index];
    }

    public readonly struct Scope : IDisposable
    {
        private readonly App? outer;

        internal Scope(App app)
        {
            outer = current;
            current = app;
        }

        public void Dispose() => current = outer;
    }

    private static class SystemCell<T>
    {
        public static readonly int Index = CellIndexes.Next();
    }
}
