namespace Skirmline.Server.Backend;

/// <summary>Allows each key a number of attempts, then none until its window of five minutes has passed.</summary>
internal sealed class Throttle(int limit)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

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
            if (Current(key, now).Count >= limit)
            {
                throw new Refusal(
                    BackendErrorCode.TooManyAttempts, "Too many attempts. Please wait five minutes and try again.");
            }
        }
    }

    private (int Count, DateTimeOffset Ends) Current(string key, DateTimeOffset now) =>
        attempts.TryGetValue(key, out var entry) && entry.Ends > now ? entry : (0, now + Window);

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + Window;
        foreach (var (key, _) in attempts.Where(entry => entry.Value.Ends <= now))
        {
            attempts.Remove(key);
        }
    }
}
