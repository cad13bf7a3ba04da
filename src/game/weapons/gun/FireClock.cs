namespace Skirmline.Game;

/// <summary>Paces shots at any frame rate: a long frame owes several, and a pause banks none.</summary>
public struct FireClock
{
    private float nextFireTime;

    /// <summary>More than <paramref name="seconds"/> have passed since the next shot fell due.</summary>
    public readonly bool IsOverdueBy(float seconds) => seconds < Clock.Time - nextFireTime;

    /// <summary>Takes one shot that is due in this frame, and makes the next one due an interval after it.</summary>
    public bool TakeShot(float interval)
    {
        var due = MathF.Max(nextFireTime, Clock.Time - Clock.Delta);
        if (due >= Clock.Time)
        {
            return false;
        }

        nextFireTime = due + interval;
        return true;
    }
}
