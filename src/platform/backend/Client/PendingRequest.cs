using System.Text.Json;

namespace Skirmline.Backend;

/// <summary>A request between <see cref="BackendClient.Send"/> and the call of one of its handlers.</summary>
internal sealed class PendingRequest(BackendCall call, bool isQuery, Action<BackendReply> deliver)
{
    private readonly CancellationTokenSource cancellation = new();

    public bool IsQuery => isQuery;

    /// <summary>Null until the request has been posted.</summary>
    public Task<BackendReply>? Reply { get; private set; }

    public bool IsAnswered => Reply is { IsCompleted: true };

    /// <summary>The client's time, in seconds, when the request was made.</summary>
    public double MadeAt { get; init; }

    public void Post(IBackendConnection connection) => Reply ??= connection.PostAsync(call, cancellation.Token);

    public void GiveUp()
    {
        cancellation.Cancel();
        Reply = Task.FromResult(BackendReply.TimedOut);
    }

    public void Deliver()
    {
        cancellation.Dispose();
        deliver(Reply!.Result);
    }

    /// <summary>Reads a reply as either an answer or an error, whatever the other end has sent.</summary>
    public static (TAnswer? Answer, BackendError? Error) Decode<TAnswer>(BackendReply reply)
    {
        try
        {
            return reply.Status == BackendReply.Ok
                ? (BackendJson.Read<TAnswer>(reply.Body), null)
                : (default, BackendJson.Read<BackendError>(reply.Body));
        }
        catch (JsonException)
        {
            return (default, new BackendError(BackendErrorCode.ServerFault, "The server's answer cannot be read."));
        }
    }
}
