namespace Skirmline.Game;

/// <summary>Paces shots at any frame rate: a long frame owes several, and a pause banks none.</summary>
public struct FireClock
{
    private float nextFireTime;

    /// <summary>More than <paramref name="seconds"/> have passed since the next shot fell due.</summary>
    public readonly bool IsOverdueBy(float seconds) => seconds < Clock.Time - nextFireTime;

    /// <summary>A shot is due in this frame.</summary>
    public readonly bool IsDue => nextFireTime < Clock.Time;

    /// <summary>
    /// Once a shot is overdue by more than an interval, the next falls due at the start of this frame; called once a
    /// frame, before its shots are taken.
    /// </summary>
    public void CatchUp(float interval)
    {
        if (IsOverdueBy(interval))
        {
            nextFireTime = Clock.Time - Clock.Delta;
        }
    }

    /// <summary>Takes one shot that is due in this frame, and makes the next one due an interval later.</summary>
    public bool TakeShot(float interval)
    {
        if (!IsDue)
        {
            return false;
        }

        Delay(interval);
        return true;
    }

    public void Delay(float interval) => nextFireTime += interval;

    /// <summary>The next shot is due an interval after this moment.</summary>
    public void Hold(float interval) => nextFireTime = Clock.Time + interval;
}
