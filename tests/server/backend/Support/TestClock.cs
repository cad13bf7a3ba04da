/*
 * Gives the server a clock that stands still until a test sets Now, and timers whose callbacks run
 * when a test calls FireTimers.
 */
namespace Skirmline.Server.Backend.Tests;

internal sealed class TestClock : TimeProvider
{
    private Action? timers;

    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        timers += () => callback(state);
        // The infinite times keep the real timer from firing by itself.
        return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public void FireTimers() => timers?.Invoke();
}
