namespace Skirmline.Engine;

/// <summary>
/// The storage behind a static <c>Instance</c>: the scene's first active component of a kind, remembered.
/// </summary>
public sealed class SceneSingleton<T>
    where T : Component
{
    private readonly PerApp<T?> cached = new();

    /// <summary>For callers that run only in scenes that have one.</summary>
    public T Value
    {
        get => Find() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");
        set => cached.Value = value;
    }

    public T? Find()
    {
        if (cached.Value is not { IsDestroyed: false })
        {
            cached.Value = Scene.Find<T>();
        }

        return cached.Value;
    }
}
