namespace Skirmline.Server.Backend;

/// <summary>
/// A line to an <see cref="InMemoryBackend"/> that moves only on its client's clock and fails when told to.
/// A fault of the server is thrown at the client's caller, so that no test can miss it.
/// </summary>
public sealed class InMemoryBackendConnection : IBackendConnection
{
    private readonly BackendService service;
    private readonly Caller caller;
    private readonly Queue<Flight> flights = new();
    private readonly Dictionary<string, BackendReply> refused = [];
    private readonly List<BackendCall> served = [];
    private string? cutAfter;
    private double now;

    internal InMemoryBackendConnection(BackendService service, Caller caller) =>
        (this.service, this.caller) = (service, caller);

    /// <summary>Seconds until a request is served. At 0 it is served at once and answered in the next pump.</summary>
    public float Latency { get; set; }

    public bool Unreachable { get; set; }

    /// <summary>Makes every request of a type fail without reaching the backend, until it is allowed again.</summary>
    public void Refuse<TRequest>(BackendErrorCode code = BackendErrorCode.ServerFault, string message = "Refused.") =>
        refused[OperationAttribute.PathOf(typeof(TRequest))] = BackendReply.Failure(code, message);

    public void Allow<TRequest>() => refused.Remove(OperationAttribute.PathOf(typeof(TRequest)));

    /// <summary>The next request of a type takes effect, but the line breaks before its answer is back.</summary>
    public void BreakAfter<TRequest>() => cutAfter = OperationAttribute.PathOf(typeof(TRequest));

    /// <summary>The requests of a type that have reached the backend, in order.</summary>
    public IReadOnlyList<TRequest> Served<TRequest>()
    {
        string path = OperationAttribute.PathOf(typeof(TRequest));
        return [.. served.Where(call => call.Path == path).Select(call => BackendJson.Read<TRequest>(call.Body))];
    }

    /// <summary>
    /// Serves the last request of a type once more, under the session that it went with, as a stolen token would be
    /// used; null when it succeeds.
    /// </summary>
    public BackendError? Repeat<TRequest>()
    {
        string path = OperationAttribute.PathOf(typeof(TRequest));
        var reply = service.HandleAsync(served.Last(call => call.Path == path), caller).GetAwaiter().GetResult();
        return reply.Status == BackendReply.Ok ? null : BackendJson.Read<BackendError>(reply.Body);
    }

    public Task<BackendReply> PostAsync(BackendCall call, CancellationToken cancellation)
    {
        if (Latency <= 0f && flights.Count == 0)
        {
            return Task.FromResult(Serve(call));
        }

        var flight = new Flight(call, now + Latency, new TaskCompletionSource<BackendReply>(), cancellation);
        flights.Enqueue(flight);
        return flight.Reply.Task;
    }

    public void Advance(float seconds)
    {
        now += seconds;
        while (flights.TryPeek(out var flight) && (flight.Due <= now || flight.Cancellation.IsCancellationRequested))
        {
            flights.Dequeue();
            if (!flight.Cancellation.IsCancellationRequested)
            {
                flight.Reply.SetResult(Serve(flight.Call));
            }
        }
    }

    public bool WaitFor(Task<BackendReply> reply, TimeSpan limit)
    {
        Advance((float)limit.TotalSeconds);
        return reply.IsCompleted;
    }

    public void Dispose() => flights.Clear();

    private BackendReply Serve(BackendCall call)
    {
        if (Unreachable)
        {
            return BackendReply.Unreachable;
        }

        if (refused.TryGetValue(call.Path, out var refusal))
        {
            return refusal;
        }

        served.Add(call);

        // SQLite does all its work on the calling thread, so this never waits.
        var reply = service.HandleAsync(call, caller).GetAwaiter().GetResult();
        if (call.Path == cutAfter)
        {
            (Unreachable, cutAfter) = (true, null);
            return BackendReply.Unreachable;
        }

        return reply;
    }

    private sealed record Flight(
        BackendCall Call, double Due, TaskCompletionSource<BackendReply> Reply, CancellationToken Cancellation);
}
