/*
 * Describes when a routine goes on: a point in the frame plus either a condition or a time. A
 * condition, if present, decides alone.
 */
namespace Skirmline.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint point = ResumePoint.Frame, float time = 0, Func<bool>? until = null)
    {
        Point = point;
        Time = time;
        Condition = until;
    }

    /// <summary>
    /// The default has time 0 and no condition, so only the frame check in Routine delays it.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    private float Time { get; }

    private Func<bool>? Condition { get; }

    /// <summary>
    /// The deadline is fixed here: 2 seconds asked for at time 10 end on the first frame pass at 12
    /// or later.
    /// </summary>
    public static Wait Seconds(float seconds) => new(time: Clock.Time + seconds);

    public static Wait Until(Func<bool> condition) => new(until: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(FrameClock clock) => Condition?.Invoke() ?? clock.Time >= Time;
}
