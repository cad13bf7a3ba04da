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

    /// <summary>Work outside the database, done once the changes are stored.</summary>
    public Func<Task>? AfterCommit { get; set; }

    public long UnixIn(TimeSpan span) => (now + span).ToUnixTimeSeconds();
}
