/*
 * Maps each request path to an operation that hides its message types behind bytes and object, so
 * that BackendService can run them all alike. ForAnyone and ForPlayers differ only in the session
 * flag; both go through Add, which derives the path from the request type.
 */
namespace Skirmline.Server.Backend;

/// <summary>An operation of the backend: its message types, and how a request's bytes become an answer.</summary>
internal sealed record Operation(Type Request, Type Answer, bool NeedsSession, Func<Visit, byte[], Task<object>> Run);

/// <summary>Every operation, by its path.</summary>
internal sealed class OperationTable
{
    private readonly Dictionary<string, Operation> byPath = [];

    public IReadOnlyDictionary<string, Operation> ByPath => byPath;

    public void ForAnyone<TRequest, TAnswer>(Func<Visit, TRequest, Task<TAnswer>> handler)
        where TRequest : IRequest<TAnswer>
        where TAnswer : class => Add(handler, needsSession: false);

    public void ForPlayers<TRequest, TAnswer>(Func<Visit, TRequest, Task<TAnswer>> handler)
        where TRequest : IRequest<TAnswer>
        where TAnswer : class => Add(handler, needsSession: true);

    private void Add<TRequest, TAnswer>(Func<Visit, TRequest, Task<TAnswer>> handler, bool needsSession)
        where TAnswer : class
    {
        // Dictionary.Add throws on a path that is already present, so a second handler for it
        // fails at registration instead of silently replacing the first.
        byPath.Add(
            OperationAttribute.PathOf(typeof(TRequest)),
            new Operation(typeof(TRequest), typeof(TAnswer), needsSession, RunAsync));

        // The body is parsed anew on each attempt, so a repeat starts from an untouched request.
        async Task<object> RunAsync(Visit visit, byte[] body) =>
            await handler(visit, RequestReader.Read<TRequest>(body));
    }
}
