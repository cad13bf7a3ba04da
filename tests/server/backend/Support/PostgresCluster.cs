/*
 * Runs a throwaway database server for the tests that need PostgreSQL. The constructor creates the
 * data folder and starts the server, CreateDatabase gives each caller a database of its own, and
 * Dispose stops the server and deletes the folder. Each step goes through Run, which waits for the
 * tool and throws if it fails.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Skirmline.Server.Backend.Tests;

/// <summary>A private PostgreSQL server on a free loopback port, in a folder that goes with it.</summary>
public sealed class PostgresCluster : IDisposable
{
    /// <summary>
    /// Debian keeps the server tools in a folder for each version, outside the usual search path.
    /// </summary>
    private const string DebianInstallations = "/usr/lib/postgresql";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"skirmline-postgres-{Guid.NewGuid():N}");
    private readonly int port = FreePort();

    public PostgresCluster()
    {
        Run("initdb", "--no-sync", "--auth=trust", "--username=test", "--encoding=UTF8", "--locale=C");
        // Only loopback TCP is open and no Unix socket is made. Syncing to disk is off for speed,
        // as the data need not survive a crash.
        string settings = $"-p {port} -c listen_addresses=127.0.0.1 -c unix_socket_directories= -c fsync=off";
        Run("pg_ctl", "start", "--wait", "--log", Path.Combine(folder, "log"), "--options", settings);
    }

    /// <summary>Makes an empty database and returns its connection string.</summary>
    public string CreateDatabase()
    {
        // A GUID in this format has only hex digits, so the name can stand in the SQL unquoted.
        string name = $"test_{Guid.NewGuid():N}";
        string server = $"Host=127.0.0.1;Port={port};Username=test;Maximum Pool Size=20";
        // Connects to the built-in "postgres" database, since the new one does not exist yet.
        using var source = NpgsqlDataSource.Create($"{server};Database=postgres");
        source.CreateCommand($"CREATE DATABASE {name}").ExecuteNonQuery();
        return $"{server};Database={name}";
    }

    public void Dispose()
    {
        // Immediate mode does not wait for clients to disconnect or write a final checkpoint,
        // which would be wasted on a folder about to be deleted.
        Run("pg_ctl", "stop", "--mode=immediate");
        Directory.Delete(folder, recursive: true);
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose; the listener is closed on return so that the server can
        // take the port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private void Run(string tool, params string[] arguments)
    {
        string program = Directory.Exists(DebianInstallations)
            ? Path.Combine(Directory.GetDirectories(DebianInstallations).Max()!, "bin", tool)
            : tool;

        // The server refuses to run as root.
        string[] asUser = Environment.IsPrivilegedProcess ? ["/usr/sbin/runuser", "-u", "postgres", "--"] : [];
        string[] command = [.. asUser, program, "--pgdata", folder, .. arguments];
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} failed: {process.StandardError.ReadToEnd()}");
        }
    }
}
