/*
 * Take reuses a fixed list in rotation, and Return only resets and hides an object without
 * changing whose turn is next.
 */
namespace Skirmline.Game;

/// <summary>Hands its objects out in turn, whether or not their last use has ended.</summary>
public abstract class CyclingPool<T>(string name, IReadOnlyList<T> objects)
    where T : Component
{
    /// <summary>
    /// Starts at the last object, so three are handed out as 2, 0, 1; the list must not be empty
    /// when Take runs.
    /// </summary>
    private int next = objects.Count - 1;

    public string Name { get; } = name;

    public IReadOnlyList<T> PoolList { get; } = objects;

    internal T Take(Vector3 position, Quaternion rotation, Action<T>? setUp = null)
    {
        var taken = PoolList[next];
        next = (next + 1) % PoolList.Count;
        // Switched off first so that an object still in use is activated afresh below, after its
        // pose and setUp are in place.
        taken.Node.SetActive(false);
        taken.Node.SetPose(position, rotation);
        setUp?.Invoke(taken);
        taken.Node.SetActive(true);
        return taken;
    }

    internal void Return(T used)
    {
        used.Node.SetPose(Vector3.Zero, Quaternion.Identity);
        if (PoolList.Contains(used))
        {
            used.Node.SetActive(false);
        }
    }
}
