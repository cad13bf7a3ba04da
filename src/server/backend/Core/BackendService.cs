/*
 * Turns a request's path and body into a reply. The constructor lets each feature add its handlers
 * to one table; HandleAsync looks the path up there and calls TryRunAsync until an attempt
 * commits, a Refusal ends the request or the attempts run out. Each attempt gets its own Visit,
 * database context and clock reading, so rows read by a lost attempt are not reused by the next.
 */
namespace Skirmline.Server.Backend;

/// <summary>The backend without its transport: bytes of a request in, bytes of a reply out.</summary>
internal sealed class BackendService
{
    // Each lost race means that another request has won, so this many can meet on one row and all succeed.
    private const int MaxAttempts = 64;

    private readonly Database database;
    private readonly TimeProvider time;

    public BackendService(Database database, ServiceSetup setup)
    {
        (this.database, time) = (database, setup.Time);
        var codes = new OneTimeCodes(setup.Secrets);
        new Logins(setup, codes).AddTo(Operations);
        new PlatformSignIn(codes).AddTo(Operations);
        new Recovery(setup, codes).AddTo(Operations);
        new AccountLinks(setup, codes).AddTo(Operations);
        Profiles.AddTo(Operations, setup.Content.StaffAccounts);
        new PlayerData(setup.Content).AddTo(Operations);
        new Economy(setup.Content).AddTo(Operations);
        new Groups(setup.Secrets, setup.Limits.NewClans).AddTo(Operations);
        GroupMembership.AddTo(Operations);
        new RelayTickets(setup.Relay).AddTo(Operations);
    }

    public OperationTable Operations { get; } = new();

    /// <summary>Throws only for a fault of the server; every bad request gets a reply.</summary>
    public async Task<BackendReply> HandleAsync(BackendCall call, Caller caller)
    {
        try
        {
            // Thrown inside the try, so an unknown path becomes a failure reply like other
            // refusals.
            var operation = Operations.ByPath.GetValueOrDefault(call.Path)
                ?? throw Refusal.Invalid("The server does not know this request. Is the game up to date?");
            for (int attempt = 0; attempt < MaxAttempts; attempt++)
            {
                // Null stands for a commit that did not go through; the handler then runs again
                // from its start.
                if (await TryRunAsync(operation, call, caller) is { } answer)
                {
                    return BackendReply.Success(answer);
                }
            }

            return BackendReply.Failure(BackendErrorCode.TooManyAttempts, "Too much is going on. Please try again.");
        }
        catch (Refusal refusal)
        {
            return BackendReply.Failure(refusal.Error);
        }
    }

    private async Task<object?> TryRunAsync(Operation operation, BackendCall call, Caller caller)
    {
        await using var db = database.Open();
        var visit = new Visit(db, caller, time.GetUtcNow());
        if (operation.NeedsSession)
        {
            // Must come before the handler, because visit.Account throws until an account has been
            // set.
            await Sessions.OpenAsync(visit, call.SessionToken);
        }

        object answer;
        try
        {
            answer = await operation.Run(visit, call.Body);
            if (!await database.TryCommitAsync(db))
            {
                // Gives back what Throttle.Reserve has charged. Without this, a request that loses
                // three races and wins the fourth would count as four attempts instead of one.
                visit.Abandoned?.Invoke();
                return null;
            }
        }
        catch
        {
            visit.Abandoned?.Invoke();
            throw;
        }

        // Runs only after the commit, so a repeated attempt cannot repeat this work. It stands
        // outside the try because a failure here must not take back counts for changes that are
        // already stored.
        await (visit.AfterCommit?.Invoke() ?? Task.CompletedTask);
        return answer;
    }
}
