namespace Skirmline.Game;

/// <summary>
/// Ticks the scene's <see cref="nk_MonoBehaviour"/>s in the order they came. A scene that has any needs one.
/// </summary>
public sealed class nk_UpdateManager : Component
{
    private static readonly SceneSingleton<nk_UpdateManager> Singleton = new();

    private readonly TickList regular =
        new(nameof(nk_MonoBehaviour.OnUpdate), each => each.OnUpdate(), skipsDisabled: true);

    private readonly TickList slow =
        new(nameof(nk_MonoBehaviour.OnSlowUpdate), each => each.OnSlowUpdate(), skipsDisabled: true);

    private readonly TickList fixedStep =
        new(nameof(nk_MonoBehaviour.OnFixedUpdate), each => each.OnFixedUpdate(), skipsDisabled: false);

    private readonly TickList late =
        new(nameof(nk_MonoBehaviour.OnLateUpdate), each => each.OnLateUpdate(), skipsDisabled: false);

    private readonly TickList[] lists;
    private float lastSlowCall;

    public nk_UpdateManager() => lists = [regular, fixedStep, slow, late];

    public static nk_UpdateManager? instance => Singleton.Find();

    /// <summary>Seconds between two slow ticks.</summary>
    public float SlowUpdateTime { get; init; } = 0.5f;

    public static void AddItem(nk_MonoBehaviour behaviour)
    {
        foreach (var list in instance?.lists ?? [])
        {
            list.AddIfOverridden(behaviour);
        }
    }

    public static void RemoveSpecificItem(nk_MonoBehaviour behaviour)
    {
        foreach (var list in instance?.lists ?? [])
        {
            list.Remove(behaviour);
        }
    }

    public static void RemoveSpecificItemAndDestroyIt(nk_MonoBehaviour behaviour)
    {
        RemoveSpecificItem(behaviour);
        behaviour.Node.Destroy();
    }

    protected override void FixedTick() => fixedStep.Run();

    protected override void Tick()
    {
        if (!slow.IsEmpty && Clock.Time - lastSlowCall >= SlowUpdateTime)
        {
            lastSlowCall = Clock.Time;
            slow.Run();
        }

        regular.Run();
    }

    protected override void LateTick() => late.Run();
}
