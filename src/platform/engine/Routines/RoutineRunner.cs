/*
 * Starts routines and resumes the waiting ones at each point of the frame. Routines that have
 * stopped are dropped lazily, on the next Resume pass.
 */
namespace Skirmline.Engine;

internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly Roster<Routine> routines = new();

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first step runs inside Start, so a routine that finishes at once is never listed.
        routine.Advance();
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void Resume(ResumePoint point)
    {
        foreach (var routine in routines)
        {
            if (routine.IsRunning)
            {
                routine.ResumeIfDue(point, clock);
            }
            else
            {
                routines.Remove(routine);
            }
        }
    }
}
