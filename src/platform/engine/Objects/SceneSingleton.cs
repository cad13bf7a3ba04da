namespace Skirmline.Engine;

/// <summary>
/// The storage behind a static <c>Instance</c>: the scene's first active component of a kind, remembered.
/// </summary>
public sealed class SceneSingleton<T>
    where T : Component
{
    /// <summary>Weak, or it would keep a scene that has been left, with all that its component can reach.</summary>
    private readonly PerApp<WeakReference<T?>> cached = new(() => new(null));

    /// <summary>For callers that run only in scenes that have one.</summary>
    public T Value
    {
        get => Find() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");
        set => cached.Value.SetTarget(value);
    }

    public T? Find()
    {
        if (!cached.Value.TryGetTarget(out var known) || known.IsDestroyed)
        {
            cached.Value.SetTarget(known = Scene.Find<T>());
        }

        return known;
    }
}
