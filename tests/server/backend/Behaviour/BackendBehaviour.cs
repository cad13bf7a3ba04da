namespace Skirmline.Server.Backend.Tests;

/// <summary>What the backend does, whichever database it runs on.</summary>
public abstract partial class BackendBehaviour(string? connectionString) : HostedTest(connectionString);

public sealed class BehaviourOnSqlite() : BackendBehaviour(connectionString: null);

public sealed class BehaviourOnPostgres(PostgresCluster cluster)
    : BackendBehaviour(cluster.CreateDatabase()), IClassFixture<PostgresCluster>;
