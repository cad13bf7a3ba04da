/*
 * Keeps one TickList for each of the four hooks and runs them from its own fixed, frame and late
 * ticks. Behaviours join and leave through the static methods, which act on the instance that
 * Singleton finds and do nothing when there is none. A frame tick runs the slow pass, when due,
 * before the regular one.
 */
namespace Skirmline.Game;

/// <summary>
/// Ticks the scene's <see cref="nk_MonoBehaviour"/>s in the order they came. A scene that has any needs one.
/// </summary>
public sealed class nk_UpdateManager : Component
{
    private static readonly SceneSingleton<nk_UpdateManager> Singleton = new();

    private readonly TickList regularArray =
        new(nameof(nk_MonoBehaviour.OnUpdate), each => each.OnUpdate(), skipsDisabled: true);

    private readonly TickList slowArray =
        new(nameof(nk_MonoBehaviour.OnSlowUpdate), each => each.OnSlowUpdate(), skipsDisabled: true);

    /// <summary>
    /// Fixed and late passes also reach a listed behaviour that is not running; only a destroyed
    /// one is passed over.
    /// </summary>
    private readonly TickList fixedArray =
        new(nameof(nk_MonoBehaviour.OnFixedUpdate), each => each.OnFixedUpdate(), skipsDisabled: false);

    private readonly TickList lateArray =
        new(nameof(nk_MonoBehaviour.OnLateUpdate), each => each.OnLateUpdate(), skipsDisabled: false);

    private readonly TickList[] lists;
    private float lastSlowCall;

    public nk_UpdateManager() => lists = [regularArray, fixedArray, slowArray, lateArray];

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

    protected override void FixedTick() => fixedArray.Run();

    protected override void Tick()
    {
        // Counting restarts from the current time, so a long frame brings one slow pass, not
        // several: with 0.5 s, a pass at 1.7 makes the next due at 2.2.
        if (!slowArray.IsEmpty && Clock.Time - lastSlowCall >= SlowUpdateTime)
        {
            lastSlowCall = Clock.Time;
            slowArray.Run();
        }

        regularArray.Run();
    }

    protected override void LateTick() => lateArray.Run();
}
