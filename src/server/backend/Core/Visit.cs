namespace Skirmline.Server.Backend;

/// <summary>One attempt at serving one request. It may be repeated, so it acts on nothing but its rows.</summary>
internal sealed class Visit(BackendDb db, Caller caller, DateTimeOffset now)
{
    private Account? account;

    public BackendDb Db => db;

    public Caller Caller => caller;

    public DateTimeOffset Now => now;

    public long UnixNow => now.ToUnixTimeSeconds();

    /// <summary>The signed-in account; an operation that is open to anyone has none.</summary>
    public Account Account
    {
        get => account ?? throw new InvalidOperationException("Nobody is signed in.");
        set => account = value;
    }

    /// <summary>The hash of the token of the session that <see cref="Account"/> was found by.</summary>
    public string SessionHash { get; set; } = "";

    /// <summary>Work outside the database, done once the changes are stored.</summary>
    public Func<Task>? AfterCommit { get; set; }

    /// <summary>Takes back what was counted outside the database, when the changes are not stored.</summary>
    public Action? Abandoned { get; set; }

    public long UnixIn(TimeSpan span) => (now + span).ToUnixTimeSeconds();
}
