namespace Skirmline.Game;

/// <summary>
/// The behaviours that override one hook, walked by index. One that joins during a pass has its turn in that pass;
/// one that leaves at or before the current place moves the next one into it, and that one waits for the next pass.
/// </summary>
internal sealed class TickList(string hookName, Action<nk_MonoBehaviour> hook, bool skipsDisabled)
{
    private readonly List<nk_MonoBehaviour> members = [];

    public bool IsEmpty => members.Count == 0;

    public void AddIfOverridden(nk_MonoBehaviour behaviour)
    {
        if (Overrides.Method(behaviour, hookName))
        {
            members.Add(behaviour);
        }
    }

    public void Remove(nk_MonoBehaviour behaviour) => members.Remove(behaviour);

    public void Run()
    {
        for (var i = 0; i < members.Count; i++)
        {
            var behaviour = members[i];
            behaviour.EnsureStarted();
            if (!behaviour.IsDestroyed && (behaviour.IsRunning || !skipsDisabled))
            {
                Log.Guard(behaviour, hook);
            }
        }
    }
}
