using System.Diagnostics;

namespace Skirmline.Backend;

/// <summary>
/// One player's line to the backend, for use on one thread. Requests take effect in the order they were made, and
/// <see cref="Pump"/> calls their handlers in that order too.
/// </summary>
public sealed class BackendClient(IBackendConnection connection) : IDisposable
{
    private const int MaxParallelQueries = 16;
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);

    private readonly List<PendingRequest> pending = [];
    private string? sessionToken;
    private double now;

    /// <summary>Seconds after which an unanswered request fails, its wait behind earlier ones included.</summary>
    public float Patience { get; init; } = 9;

    /// <summary>Whether some request still waits for its answer.</summary>
    public bool IsBusy => pending.Count > 0;

    /// <summary>Makes a request; one of the handlers runs in a later pump. A login's answer signs in.</summary>
    public void Send<TAnswer>(
        IRequest<TAnswer> request, Action<TAnswer>? onSuccess = null, Action<BackendError>? onFailure = null)
    {
        var call = new BackendCall(
            OperationAttribute.PathOf(request.GetType()), sessionToken, BackendJson.Write(request));
        pending.Add(new PendingRequest(call, request is IQuery<TAnswer>, Deliver) { MadeAt = now });
        PostThoseDue();

        void Deliver(BackendReply reply)
        {
            var (answer, error) = PendingRequest.Decode<TAnswer>(reply);
            if (error != null)
            {
                onFailure?.Invoke(error);
                return;
            }

            sessionToken = (answer as LoginAnswer)?.SessionToken ?? sessionToken;
            onSuccess?.Invoke(answer!);
        }
    }

    /// <summary>
    /// Ends the session on the backend once the requests already made have gone out under it, and forgets it here at
    /// once, so that the player is signed out whether or not that last request arrives.
    /// </summary>
    public void SignOut()
    {
        if (sessionToken != null)
        {
            Send(new SignOutRequest());
            sessionToken = null;
        }
    }

    /// <summary>Call once a frame. If a handler throws, the answers behind it come with the next call.</summary>
    public void Pump(float seconds)
    {
        now += seconds;
        connection.Advance(seconds);

        // Requests that the handlers make wait for the next pump, so a handler that retries cannot hang the frame.
        for (int left = pending.Count; left > 0 && pending.Count > 0; left--)
        {
            var oldest = pending[0];
            if (!oldest.IsAnswered && now - oldest.MadeAt >= Patience)
            {
                oldest.GiveUp();
            }

            oldest.Post(connection);
            if (!oldest.IsAnswered)
            {
                break;
            }

            pending.RemoveAt(0);
            oldest.Deliver();
        }

        PostThoseDue();
    }

    /// <summary>Waits briefly until the writes made so far have arrived, calls no handler, and hangs up.</summary>
    public void Dispose()
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var write in pending.Where(request => !request.IsQuery))
        {
            write.Post(connection);
            var left = QuitWait - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero || !connection.WaitFor(write.Reply!, left))
            {
                break;
            }
        }

        pending.Clear();
        connection.Dispose();
    }

    /// <summary>A write travels alone; queries that follow each other travel together.</summary>
    private void PostThoseDue()
    {
        int onTheirWay = 0;
        foreach (var request in pending)
        {
            if (onTheirWay >= (request.IsQuery ? MaxParallelQueries : 1))
            {
                return;
            }

            request.Post(connection);
            if (!request.IsAnswered)
            {
                onTheirWay += request.IsQuery ? 1 : MaxParallelQueries;
            }
        }
    }
}
