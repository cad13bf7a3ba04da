/*
 * Steps an iterator of waits on behalf of its owner. Advance runs it to its next yield, and
 * ResumeIfDue does so only at the point the current wait names and once that wait is over. An
 * exception from a step or a wait's condition is logged and ends the routine.
 */
namespace Skirmline.Engine;

/// <summary>A timed sequence that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool ended;
    private int lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // A later change of the owner's generation stops this routine without touching it.
        generation = owner.RoutineGeneration;
        ended = !owner.Node.IsActive || owner.IsDestroyed;
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void Advance()
    {
        lastFrame = Clock.Frame;
        try
        {
            ended |= IsRunning && !steps.MoveNext();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void ResumeIfDue(ResumePoint point, FrameClock clock)
    {
        var wait = steps.Current;
        // A routine that already advanced in this frame waits for the next one, while an
        // end-of-frame wait may still resume in the same frame.
        if (wait.Point != point || (point == ResumePoint.Frame && lastFrame == clock.Frame))
        {
            return;
        }

        try
        {
            if (wait.IsOver(clock))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        ended = true;
        Log.Exception(exception);
    }
}
