namespace Skirmline.Backend;

/// <summary>Carries the bytes of requests to a backend and those of its replies back.</summary>
public interface IBackendConnection : IDisposable
{
    /// <summary>Never fails: a backend that cannot be reached shows as a reply with an error.</summary>
    Task<BackendReply> PostAsync(BackendCall call, CancellationToken cancellation);

    /// <summary>Hands the client's time to a connection that has none of its own.</summary>
    void Advance(float seconds);

    /// <summary>Blocks until a reply has come; false when the time ran out first.</summary>
    bool WaitFor(Task<BackendReply> reply, TimeSpan limit);
}
