namespace Skirmline.Game;

/// <summary>
/// An animation of one widget. Starting it again ends the run before, which leaves the widget as it is.
/// </summary>
public abstract class Tween : WidgetPart
{
    private Routine? lastRoutine;

    public void Stop() => lastRoutine?.Stop();

    /// <summary>Applies a progress that grows by <paramref name="speed"/> a second until it has reached 1.</summary>
    protected static IEnumerator<Wait> Progress(float speed, Action<float> apply)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * speed;
            apply(Maths.Clamp01(progress));
            yield return Wait.NextFrame;
        }
    }

    protected void Run(IEnumerator<Wait> steps)
    {
        Stop();
        lastRoutine = StartRoutine(steps);
    }
}
