namespace Skirmline.Game;

/// <summary>The behaviours that override one hook. One that joins during a pass has its turn in that pass.</summary>
internal sealed class TickList(string hookName, Action<nk_MonoBehaviour> hook, bool skipsDisabled)
{
    private readonly List<nk_MonoBehaviour> members = [];
    private int next;

    public bool IsEmpty => members.Count == 0;

    public void AddIfOverridden(nk_MonoBehaviour behaviour)
    {
        if (Overrides.Method(behaviour, hookName))
        {
            members.Add(behaviour);
        }
    }

    public void Remove(nk_MonoBehaviour behaviour)
    {
        var index = members.IndexOf(behaviour);
        if (index >= 0)
        {
            members.RemoveAt(index);
            next -= index < next ? 1 : 0;
        }
    }

    public void Run()
    {
        for (next = 0; next < members.Count;)
        {
            var behaviour = members[next++];
            behaviour.EnsureStarted();
            if (!behaviour.IsDestroyed && (behaviour.IsRunning || !skipsDisabled))
            {
                Log.Guard(behaviour, hook);
            }
        }
    }
}
