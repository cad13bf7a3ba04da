using Npgsql;

namespace Skirmline.Server.Backend;

/// <summary>A database that any number of backend processes can share.</summary>
internal sealed class PostgresDatabase : Database
{
    private readonly string connectionString;

    public PostgresDatabase(string connectionString)
        : base(new DbContextOptionsBuilder<BackendDb>().UseNpgsql(connectionString))
    {
        this.connectionString = connectionString;

        // Processes that start together take turns; the lock ends with the connection, which is not pooled.
        using var turn = new NpgsqlConnection(
            new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false }.ToString());
        turn.Open();
        using var wait = new NpgsqlCommand("SELECT pg_advisory_lock(hashtext('migration'))", turn);
        wait.ExecuteNonQuery();
        using var db = Open();
        db.Database.Migrate();
    }

    public override void Dispose()
    {
        using var connection = new NpgsqlConnection(connectionString);
        NpgsqlConnection.ClearPool(connection);
    }

    protected override bool IsRace(Exception failure) => failure is PostgresException
    {
        SqlState: PostgresErrorCodes.UniqueViolation
            or PostgresErrorCodes.ForeignKeyViolation
            or PostgresErrorCodes.DeadlockDetected,
    };
}
