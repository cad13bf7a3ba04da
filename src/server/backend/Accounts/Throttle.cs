namespace Skirmline.Server.Backend;

/// <summary>Allows each key a number of attempts, then none until its window has passed.</summary>
/// <param name="why">The refusal's first sentence.</param>
internal sealed class Throttle(RateLimit limit, string why = "Too many attempts.")
{
    private readonly Dictionary<string, (int Count, DateTimeOffset Ends)> attempts = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt before it is made, so that a burst cannot slip past the limit.</summary>
    public void Charge(string key, DateTimeOffset now)
    {
        lock (attempts)
        {
            EnsureOpen(key, now);
            var (count, ends) = Current(key, now);
            attempts[key] = (count + 1, ends);
            Sweep(now);
        }
    }

    /// <summary>Counts something that the visit makes, unless its changes are not stored after all.</summary>
    public void Reserve(Visit visit, string key)
    {
        var now = visit.Now;
        Charge(key, now);
        visit.Abandoned += () => Refund(key, now);
    }

    /// <summary>Takes back an attempt that has turned out honest.</summary>
    public void Refund(string key, DateTimeOffset now)
    {
        lock (attempts)
        {
            var (count, ends) = Current(key, now);
            attempts[key] = (Math.Max(0, count - 1), ends);
        }
    }

    public void EnsureOpen(string key, DateTimeOffset now)
    {
        lock (attempts)
        {
            if (Current(key, now).Count >= limit.Count)
            {
                throw new Refusal(
                    BackendErrorCode.TooManyAttempts, $"{why} Please wait {limit.Span()} and try again.");
            }
        }
    }

    private (int Count, DateTimeOffset Ends) Current(string key, DateTimeOffset now) =>
        attempts.TryGetValue(key, out var entry) && entry.Ends > now ? entry : (0, now + limit.Window);

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + limit.Window;
        foreach (var (key, _) in attempts.Where(entry => entry.Value.Ends <= now))
        {
            attempts.Remove(key);
        }
    }
}
