namespace Skirmline.Engine;

public abstract partial class Component
{
    /// <summary>Raised to end every routine started so far.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine to its first wait at once. It ends when the node is deactivated, but not when the component is
    /// disabled; on an inactive node it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.World.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls later, even when the node is inactive by then, unless the component has been destroyed.</summary>
    public void CallAfter(float seconds, Action call) => App.Current.World.Calls.Add(this, call, seconds, null);

    /// <summary>Like <see cref="CallAfter"/>, then again every <paramref name="interval"/> seconds.</summary>
    public void CallRepeatedly(float firstAfter, float interval, Action call) =>
        App.Current.World.Calls.Add(this, call, firstAfter, interval);

    /// <summary>Cancels the pending calls of one method, named as it was given.</summary>
    public void CancelCall(Action call) => App.Current.World.Calls.Cancel(this, call);

    public void CancelAllCalls() => App.Current.World.Calls.Cancel(this, null);

    public bool IsCallPending(Action call) => App.Current.World.Calls.IsPending(this, call);
}
