namespace Skirmline.Device;

/// <summary>
/// The advertising service: a short in-house clip that rewards whoever watches it to the end. It is state and timing
/// only; a screen draws it while <see cref="IsShowing"/>. Its events are raised by <see cref="Advance"/> alone.
/// </summary>
public sealed class RewardedVideo
{
    /// <summary>Seconds of watching that earn the reward.</summary>
    public const float Duration = 5f;

    private readonly Queue<Action> due = new();

    public event Action? Loaded;

    /// <summary>Carries the reason.</summary>
    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    /// <summary>From <see cref="Show"/> to <see cref="Close"/>; a finished clip rests on its last picture.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Seconds watched, from 0 to <see cref="Duration"/>.</summary>
    public float Elapsed { get; private set; }

    public bool IsFinished => Elapsed >= Duration;

    /// <summary>Gets one showing ready; fails without a unit id.</summary>
    public void Load(string unitId) => due.Enqueue(() =>
    {
        if (string.IsNullOrWhiteSpace(unitId))
        {
            FailedToLoad?.Invoke("No advertising unit is configured.");
            return;
        }

        IsLoaded = true;
        Loaded?.Invoke();
    });

    /// <summary>Starts the loaded clip; does nothing without one, or while one is showing.</summary>
    public void Show()
    {
        if (IsLoaded && !IsShowing)
        {
            (IsLoaded, IsShowing, Elapsed) = (false, true, 0f);
            due.Enqueue(() => Opening?.Invoke());
        }
    }

    /// <summary>Ends the showing; before the clip has finished, that forfeits the reward.</summary>
    public void Close()
    {
        if (IsShowing)
        {
            IsShowing = false;
            due.Enqueue(() => Closed?.Invoke());
        }
    }

    /// <summary>Call once a frame.</summary>
    public void Advance(float seconds)
    {
        for (int left = due.Count; left > 0; left--)
        {
            due.Dequeue()();
        }

        if (IsShowing && !IsFinished)
        {
            Elapsed = Math.Min(Elapsed + seconds, Duration);
            if (IsFinished)
            {
                Rewarded?.Invoke();
            }
        }
    }
}
