using Microsoft.Data.Sqlite;

namespace Skirmline.Server.Backend;

internal sealed class SqliteDatabase : Database
{
    private const int ForeignKeyViolated = 787;
    private const int PrimaryKeyViolated = 1555;
    private const int UniqueIndexViolated = 2067;

    private static readonly Lazy<SqliteConnection> EmptyImage = new(CreateEmptyImage);

    // SQLite takes one writer at a time; queueing here spares them its sleep-and-retry.
    private readonly SemaphoreSlim writer = new(1);

    // Keeps a database in memory alive, and the log of one on disk from being folded in after every request.
    private readonly SqliteConnection anchor;

    private SqliteDatabase(DbContextOptionsBuilder<BackendDb> options, SqliteConnection anchor)
        : base(options) => this.anchor = anchor;

    public static SqliteDatabase InFile(string path)
    {
        string settings = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        var anchor = Connect(settings);
        var database = new SqliteDatabase(new DbContextOptionsBuilder<BackendDb>().UseSqlite(settings), anchor);
        using var db = database.Open();
        if (db.Database.GetPendingMigrations().Any())
        {
            // A process killed while it migrated leaves its lock behind, and the next would wait for ever.
            db.Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL; DROP TABLE IF EXISTS __EFMigrationsLock");
            db.Database.Migrate();
        }

        return database;
    }

    /// <summary>A private, empty database for one thread at a time.</summary>
    public static SqliteDatabase InMemory()
    {
        var connection = Connect("Data Source=:memory:");
        lock (EmptyImage)
        {
            EmptyImage.Value.BackupDatabase(connection);
        }

        return new SqliteDatabase(new DbContextOptionsBuilder<BackendDb>().UseSqlite(connection), connection);
    }

    public override void Dispose()
    {
        SqliteConnection.ClearPool(anchor);
        anchor.Dispose();
    }

    protected override async Task WriteAsync(BackendDb db, Func<Task> write)
    {
        // A commit is in the system's hands when it returns, so it outlives the process, but it waits for no disk.
        await db.Database.OpenConnectionAsync();
        await db.Database.ExecuteSqlRawAsync("PRAGMA synchronous = NORMAL");
        await writer.WaitAsync();
        try
        {
            await write();
        }
        finally
        {
            writer.Release();
            await db.Database.CloseConnectionAsync();
        }
    }

    protected override bool IsRace(Exception failure) => failure is SqliteException
    {
        SqliteExtendedErrorCode: ForeignKeyViolated or PrimaryKeyViolated or UniqueIndexViolated,
    };

    private static SqliteConnection Connect(string settings)
    {
        var connection = new SqliteConnection(settings);
        connection.Open();
        return connection;
    }

    private static SqliteConnection CreateEmptyImage()
    {
        var connection = Connect("Data Source=:memory:");
        using var db = new BackendDb(new DbContextOptionsBuilder<BackendDb>().UseSqlite(connection).Options);
        db.Database.Migrate();
        return connection;
    }
}
